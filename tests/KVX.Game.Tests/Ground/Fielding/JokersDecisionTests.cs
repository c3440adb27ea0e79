/*
 * Checks how the joker umpire's decisions change what a ball scores. Each test bowls through
 * BowlUntil until the wanted incident turns up, may step in there, and then compares the finished
 * report or the state of the ground. The nets field is shared by the helpers, and xUnit builds a
 * new instance of the class for each test, so balls and flags start afresh.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Flight;
using KVX.Art.Actors;
using KVX.Ground.Fielding.Wickets;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Fielding;

public sealed class JokersDecisionTests : IDisposable
{
    readonly Nets nets = new(PlayedBy.Computer);

    GroundController ground => nets.Ground;

    public void Dispose() => nets.Dispose();

    [Fact]
    public void A_ball_that_draws_no_appeal_is_a_no_ball_and_its_runs_count()
    {
        var report = BowlUntil(() => ground.ending.HasBegun && ground.saved.fielding.savedThrowBreaksWicket == false
            && ground.outcome.currentBallNoOfRuns > 0).Finish();

        Assert.Equal(BallReport.NoBall(ground.outcome.currentBallNoOfRuns), Scoring(report));
    }

    [Fact]
    public void A_bowled_batsman_stays_in_and_scores_nothing() =>
        Assert.Equal(BallReport.Legal(), Scoring(BowlUntil(() => ground.ball.ballStatus == BallStatus.Bowled).Finish()));

    [Fact]
    public void A_leg_before_appeal_against_one_of_his_no_balls_costs_five()
    {
        // Bowling stops at the appeal, while the ball is still undecided, so the no ball called
        // next is in force when the report is made.
        BowlUntil(() => ground.fielder10.fielder10Action == Fielder10Action.LbwAppeal);
        ground.joker.CallNoBall();

        Assert.Equal(BallReport.NoBall() with { extraRun = 5 }, Scoring(nets.Finish()));
    }

    [Fact]
    public void A_run_out_that_he_turns_down_is_a_fair_ball_and_is_still_one_after_its_replay()
    {
        var report = BowlUntil(() => ground.joker.badCallByJokerUmpire && ground.fielders.isFielderthrown).Finish();
        Assert.Equal(BallReport.Legal(ground.outcome.currentBallNoOfRuns), Scoring(report));

        // The replay runs after the report is in; the last check shows that playing the incident
        // again does not turn the fair ball into a no ball.
        ground.replay.ShowReplay();
        nets.Until(() => ground.isLive);

        Assert.False(ground.joker.noBall);
    }

    [Fact]
    public void A_batsman_he_saves_was_still_short_and_the_man_at_the_other_end_still_appeals()
    {
        BowlUntil(() => ground.joker.badCallByJokerUmpire && ground.fielders.isFielderthrown);
        var (record, end) = (ground.saved.fielding, ground.saved.fielding.savedThrowTo);

        Assert.True(record.savedIsRunOut);
        Assert.False(ground.runners.isRunOut);
        // The cast gives both arms of the choice one common type. A throw to the bowler's end
        // leaves the keeper to appeal, any other leaves fielder10.
        var appealing = end == WicketEnd.Bowlers ? ground.keeper.body : (FieldingActor)ground.fielder10.body;
        Assert.Equal(end == WicketEnd.Bowlers ? "appealFast" : "appeal", appealing.Animator.Current?.Name);
    }

    /// <summary>
    /// Blanks the two player numbers so that record equality compares the scoring alone.
    /// </summary>
    static BallReport Scoring(BallReport report) => report with { batsmanID = 0, bowlerID = 0 };

    /// <summary>
    /// Renews the joker's power and clears his earlier calls before each ball, so the incident
    /// found owes nothing to the balls bowled before it.
    /// </summary>
    Nets BowlUntil(Func<bool> moment) => nets.BowlUntil(moment, beforeEachBall: () =>
    {
        PowerUpController.BadCallActive = true;
        ground.joker.DropNoBall();
        ground.joker.ForgetOverturn();
        ground.freeHits.UseUpJokers();
    });
}
