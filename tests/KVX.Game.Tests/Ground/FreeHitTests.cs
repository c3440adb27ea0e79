using KVX.Ground;
using KVX.Harness;

namespace KVX.Game.Tests.Ground;

public class FreeHitTests
{
    [Fact]
    public void The_strip_announces_a_free_hit_on_its_ball_and_only_a_run_out_counts_until_it_has_settled()
    {
        using var match = new TestMatch();
        var (game, ground, freeHits) = (match.Game, match.ToNextBall().Model.Ground, CONTROLLER.freeHits);

        ground.noBalls.GrantFreeHit();
        Assert.False(game.Settle().Sees("Free hit"));

        ground.ResetAll();
        Assert.True(game.Settle().Sees("Free hit"));
        Assert.True(ground.ending.IsNoBallOrFreeHit);

        ground.action = GroundAction.Idle;
        ground.outcome.currentBallNoOfRuns = 2;
        ground.ending.RunsStand();
        Assert.False(freeHits.line || game.Step().Sees("Free hit"));
        Assert.True(ground.ending.IsNoBallOrFreeHit);

        game.StepSeconds(3.5f);
        Assert.False(ground.ending.IsNoBallOrFreeHit);
    }

    [Fact]
    public void A_new_ground_keeps_nothing_of_the_last_ones_no_ball()
    {
        using var nets = new Nets();
        nets.Ground.noBalls.Overstep(0.1f);
        nets.Ground.joker.CallNoBall();
        nets.Ground.joker.Overturn();
        Assert.True(nets.Ground.noBalls.overStepBall && nets.Ground.joker.noBall && nets.Ground.joker.badCallByJokerUmpire);

        var next = nets.NextGround();

        Assert.False(next.noBalls.overStepBall || next.joker.noBall || next.joker.badCallByJokerUmpire);
    }
}
