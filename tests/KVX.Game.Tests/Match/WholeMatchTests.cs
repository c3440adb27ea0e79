/*
 * Plays whole matches without a screen and checks that scores, earnings, saves and replays agree
 * with the log of balls. BallLog is the independent witness: the helpers at the end work out lead,
 * score and points from it, and the tests compare these with what the game shows or pays. Match
 * state lives in the static CONTROLLER, so values such as the purse are read before play and
 * compared afterwards. Turns of play that cannot be ordered up are found by trying seeds in
 * sequence.
 */
using KVX.Ground;
using KVX.Harness;
using KVX.Harness.Play;
using KVX.Harness.Soaks;
using KVX.Match;
using KVX.Match.Results;
using KVX.Match.Rules;
using KVX.Screens;

namespace KVX.Game.Tests.Match;

public class WholeMatchTests
{
    // Tests that need a rare turn of play try seed after seed, so that they survive any change to the draws.
    const int MostSeeds = 200;

    [Fact]
    public void Matches_of_every_kind_play_through_and_the_same_seed_plays_the_same_balls()
    {
        var plan = new SoakPlan(Matches: 5, Overs: 2) { ReadsTheLine = null };

        var soak = new Soak(plan);

        Assert.Equal("", string.Join('\n', soak.Problems));
        Assert.Equal(soak.Digest, new Soak(plan).Digest);
        // Guards the check above: a digest that ignored the balls would be equal for the same seed
        // too.
        Assert.NotEqual(soak.Digest, new Soak(plan with { Matches = 1, Seed = 99 }).Digest);
    }

    [Fact]
    public void Reading_the_line_pays_and_the_computer_scores_at_a_cricketing_rate()
    {
        var plan = new SoakPlan(Matches: 3, Overs: 10) { League = "KVX", Difficulty = "medium" };

        var (reader, slogger) = (new Soak(plan), new Soak(plan with { ReadsTheLine = false }));

        Assert.True(reader.User.RunsPerOver > slogger.User.RunsPerOver);
        // He meets the ball far more often, so the men in the deep catch him about as often as the slogger is beaten;
        // but each of his wickets costs more runs.
        Assert.True(RunsPerWicket(reader.User) > RunsPerWicket(slogger.User));

        // Wide, since thirty overs are a small sample.
        Assert.InRange(reader.Computer.RunsPerOver, 5, 14);
    }

    /// <summary>
    /// Runs per ball times balls per wicket. With six balls in an over, 9 runs an over and a wicket
    /// every 10 balls make 15 runs per wicket.
    /// </summary>
    static double RunsPerWicket(BattingFigures side) => side.RunsPerOver / InningsState.BallsInOver * side.BallsPerWicket;

    [Theory]
    [InlineData(Verdict.Won, "You won the match")]
    [InlineData(Verdict.Lost, "Australia won the match")]
    [InlineData(Verdict.Tied, "Match Tied")]
    public void A_chase_ends_in_a_result_and_earnings_that_agree_with_the_balls(Verdict wanted, string headline)
    {
        for (int seed = 1; seed <= MostSeeds; seed++)
        {
            using var game = TestGame.InQuickMatch(overs: 1, seed, userBatsFirst: false);
            int purse = Purse;
            game.PlayUntil(() => CONTROLLER.currentInnings == 1);
            // To lose, he blocks from the start of the chase, since this condition holds at once.
            // To tie, he bats on until the scores are level and blocks only then. To win, he keeps
            // his usual style.
            if (wanted != Verdict.Won) game.PlayUntil(() => game.IsMatchOver || wanted == Verdict.Lost || Lead(game) == 0);
            if (wanted != Verdict.Won) game.PlayAs(new() { Batting = BattingStyle.Blocks });
            game.PlayToTheResult();
            // Steering makes a result likely, not certain. A seed that ended otherwise is dropped
            // and the next one tried.
            if (Lead(game) switch { > 0 => Verdict.Won, < 0 => Verdict.Lost, _ => Verdict.Tied } != wanted) continue;

            Assert.True(game.Sees(headline));
            Assert.True(game.Sees(ScoreOf(game, user: true)) && game.Sees(ScoreOf(game, user: false)));
            int earned = PointsFor(game, wanted);
            // The bonus is a whole-number percentage of the points earned, with the fraction cut
            // off, so the division must come after the multiplication.
            Assert.Equal(earned + earned * CONTROLLER.bonusPointsPercent / 100, Purse - purse);
            Assert.True(game.Click("Earnings").Sees($"{Purse - purse}"));
            return;
        }
        Assert.Fail($"No match was {wanted}.");
    }

    [Fact]
    public void A_restart_after_any_ball_resumes_the_same_match_and_pays_nothing_twice()
    {
        // The texts must match those that MomentOf returns, or the loop would run until the seeds
        // are used up.
        HashSet<string> untried = ["mid-over", "over's end", "innings break", "wicket", "free hit"];
        for (int seed = 1; untried.Count > 0; seed++)
        {
            Assert.True(seed < MostSeeds, $"Never came to: {string.Join(", ", untried)}");
            using var game = TestGame.InQuickMatch(overs: 2, seed, userBatsFirst: seed % 2 == 0);
            game.PlayAs(new() { Batting = BattingStyle.AtRandom, BowlsAtRandom = true });
            // Goes ball by ball until the second innings is complete, which leaves the result
            // itself to PlayToTheResult.
            while (!(game.PlayBalls(1).Match.Innings.inningsCompleted && CONTROLLER.currentInnings == 1))
            {
                // Remove is false for a moment already tried. The first seed restarts after every
                // ball regardless; later seeds restart just for moments still missing, which saves
                // time.
                if (!untried.Remove(MomentOf(game)) && seed > 1) continue;
                var before = (game.Scorecard, Purse, FreeHit: IsFreeHitOwed(game));

                game.Restart().ResumeSavedMatch();

                // The free hit is worked out from the match before the restart but read from the
                // ground after it, so a debt that was saved and never handed to the ground shows
                // up.
                Assert.Equal(before, (game.Scorecard, Purse, game.Ground.freeHits.line));
            }
            game.PlayToTheResult();
            Assert.True(game.Sees(ScoreOf(game, user: true)) && game.Sees(ScoreOf(game, user: false)));
            Assert.Equal(0, game.BallLog.Misreported);
        }
    }

    [Fact]
    public void Closing_the_game_on_the_offer_of_a_second_chance_lets_the_wicket_stand()
    {
        using var game = TestGame.InQuickMatch(new QuickMatch { Overs = 20, Difficulty = "hard" }, new() { Ads = true });
        game.PlayAs(new() { Batting = BattingStyle.AtRandom }).PlayUntil(() => game.Match.Retry.rewardPopupShown);

        game.Restart().ResumeSavedMatch();

        // Both sides count the wicket on which the offer was made: it is in the log, and the
        // resumed team must have it too.
        Assert.Equal(game.BallLog.Balls.Count(ball => ball.Report.isWicket), CONTROLLER.MyTeam.currentMatchWickets);
        Assert.Equal(game.BallLog.Balls.Sum(ball => ball.Total), CONTROLLER.MyTeam.currentMatchScores);
    }

    [Fact]
    public void A_replay_that_comes_before_its_report_does_not_call_the_next_ball_as_well()
    {
        using var game = TestGame.InQuickMatch();
        game.PlayUntil(() => game.Ground.action == GroundAction.Delivered);

        // As a no-ball to the rope leaves it, when a video takes the ball back.
        game.Match.Replays.setReplayCompletedVariable();
        // Stays null if the report never comes, and the assertion rejects null, so a lost report
        // cannot pass as success.
        MatchAction? whenReported = null;
        game.Ground.BallReported += _ => whenReported = game.Match.action;
        game.Ground.replay.ShowThenReport(BallReport.Legal(1));
        game.Press(Key.S);

        Assert.True(whenReported is not (null or MatchAction.CutScene or MatchAction.BallInPlay), $"{whenReported}");
    }

    [Fact]
    public void Escape_on_the_very_tick_that_a_replay_starts_does_not_freeze_the_match()
    {
        using var game = TestGame.InQuickMatch();
        game.PlayUntil(() => game.Ground.action == GroundAction.Delivered);
        // Put off by one tick so that the replay starts on the tick in which the key press below
        // is handled.
        game.Ground.After(Wait.NextTick, () => game.Ground.replay.ShowThenReport(BallReport.NoBall()));

        game.Press(Key.Escape);

        Assert.Equal((true, false), (game.Ground.replayMode, game.Match.isGamePaused));
    }

    static int Purse => CONTROLLER.PowerUpPoints;

    /// <summary>
    /// Positive when the user is ahead, whichever side batted first.
    /// </summary>
    static int Lead(TestGame game) => game.BallLog.Balls.Sum(ball => ball.UserBatted ? ball.Total : -ball.Total);

    /// <summary>
    /// A debt left when the innings closes has no ball to be used on, so it does not count.
    /// </summary>
    static bool IsFreeHitOwed(TestGame game) => CONTROLLER.freeHits.owed && !game.Match.Innings.inningsCompleted;

    /// <summary>
    /// The first arm that fits wins, so the order matters: a wicket on the last ball of an over is
    /// "over's end", and a free hit owed at that point is "free hit".
    /// </summary>
    static string MomentOf(TestGame game) => game.Match.Innings switch
    {
        { inningsCompleted: true } => "innings break",
        _ when IsFreeHitOwed(game) => "free hit",
        { IsOverComplete: true } => "over's end",
        { IsWicketBall: true } => "wicket",
        _ => "mid-over",
    };

    /// <summary>
    /// Wides and no-balls add to the runs through Total but not to the overs, which count valid
    /// balls.
    /// </summary>
    static string ScoreOf(TestGame game, bool user)
    {
        var balls = game.BallLog.Balls.Where(ball => ball.UserBatted == user).ToList();
        int wickets = balls.Count(ball => ball.Report.isWicket), legal = balls.Count(ball => ball.Report.validBall);
        return $"{balls.Sum(ball => ball.Total)}/{wickets} in {Figures.Overs(legal)} Overs";
    }

    /// <summary>
    /// A boundary earns its own rate instead of the rate per run, so that arm must come first.
    /// Balls bowled by the user pay for wickets alone. Maidens and hall of fame feats are counts
    /// kept by CurrencyPoints, since the log does not give them.
    /// </summary>
    static int PointsFor(TestGame game, Verdict verdict)
    {
        var rates = CurrencyPoints;
        int forBalls = game.BallLog.Balls.Sum(ball => (ball.UserBatted, ball.Report) switch
        {
            (true, { isBoundary: true, runsScored: var runs }) => runs == 6 ? rates.PointsPerSix : rates.PointsPerFour,
            (true, var report) => report.runsScored * rates.PointsPerRun,
            (false, var report) => report.isWicket ? rates.PointsPerWicket : 0,
        });
        return forBalls + rates.MaidenPoints * rates.PointsPerMaiden + rates.HOFPoints * rates.PointsPerHOF
            + (verdict == Verdict.Won ? rates.WinAMatch : 0);
    }
}
