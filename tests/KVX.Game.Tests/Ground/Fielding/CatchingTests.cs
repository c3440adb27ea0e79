using KVX.Ground;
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
        var catcher = ground.fielders.bodies[report.catcherID - 1];

        ground.replay.ShowReplay();
        var replayed = new List<string?>();
        nets.Until(() =>
        {
            if (!ground.isLive) replayed.Add(catcher.Animator.Current?.Name);
            return ground.isLive;
        });

        Assert.Contains(replayed, clip => clip is "celebration" or "celebration2" or "appeal");
        Assert.DoesNotContain("celebrationRun", replayed);
        Assert.Single(nets.Reports);
    }
}
