namespace KVX.Core.Records;

/// <summary>A player's batting: his career, then his innings in the current match.</summary>
public sealed class BatsmenInfo
{
    /// <summary>"R" or "L".</summary>
    public string BattingHand = "";

    public string Style = "";
    public string Runs = "";
    public string Average = "";
    public string Hundreds = "";
    public string Fifties = "";
    public string SRate = "";
    public string Best = "";

    public int currPatnerShipRuns;
    public int currPatnerShipBalls;
    public string Status = "";
    public int RunsScored;
    public int BallsPlayed;
    public int Fours;
    public int Sixes;

    /// <summary>The team's score at the fall of his wicket.</summary>
    public int FOW;
}
