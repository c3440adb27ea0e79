namespace KVX.Match.Rules;

/// <summary>The trophies won during play, by their ids. Those above 75 go to the hall of shame.</summary>
public enum Feat
{
    WonByFiftyRuns = 0,
    HatTrickFour = 1,
    MaidenOverWicket = 2,
    GoodRunRate = 3,
    Centurion = 4,
    GoodStrikeRate = 5,
    WonWithOversToSpare = 6,
    Fifty = 7,
    HatTrickSix = 8,
    WonAMatch = 9,
    SixWicketsInARow = 10,
    HatTrickWicket = 11,
    TwelveSixes = 12,
    SixFoursInARow = 13,
    SixSixesInARow = 14,
    WonWithoutLoss = 15,
    WinningStreak = 16,
    LostAMatch = 76,
    GivenMaidenOver = 77,
    GoldenDuck = 78,
    ExpensiveOver = 79,
    GivenHatTrickSix = 80,
    NoBoundary = 81,
    SixWides = 82,
    AllOut = 83,
    LosingStreak = 84,
}

/// <summary>What the rules found that a ball has earned. The match controller hands it out.</summary>
public sealed class Awards
{
    public int Points { get; set; }

    /// <summary>A cap for each rule that gave any; the caps themselves are already counted.</summary>
    public int CapsShown { get; set; }
    public List<Feat> Feats { get; } = [];
    public List<string> Commentary { get; } = [];

    public void Give(Feat feat, bool when = true)
    {
        if (when) Feats.Add(feat);
    }

    /// <summary>Adds caps to the match's total and to the <paramref name="counter"/> of their rule.</summary>
    public void GiveCaps(ref int counter, int caps)
    {
        if (caps == 0) return;
        counter += caps;
        UserStarCaps.inMatchCaps += caps;
        CapsShown++;
    }
}
