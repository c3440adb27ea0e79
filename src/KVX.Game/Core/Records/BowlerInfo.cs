namespace KVX.Core.Records;

/// <summary>A player's bowling: his career, then his figures in the current match.</summary>
public sealed class BowlerInfo
{
    /// <summary>"R" or "L".</summary>
    public string BowlingHand = "";

    public string Style = "";
    public string Wickets = "";
    public string Average = "";
    public string Economy = "";
    public string Best = "";

    /// <summary>His kind: "0" medium fast, "1" off spin, "2" leg spin, empty when he does not bowl.</summary>
    public string bowlingRank = "";

    /// <summary>His place among the side's bowlers, from 1.</summary>
    public int bowlingOrder;

    public int RunsGiven;
    public int BallsBowled;
    public int Maiden;
    public int Wicket;
    public int maxBallInMatch;

    /// <summary>Wickets taken with consecutive balls.</summary>
    public int WicketsInBallCount;
}
