using System.Runtime.InteropServices;

namespace KVX.Art.Rig;

/// <summary>Treats a pose as a row of numbers that can be mixed one by one.</summary>
static class PoseChannels
{
    public static Span<float> Of(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));

    /// <summary>A rotation can be written with either sign; mixing needs the one that goes the short way.</summary>
    public static Pose NearestTo(in Pose neighbour, Pose pose) =>
        Quaternion.Dot(neighbour.BatRotation, pose.BatRotation) < 0 ? pose with { BatRotation = -pose.BatRotation } : pose;
}
