/*
 * Collects caps in one counter per rule and adds them up on demand, beside the fixed awards for
 * tournament progress.
 */
namespace KVX.Core.Models;

/// <summary>The caps earned in this match under each rule, reached as <c>UserStarCaps</c>.</summary>
public sealed class MatchCaps
{
    public int SecondRoundEntry => 2;
    public int ThirdRoundEntry => 3;
    public int EntryIntoFinal => 5;
    public int WinningTournament => 10;

    public int FourAndSixInOver;
    public int AchievementCaps;
    public int RestrictingOpponent;
    public int AllOutOpponent;
    public int MaxRunsInOver;
    public int ScoringMoreinBoundaries;
    public int PartnerShipCaps;
    public int NextRoundEntryCaps;

    public int beforeMatchCaps;
    public int inMatchCaps;

    /// <summary>
    /// Summed afresh at each read; beforeMatchCaps and inMatchCaps stay out. AllOutOpponent 1 and
    /// NextRoundEntryCaps 2, with the rest 0, give 3.
    /// </summary>
    public int Earned => FourAndSixInOver + AchievementCaps + RestrictingOpponent + AllOutOpponent + MaxRunsInOver
        + ScoringMoreinBoundaries + PartnerShipCaps + NextRoundEntryCaps;
}
