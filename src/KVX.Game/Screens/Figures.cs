/*
 * Turns match records and ball counts into the short strings that scorecards print. The methods
 * are static and keep no state: they read the record they are given, leave the arithmetic to
 * Reckoning and InningsRules, and add only the labels and separators.
 */
using System.Globalization;
using KVX.Match.Rules;

namespace KVX.Screens;

/// <summary>How the scorecards write totals, overs and rates.</summary>
public static class Figures
{
    public static string Total(TeamInfo team) => $"{team.currentMatchScores}/{team.currentMatchWickets}";

    public static string Extras(TeamInfo team) => $"Extras {team.currentMatchExtras}";

    public static string OversFaced(TeamInfo team) => $"Overs {Overs(team.currentMatchBalls)}({InningsRules.MatchOvers})";

    /// <summary>
    /// The digit after the point counts balls of the unfinished over, not tenths: 4.3 is four overs
    /// and three balls.
    /// </summary>
    public static string Overs(int balls) => $"{Reckoning.WholeOvers(balls)}.{Reckoning.BallsOfOver(balls)}";

    /// <summary>The scorecard's strike rate, a whole number.</summary>
    public static string GetStrikeRate(BatsmenInfo batsman) => $"{InningsRules.GetStrikeRate(batsman)}";

    /// <summary>The dismissal card's strike rate, with up to two decimals.</summary>
    public static string GetExactStrikeRate(BatsmenInfo batsman) =>
        TwoDecimals((float)Reckoning.StrikeRate(batsman.RunsScored, batsman.BallsPlayed));

    public static string GetEconRate(BowlerInfo bowler) =>
        TwoDecimals(Reckoning.Economy(bowler.RunsGiven, bowler.BallsBowled));

    /// <summary>
    /// An unknown rank gives an empty string, so a card shows no type at all.
    /// </summary>
    public static string GetBowlerType(BowlerInfo bowler)
    {
        // Only "L" means left; a null or any other value reads as right.
        string arm = bowler.BowlingHand == "L" ? "Left" : "Right";
        return bowler.bowlingRank switch
        {
            "0" => $"{arm} arm fast",
            "1" => $"{arm} off spin",
            "2" => $"{arm} Leg spin",
            _ => "",
        };
    }

    /// <summary>
    /// The invariant culture keeps the decimal separator a point, whatever language the device
    /// uses.
    /// </summary>
    static string TwoDecimals(float value) => Reckoning.Hundredths(value).ToString(CultureInfo.InvariantCulture);
}
