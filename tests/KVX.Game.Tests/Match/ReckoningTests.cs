/*
 * Checks the arithmetic of cricket, first on its own and then through the code that stores or
 * shows it. The table calls Reckoning directly, and the strike rate theory compares the
 * scorecard's figures with the trophies'. The chase tests play balls through a Scorebook, which
 * changes the shared CONTROLLER, so they set the innings and the opposing score before asking for
 * a target.
 */
using KVX.Ground;
using KVX.Match.Rules;
using KVX.Screens;
using KVX.Setup.Tournaments.Clubs;

namespace KVX.Game.Tests.Match;

public class ReckoningTests
{
    /// <summary>
    /// Each row holds a label, a result computed while the table is built, and the expected value.
    /// Both values are boxed, so Equals needs the same type as well as the same number: an int for
    /// a whole rate, a float for a kept one, a double for an exact one. KeptRunRate(1, 7) is 6 / 7
    /// = 0.857, cut to 0.85.
    /// </summary>
    public static TheoryData<string, object, object> Sums => new()
    {
        { "ten down is all out", Reckoning.IsAllOut(10, 10), true },
        { "nine down bats on", Reckoning.IsAllOut(9, 10), false },
        { "one down is all out in the one-wicket mode", Reckoning.IsAllOut(1, 1), true },
        { "a side bowled out is ten down, whatever the mode", Reckoning.IsBowledOut(1), false },
        { "twenty overs", Reckoning.BallsInInnings(20), 120 },
        { "balls left after 17.3", Reckoning.BallsLeft(20, 105), 15 },
        { "the target is one more than the runs", Reckoning.Target(150), 151 },
        { "runs needed", Reckoning.RunsNeeded(151, 140), 11 },
        { "runs needed once the target is passed", Reckoning.RunsNeeded(151, 154), -3 },
        { "the over's balls after 17.3", Reckoning.BallsOfOver(105), 3 },
        { "the over's balls after 18.0", Reckoning.BallsOfOver(108), 0 },
        { "the sixth ball ends the over", Reckoning.IsOverComplete(5), true },
        { "the fifth does not", Reckoning.IsOverComplete(4), false },
        { "the run rate", Reckoning.RunRate(10, 7), 60.0 / 7 },
        { "40 off 120 is a rate of exactly 2", Reckoning.RunRate(40, 120), 2.0 },
        { "no rate before a ball", Reckoning.RunRate(5, 0), 0.0 },
        { "the kept run rate is cut off", Reckoning.KeptRunRate(1, 7), 0.85f },
        { "a kept rate that is needed no more", Reckoning.KeptRunRate(-3, 15), -1.2f },
        { "the strike rate", Reckoning.StrikeRate(23, 17), 2300.0 / 17 },
        { "the whole strike rate drops the fraction", Reckoning.WholeStrikeRate(23, 17), 135 },
        { "21 off 5 strikes at 420", Reckoning.WholeStrikeRate(21, 5), 420 },
        { "no strike rate before a ball", Reckoning.WholeStrikeRate(4, 0), 0 },
    };

    [Theory]
    [MemberData(nameof(Sums))]
    public void Each_sum_of_an_innings_has_one_answer(string rule, object actual, object expected) =>
        Assert.True(expected.Equals(actual), $"{rule}: {actual}, not {expected}");

    [Theory]
    [InlineData(21, 5, "420", "420")]
    [InlineData(42, 20, "210", "210")]
    [InlineData(23, 17, "135", "135.29")]
    public void The_scorecards_and_the_trophies_agree_on_a_strike_rate(int runs, int balls, string whole, string exact)
    {
        var batsman = new BatsmenInfo { RunsScored = runs, BallsPlayed = balls };

        Assert.Equal(whole, $"{InningsRules.GetStrikeRate(batsman)}");
        Assert.Equal((whole, exact), (Figures.GetStrikeRate(batsman), Figures.GetExactStrikeRate(batsman)));
    }

    [Fact]
    public void A_chase_is_reckoned_alike_by_the_strip_the_captions_and_the_computer_batsman()
    {
        using var book = new Scorebook(userBats: true, overs: 10);
        (CONTROLLER.currentInnings, CONTROLLER.BowlingTeam.currentMatchScores) = (1, 60);
        // SetTarget works from the bowling side's score, so the 60 must be in place first; the
        // target becomes 61.
        InningsRules.SetTarget(CONTROLLER.BowlingTeam);
        book.Runs(1, 0, 0, 0, 0, 0, 0);

        Assert.Equal((61, 60, 53), (CONTROLLER.TargetToChase, CONTROLLER.RequiredRun, InningsRules.BallsLeft));
        // The match keeps its rates cut off after two decimals, and the captions round them.
        Assert.Equal((0.85f, 6.79f), (CONTROLLER.RunRate, CONTROLLER.ReqRunRate));
        // The rate is 6 / 7 = 0.857, kept as 0.85 but captioned 0.86, so the caption cannot be
        // made from the kept value. The required rate is 60 * 6 / 53 = 6.792, which gives 6.79
        // either way.
        Assert.Equal("Current Run Rate 0.86\nReq Run Rate 6.79", CaptionTexts.RunRates(withCurrent: true));
        Assert.Equal("Overs 1.1(10)", Figures.OversFaced(CONTROLLER.BattingTeam));
    }

    [Fact]
    public void A_first_innings_after_a_chase_requires_no_rate()
    {
        using var book = new Scorebook(userBats: false, overs: 10);
        (CONTROLLER.currentInnings, CONTROLLER.BowlingTeam.currentMatchScores) = (1, 60);
        InningsRules.SetTarget(CONTROLLER.BowlingTeam);
        book.Runs(1);
        // One run off one ball leaves 60 to get from 59: 360 / 59 = 6.101, cut to 6.1. Without a
        // rate here the zero below would prove nothing.
        Assert.Equal(6.1f, CONTROLLER.ReqRunRate);

        // The next match of the same launch: the computer batsman reads this rate in its first innings.
        CONTROLLER.currentInnings = 0;
        InningsRules.ResetPlayerScores();
        Scorer.StartInnings();
        Assert.Equal(0f, CONTROLLER.ReqRunRate);
    }

    [Fact]
    public void The_one_wicket_mode_ends_the_innings_at_the_first_wicket_but_the_tables_count_ten()
    {
        using var book = new Scorebook();
        CONTROLLER.totalWickets = 1;
        var side = new TeamInfo { currentMatchScores = 30, currentMatchBalls = 12, currentMatchWickets = 1 };

        Assert.True(InningsRules.IsInningsOver(0, 0, 1));
        Assert.Equal(15f, PointSystem.RunRate(side, overs: 20));
        // 30 runs off 12 balls is a rate of 15 with one wicket down. Once a full side is out, all
        // 20 overs are charged, 30 * 6 / 120 = 1.5, although totalWickets is still 1.
        side.currentMatchWickets = Reckoning.FullSide;
        Assert.Equal(1.5f, PointSystem.RunRate(side, overs: 20));
    }

    [Fact]
    public void The_jokers_no_ball_is_scored_as_its_appeal_has_it()
    {
        Assert.Equal(BallReport.NoBall(2), BallReport.Legal(2).AsJokersNoBall());
        // Neither of these is a valid ball; they differ in canCountBall and in the extras, five
        // against one.
        Assert.Equal((false, true, 5), Shape(BallReport.JokersNoBallAfterAppeal()));
        Assert.Equal((false, false, 1), Shape(BallReport.JokersNoBallAtTheStumps()));

        static (bool, bool, int) Shape(BallReport ball) => (ball.validBall, ball.canCountBall, ball.extraRun);
    }
}
