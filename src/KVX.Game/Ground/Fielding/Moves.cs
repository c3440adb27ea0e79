using KVX.Art.Actors;
using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Ground.Fielding;

/// <summary>The small movements that everyone in the field makes.</summary>
static class Moves
{
    const float SecondsAFrame = 1 / Motions.FramesPerSecond;

    /// <summary>Seconds that this many frames of a clip last.</summary>
    public static float Frames(float count) => count * SecondsAFrame;

    /// <summary>A clip that has ended or was cut short is past every frame, so nobody waits on it for ever.</summary>
    public static bool IsPast(this ClipState clip, float frame) => !clip.IsPlaying || clip.Time > Frames(frame);

    /// <summary>A clip keeps its speed from one playing to the next, so those that vary are always given one.</summary>
    public static ClipState AtSpeed(this ClipState clip, float speed)
    {
        clip.Speed = speed;
        return clip;
    }

    public static float YawTowards(this Actor actor, Vector3 point) => Headings.YawOf(actor.Position.HeadingTo(point));

    public static void Face(this Actor actor, Vector3 point)
    {
        if (actor.Position.FlatDistanceTo(point) > 0.01f) actor.Yaw = actor.YawTowards(point);
    }

    public static Tween TurnTo(this Actor actor, float yaw, float seconds) => actor.Owner.RotateTo(new(0, yaw, 0), seconds);

    /// <summary>Turns through an angle the way that its sign says, which need not be the short way.</summary>
    public static void TurnBy(this Actor actor, float degrees, float seconds) =>
        actor.Owner.TweenValue(actor.Yaw, actor.Yaw + degrees, seconds, yaw => actor.Yaw = yaw);

    /// <summary>One tick's travel over the ground, never past the point.</summary>
    public static void StepTowards(this Actor actor, Vector3 point, float speed) =>
        actor.Position = actor.Position.MovedTowards(point with { Y = actor.Position.Y }, speed * Time.Delta);

    public static void RunTowards(this Actor actor, Vector3 point, float speed)
    {
        actor.Face(point);
        actor.StepTowards(point, speed);
    }
}
