using KVX.Art.Trophies;

namespace KVX.Progress.Trophies;

/// <summary>A place on one of the two walls.</summary>
/// <param name="Goal">What the player has to do for it.</param>
/// <param name="Total">The figure that the wall tests against <paramref name="Needed"/>.</param>
public sealed record Trophy(int Id, string Title, string Goal, TrophyBadge Badge, Func<int> Total, int Needed)
{
    public const int HallOfFame = 71, LastFame = 75, HallOfShame = 100, LastShame = 100;

    /// <summary>Whether it is a feat of match play, whose total is how often it was earned.</summary>
    public bool IsCounted => TrophyCounters.Counts(Id);

    public bool IsUnlocked => IsCounted ? Total() != 0 : Total() >= Needed;

    public Texture Picture => IsUnlocked ? Badge.Unlocked : Badge.Locked;
}
