/*
 * Makes the striker's clips for waiting, shuffling, leaving a ball and scrambling back to the
 * crease. Most are timelines of key poses, built on those in Stances and passed through Once or
 * Loop; the two shuffles are computed frame by frame. All are written in the crease's frame, and
 * AtCrease turns them to suit the model on the way out, so a clip added without it would face the
 * wrong way.
 */
using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Clips.Batting.Stances;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.Batting;

/// <summary>What the striker does when he is not playing a stroke or running.</summary>
static class StrikerClips
{
    const float ShuffleFrames = 12;

    /// <summary>
    /// Clips join where one's last pose is another's first: batPreIdle goes from AtEase to Guard,
    /// batIdle starts and ends on Guard, batsmanFocus goes on to Ready, and batLeave returns from
    /// Ready to AtEase. A looping timeline must also end on its opening pose, or it jumps as it
    /// restarts.
    /// </summary>
    public static IEnumerable<Clip> All() =>
    [
        Loop("batStanding", new Timeline(AtEase)
            .Key(35, pose => pose.Chest(66, 10, 7).Gaze(48, 0)).Hold(50).Key(80, pose => pose.Gaze(-5, 3)).Key(110, AtEase)),
        Once("batPreIdle", new Timeline(AtEase).Key(10, Tapping(1).Gaze(50, 35)).Key(15, Guard.Gaze(45, 35)).Key(24, Guard)),
        Loop("batIdle", new Timeline(Guard).Key(6, Tapping(1)).Key(10, Guard).Key(15, Tapping(0.7f)).Key(19, Guard).Hold(34)),
        Once("batsmanFocus", new Timeline(Guard).Key(5, Guard.Towards(Ready, 0.4f)).Key(13, Ready).Hold(25)),
        Motions.Loop("batForward", ShuffleFrames, AtCrease(frame => Shuffle(frame, 1))),
        Motions.Loop("batBackward", ShuffleFrames, AtCrease(frame => Shuffle(frame, -1))),
        Once("batLeave", Leave()),
        Once("ReturnToCrease2", ReturnToCrease()),
    ];

    static Clip Once(string name, Timeline timeline) => Motions.Once(name, timeline.LastFrame, AtCrease(timeline.At));

    static Clip Loop(string name, Timeline timeline) => Once(name, timeline) with { Loops = true };

    /// <summary>
    /// A lift of 0 gives Guard itself and 1 the bat fully raised, with the pelvis 0.015 higher.
    /// </summary>
    static Pose Tapping(float lift) =>
        Guard.Towards(
            Guard.Pelvis(-0.17f, 0.915f, -0.14f).Bat(new(0.16f, 0.75f, -0.08f), new(0.1f, -1, -0.8f), Vector3.UnitZ), lift);

    /// <summary>Short steps across the crease; the grounded foot gives way as fast as the match moves him.</summary>
    static Pose Shuffle(float frame, int towardsOff)
    {
        const float Step = 0.09f;
        var pose = Tapping(0.6f);
        for (int side = Left; side <= Right; side += 2)
        {
            // The feet are half a cycle apart, so one is in the air while the other is grounded.
            float phase = (frame / ShuffleFrames + (side == Left ? 0.5f : 0)) % 1;
            // A foot goes from -0.045 to 0.045 in the first half of its phase, when the sine lifts
            // it, and back along the ground in the second. That is 0.09 in 6 frames, or 0.015 a
            // frame at constant speed; changing Step or ShuffleFrames changes that speed, and the
            // feet would slide.
            float across = (0.5f - MathF.Abs(2 * phase - 1)) * Step * towardsOff;
            float lift = MathF.Max(MathF.Sin(phase * MathF.Tau), 0) * 0.04f;
            pose = pose.With(side, pose.Foot(side) with { At = pose.Foot(side).At + new Vector3(across, lift, 0) });
        }
        return pose;
    }

    static Timeline Leave()
    {
        var shouldered = Ready.LeftFoot(0.16f, 0.32f, 55).Pelvis(-0.05f, 0.92f, 0.02f).Hips(78, 8).Chest(78, 8, -6).Gaze(35, 14)
            .Bat(new(0.24f, 1.92f, 0.06f), blade: new(-0.35f, 0.8f, -0.6f), face: Vector3.UnitX).Elbows(30, 30);
        // Halfway between the two poses the bat would pass at an x of about 0.23. Setting BatAt to
        // 0.5 swings it out wide on its way up and, as the pose is used again, on its way down.
        var lifting = Ready.Towards(shouldered, 0.5f)
            .LeftFoot(0.11f, 0.21f, 60, lift: 0.05f) with
        { BatAt = new(0.5f, 1.4f, -0.1f) };
        // The front foot is kept at its landing place through frame 62, although lifting and Ready
        // have it elsewhere, so it steps back only in the final move to AtEase.
        return new Timeline(Ready)
            .Key(6, lifting).Key(12, shouldered)
            .Key(24, pose => pose.Chest(92, 8).Gaze(135, 14)).Hold(44)
            .Key(53, lifting.LeftFoot(0.16f, 0.32f, 55).Gaze(90, 8))
            .Key(62, Ready.LeftFoot(0.16f, 0.32f, 55).Gaze(70, 6))
            .Key(80, AtEase);
    }

    /// <summary>
    /// He spins round and stretches the bat back. Its toe is 0.85 behind his root at frame 9, as the bails come off.
    /// </summary>
    static Timeline ReturnToCrease()
    {
        var stranded = Ready.LeftFoot(0.1f, 0.35f, 45).RightFoot(0.05f, -0.2f, 85).Pelvis(-0.06f, 0.88f, 0.08f)
            .Trunk(65, 18).Gaze(90, 15)
            .BatInOneHand(new(0.38f, 1, 0.15f), blade: new(0.8f, -0.3f, 0.5f), face: Vector3.UnitZ)
            .Arm(Left, 0.7f, -0.7f, 0.2f, 0.85f);
        // From here on the left foot only pivots while the right one reaches back and the pelvis
        // sinks from 0.88 to 0.68.
        var turning = stranded.RightFoot(0.08f, -0.36f, 130, lift: 0.08f).Pivot(Left, 85, 15).Pelvis(-0.04f, 0.82f, 0)
            .Trunk(115, 32).Gaze(160, 22)
            .BatInOneHand(new(0.34f, 0.6f, -0.36f), blade: new(0.15f, -0.72f, -0.68f), face: Vector3.UnitX);
        var stretched = turning.RightFoot(0.08f, -0.8f, 165).Pivot(Left, 120, 40).Pelvis(0, 0.68f, -0.34f)
            .Trunk(135, 52, 18).Gaze(170, 25)
            .BatInOneHand(new(0.2f, 0.42f, -1.05f), blade: new(0, -0.55f, -0.85f), face: Vector3.UnitX)
            .Arm(Left, 0.8f, -0.3f, -0.4f);
        // Derived from the full stretch but used before it: the hands are still 0.18 higher and
        // the back foot is 0.085 short, so the bat comes down only in the last 1.4 frames.
        var batInTheAir = stretched.RightFoot(0.08f, -0.715f, 165)
            .BatInOneHand(new(0.24f, 0.6f, -0.9f), blade: new(0.05f, -0.3f, -0.95f), face: Vector3.UnitX);

        // The bails come off between frames 8 and 10, so how soon he is at full stretch decides how often he is stumped.
        return new Timeline(stranded).Key(4.7f, turning).Key(8.6f, batInTheAir).Key(10, stretched).Hold(30)
            .Key(45, pose => pose.Gaze(110, 0));
    }
}
