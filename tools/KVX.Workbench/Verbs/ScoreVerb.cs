/*
 * Replays a file of ball reports through the game's scorer and returns the resulting card. Run
 * picks the teams, starts an innings and sends in the openers before it takes the lines in file
 * order; Read turns a line into a report or null, and Score applies it. The match state lives in
 * CONTROLLER and its teams, not in this class, so Read and Card work only after that setup.
 */
using System.CommandLine;
using KVX.Ground;
using KVX.Match.Rules;

namespace KVX.Workbench.Verbs;

/// <summary>Scores one innings from a file of ball reports, by the game's own rules and without a scene.</summary>
sealed class ScoreVerb : Verb
{
    // The last, overStep, may be left out.
    const int FieldsOfABall = 12;

    readonly Argument<FileInfo> file = new("FILE")
    {
        Description = "A line for each ball: validBall, canCountBall, runsScored, extraRun, batsmanID, isWicket, wicketType, "
            + "bowlerID, catcherID, batsmanOut, isBoundary and overStep, 1 for a front-foot no-ball.",
    };

    public ScoreVerb() : base("score", "Scores one innings and prints its card.") => Add(file.AcceptExistingOnly());

    protected override object Run(ParseResult arguments)
    {
        string[] lines = File.ReadAllLines(arguments.GetRequiredValue(file).FullName);
        using var launch = new Launch();

        // More overs than the file can use up.
        TestMatch.PickTeams(overs: lines.Length + 1, userBatsFirst: true);
        PlayerNames.FormatNames();
        var innings = Scorer.StartInnings();
        Scorer.SendInOpeners();
        foreach (var (index, line) in lines.Index().Where(line => !string.IsNullOrWhiteSpace(line.Item)))
        {
            if (Read(line) is { } ball) Score(ball, innings);
            else Fail($"Line {index + 1} is not a ball: {line}");
        }
        return Card();
    }

    static void Score(BallReport ball, InningsState innings)
    {
        // A finished over gives way to a new one only when another ball arrives, so a file that
        // ends with the over starts no further one.
        if (innings.IsOverComplete) Scorer.StartOver(innings);
        CONTROLLER.CurrentBowlerIndex = ball.bowlerID;
        InningsRules.SetFielders();
        var scorer = new Scorer(innings);
        scorer.Score(ball);
        scorer.Close(ball);
    }

    static BallReport? Read(string line)
    {
        // Text that is no whole number becomes -1, so the check for negatives below rejects bad
        // and negative fields alike.
        int[] fields = [.. line.Split(',').Select(field => int.TryParse(field, out int number) ? number : -1)];
        if (fields.Length is not (FieldsOfABall or FieldsOfABall - 1) || fields.Min() < 0) return null;
        // Flags are true only for 1. With isWicket at 1, a wicketType of 0 is cast from -1 and any
        // other number is cast as it stands; without a wicket the type is ignored.
        var ball = new BallReport(fields[0] == 1, fields[1] == 1, fields[2], fields[3])
        {
            batsmanID = fields[4],

            // A wicket of no known kind still counts.
            wicketType = fields[5] == 1 ? (Dismissal)(fields[6] == 0 ? -1 : fields[6]) : Dismissal.None,
            bowlerID = fields[7],
            catcherID = fields[8],
            batsmanOut = fields[9],
            isBoundary = fields[10] == 1,
            overStep = fields.Length == FieldsOfABall && fields[11] == 1,
        };
        // Player numbers count from zero, so in a list of 11 the highest accepted is 10. One
        // number beyond that rejects the whole line.
        int[] players = [ball.batsmanID, ball.bowlerID, ball.catcherID, ball.batsmanOut];
        return players.Max() < CONTROLLER.BattingTeam.PlayerList.Length ? ball : null;
    }

    /// <summary>
    /// Reads the totals that scoring left in the two teams. The rows follow the order of each
    /// PlayerList, so a row's position is the player number used in the file.
    /// </summary>
    static object Card()
    {
        var team = CONTROLLER.BattingTeam;
        return new
        {
            Runs = team.currentMatchScores,
            Wickets = team.currentMatchWickets,
            Balls = team.currentMatchBalls,
            Extras = team.currentMatchExtras,

            // An overstep leaves the next ball a free hit, and a wide leaves it owed.
            FreeHitNext = CONTROLLER.freeHits.owed,
            Batsmen = team.PlayerList.Select(player => player.BatsmanList)
                .Select(bat => new[] { bat.RunsScored, bat.BallsPlayed, bat.Fours, bat.Sixes }).ToArray(),
            Bowlers = CONTROLLER.BowlingTeam.PlayerList.Select(player => player.BowlerList)
                .Select(bowler => new[] { bowler.BallsBowled, bowler.RunsGiven, bowler.Wicket }).ToArray(),
        };
    }
}
