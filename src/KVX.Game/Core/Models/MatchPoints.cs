namespace KVX.Core.Models;

/// <summary>What play is worth in points and what this match has earned, reached as <c>CurrencyPoints</c>.</summary>
public sealed class MatchPoints
{
    public int PointsPerRun => 1;
    public int PointsPerFour => 6;
    public int PointsPerSix => 8;
    public int PointsPerWicket => 10;
    public int PointsPerMaiden => 50;
    public int PointsPerHOF => 50;
    public int SendingAChallenge => 300;
    public int SecondRoundEntry => 200;
    public int ThirdRoundEntry => 300;
    public int EntryIntoFinal => 500;
    public int WinningTournament => 1000;

    /// <summary>The remote configuration may replace this one.</summary>
    public int WinAMatch = 300;

    // These six count runs, fours and so on, not yet multiplied by their worth.
    public int RunPoints;
    public int FourPoints;
    public int SixPoints;
    public int WicketPoints;
    public int MaidenPoints;
    public int HOFPoints;

    public int WinningPoints;
    public int RoundEntryPoints;
    public int inMatchPoints;

    public int Earned => RunPoints * PointsPerRun + FourPoints * PointsPerFour + SixPoints * PointsPerSix
        + WicketPoints * PointsPerWicket + MaidenPoints * PointsPerMaiden + HOFPoints * PointsPerHOF
        + WinningPoints + RoundEntryPoints;
}
