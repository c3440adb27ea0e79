namespace KVX.Core.Models;

/// <summary>The user's career, reached as <c>UserProfileList</c>.</summary>
public sealed class CareerStats
{
    public int MatchesPlayed;
    public int TimeInGame;
    public int MatchesWon;
    public int MatchesLost;
    public int RunsScored;
    public int BallsFaced;
    public int Sixes;
    public int Fours;
    public int RunsGiven;
    public int BallsBowled;
    public int WicketsTaken;
    public int ExtrasBowled;

    /// <summary>The batting power-ups owned when they were last read, in their stored order.</summary>
    public int[] BattingPowerUp = new int[4];

    /// <summary>The bowling power-ups owned when they were last read, in their stored order.</summary>
    public int[] BowlingPowerUp = new int[5];
}
