using KVX.Engine.Animation;

namespace KVX.Art.Clips.Batting;

/// <summary>Every clip of a batsman in play, at either end.</summary>
public static class BatsmanClips
{
    public static readonly IReadOnlyList<Clip> All = [.. StrikerClips.All(), .. RunnerClips.All(), .. Strokes.All.Select(StrokeClip.For)];
}
