namespace KVX.StandIns.Ads;

/// <summary>The "Ads" settings of the local ad network. A change applies from the next load or showing.</summary>
public sealed class LocalAdSettings
{
    public bool Fills { get; set; } = true;

    /// <summary>Units that get no ad even when the others do.</summary>
    public HashSet<string> EmptyUnits { get; set; } = [];

    public bool FailsToShow { get; set; }

    /// <summary>Reports each reward twice, as a mediated network may.</summary>
    public bool RepeatsRewards { get; set; }

    /// <summary>Longer than the longest match, so that no match shows two.</summary>
    public double InterstitialGapMinutes { get; set; } = 120;
    public float VideoSeconds { get; set; } = 3;
    public double RewardAmount { get; set; } = 200;
    public bool ConsentRequired { get; set; }
}
