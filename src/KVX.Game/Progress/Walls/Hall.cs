using System.Collections.Immutable;
using KVX.Progress.Trophies;

namespace KVX.Progress.Walls;

/// <summary>The hall of fame or the hall of shame: its trophies, and those that its landing-page tile features.</summary>
/// <param name="Word">"fame" or "shame".</param>
public sealed record Hall(string Word, Colour Accent, ImmutableArray<Trophy> Trophies, params int[] Featured)
{
    const int TileSharedPoints = 10_000;

    public static Hall Fame { get; } = new("fame", Palette.Gold, TrophyCatalogue.All[..(Trophy.LastFame + 1)], 0, 13, 6);

    public static Hall Shame { get; } = new("shame", Palette.Wicket, TrophyCatalogue.All[(Trophy.LastFame + 1)..], 76, 77, 78);

    public string Title => $"HALL OF {Word.ToUpperInvariant()}";

    /// <summary>Counts as the tile does: the two for ten campaigns are one, and the last for sharing comes early.</summary>
    public int CountUnlocked() => Trophies.Count(trophy => trophy.Id switch
    {
        var id when id == Ladder.Campaigns.FirstId => false,
        Trophy.LastFame => trophy.Total() >= TileSharedPoints,
        _ => trophy.IsUnlocked,
    });
}
