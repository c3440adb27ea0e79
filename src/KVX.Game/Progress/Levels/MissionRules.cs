using System.Collections.Immutable;

namespace KVX.Progress.Levels;

/// <summary>From a level on, a mission's base is (level - handicap) x multiplier, each drawn from an inclusive range.</summary>
public sealed record LevelBand(int FromLevel, (int Min, int Max) Multiplier, (int Min, int Max) Handicap = default);

/// <summary>Rounds a number up to a multiple of a step that grows with its size.</summary>
public sealed record Rounding(int Small, int Medium, int Large, int MediumFrom, int LargeFrom)
{
    public int Up(int number)
    {
        int step = number >= LargeFrom ? Large : number >= MediumFrom ? Medium : Small;
        return (number + step - 1) / step * step;
    }
}

/// <summary>How one kind of mission reads, how hard it is at each level, and what it pays.</summary>
public sealed record MissionRules(string Verb, string Noun, string Icon, LevelBand[] Bands, Rounding Target, Rounding Reward)
{
    static readonly LevelBand[] Boundaries = [new(1, (2, 4)), new(25, (4, 6)), new(50, (6, 8)), new(75, (8, 9))];
    static readonly LevelBand[] Dismissals =
        [new(1, (2, 3)), new(15, (4, 6), (12, 14)), new(50, (6, 8), (5, 10)), new(75, (8, 9), (5, 10))];
    static readonly LevelBand[] Runs = [new(1, (10, 29)), new(25, (30, 39)), new(50, (40, 49)), new(75, (50, 59))];
    static readonly LevelBand[] Results = [new(1, (10, 19)), new(25, (20, 29)), new(50, (30, 39)), new(75, (40, 49))];
    static readonly LevelBand[] Challenges = [new(1, (10, 14)), new(25, (15, 19)), new(75, (20, 39))];
    static readonly LevelBand[] Rarities = [new(1, (2, 4)), new(25, (5, 6)), new(50, (7, 9)), new(75, (10, 13))];

    static readonly ImmutableArray<MissionRules> ByKind =
    [
        new("Hit", "sixes", "numeric-6-circle", Boundaries, Targets(5, 10, 100), Rewards(500, 1000, 5000)),
        new("Hit", "fours", "numeric-4-circle", Boundaries, Targets(5, 10, 100), Rewards(500, 1000, 5000)),
        new("Take", "wickets", Icons.Ball, Dismissals, Targets(10, 25, 100), Rewards(1000, 2500, 7500)),
        new("Take", "catches", "hand-back-right", Dismissals, Targets(10, 25, 100), Rewards(1000, 2500, 7500)),
        new("Take", "runs", "run-fast", Runs, Targets(50, 100, 1000), Rewards(500, 1000, 2500)),
        new("Win", "matches", "thumb-up", Results, Targets(50, 100, 1000), Rewards(1000, 2500, 7500)),
        new("Lose", "matches", "thumb-down", Results, Targets(50, 100, 1000), Rewards(250, 500, 750)),
        new("Win", "'challenge a friend'", "sword-cross", Challenges, new(5, 25, 100, 50, 500), Rewards(2500, 5000, 10_000)),
        new("Use", "powerups", "flash", Rarities, new(5, 25, 100, 50, 500), Rewards(2500, 5000, 10_000)),
        new("Achieve", "achievements", "medal", Rarities, Targets(5, 10, 50), Rewards(500, 1000, 2500)),
        new("Win", "tournaments", "trophy", Rarities, Targets(5, 10, 50), Rewards(5000, 10_000, 25_000)),
    ];

    public static MissionRules? Of(MissionKind kind) => ByKind.ElementAtOrDefault((int)kind);

    /// <summary>The running total of experience at which a level ends.</summary>
    public static int XPLimit(int level) => level * level switch { <= 10 => 7500, <= 25 => 10_000, _ => 25_000 };

    /// <summary>How far through its level a total of experience is, from 0 to 1.</summary>
    public static float LevelProgress(int level, int xp) =>
        (float)(xp - XPLimit(level - 1)) / (XPLimit(level) - XPLimit(level - 1));

    public string Describe(int target) => $"{Verb} {target} {Noun}.";

    /// <param name="roll">Draws a whole number from an inclusive range.</param>
    public (int Target, int Reward) Draw(int level, Func<int, int, int> roll)
    {
        var band = Bands.Last(band => level >= band.FromLevel);
        int handicap = band.Handicap == default ? 0 : roll(band.Handicap.Min, band.Handicap.Max);
        int target = Target.Up((level - handicap) * roll(band.Multiplier.Min, band.Multiplier.Max));
        return (target, Reward.Up(target));
    }

    static Rounding Targets(int small, int medium, int large) => new(small, medium, large, 100, 1000);

    static Rounding Rewards(int small, int medium, int large) => new(small, medium, large, 500, 1500);
}
