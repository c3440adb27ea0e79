/*
 * Follows a free hit from its granting to its badge, its protection of the batsman and its end.
 * Most of the tests grant it on a ground and call ResetAll, which brings it into force on the
 * following ball. Others try the blinking badge by itself, the joker's announcement, and the clean
 * start of a new ground.
 */
using KVX.Ground;
using KVX.Harness;
using KVX.Screens;

namespace KVX.Game.Tests.Ground;

public class FreeHitTests
{
    [Fact]
    public void The_strip_announces_a_free_hit_on_its_ball_and_only_a_run_out_counts_until_it_has_settled()
    {
        using var match = new TestMatch();
        var (game, ground, freeHits) = (match.Game, match.ToNextBall().Model.Ground, CONTROLLER.freeHits);

        ground.noBalls.GrantFreeHit();
        // Granting alone shows nothing, since the hit belongs to the next ball.
        Assert.False(game.Settle().Sees("Free hit"));

        ground.ResetAll();
        Assert.True(game.Settle().Sees("Free hit"));
        Assert.True(ground.ending.IsNoBallOrFreeHit);

        ground.MoveOn(GroundAction.Idle);
        ground.outcome.RunsStand(2);
        ground.ending.RunsStand();
        // The badge goes as soon as the runs stand, yet the protection outlasts it until the ball
        // has settled, within 3.5 seconds.
        Assert.False(freeHits.line || game.Step().Sees("Free hit"));
        Assert.True(ground.ending.IsNoBallOrFreeHit);

        game.StepSeconds(3.5f);
        Assert.False(ground.ending.IsNoBallOrFreeHit);
    }

    [Fact]
    public void A_free_hit_left_over_at_the_end_of_an_innings_takes_its_badge_with_it()
    {
        using var match = new TestMatch();
        var (game, ground) = (match.Game, match.ToNextBall().Model.Ground);
        ground.noBalls.GrantFreeHit();
        ground.ResetAll();
        Assert.True(game.Settle().Sees("Free hit"));

        // A wide keeps the free hit for the next ball, but a run-out off it can end the innings.
        ground.resetNoBallVairables();
        // This second reset stands for the next ball, for which the hit has been cleared.
        ground.ResetAll();

        Assert.False(game.Settle().Sees("Free hit"));
    }

    [Fact]
    public void A_power_up_takes_away_the_free_hit_at_once_and_its_replay_later_does_not_bring_it_back()
    {
        using var nets = new Nets();
        var ground = nets.Ground;
        ground.noBalls.GrantFreeHit();
        ground.ResetAll();
        PowerUpController.AstroBallActive = true;

        nets.RunUp(speed: 10).UntilReleased();
        Assert.False(ground.freeHits.line || ground.ending.IsNoBallOrFreeHit);

        PowerUpController.AstroBallActive = false;
        // With the power-up gone, a replay is the moment at which the cancelled hit might be taken
        // up again.
        CONTROLLER.ReplayShowing = true;
        nets.Game.StepSeconds(3.5f);
        Assert.False(ground.ending.IsNoBallOrFreeHit);
    }

    [Fact]
    public void The_badge_comes_up_seen_and_then_blinks_every_three_tenths_of_a_second()
    {
        using var nets = new Nets();
        // The badge reads this variable through the lambda, so setting it later is what brings the
        // badge up.
        var (badge, up) = (Heading("Free hit"), false);
        Scene.Spawn(new AnimateFreeHit(badge, () => up));
        nets.Game.StepSeconds(0.4f);

        up = true;
        // The offset of 0.05 keeps each sample clear of a change: 0.05, 0.15 and 0.25 fall in the
        // first three tenths and show 1, 0.35 to 0.55 show 0, and 0.65 shows 1 again.
        nets.Game.StepSeconds(0.05f);
        List<float> seen = [badge.Opacity];
        for (int tenth = 0; tenth < 6; tenth++)
        {
            nets.Game.StepSeconds(0.1f);
            seen.Add(badge.Opacity);
        }

        Assert.Equal([1, 1, 1, 0, 0, 0, 1], seen);
    }

    [Theory]
    [InlineData(1, 1, 270)] // Out square on the left after a single: he is watched from square.
    [InlineData(-1, 3, 90)]
    [InlineData(1, 4, 180)] // A boundary brings him back to the middle, faced from behind the stumps.
    public void The_joker_announces_his_free_hit_where_he_stood_for_the_running(int side, int runs, float yaw)
    {
        using var nets = new Nets();
        var (ground, camera) = (nets.Ground, nets.Ground.cameras.umpireCamera.Owner);
        // A tilt of 12 lies outside the 5 to 9 expected after a boundary, so the test can tell a
        // camera that was set anew from one left as it was.
        camera.EulerAngles = new(12, 0, 0);
        ground.umpires.RunTo(side);
        ground.outcome.RunsStand(runs);
        ground.joker.CallNoBall();

        ground.StartRoutine(ground.joker.freehitscenario());
        nets.Game.StepSeconds(0.1f);

        Assert.Equal(yaw, camera.EulerAngles.Y, 0.01f);
        if (runs == 4) Assert.InRange(camera.EulerAngles.X, 5, 9);
        else Assert.Equal(12, camera.EulerAngles.X, 0.01f);
        Assert.True(ground.joker.badCallFlag && !ground.joker.noBall);
    }

    [Fact]
    public void A_new_ground_keeps_nothing_of_the_last_ones_no_ball()
    {
        using var nets = new Nets();
        nets.Ground.noBalls.Overstep(0.1f);
        nets.Ground.joker.CallNoBall();
        nets.Ground.joker.Overturn();
        // Confirms that all three marks were really set, as otherwise their absence on the next
        // ground would prove nothing.
        Assert.True(nets.Ground.noBalls.overStepBall && nets.Ground.joker.noBall && nets.Ground.joker.badCallByJokerUmpire);

        var next = nets.NextGround();

        Assert.False(next.noBalls.overStepBall || next.joker.noBall || next.joker.badCallByJokerUmpire);
    }
}
