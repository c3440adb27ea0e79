using KVX.Art.Measurements;
using KVX.Engine.Animation;

namespace KVX.Art.Rig;

/// <summary>The pieces of a wicket. The off stump is a right-hander's, at -x.</summary>
public enum StumpPiece { OffStump, MiddleStump, LegStump, OffBail, LegBail }

/// <summary>One free bone for each piece of a wicket: a stump's is at its foot, and a bail's in its middle.</summary>
public static class StumpsRig
{
    public static readonly Skeleton Skeleton = new(
    [
        new(-1, new(-Pitch.StumpSpacing, 0, 0)),
        new(-1, Vector3.Zero),
        new(-1, new(Pitch.StumpSpacing, 0, 0)),
        new(-1, new(-Pitch.StumpSpacing / 2, Pitch.StumpHeight + 0.01f, 0)),
        new(-1, new(Pitch.StumpSpacing / 2, Pitch.StumpHeight + 0.01f, 0)),
    ]);
}
