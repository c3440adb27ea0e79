using KVX.Art.Rig;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Batting;

/// <summary>The feet and trunk of a stroke, at the contact and at the finish.</summary>
static class StrokeBody
{
    const float TrunkLength = 0.5f;
    const float MostTilt = 50;

    /// <summary>Degrees by which a hooker leans back at the contact, away from a ball at his head.</summary>
    const float LeaningBack = 8;

    /// <summary>By the finish he has fallen away, back and to the off side.</summary>
    static readonly Vector3 FallenAway = new(10, 0, -22);

    public static Pose AtContact(Stroke stroke, Vector3 hands)
    {
        var swing = stroke.Swing;
        var body = Feet(stroke);

        // The head goes over a straight bat, and stays an arm's length from a cross one.
        var shoulders = swing.IsCrossBat ? hands - swing.Blade * 0.5f : hands - swing.Face * 0.2f - new Vector3(0.2f, 0, 0.06f);
        var offset = (shoulders - body.PelvisAt) with { Y = 0 };
        float tilt = MathF.Min(float.RadiansToDegrees(MathF.Asin(MathF.Min(offset.Length() / TrunkLength, 1))), MostTilt);
        if (stroke.IsOffTheBackFoot && !swing.IsCrossBat)
            tilt = MathF.Min(tilt, float.Lerp(MostTilt, 12, Smooth.Ramp(hands.Y, 0.7f, 1.3f)));
        var lean = Vector3.Normalize(offset) * tilt;

        // A hooker's head goes inside the line of the ball, and back from it, so that it passes by his ear.
        if (stroke.Footwork == Footwork.Inside) lean = lean with { Z = -LeaningBack };
        body = Tilted(body, body.HipAngles.Yaw, swing.ChestYaw, lean);

        // A puller pivots tall on his back foot and reaches down to a ball at his hip with the arms, not the knees.
        float stoop = stroke.Footwork == Footwork.Swivel
            ? 0
            : MathF.Max(new Trunk(body).Neck.Position.Y - hands.Y - 0.6f, 0);

        // A hooker looks up at a ball at his head; a puller down on to one at his waist.
        float gazePitch = stroke.Footwork switch
        {
            Footwork.Inside => -18,
            Footwork.Swivel => 28,
            _ => stroke.IsOffTheBackFoot ? 14 : 26,
        };
        return body.Pelvis(body.PelvisAt.X, body.PelvisAt.Y - MathF.Min(stoop, 0.14f), body.PelvisAt.Z)
            .Gaze(MathF.Max(swing.ChestYaw - 45, -25), gazePitch, 6);
    }

    /// <summary>The body some of the way from the contact (0) to the finish (1).</summary>
    public static Pose Unwound(Stroke stroke, Pose contact, float part)
    {
        var swing = stroke.Swing;
        if (swing.Finish == Finish.Dead) return contact;

        float chestYaw = swing.ChestYaw - swing.Unwind * part;
        float hipsYaw = float.Lerp(contact.HipAngles.Yaw, chestYaw + 12, 0.65f * part);
        bool fallsAway = stroke.Footwork == Footwork.Inside;
        float rise = fallsAway ? 0 : part * (swing.Finish == Finish.Full ? 0.7f : 0.4f);
        float gazePitch = float.Lerp(contact.HeadAngles.Pitch, stroke.Footwork == Footwork.Advance ? -20 : 4, part);
        var up = Vector3.Transform(Vector3.UnitY, contact.ChestAngles.Rotation) with { Y = 0 };
        var lean = fallsAway ? Vector3.Lerp(up * 62, FallenAway, part) : up * 62 * (1 - rise);
        var body = Tilted(contact, hipsYaw, chestYaw, lean)
            .Gaze(float.Lerp(contact.HeadAngles.Yaw, chestYaw - swing.Unwind * 0.15f, part), gazePitch);
        if (stroke.Footwork == Footwork.Kneel) return body;

        body = body with { PelvisAt = body.PelvisAt + Vector3.UnitY * 0.07f * rise + WeightShift(stroke, contact) * part };
        float turn = contact.HipAngles.Yaw - hipsYaw;
        var (front, back) = (contact.LeftFootPose, contact.RightFootPose);
        return stroke.Footwork switch
        {
            // A puller's weight goes through on to the front foot, and the back heel comes up.
            Footwork.Swivel => body.Pivot(Left, front.Yaw - turn, front.Heel * (1 - part))
                .Pivot(Right, back.Yaw - turn, back.Heel + 30 * part),
            // A hooker sits back on the back foot, and the front one comes up on its toes.
            Footwork.Inside => body.Pivot(Left, front.Yaw - turn, front.Heel + 24 * part).Pivot(Right, back.Yaw - turn, back.Heel),
            Footwork.Back => body.Pivot(Left, front.Yaw - turn, front.Heel).Pivot(Right, back.Yaw - turn, back.Heel + 14 * part),
            _ => body.Pivot(Right, back.Yaw - turn * 0.8f * part, back.Heel + 24 * part * part),
        };
    }

    /// <summary>How far the pelvis goes by the finish: on to the front foot after a pull, back after a hook.</summary>
    static Vector3 WeightShift(Stroke stroke, Pose contact)
    {
        var (front, back) = (contact.LeftFootPose.At, contact.RightFootPose.At);
        return stroke.Footwork switch
        {
            Footwork.Swivel => ((front - contact.PelvisAt) with { Y = 0 }) * 0.6f,
            Footwork.Inside => ((back - contact.PelvisAt) with { Y = 0 }) * 0.5f + new Vector3(0, -0.04f, -0.06f),
            _ => Vector3.Zero,
        };
    }

    static Vector3 BackFoot => Stances.Ready.RightFootPose.At;

    /// <summary>Off the back foot, he gets down to a ball that he plays below the knee.</summary>
    static float Crouch(Stroke stroke) => stroke.Height.High < 0.5f ? 0.24f : 0;

    // One heel always stays on the leg side of the stumps, because the leg-side wide is judged from it.
    static Pose Feet(Stroke stroke)
    {
        var (x, z) = (stroke.Foot.X, stroke.Foot.Y);
        float yaw = stroke.Swing.ChestYaw;
        var ready = Stances.Ready;
        return stroke.Footwork switch
        {
            Footwork.Forward => ready.LeftFoot(x, z, 12 + x * 50).RightFoot(BackFoot.X - stroke.MakesRoom, BackFoot.Z, 78, 22)
                .Pelvis(x * 0.68f - 0.13f - stroke.MakesRoom * 0.35f, 0.88f - z * 0.17f, z * 0.62f - 0.17f).Hips(yaw * 0.5f + 26),

            // Going back and across to cut, the front foot stays on the leg side.
            Footwork.Back => ready.RightFoot(x, z, 88, 10).LeftFoot(MathF.Min(x * 0.25f - 0.1f, -0.02f), z + 0.46f, 48, 20)
                .Pelvis(x * 0.7f - 0.13f, 1.02f - x * 0.26f - Crouch(stroke), z + 0.2f).Hips(yaw * 0.5f + 34),
            Footwork.Swivel => ready.RightFoot(x, z, 42, 14).LeftFoot(x - 0.46f, z + 0.36f, -8, 12)
                .Pelvis(x - 0.22f, 0.89f, z + 0.08f).Hips(yaw * 0.6f),
            // Up on his toes to get above a ball at his head.
            Footwork.Inside => ready.RightFoot(x, z, 62, 30).LeftFoot(x - 0.4f, z + 0.3f, -14, 30)
                .Pelvis(x - 0.2f, 0.95f, z + 0.1f).Hips(yaw * 0.6f),
            Footwork.Kneel => ready.LeftFoot(x, z, 8 + x * 50, knee: 12).RightFoot(-0.06f + x * 0.1f, z - 1.12f, 25, 68)
                .Pelvis(x * 0.6f, 0.5f, z - 0.52f).Hips(yaw * 0.4f + 18),
            _ => ready.LeftFoot(x, z, 22 + x * 40).RightFoot(0, z - 0.8f, 72, 24)
                .Pelvis(x * 0.6f - 0.12f, 0.84f, z - 0.38f).Hips(yaw * 0.5f + 18),
        };
    }

    /// <summary>Turns the trunk and tips it along a level vector whose length is in degrees.</summary>
    static Pose Tilted(Pose pose, float hipsYaw, float chestYaw, Vector3 tilt)
    {
        var hips = Vector3.Transform(tilt, Rotations.About(Vector3.UnitY, -hipsYaw));
        var chest = Vector3.Transform(tilt, Rotations.About(Vector3.UnitY, -chestYaw));
        return pose.Hips(hipsYaw, hips.Z * 0.7f, hips.X * 0.4f).Chest(chestYaw, chest.Z, chest.X);
    }
}
