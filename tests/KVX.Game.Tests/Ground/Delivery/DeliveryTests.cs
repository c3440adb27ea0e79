/*
 * Follows single deliveries through the nets from the run-up to the report: where the ball
 * pitches, what the stroke does, how the ball ends, and what a replay, a pause or the next ball
 * may carry over. Tests chain Nets calls in the order of play, NextBall, RunUp, UntilReleased,
 * Swipe, UntilPlayed and Finish, with Bowl covering the steps up to the release. The nets' Reports
 * hold the balls that were scored. HitASix and HitASixOffANoBall bring about the big hits that
 * several tests start from.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Delivery;

public class DeliveryTests
{
    const int Straight = 1, ThroughPoint = 3, Block = 5;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 2)]
    [InlineData(0, 4)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    public void The_ball_pitches_on_its_spot_and_goes_on_where_predicted(int bowlerType, int swing)
    {
        using var nets = new Nets(setUp: () => CONTROLLER.BowlerType = bowlerType);
        var (ball, record) = (nets.Ground.ball, nets.Ground.ballSimulation);
        nets.Bowl(-0.7f, 4, swing: swing, angle: 10).Until(() => ball.Position.Z > 8.8f);

        Assert.Equal(-0.7f, record.BPitch.X, 0.06f);
        Assert.Equal(4, record.BPitch.Z, 0.35f);
        // The turn off the pitch is fixed at 4 either way for types 1 and 2, whatever the swing.
        // For the others it follows the swing: 0 gives 3, 2 gives none and 4 gives -3.
        Assert.Equal(bowlerType switch { 1 => -4, 2 => 4, _ => (2 - swing) * 1.5f }, record.BAngle2 - record.BAngle1, 0.01f);
        Assert.Equal(nets.Ground.delivery.ballSpotAtCreaseLine.X, ball.Position.X, 0.08f);
    }

    [Fact]
    public void A_straight_ball_that_is_left_hits_the_stumps_and_a_blocked_one_allows_no_run_even_by_key()
    {
        using var nets = new Nets();
        nets.Bowl(-0.2f, 6.5f).UntilPlayed();
        Assert.Equal((Shot.Leave, BallStatus.Bowled), (nets.Ground.shot.shotPlayed, nets.Ground.ball.ballStatus));

        // The same ball as before, so the block alone accounts for the different ending.
        nets.Bowl(-0.2f, 6.5f).Swipe(Block).UntilPlayed();
        Assert.Equal((Shot.Defense, BallStatus.ShotSuccess), (nets.Ground.shot.shotPlayed, nets.Ground.ball.ballStatus));
        Assert.False(nets.Ground.runners.canTakeRun);
        // The run key is held to show that it cannot override canTakeRun.
        nets.Game.KeyDown(Key.D).Step();
        Assert.False(nets.Ground.runners.takeRun);
    }

    /// <summary>A ball let alone that brushes the bat on its way to the keeper is decided by nothing: the banner stays away.</summary>
    [Fact]
    public void A_ball_that_is_left_goes_on_past_the_bat_as_bowled()
    {
        using var nets = new Nets();
        nets.Bowl(-0.3f, 3, speed: 1).UntilPlayed();

        // The status is still Bowling after the ball has gone by, so neither a hit nor a wicket
        // was recorded.
        Assert.Equal((Shot.Leave, BallStatus.Bowling), (nets.Ground.shot.shotPlayed, nets.Ground.ball.ballStatus));
        Assert.Equal(0, nets.BallsMet);
    }

    [Fact]
    public void A_full_toss_into_the_stumps_ends_the_ball_although_the_keeper_never_read_its_bounce()
    {
        using var nets = new Nets();
        nets.Bowl(-0.05f, 10.6f).UntilPlayed();
        // No bounce and a broken wicket: the ball must still come to its end, which Finish then
        // proves by returning a result.
        Assert.Equal((0, BallStatus.Bowled), (nets.Ground.ball.ballNoOfBounce, nets.Ground.ball.ballStatus));

        Assert.Equal(Dismissal.Bowled, nets.Finish().wicketType);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_batsman_who_walks_across_his_stumps_is_leg_before_live_and_in_the_replay(int bowlerType)
    {
        using var nets = new Nets(setUp: () => CONTROLLER.BowlerType = bowlerType);
        var ground = nets.Ground;
        // Holding Left for 0.7 seconds in the run-up moves the batsman across, so that his body is
        // in the way of a ball bound for the stumps.
        nets.NextBall().RunUp(new(-0.06f, 7.4f)).Game.KeyDown(Key.Left).StepSeconds(0.7f).KeyUp(Key.Left);
        nets.UntilReleased();
        // Taken at the release, for comparison with the same moment of the replay.
        float stance = ground.striker.body.Position.X;
        nets.UntilPlayed();
        Assert.True(ground.outcome is { lbwAppeal: true, LBW: true });
        Assert.Equal(Dismissal.Lbw, nets.Finish().wicketType);

        ground.replay.ShowReplay();
        nets.UntilReleased();
        // The decision can only come out the same if the replay puts him back where he stood.
        Assert.Equal(stance, ground.striker.body.Position.X, 0.02f);
        nets.UntilPlayed();
        Assert.True(ground.outcome is { lbwAppeal: true, LBW: true });
    }

    [Fact]
    public void The_direction_of_a_swipe_is_not_carried_into_the_next_run_up()
    {
        using var nets = new Nets();
        var striker = nets.Ground.striker.body;
        nets.Bowl(-0.3f, 6).Swipe(ThroughPoint).UntilPlayed().Finish();

        nets.NextBall();
        // Read after the ball has been reset and before the run-up, so any movement left from the
        // last swipe would show as a difference at the release.
        float guard = striker.Position.X;
        nets.RunUp(new(-0.3f, 6)).UntilReleased();

        Assert.Equal(guard, striker.Position.X);
    }

    [Fact]
    public void A_ball_that_beats_the_bat_costs_confidence_once_and_not_again_in_its_replay()
    {
        using var nets = new Nets(setUp: () => CONTROLLER.isConfidenceLevel = true);
        var (ground, striker) = (nets.Ground, nets.Ground.striker.Player);
        float before = striker.ConfidenceVal = 8;
        // The ball is let through beyond 11, past the batsman, before it is finished, so that the
        // miss has been counted.
        nets.Bowl(-0.6f, 6).Until(() => ground.ball.Position.Z > 11).Finish();
        float after = striker.ConfidenceVal;

        ground.replay.ShowReplay();
        // The replay may end before the ball gets that far, so its end also stops the wait.
        nets.UntilReleased().Until(() => ground.ball.Position.Z > 11 || !ground.replayMode);

        // The first pair checks a single loss of 1.4 times ConfidenceDec from 8, and the second
        // that the replay took nothing more.
        Assert.Equal((before - 1.4f * striker.ConfidenceDec, after), (after, striker.ConfidenceVal));
    }

    [Fact]
    public void A_fast_bowler_who_has_already_turned_into_a_fielder_still_takes_up_the_appeal()
    {
        using var nets = new Nets();
        var ground = nets.Ground;
        nets.NextBall().RunUp(new(-0.06f, 7.4f)).Game.KeyDown(Key.Left).StepSeconds(0.7f).KeyUp(Key.Left);
        nets.UntilReleased();
        // Makes the change from bowler to fielder by hand before the ball reaches the pads, so the
        // appeal has to be taken up by the fielder.
        ground.fielder10.ShowFielder10(true, false);
        ground.bowler.ShowBowler(false);
        nets.UntilPlayed();

        Assert.True(ground.outcome.lbwAppeal);
        Assert.Equal(Dismissal.Lbw, nets.Finish().wicketType);
    }

    [Fact]
    public void A_throw_on_the_full_that_nobody_takes_skids_on_in_low_hops()
    {
        using var nets = new Nets();
        var ball = nets.Ground.ball;
        ball.MoveTo(new(0, 2, 30));
        // The heading and speed are set after Thrown, and the loft last, so that they describe the
        // throw under test.
        ball.Thrown(firstBounceDistance: 0);
        (ball.flight.ballAngle, ball.flight.horizontalSpeed) = (270, 24);
        ball.flight.Loft(2, 2, 10);

        float highest = 0;
        for (int tick = 0; tick < 90; tick++)
        {
            ball.ThrowingBallMovement();
            // The height counts only beyond the first ten units of travel, because the throw
            // starts at 2 and would hide the low hops.
            if (ball.Position.Z < 20) highest = MathF.Max(highest, ball.Position.Y);
        }
        Assert.InRange(ball.Position.Z, -20, 10);
        Assert.InRange(highest, 0.5f, 0.8f);
    }

    [Theory]
    [InlineData(BallStatus.ShotSuccess, false, true)]
    [InlineData(BallStatus.Throw, false, false)]
    [InlineData(BallStatus.ShotSuccess, true, false)]
    [InlineData(BallStatus.Bowled, false, false)]
    public void Only_a_ball_in_play_scores_at_the_rope_and_not_a_throw_or_one_in_a_fielders_hand(
        BallStatus status, bool held, bool boundary)
    {
        using var nets = new Nets();
        var ball = nets.Ground.ball;
        // The ball is set down by the rope, so that only its status and whether it is held can
        // decide the boundary.
        ball.MoveTo(new(0, 0.05f, 68.5f));
        ball.Becomes(status);
        ball.Pause(held);

        nets.Ground.boundary.ScanForBoundaryOrSix();

        Assert.Equal(boundary, nets.Ground.boundary.ballOnboundaryLine);
    }

    [Fact]
    public void A_chosen_stroke_ends_the_slow_motion_that_waits_for_it_and_no_other()
    {
        using var nets = new Nets();
        nets.Bowl(-0.3f, 6).Swipe(Block).Until(() => nets.Ground.shot.shotPlayed != Shot.None);
        // The two scales tell the cases apart: with a stroke already chosen, 0.4 is ended within a
        // step, while 0.5 belongs to something else and must be left alone.
        Time.Scale = 0.4f;
        nets.Game.Step();
        Assert.Equal(1, Time.Scale);

        Time.Scale = 0.5f;
        nets.Game.Step();
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void The_shot_key_is_lost_when_early_and_plays_the_held_direction_when_in_time()
    {
        using var nets = new Nets();
        // S is pressed straight after the release, before the shot key counts, and the early press
        // must not be kept for later.
        nets.Bowl(-0.3f, 6).Game.KeyDown(Key.Down).Press(Key.S);
        Assert.Equal(Shot.Leave, nets.UntilPlayed().Ground.shot.shotPlayed);

        // Down is still held from the first ball, and A adds power, so the press in good time
        // gives a lofted straight stroke.
        nets.Bowl(-0.3f, 6).Until(() => nets.Ground.ball.Position.Z > 0).Game.KeyDown(Key.A).Press(Key.S);
        Assert.Equal(Shot.LoftStraight, nets.UntilPlayed().Ground.shot.shotPlayed);
    }

    [Fact]
    public void A_six_is_reported_once_and_its_replay_flies_the_same_way_and_leaves_no_mark()
    {
        using var nets = new Nets();
        var ground = nets.Ground;
        HitASix(nets, () => nets.Bowl(-0.3f, 6));
        // The launch is kept now, before the replay overwrites the ball's flight with its own.
        var launch = ground.ball.flight;
        nets.Until(() => nets.Reports.Count > 0);

        // With the wheel emptied first, any mark that the replay made would be counted below.
        ground.wagonWheel.Clear();
        ground.replay.ShowReplay();
        nets.UntilReleased().UntilPlayed();
        Assert.Equal(launch, ground.ball.flight);
        nets.Until(() => ground.isLive).Game.StepSeconds(5);

        // Checked after the replay, so a six reported a second time by it would fail here.
        Assert.Equal(BallReport.Legal(6).AsBoundary() with { bowlerID = 10 }, Assert.Single(nets.Reports));
        Assert.Equal((0, 1f), (ground.wagonWheel.TotalBounce, Time.Scale));
    }

    /// <summary>
    /// The no-ball and the six make 7, which reaches a target of 7 and leaves no next ball to be
    /// free. With 100 to get, the one-day match gives the free hit and the T20 does not.
    /// </summary>
    [Theory]
    [InlineData("oneday", 100, true)]
    [InlineData("oneday", 7, false)]
    [InlineData("T20", 100, false)]
    public void A_six_off_a_no_ball_earns_a_free_hit_unless_it_wins(string matchType, int target, bool freeHit)
    {
        using var nets = new Nets();
        (CONTROLLER.matchType, CONTROLLER.currentInnings, CONTROLLER.TargetToChase) = (matchType, 1, target);
        HitASixOffANoBall(nets);
        nets.Until(() => nets.Reports.Count > 0);

        Assert.Equal(BallReport.NoBall(6).AsBoundary() with { bowlerID = 10, overStep = true }, Assert.Single(nets.Reports));
        Assert.Equal(freeHit, nets.NextBall().Ground.freeHits.line);
    }

    /// <summary>The rope and the bowler's hands end a ball alike, and leave no free hit of either kind behind.</summary>
    [Theory]
    [InlineData("fair", true, false)]
    [InlineData("fair", false, false)]
    [InlineData("free hit", true, false)]
    [InlineData("free hit", false, false)]
    [InlineData("joker's no-ball", true, true)]
    [InlineData("joker's no-ball", false, true)]
    [InlineData("joker's free hit", true, false)]
    [InlineData("joker's free hit", false, false)]
    public void Every_ending_scores_a_ball_alike_and_uses_up_its_free_hit(string kind, bool six, bool noBall)
    {
        using var nets = new Nets();
        var ground = nets.Ground;
        // Sets up what the named kind of ball owes; a fair ball matches none of the cases and is
        // left as it is.
        void Owe()
        {
            if (kind == "free hit") ground.noBalls.GrantFreeHit();
            if (kind == "joker's no-ball")
            {
                ground.joker.CallNoBall();
                ground.match.JokerCalls(true);
            }
            if (kind == "joker's free hit") ground.freeHits.AwardJokers();
        }

        int runs = six ? 6 : 2;
        if (six)
        {
            HitASix(nets, () =>
            {
                ground.joker.DropNoBall();  // Or the next ball would open with the joker's free hit.
                nets.NextBall().RunUp(new(-0.3f, 6)).UntilReleased();
                // Owed after the release, so that it applies to this ball, and again on each
                // attempt, since HitASix may bowl several.
                Owe();
            });
        }
        else
        {
            Owe();
            // The other ending needs no bowled ball: two runs are entered and the ball is closed
            // directly.
            ground.outcome.RunsStand(runs);
            ground.ending.RunsStand();
        }
        nets.Until(() => nets.Reports.Count > 0);

        var fair = six ? BallReport.Legal(runs).AsBoundary() : BallReport.Legal(runs);
        // The bowler's number is blanked because the two endings are reached differently and it is
        // not what is compared.
        Assert.Equal(noBall ? fair.AsNoBall() : fair, Assert.Single(nets.Reports) with { bowlerID = 0 });
        Assert.False(ground.freeHits is { line: true } or { joker: true } or { jokerCalled: true } || nets.JokerCalling);
    }

    [Fact]
    public void An_undone_no_ball_is_never_scored_and_leaves_nothing_behind()
    {
        using var nets = new Nets();
        HitASixOffANoBall(nets);
        // A wide is called as well, so that the undo has more than the no-ball to clear.
        nets.Until(() => nets.Ground.freeHits.line).Ground.outcome.CallWide(true);
        nets.Ground.noBalls.UndoNoBall();
        // Long enough for a report still on its way to arrive and be caught.
        nets.Game.StepSeconds(8);

        Assert.Empty(nets.Reports);
        Assert.True(nets.Ground is { outcome.wideBall: false, freeHits.line: false, bowlerSide.bowlerIsWaiting: true });
    }

    [Fact]
    public void Psych_out_bowls_the_batsman_and_then_gives_the_stumps_their_width_back()
    {
        using var nets = new Nets(setUp: () => CONTROLLER.gameMode = "DEZ");
        nets.NextBall();
        // Switched on after NextBall, so that it acts on this ball.
        PowerUpController.PsychOutActive = true;
        nets.RunUp().UntilReleased().Swipe(Block).UntilPlayed();
        Assert.Equal(BallStatus.Bowled, nets.Ground.ball.ballStatus);

        // The next ball must find the stump at its normal scale, with nothing left from the one
        // before.
        Assert.Equal(Vector3.One, nets.Bowl(-0.2f, 6.5f).Ground.stump1.Collider.Owner.LocalScale);
    }

    [Fact]
    public void Under_psych_out_the_stroke_held_back_is_recorded_once_and_not_again_on_the_way_to_the_stumps()
    {
        using var nets = new Nets(setUp: () => CONTROLLER.gameMode = "DEZ");
        nets.NextBall();
        PowerUpController.PsychOutActive = true;
        var (shot, saved) = (nets.Ground.shot, nets.Ground.saved);
        // Stops at the moment the stroke is first recorded, so that its time and place can be
        // compared with those at the end.
        nets.RunUp().UntilReleased().Swipe(Block).Until(() => shot.shotExecutionTime > 0);
        var heldBackAt = (shot.shotExecutionTime, saved.savedShotExecutedZPosition);

        nets.UntilPlayed().Game.StepSeconds(1);

        Assert.Equal(BallStatus.Bowled, nets.Ground.ball.ballStatus);
        Assert.Equal(heldBackAt, (shot.shotExecutionTime, saved.savedShotExecutedZPosition));
    }

    [Fact]
    public void A_delivery_resumes_after_a_countdown_at_the_pace_it_was_paused()
    {
        using var nets = new Nets();
        var pause = nets.NextBall().RunUp().Ground.pause;
        Time.Scale = 0.5f;
        pause.GameIsPaused(true);
        // Pausing twice must not take the stopped clock for the pace to return to; the 0.5 from
        // before the first pause has to survive.
        pause.GameIsPaused(true);
        pause.GameIsPaused(false);

        // After 2.5 seconds the count shows its last number and time still stands; 0.6 more takes
        // it past three seconds and play resumes.
        Assert.True(nets.Game.StepSeconds(2.5f).Sees("1"));
        Assert.Equal(0, Time.Scale);
        nets.Game.StepSeconds(0.6f);
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void The_countdown_waits_for_a_window_that_has_lost_the_focus()
    {
        using var game = TestGame.InQuickMatch(overs: 2, seed: 1, userBatsFirst: true);
        game.PlayUntil(() => game.Ground.action == GroundAction.RunUp);
        game.Match.Pause.GamePaused(true);
        game.Match.Pause.GamePaused(false);
        // One second of the count runs before the focus is lost, and the four after it would more
        // than finish the count if it went on.
        game.StepSeconds(1).SetFocus(false).StepSeconds(4);
        Assert.Equal(0, Time.Scale);

        // Getting the focus back is not enough by itself here: the player presses the button, and
        // the count then has three seconds to run out.
        game.SetFocus(true).Click("Carry on").StepSeconds(3);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_computer_changes_its_field_after_the_replay_of_a_six(bool skipped)
    {
        using var nets = new Nets(setUp: () => CONTROLLER.PowerPlay = false);
        HitASix(nets, () => nets.Bowl(-0.3f, 6));
        nets.Finish();
        // A known value below the expected range of 6 to 9, so that a field left unchanged cannot
        // pass.
        CONTROLLER.computerFielderChangeIndex = 1;

        nets.Ground.replay.ShowReplay();
        if (skipped) nets.Ground.replay.SkipReplay();
        nets.Until(() => nets.Ground.isLive);

        Assert.InRange(CONTROLLER.computerFielderChangeIndex, 6, 9);
    }

    [Fact]
    public void A_wide_that_beats_the_keeper_costs_five_and_keeps_the_free_hit()
    {
        using var nets = new Nets();
        nets.Ground.noBalls.GrantFreeHit();
        nets.Bowl(-1.5f, 2, swing: 0);

        Assert.Equal(BallReport.Wide(5) with { bowlerID = 10 }, nets.Finish());
        // The free hit granted before the ball is still owed, as a wide does not use it up.
        Assert.True(nets.Ground.freeHits.line);
    }

    [Fact]
    public void The_power_key_works_with_a_swipe_too()
    {
        using var nets = new Nets();
        // Only the key sets the power here, because the swipe that follows asks for none.
        nets.Bowl(-0.3f, 6).Game.KeyDown(Key.A).Step();

        Assert.True(nets.Swipe(Straight).Ground.battingInput.powerKeyDown);
    }

    static void HitASixOffANoBall(Nets nets)
    {
        HitASix(nets, () =>
        {
            // The overstep goes between NextBall and RunUp, so that it belongs to the ball about
            // to be bowled and is repeated for each attempt.
            nets.NextBall().Ground.noBalls.Overstep(heel: 0.27f);
            nets.RunUp(new(-0.3f, 6)).UntilReleased();
        });
        nets.Until(() => nets.Ground.boundary.ballOnboundaryLine).Game.StepSeconds(2);
        // Moves the boundary on once the ball has reached the rope and two seconds have passed,
        // without waiting for the display to end by itself.
        nets.Ground.boundary.updateBoundaryBall();
    }

    static void HitASix(Nets nets, Action bowl)
    {
        for (int attempt = 0; attempt < 60; attempt++)
        {
            // The caller decides how each ball is bowled and must leave it released, as the swipe
            // comes next.
            bowl();
            var ground = nets.Swipe(Straight, power: true).UntilPlayed().Ground;
            // A first bounce beyond 85 clears the rope, and the keeper must not be set to stop the
            // ball. Any other result is dropped and another ball bowled, up to 60 times.
            if (ground.ball.flight.ballTimingFirstBounceDistance > 85 && !ground.keeper.StopKeeper) return;
        }
        Assert.Fail("No loft carried the rope.");
    }
}
