/*
 * Plays balls until a fielder is catching or picking up, then checks what he does next and what a
 * replay shows. Local functions describe the moment wanted, BowlUntil searches for it, and the
 * rest of the ball is played out from there. The conditions read the live pursuit state, so they
 * are evaluated afresh as play moves on.
 */
using KVX.Ground;
using KVX.Ground.Fielding.Outfield;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Fielding;

public class CatchingTests
{
    [Fact]
    public void The_replay_of_a_catch_ends_with_the_catch_and_leaves_the_run_back_to_the_live_ball()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var ground = nets.Ground;
        var report = nets.BowlUntil(() => nets.Reports is [{ wicketType: Dismissal.Caught }]).Finish();
        // Catcher IDs start at 1 and the bodies at 0, so ID 3 is body 2.
        var catcher = ground.fielders.bodies[report.catcherID - 1];

        ground.replay.ShowReplay();
        var replayed = new List<string?>();
        // The condition doubles as a recorder: it notes the catcher's clip while the ground is not
        // live, and ends when play is live again.
        nets.Until(() =>
        {
            if (!ground.isLive) replayed.Add(catcher.Animator.Current?.Name);
            return ground.isLive;
        });

        Assert.Contains(replayed, clip => clip is "celebration" or "celebration2" or "appeal");
        Assert.DoesNotContain("celebrationRun", replayed);
        Assert.Single(nets.Reports);
    }

    [Fact]
    public void A_fielder_who_leaves_a_catch_to_a_better_placed_man_does_not_slow_him()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var pursuit = nets.Ground.fielders.pursuit;
        bool catcherStillRunning() => pursuit.fielderToCatchTheBall is { action: FielderAction.GoForCatch };
        // Finds a fielder who has given up the catch yet still stands within CatchersRoom of the
        // spot, close enough to get in the catcher's way.
        bool someoneLeftIt() => pursuit.activeFielders.Any(fielder => fielder != pursuit.fielderToCatchTheBall
            && fielder.action == FielderAction.None && fielder.DistanceTo(pursuit.ballCatchingSpot) <= Catching.CatchersRoom);
        nets.BowlUntil(() => catcherStillRunning() && someoneLeftIt());
        var catcher = pursuit.fielderToCatchTheBall!;

        nets.Until(() => !catcherStillRunning() || nets.Reports.Count > 0);

        // Arriving in time to wait, at the full pursuit speed, shows that the man nearby did not
        // hold him up.
        Assert.Equal((FielderAction.WaitToCatch, pursuit.fielderSpeed), (catcher.action, catcher.speed));
    }

    [Fact]
    public void A_low_pick_up_near_the_pitch_with_nobody_running_is_dead_with_the_ball_in_his_hands()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var ground = nets.Ground;
        // All conditions must hold at once: the low clip, a spot within 20 of the centre, and no
        // run in progress.
        Fielder? Stooping() => ground.fielders.pursuit.activeFielders.FirstOrDefault(fielder =>
            fielder.action == FielderAction.PickupAttempt && fielder.body.Animator.Current?.Name == "lowCatch"
            && fielder.Position.DistanceFromCentre() <= 20 && !ground.runners.takingRun);
        nets.BowlUntil(() => Stooping() is not null);
        var fielder = Stooping()!;

        var report = nets.Finish();

        Assert.True(fielder.body.HoldsBall);
        Assert.False(report.isWicket);
    }
}
