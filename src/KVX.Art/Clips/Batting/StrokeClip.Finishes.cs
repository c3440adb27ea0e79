using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Batting;

/// <summary>How each kind of stroke ends: where the bat points and how the wrists have turned.</summary>
sealed partial class StrokeClip
{
    /// <summary>The arms and the bat so many degrees round the swing from the contact.</summary>
    Pose Past(float unwound, float arms, float bat)
    {
        var body = StrokeBody.Unwound(stroke, contact, unwound);
        var reach = Vector3.Normalize(Vector3.Lerp(Vector3.Normalize(contact.BatAt - Shoulders(contact)), swing.Blade, 0.4f));
        var hands = Shoulders(body) + Vector3.Transform(reach, swing.Turn(arms)) * (arms > 80 ? 0.5f : 0.56f);
        return body.Bat(hands, swing.Turn(bat) * swing.AtContact).Elbows(contact.LeftArmPose.Elbow * (1 - 0.75f * unwound), 0);
    }

    /// <summary>
    /// A ground drive goes on along the line on which it sent the ball, and stops there: from above, the bat points
    /// where the ball went, its toe raised as the stroke says, with the hands out in front.
    /// </summary>
    Pose Driven(float part)
    {
        var body = StrokeBody.Unwound(stroke, contact, part);
        var along = swing.Stopping(part);
        // A late drive's toe is down at the contact and stays down, so the bat never passes level like a cut's, and he
        // stays bent over it as the wrists run the ball away square, where a punch is held tall.
        float raised = swing.ToeUp < 0 ? swing.ToeUp : swing.ToeUp * part * part;
        if (swing.ToeUp < 0)
            body = body with { ChestAngles = body.ChestAngles with { Pitch = body.ChestAngles.Pitch + BentOverTheLateDrive * part } };
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(raised));
        var blade = along * cos + Vector3.UnitY * sin;
        var face = Vector3.Transform(Vector3.UnitY * cos - along * sin, Rotations.About(blade, swing.FaceShown * part));
        float up = swing.HandsUp * part;
        var hands = Shoulders(body) + along * float.Lerp(0.5f, 0.34f, up) + Vector3.UnitY * float.Lerp(-0.46f, 0.02f, up);
        return body.Bat(hands, blade, face).Elbows(contact.LeftArmPose.Elbow * (1 - 0.6f * part), 0);
    }

    const float BentOverTheLateDrive = 30;

    /// <summary>
    /// A glance is steered off the pads: the wrists turn the face down towards fine leg, and the bat stops by the front
    /// pad with its toe pointing there.
    /// </summary>
    Pose ClosedToFineLeg(float part)
    {
        var body = StrokeBody.Unwound(stroke, contact, part * 0.35f);
        var blade = Vector3.Normalize(Vector3.Lerp(swing.Blade, new(-0.4f, -1, -0.6f), part));
        var face = Vector3.Lerp(swing.Face, new(-0.5f, -0.35f, -0.8f), part);
        return body.Bat(contact.BatAt + new Vector3(-0.12f, 0.04f, 0.02f) * part, blade, face);
    }

    /// <summary>Out of the blockhole the wrists turn the face to fine leg, the bat still low by the front pad.</summary>
    Pose WorkedFine(float part)
    {
        var blade = Vector3.Normalize(Vector3.Lerp(swing.Blade, new(-0.45f, -1, -0.7f), part));
        var face = Vector3.Lerp(swing.Face, new(-0.65f, -0.2f, -0.75f), part);
        return contact.Bat(contact.BatAt + new Vector3(-0.1f, 0.03f, -0.02f) * part, blade, face).Gaze(-40, 30);
    }

    /// <summary>A paddle is only steered: the wrists turn the toe round behind square, the face towards fine leg.</summary>
    Pose Steered(float part)
    {
        var body = StrokeBody.Unwound(stroke, contact, part * 0.3f);
        var blade = Vector3.Normalize(Vector3.Lerp(swing.Blade, new(-0.9f, -0.25f, -0.45f), part));
        var face = Vector3.Lerp(swing.Face, new(-0.35f, 0.15f, -1), part);
        return body.Bat(contact.BatAt + new Vector3(-0.08f, 0.12f, 0) * part, blade, face).Gaze(-60, 25);
    }

    /// <summary>Against a yorker the bat is jammed down with the handle ahead, the face turned a little to leg.</summary>
    Pose Jammed()
    {
        var blade = Vector3.Normalize(swing.Blade + new Vector3(0, 0, -0.2f));
        var face = Vector3.Normalize(swing.Face + new Vector3(-0.35f, 0, -0.1f));
        return contact.Bat(contact.BatAt + new Vector3(-0.03f, -0.02f, 0.06f), blade, face);
    }

    /// <summary>
    /// A late cut is dabbed down past the stumps: the hands stay by the body, the bat runs down behind point with the face
    /// open towards third man, and he turns to watch the ball run away behind him.
    /// </summary>
    Pose OpenedToThirdMan(float part)
    {
        var blade = Vector3.Normalize(Vector3.Lerp(swing.Blade, new(0.3f, -0.75f, -0.6f), part));
        var face = Vector3.Lerp(swing.Face, new(0.45f, -0.25f, -0.85f), part);
        float towardsTheBall = float.RadiansToDegrees(MathF.Atan2(swing.Blade.X, swing.Blade.Z)) + 40 * part;

        // Played below the knee, the hands go on down and the bat runs along the ground.
        bool low = stroke.Height.High < 0.5f;
        if (low) blade = Vector3.Normalize(blade with { Y = blade.Y * 0.55f });
        var hands = new Vector3(0.14f, low ? -0.14f : -0.08f, -0.02f);
        return contact.Bat(contact.BatAt + hands * part, blade, face).Gaze(towardsTheBall, 20);
    }

    /// <summary>
    /// A square cut is held out square after the ball: the hands stay out towards point, the toe rises there, and the
    /// wrists roll the face over to keep the ball down. It never goes on round to the leg side, as a pull does.
    /// </summary>
    Pose HeldOutSquare()
    {
        var body = StrokeBody.Unwound(stroke, contact, 0.4f).Elbows(20, 10);
        var square = Vector3.Normalize(swing.Blade with { Y = 0 });
        var bowler = Vector3.Normalize(swing.Face with { Y = 0 });
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(ToeRaisedAfterTheCut));
        var blade = square * cos + Vector3.UnitY * sin;
        var face = Rotations.Across(blade, bowler - Vector3.UnitY * 0.8f);
        var hands = Shoulders(body) + square * 0.5f + bowler * 0.18f - Vector3.UnitY * 0.22f;
        return body.Bat(hands, blade, face);
    }

    const float ToeRaisedAfterTheCut = 35;

    /// <summary>A puller rolls his wrists as the bat comes round, so that the face turns down and keeps the ball down.</summary>
    static Pose Rolled(Pose pose)
    {
        var blade = Vector3.Transform(-Vector3.UnitY, pose.BatRotation);
        var face = Vector3.Transform(Vector3.UnitZ, pose.BatRotation);
        float over = Vector3.Cross(blade, face).Y > 0 ? -70 : 70;
        return pose.Bat(pose.BatAt, Rotations.About(blade, over) * pose.BatRotation);
    }

    /// <summary>After a pull the wrists have rolled right over, and the bat finishes low round the front hip.</summary>
    Pose RolledOver()
    {
        var body = StrokeBody.Unwound(stroke, contact, 1);
        return Rolled(Holding(body, new(-0.3f, -0.14f, 0.24f), Pointed(contact.BatRotation, body, new(-0.6f, -0.5f, -0.62f))));
    }

    Pose OverTheShoulder(Pose high)
    {
        var body = StrokeBody.Unwound(stroke, contact, 1).Elbows(15, 10);
        return Holding(body, new(-0.22f, 0.32f, 0.14f), Pointed(high.BatRotation, body, new(-0.2f, 0.6f, -1)));
    }
}
