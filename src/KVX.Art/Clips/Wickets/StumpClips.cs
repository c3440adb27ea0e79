using KVX.Art.Rig;
using KVX.Engine.Animation;

namespace KVX.Art.Clips.Wickets;

/// <summary>Every way in which a wicket is broken.</summary>
public static class StumpClips
{
    // TODO(art): flying stumps and bails.
    public static readonly IReadOnlyList<Clip> All =
    [
        .. new[]
        {
            "idle", "allThreeStumps", "fastOffStump", "fastMidStump", "fastLegStump", "spinOffStump", "spinMidStump", "spinLegStump",
            "legSideStumping", "offSideStumping", "fielderRunoutIn", "fielderRunoutAway",
        }.Select(name => new Clip(name, 1.6f, (_, bones) => StumpsRig.Skeleton.Rest(bones))),
    ];
}
