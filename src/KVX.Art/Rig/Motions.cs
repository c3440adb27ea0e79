using KVX.Engine.Animation;

namespace KVX.Art.Rig;

/// <summary>A player's pose at any frame, whole or not.</summary>
public delegate Pose Motion(float frame);

/// <summary>Makes clips of motions. Clips are written at 25 frames a second.</summary>
public static class Motions
{
    public const float FramesPerSecond = 25;

    public static float Seconds(float frames) => frames / FramesPerSecond;

    public static Clip Once(string name, float frames, Motion motion) =>
        new(name, Seconds(frames), (time, bones) => PoseSolver.Solve(motion(time * FramesPerSecond), bones));

    public static Clip Loop(string name, float frames, Motion motion) => Once(name, frames, motion) with { Loops = true };

    /// <summary>A sine that repeats every <paramref name="period"/> frames.</summary>
    public static float Wave(float frame, float period) => MathF.Sin(frame / period * MathF.Tau);
}
