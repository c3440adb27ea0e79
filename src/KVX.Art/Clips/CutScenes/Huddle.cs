using KVX.Art.Rig;
using KVX.Engine.Animation;
using static KVX.Art.Rig.PoseWords;

namespace KVX.Art.Clips.CutScenes;

/// <summary>
/// One player's part in the huddle after a wicket: he jogs in from -z, slaps hands with both neighbours and bounces in the
/// ring. Four of them play it about one root, a quarter turn apart. It is written for speed 0.5.
/// </summary>
public static class Huddle
{
    public const string ClipName = "WicketFallCelebration";

    const float StartRadius = 3.4f, RingRadius = 0.62f;
    const int Frames = 150;

    public static readonly Clip Clip = Create();

    static Clip Create()
    {
        var trip = new Trip(StartRadius - RingRadius, steps: 5, stepFrames: 4.2f);
        var inTheRing = InTheRing();
        return Motions.Once(ClipName, Frames, frame => frame < trip.Frames
            ? trip.At(frame).Moved(0, 0, -StartRadius)
            : inTheRing.At(frame - trip.Frames).Moved(0, 0, -RingRadius));
    }

    static Timeline InTheRing()
    {
        var drawn = Pose.Standing.Pelvis(0, 0.9f, -0.03f).Arms(0.5f, 0.35f, 0.6f, 0.6f).Wrists(60).Fingers(0.05f);
        var slap = drawn.Pelvis(0, 1, 0.04f).Gaze(0, -15).Hands(0, 1.95f, 0.24f, apart: 0.34f);
        var linked = Pose.Standing.Pelvis(0, 0.95f, 0.02f).Trunk(0, 18).Gaze(0, 14)
            .Hand(Left, -0.58f, 1.44f, 0.46f).Hand(Right, 0.6f, 1.2f, 0.4f).Wrists(20, 30);
        var timeline = new Timeline(Pose.Standing).Key(4, drawn).Key(7, slap).Key(11, drawn).Key(14, slap)
            .Key(19, Pose.Standing.Fists()).Key(26, linked);
        for (int bounce = 0; bounce < 7; bounce++)
        {
            timeline.Key(timeline.LastFrame + 4, linked.Pelvis(0, 0.87f, 0))
                .Key(timeline.LastFrame + 4, linked.Feet(0.14f, 0.11f, 9, heel: 25).Pelvis(0, 1.03f, 0.03f));
        }
        return timeline.Key(90, drawn).Key(94, slap).Key(100, Pose.Standing.Fists()).Key(112, Pose.Standing.HandsOnHips());
    }
}
