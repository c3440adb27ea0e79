/*
 * Keeps plain public counters that start at zero, with no range check and no notice of a change.
 * Totals per trophy, running counts and places in the two halls sit side by side. Nothing here
 * restarts the innings counts by itself, and the one method clears all the kinds together.
 */
namespace KVX.Core.Models;

/// <summary>How often each trophy was earned, and the running counts behind them, reached as <c>AchievementList</c>.</summary>
public sealed class AchievementCounters
{
    public int RunMargin;
    public int HatrickFours;
    public int MaidenOverWicket;
    public int GoodRunRate;
    public int Century;
    public int StrikeRate;
    public int OverMargin;
    public int HalfCentury;
    public int HatrickSixes;
    public int WonOneMatch;
    public int SixWickets;
    public int HatrickWickets;
    public int MaxSixes;
    public int SixFours;
    public int SixSixes;
    public int NoLossWin;
    public int WonInARow;

    public int LostOneMatch;
    public int MaidenOver;
    public int GoldenDuck;
    public int MaxRunsInAOver;
    public int GivenHatrickSixes;
    public int WithoutBoundary;
    public int MaxNoball;
    public int MaxWides;
    public int AllOut;
    public int LoseInARow;

    public int NoOfWinInRow;
    public int NoOfLoseInRow;

    // Counted within an innings.
    public int totalFours;
    public int totalSixes;
    public int continousFours;
    public int continousSixes;
    public int continousWickets;
    public int noBalls;
    public int wideBalls;

    // Places unlocked in the two halls.
    public int fameCount;
    public int shameCount;
    public int tempFameCount;
    public int tempShameCount;

    /// <summary>
    /// Clears earned trophies and hall places along with the innings counts, so calling it between
    /// innings would lose the player's totals. A counter added to the class must also join one of
    /// these chains, or its old value outlives the reset.
    /// </summary>
    public void resetAchievements()
    {
        RunMargin = HatrickFours = MaidenOverWicket = GoodRunRate = Century = StrikeRate = OverMargin = HalfCentury = 0;
        HatrickSixes = WonOneMatch = SixWickets = HatrickWickets = MaxSixes = SixFours = SixSixes = NoLossWin = WonInARow = 0;
        LostOneMatch = MaidenOver = GoldenDuck = MaxRunsInAOver = GivenHatrickSixes = WithoutBoundary = 0;
        MaxNoball = MaxWides = AllOut = LoseInARow = NoOfWinInRow = NoOfLoseInRow = 0;
        totalFours = totalSixes = continousFours = continousSixes = continousWickets = noBalls = wideBalls = 0;
        fameCount = shameCount = tempFameCount = tempShameCount = 0;
    }
}
