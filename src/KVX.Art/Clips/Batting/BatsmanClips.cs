using KVX.Engine.Animation;

namespace KVX.Art.Clips.Batting;

/// <summary>Every clip of a batsman in play, at either end.</summary>
public static class BatsmanClips
{
    static readonly Clip[] AtTheCrease = [.. StrikerClips.All(), .. Strokes.All.Select(StrokeClip.For)];

    public static readonly IReadOnlyList<Clip> All = [.. AtTheCrease, .. RunnerClips.All()];

    /// <summary>Whether a clip has the bowler on the batsman's left, as at the crease, and not ahead of him.</summary>
    public static bool IsSideOn(Clip clip) => AtTheCrease.Contains(clip);
}
