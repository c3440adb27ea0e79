/*
 * Puts the state of the match into words for the captions shown between balls. Each method reads
 * the current innings from CONTROLLER or the match's logs when called, and changes nothing.
 * Callers must be ready for null from RunRates and StrikeRate, and for empty text from LastOver
 * and LastBalls. Tally is the shared last step of those two, turning log entries into runs and
 * wickets.
 */
using System.Globalization;
using KVX.Match;
using KVX.Match.Records;
using KVX.Match.Rules;
using KVX.Screens.Charts;

namespace KVX.Screens;

/// <summary>The words of the captions between balls. Null means that the match has nothing of that kind to say.</summary>
public static class CaptionTexts
{
    /// <summary>
    /// Serves both as the number of balls shown for this over and as the divisor that finds the
    /// last completed one.
    /// </summary>
    const int Over = InningsState.BallsInOver;

    /// <summary>The least strike rate that earns the striker a caption.</summary>
    const double BriskStrikeRate = 151;

    static TeamInfo Batting => CONTROLLER.BattingTeam;
    static PlayerInfo Striker => BatsmanAt(CONTROLLER.StrikerIndex);

    public static string Score() => $"{GameModel.ScoreStr} in {GameModel.OversStr} Overs";

    /// <param name="withCurrent">A chase always shows the rate required, and with this the current one too.</param>
    public static string? RunRates(bool withCurrent)
    {
        var (runs, balls) = (Batting.currentMatchScores, Batting.currentMatchBalls);
        string current = $"Current Run Rate {TwoDecimals(Reckoning.RunRate(runs, balls))}";
        string required = $"Req Run Rate {TwoDecimals(Reckoning.RunRate(InningsRules.RunsNeeded, InningsRules.BallsLeft))}";
        // The first innings has no rate until a ball is bowled, so it falls through to null, as
        // does any innings index above 1.
        return CONTROLLER.currentInnings switch
        {
            0 when balls > 0 => current,
            1 => withCurrent ? $"{current}\n{required}" : required,
            _ => null,
        };
    }

    /// <summary>
    /// An empty or blank entry shows as a dash: "1", "" and "4" become " 1 - 4". Entries after the
    /// sixth are left out.
    /// </summary>
    public static string ThisOver() =>
        "THIS OVER\n" + string.Concat(Batting.ballUpdate.Take(Over).Select(ball => ball is "" or " " ? " -" : $" {ball}"));

    /// <summary>
    /// The limit itself counts. 38 runs from 25 balls is 152 and earns the caption; 3 from 2 is 150
    /// and gives null.
    /// </summary>
    public static string? StrikeRate() =>
        Striker.BatsmanList is { RunsScored: var runs, BallsPlayed: var balls }
        && Reckoning.StrikeRate(runs, balls) is >= BriskStrikeRate and var rate
            ? $"{Striker.ScoreboardName}\nStrike Rate : {TwoDecimals(rate)}"
            : null;

    /// <summary>
    /// The total of runs is the caller's, while the balls are added up from the two batsmen,
    /// striker first.
    /// </summary>
    public static string Partnership(int runs)
    {
        PlayerInfo[] pair = [Striker, BatsmanAt(CONTROLLER.NonStrikerIndex)];
        var shares = pair.Select(player =>
            $"\n{player.ScoreboardName}  {player.BatsmanList.currPatnerShipRuns}({player.BatsmanList.currPatnerShipBalls})");
        return $"Partnership {runs}({pair.Sum(player => player.BatsmanList.currPatnerShipBalls)}){string.Concat(shares)}";
    }

    /// <summary>Empty until the second over is under way.</summary>
    public static string LastOver() => Batting.currentMatchBalls is > Over and var balls
        ? $"Last Over\n{Tally(OverLog.getOverData().Skip(balls / Over - 1).Take(1))}"
        : "";

    /// <summary>Empty until more balls than these have been faced.</summary>
    public static string LastBalls(int count) => Batting.currentMatchBalls > count
        ? $"Last {count} Balls\n{Tally(OverLog.getBallData().SkipLast(1).TakeLast(count))}"
        : "";

    public static string BatsmansFigures() =>
        $"{Striker.ScoreboardName} {Striker.BatsmanList.RunsScored}({Striker.BatsmanList.BallsPlayed})";

    public static string BowlerToBatsman() => $"{CONTROLLER.Bowler.ScoreboardName} to {Striker.ScoreboardName}";

    public static string HatTrick() => $"{CONTROLLER.Bowler.ScoreboardName} on Hat-Trick";

    public static string TossOrTarget()
    {
        if (CONTROLLER.currentInnings != 1)
        {
            string choice = CONTROLLER.meFirstBatting != 0 ? "BAT" : "BOWL";
            return $"{NameOf(CONTROLLER.myTeamIndex)} HAS WON THE TOSS AND DECIDED TO {choice} FIRST.";
        }
        // The chasers are the side that did not bat first.
        int chasers = CONTROLLER.meFirstBatting == 1 ? CONTROLLER.opponentTeamIndex : CONTROLLER.myTeamIndex;
        return $"{NameOf(chasers)} NEED {CONTROLLER.TargetToChase}\n RUNS TO WIN THE MATCH.";
    }

    public static string ScoringShots()
    {
        var shots = WagonWheelShot.OfTheInnings();
        // Shots of other values, such as 0 or 5, are not counted.
        return string.Join(' ', ((int[])[1, 2, 3, 4, 6]).Select(runs => $"{runs}'s: {shots.Count(shot => shot.Runs == runs)}"));
    }

    /// <summary>
    /// An index outside the list, such as -1, gives a blank player, so a caption can still be built
    /// when nobody is at that end.
    /// </summary>
    static PlayerInfo BatsmanAt(int index) => Batting.PlayerList.ElementAtOrDefault(index) ?? new();

    static string NameOf(int team) => CONTROLLER.TeamList[team].teamName.ToUpperInvariant();

    // The captions round where the match's own rate is cut off.
    static string TwoDecimals(double rate) => rate.ToString("F2", CultureInfo.InvariantCulture);

    /// <summary>
    /// LastOver passes a single over's entry: at 13 balls it skips 13 / 6 - 1 = 1 and takes the
    /// second. LastBalls passes one entry for each ball, without the newest.
    /// </summary>
    static string Tally(IEnumerable<string> entries)
    {
        var parts = entries.Select(OverSummary.Read).ToList();
        int runs = parts.Sum(part => part.Runs), wickets = parts.Sum(part => part.Wickets.Length);
        // The plural starts at 2, so nothing scored reads "0 Run 0 Wicket".
        return $"{runs} {(runs >= 2 ? "Runs" : "Run")} {wickets} {(wickets >= 2 ? "Wickets" : "Wicket")}";
    }
}
