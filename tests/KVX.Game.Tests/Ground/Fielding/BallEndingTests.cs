/*
 * Plays whole deliveries in a simulated ground and checks how each one ends: the dismissal, the
 * runs, the no-ball and the report sent to the scorer. The usual path is that BowlUntil bowls
 * until a condition holds, the test may then alter the ball, keeper or runners, and Finish plays
 * the ball out and returns its report. Reports holds what the current ball has sent, so a count of
 * one shows that nothing was scored twice. The last test leaves this path and drives a BallEnding
 * directly, with a replay desk that stores what it is given.
 */
using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Fielding;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Replays;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Fielding;

public class BallEndingTests
{
    [Theory]
    [InlineData(PlayedBy.Computer)]
    [InlineData(PlayedBy.User)]
    public void Every_ball_is_reported_once_and_its_replay_takes_the_same_course(PlayedBy batting)
    {
        using var nets = new Nets(batting);
        var ground = nets.Ground;
        for (int ball = 0; ball < 150; ball++)
        {
            nets.BowlAnything().Finish();
            // Copied before the replay starts, because the replay is checked through the same two
            // fields on the ground.
            var live = (ground.boundary.ballOnboundaryLine, ground.fielders.isFielderthrown);
            // A ball that leaves the ground idle is not replayed, but its report is still counted
            // below.
            if (ground.action != GroundAction.Idle)
            {
                ground.replay.ShowReplay();
                nets.Until(() => ground.isLive);
                Assert.Equal(live, (ground.boundary.ballOnboundaryLine, ground.fielders.isFielderthrown));
            }
            // Gives a late second report time to arrive before the count is checked.
            nets.Game.StepSeconds(3);
            Assert.Single(nets.Reports);
        }
    }

    [Theory]
    [InlineData(Dismissal.Bowled)]
    [InlineData(Dismissal.Lbw)]
    [InlineData(Dismissal.Caught)]
    [InlineData(Dismissal.CaughtBehind)]
    [InlineData(Dismissal.RunOut)]
    [InlineData(Dismissal.Stumped)]
    public void Each_dismissal_comes_about_in_play(Dismissal how)
    {
        using var nets = new Nets(how is Dismissal.Bowled or Dismissal.Stumped ? PlayedBy.User : PlayedBy.Computer);

        // The list pattern asks for exactly one report, so a ball reported twice cannot satisfy
        // the search.
        var report = nets.BowlUntil(() => nets.Reports is [var ball] && ball.wicketType == how).Finish();

        if (how == Dismissal.Caught) Assert.Equal(nets.Ground.saved.fielding.savedCatcher!.Number, report.catcherID);
        // A run out is left out because it can remove either batsman and may follow completed
        // runs. For the other dismissals the striker is out and nothing is scored.
        if (how != Dismissal.RunOut) Assert.Equal((CONTROLLER.StrikerIndex, 0), (report.batsmanOut, report.runsScored));
    }

    [Theory]
    [InlineData(BowlerKind.Fast)]
    [InlineData(BowlerKind.Spin)]
    public void A_leg_before_appeal_is_answered_for_pace_and_spin_alike(BowlerKind kind)
    {
        using var nets = new Nets(PlayedBy.Computer);
        var ground = nets.Ground;

        nets.BowlUntil(() => ground.outcome.lbwAppeal && ground.bowler.currentBowlerType == kind);

        // Arguments are evaluated from left to right, so the umpire's flag is read at the moment
        // of the appeal, before Finish plays the ball out.
        Assert.Equal(ground.outcome.LBW ? Dismissal.Lbw : Dismissal.None, nets.Finish().wicketType);
    }

    [Fact]
    public void A_catch_taken_on_the_run_is_celebrated_and_given()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var (ground, fielders) = (nets.Ground, nets.Ground.fielders.pursuit.activeFielders);
        Fielder? Taking() => fielders.FirstOrDefault(fielder => fielder.action == FielderAction.CatchAttempt);

        BallReport report;
        // An attempt need not end in a catch, so balls are bowled until the saved summary says one
        // did. The report kept is that of the last ball.
        do
        {
            nets.BowlUntil(() => Taking() is not null && ground.ball is { ballNoOfBounce: 0, Position.Y: < 2 });
            // Forces the running clip onto a fielder already attempting the catch, with the ball
            // below 2 and yet to bounce, so the catch has to be completed from that pose.
            Taking()!.body.Play("run");
            report = nets.Finish();
        }
        while (ground.saved.savedSummary != BallSummary.Catch);

        Assert.Equal((Dismissal.Caught, ground.saved.fielding.savedCatcher!.Number), (report.wicketType, report.catcherID));
    }

    [Fact]
    public void A_dead_ball_that_trickles_to_the_rope_while_a_scorecard_is_read_is_no_four()
    {
        using var nets = new Nets(PlayedBy.Computer);
        nets.BowlUntil(() => nets.Reports is [{ wicketType: Dismissal.Lbw }]);

        // Five minutes pass after the leg-before is reported. If the rolling ball were still
        // scored at the rope, a second report would appear.
        nets.Game.StepSeconds(300);

        Assert.Single(nets.Reports);
    }

    [Fact]
    public void A_catch_off_a_no_ball_is_thrown_back_and_earns_a_free_hit()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var ground = nets.Ground;

        // Waiting for a saved catcher proves that the ball really was caught, so the missing
        // dismissal comes from the overstep and not from a drop.
        var report = nets.BowlUntil(() => ground.saved.fielding.savedCatcher is not null, overstep: true).Finish();

        Assert.Equal((false, 1), (report.validBall, report.extraRun));
        Assert.NotEqual(Dismissal.Caught, report.wicketType);
        Assert.True(ground.freeHits.line);
    }

    /// <summary>
    /// The two cases mirror each other: an overstep makes the ball invalid and leaves a free hit
    /// owed, while a legal ball bowled with a free hit owed counts and leaves none.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ball_stopped_near_the_pitch_still_counts_as_a_no_ball_or_uses_up_the_free_hit(bool overstep)
    {
        using var nets = new Nets();
        var ground = nets.Ground;
        Action? oweFreeHit = overstep ? null : ground.noBalls.GrantFreeHit;

        nets.BowlUntil(
            () => ground.ending.HasBegun && ground.fielders is { ballPickedByFielder: true, isFielderthrown: false },
            overstep, oweFreeHit);

        // Finish is evaluated before the free-hit flag is read, so the flag is the one left after
        // the ball has ended. Swapping the two would test the earlier state.
        Assert.Equal((!overstep, overstep), (nets.Finish().validBall, ground.freeHits.line));
    }

    [Fact]
    public void A_keeper_who_was_left_standing_back_comes_up_for_the_throw()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var (ground, keeper) = (nets.Ground, nets.Ground.keeper);
        nets.BowlUntil(() => ground.fielders is { ballPickedByFielder: true, isFielderthrown: false }
            && ground.ball.Position.Z > 25 && !ground.runners.takingRun);

        // The reset comes first, so that a missed catch is the state he is left in when the
        // fielder, still holding the ball far behind the wicket, comes to throw.
        keeper.Reset();
        keeper.Does(KeeperStatus.CatchMissed);
        nets.Finish();

        Assert.True(keeper.body.HoldsBall);
        Assert.InRange(keeper.body.Position.FlatDistanceTo(Pitch.Stump1Spot), 0, 1);
    }

    [Fact]
    public void A_keeper_at_his_stumps_gathers_a_hit_ball_that_dribbles_to_him_before_any_fielder()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var (ground, keeper, ball) = (nets.Ground, nets.Ground.keeper, nets.Ground.ball);
        nets.BowlUntil(() => keeper.receiver.IsWaiting && ground.fielders.BallIsLoose);

        // Puts the ball about 2.8 from the keeper (2 across and 2 along). At speed 4 it needs
        // roughly 0.7 seconds to reach him, and the zeroed height and angle keep it on the ground.
        var slowly = keeper.body.Position + new Vector3(2, 0, -2);
        ball.MoveTo(slowly);
        (ball.flight.ballAngle, ball.flight.horizontalSpeed) = (slowly.HeadingTo(keeper.body.Position), 4);
        (ball.flight.ballProjectileHeight, ball.flight.ballProjectileAnglePerSecond) = (0, 0);
        // The other two conditions end the wait when a fielder gets there first or the ball is
        // reported, so a failure reaches the assertion instead of running on.
        nets.Until(() => keeper.body.HoldsBall || ground.fielders.ballPickedByFielder || nets.Reports.Count > 0);

        Assert.True(keeper.body.HoldsBall);
        Assert.Equal(Dismissal.None, nets.Finish().wicketType);
    }

    [Fact]
    public void Batsmen_can_be_sent_back_only_in_the_first_half_of_a_run()
    {
        using var nets = new Nets();
        var (ground, runners) = (nets.Ground, nets.Ground.runners);
        // The pickup distance gives the batsmen time for a run, and power shots are excluded.
        bool CanRunFreely() => runners.canTakeRun && ground.fielders.shortestBallPickupDistance is > 60 and < 100
            && !ground.shot.powerShot && ground.action == GroundAction.Hit;

        // The striker runs from positive Z towards negative Z, with halfway at 0. Called back at 4
        // he returns and no run counts; called back at -1 he carries on and one run counts.
        foreach (var (calledAt, runs) in new[] { (4f, 0), (-1f, 1) })
        {
            nets.BowlUntil(CanRunFreely);
            runners.CallRun(true);
            nets.Until(() => ground.striker.body.Position.Z < calledAt);
            runners.touchCancelRun();
            // Here runOut tells whether the batsmen are out running, not whether one is dismissed.
            nets.Until(() => !runners.runOut);

            Assert.Equal((runs, runs == 0), (ground.outcome.currentBallNoOfRuns, ground.striker.body.Position.Z > 0));
        }
    }

    [Fact]
    public void A_call_while_they_are_pulling_up_after_being_sent_back_waits_until_they_have_stopped()
    {
        using var nets = new Nets();
        var (ground, runners) = (nets.Ground, nets.Ground.runners);
        nets.BowlUntil(() => runners.canTakeRun && ground.fielders.shortestBallPickupDistance is > 60 and < 100
            && !ground.shot.powerShot && ground.action == GroundAction.Hit);
        runners.CallRun(true);
        nets.Until(() => ground.striker.body.Position.Z < 4);
        runners.touchCancelRun();
        nets.Until(() => runners.nonStrikerStatus == RunnerStatus.ComeToHalt && runners.CancelRun);

        runners.CallRun(true);
        bool setOffWhilePullingUp = false;
        // The condition also records: the flag latches if the batsmen are ever running while the
        // cancelled run is still being wound up. Once the cancellation clears, one more step lets
        // the waiting call take effect.
        nets.Until(() =>
        {
            setOffWhilePullingUp |= runners is { CancelRun: true, runOut: true };
            return !runners.CancelRun;
        }).Game.Step();

        Assert.False(setOffWhilePullingUp);
        Assert.Equal(RunnerStatus.Run, runners.nonStrikerStatus);
        // A yaw of 180 faces negative Z, so the striker has turned from his own end for a fresh
        // run.
        Assert.Equal(180, ground.striker.body.Yaw, 0.01f);
    }

    [Fact]
    public void No_more_than_four_are_run()
    {
        using var nets = new Nets();
        var ground = nets.Ground;
        nets.BowlUntil(() => ground.runners.canTakeRun && !ground.outcome.edgeCatch);
        // Holding the ball still keeps it from being fielded, so the limit on runs is what stops
        // the batsmen. A run is then called on each of 1,200 ticks.
        ground.ball.Pause(true);

        for (int tick = 0; tick < 20 * 60; tick++)
        {
            ground.runners.CallRun(true);
            nets.Game.Step();
        }

        Assert.Equal(4, ground.outcome.currentBallNoOfRuns);
    }

    [Fact]
    public void A_batsman_who_makes_his_ground_after_the_ball_is_gathered_but_before_the_bails_come_off_is_in()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var (ground, batsman) = (nets.Ground, nets.Ground.striker.body);
        FieldingRecord Record() => ground.saved.fielding;
        ThrowReceiver Gathering() => Record().savedThrowTo == WicketEnd.Keepers ? ground.keeper.receiver : ground.fielder10.receiver;
        // Stops in the gap that matters: the throw is recorded as one that breaks the wicket and
        // the batsman is short, but the receiver at that end has not yet broken it.
        nets.BowlUntil(() => ground.ending.HasBegun && Record().savedThrowBreaksWicket == true
            && Creases.isBatsmanRunOut(batsman) && !Gathering().HasBrokenTheWicket);

        // Both run in step, and only the one who faced the ball is looked at.
        float home = batsman.Yaw == 0 ? 1 : -1;
        // Moves him to 9.6 at the end he is facing. The verdict must therefore be taken when the
        // wicket breaks, not when the ball is gathered.
        batsman.Position = batsman.Position with { Z = home * 9.6f };
        var report = nets.Finish();

        Assert.False(Record().savedIsRunOut);
        Assert.False(report.isWicket);
    }

    [Theory]
    [InlineData(Dismissal.Stumped, false)]
    [InlineData(Dismissal.Stumped, true)]
    [InlineData(Dismissal.RunOut, false)]
    [InlineData(Dismissal.RunOut, true)]
    public void The_third_umpire_gives_the_live_verdict_whether_or_not_his_replay_is_watched(Dismissal how, bool skipped)
    {
        using var nets = new Nets(how == Dismissal.Stumped ? PlayedBy.User : PlayedBy.Computer);
        var (ground, umpire) = (nets.Ground, nets.Ground.thirdUmpire);
        // Waits for a review whose live verdict is already out, so that watching or skipping the
        // replay must both lead to that same answer.
        nets.BowlUntil(() => umpire.IsReviewing
            && (how == Dismissal.Stumped ? ground.saved.fielding.savedIsStumped : ground.saved.fielding.savedIsRunOut));

        nets.Game.StepSeconds(1);
        if (skipped && how == Dismissal.Stumped) umpire.SkipStumpingReplay();
        else if (skipped) umpire.SkipThirdUmpireRunoutReplay();

        Assert.Equal(how, nets.Finish().wicketType);
        nets.Game.StepSeconds(10);
        // After ten more seconds there is still one report, play is live, and time runs at normal
        // speed, so the review left no slow motion behind.
        Assert.Equal((1, true, 1f), (nets.Reports.Count, ground.isLive, Time.Scale));
    }

    [Fact]
    public void The_square_leg_umpire_is_seen_level_as_he_is_asked_for_a_stumping()
    {
        using var nets = new Nets(PlayedBy.User);
        var camera = nets.Ground.cameras.umpireCamera;
        // The exact match on X singles out the shot from square leg, as the same camera can be
        // enabled elsewhere.
        nets.BowlUntil(() => camera.Enabled && camera.Owner.Position.X == 21);

        Assert.Equal((0, 90), (camera.Owner.EulerAngles.X, MathF.Round(camera.Owner.EulerAngles.Y)));
    }

    [Fact]
    public void An_open_field_is_brought_in_for_the_power_play()
    {
        using var nets = new Nets(PlayedBy.Computer);
        (CONTROLLER.PowerPlay, CONTROLLER.fielderChangeIndex) = (true, 9);

        nets.NextBall();

        // The fielders are compared in order, so each body must stand at the place with its own
        // index in the set.
        Assert.Equal(FieldSets.All[4].Places, nets.Ground.fielders.bodies.Select(fielder => fielder.Position));
    }

    /// <summary>Stands in for the replay, and keeps what the ball's ending asks of it.</summary>
    sealed class ReplayDesk : IEndingReplay
    {
        /// <summary>
        /// Reports are stored and never passed on, so whatever reaches the scorer in the test came
        /// straight from BallEnding.
        /// </summary>
        public List<BallReport> Held { get; } = [];
        public int TakenDown { get; private set; }

        public void ShowThenReport(BallReport report) => Held.Add(report);

        public void HideReplay() => TakenDown++;
    }

    [Fact]
    public void An_overstep_is_replayed_before_it_is_scored_but_a_wicket_off_it_goes_straight_to_the_scorer()
    {
        using var nets = new Nets();
        var (ground, desk, told) = (nets.Ground, new ReplayDesk(), new List<BallReport>());
        var ending = new BallEnding(ground, ground.noBalls, ground.joker, ground.thirdUmpire, desk, ground, told.Add);

        ending.ScoreNoBall(BallReport.NoBall(2));
        Assert.Equal([BallReport.NoBall(2)], desk.Held);
        Assert.Empty(told);

        // The same no-ball with a run out attached skips the desk: the scorer gets it at once, and
        // the desk still holds just the first report.
        ending.ScoreNoBall(BallReport.NoBall() with { wicketType = Dismissal.RunOut });
        Assert.Equal(Dismissal.RunOut, Assert.Single(told).wicketType);
        Assert.Single(desk.Held);

        // With nobody reviewing it, the end of a replay only takes the replay down.
        ending.EndReplay();
        Assert.Equal((1, 1), (desk.TakenDown, told.Count));
    }
}
