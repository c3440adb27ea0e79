using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Batting;

/// <summary>How the batsman comes back from a finish to stand with the bat down.</summary>
sealed partial class StrokeClip
{
    void Recover()
    {
        var finish = timeline.LastPose;
        bool outOfGround = stroke.Stranded is not null || stroke.Footwork == Footwork.Advance;
        var back = outOfGround ? finish.LeftFootPose.At + new Vector3(-0.05f, 0, -0.3f) : finish.RightFootPose.At;
        if (outOfGround) back.Z = MathF.Max(back.Z, 0.2f);
        var upright = Upright(finish.LeftFootPose.At, back);
        if (swing.Finish is Finish.High or Finish.Full && !IsCut && !IsPull) LowerTheBat(finish, upright);
        else if (IsPull) BringRound(finish, upright);
        else if (IsDeflected)
        {
            // The bat goes back the way it came, clear of the front pad, as he gets up.
            var lifted = finish.Bat(contact.BatAt + new Vector3(0.04f, 0.22f, 0.04f), swing.Turn(-40) * swing.AtContact);
            timeline.Key(timeline.LastFrame + 6, lifted).Key(timeline.LastFrame + 10, upright);
        }
        else timeline.Key(timeline.LastFrame + 9, upright);

        var home = Stances.AtEase;
        if (stroke.Stranded is var (turnsBack, safe))
        {
            timeline.Key(turnsBack, pose => pose.Gaze(110, 15));

            // He can be stumped up to this frame, so only then does the back foot go over the line.
            timeline.Key(safe, pose => Upright(pose.LeftFootPose.At, back with { Z = 0.2f }).Gaze(130, 25));
            timeline.Key(safe + 3, pose => Upright(pose.LeftFootPose.At, home.RightFootPose.At).Gaze(130, 25));
        }
        else if (stroke.Footwork == Footwork.Advance)
        {
            Step(pose => Upright(pose.LeftFootPose.At, back with { Z = 0.1f }));
            Step(pose => Upright(home.LeftFootPose.At with { Z = 0.42f }, pose.RightFootPose.At));
            Step(pose => Upright(pose.LeftFootPose.At, home.RightFootPose.At));
        }
        else if (Vector3.Distance(back, home.RightFootPose.At) > 0.03f)
        {
            Step(pose => stroke.IsOffTheBackFoot
                ? Upright(home.LeftFootPose.At, back)
                : Upright(pose.LeftFootPose.At, home.RightFootPose.At));
        }
        Step(_ => Upright(home.LeftFootPose.At, home.RightFootPose.At));
        Step(_ => home);
    }

    /// <summary>The bat comes down in front of him, not by the shortest way, which is through him.</summary>
    void LowerTheBat(Pose finish, Pose upright)
    {
        var body = finish.Towards(upright, 0.4f).With(Left, finish.LeftFootPose).With(Right, finish.RightFootPose);
        var raised = Holding(body, new(-0.16f, -0.12f, 0.42f), Pointed(finish.BatRotation, body, new(-0.45f, 0.75f, 0.5f)));
        var halfway = raised.Towards(upright, 0.5f);
        float start = timeline.LastFrame;
        timeline.Key(start + 7, raised);

        // After a hook or a pull he turns so far back that his hands would cut the corner through his ribs.
        if (stroke.Footwork is Footwork.Swivel or Footwork.Inside)
            timeline.Key(start + 11.5f, Holding(halfway, new(-0.08f, -0.28f, 0.38f), halfway.BatRotation));
        timeline.Key(start + 16, upright);
    }

    /// <summary>After a pull the bat is brought back round in front of him before it goes down.</summary>
    void BringRound(Pose finish, Pose upright)
    {
        var body = finish.Towards(upright, 0.5f).With(Left, finish.LeftFootPose).With(Right, finish.RightFootPose);
        float start = timeline.LastFrame;
        timeline.Key(start + 7, Holding(body, new(-0.05f, -0.15f, 0.45f), Pointed(finish.BatRotation, body, new(0.15f, -0.25f, 0.95f))))
            .Key(start + 15, upright);
    }
}
