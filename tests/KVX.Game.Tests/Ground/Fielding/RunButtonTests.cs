/*
 * Drives the run buttons of a live match through a run called off, a run completed and a second
 * one.
 */
using KVX.Ground;
using KVX.Ground.Fielding.Running;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Fielding;

public class RunButtonTests
{
    [Fact]
    public void The_buttons_start_a_run_call_it_off_and_offer_the_next_one()
    {
        using var game = TestGame.InQuickMatch(overs: 5, seed: 3, userBatsFirst: true);
        var (ground, runners) = (game.Ground, game.Ground.runners);
        game.PlayUntil(() => ground is { action: GroundAction.Hit, isLive: true, outcome.edgeCatch: false }
            && runners is { canTakeRun: true, takingRun: false } && !ground.ultraSlow.UltraSlow);

        // With the ball out of everyone's reach, only the buttons decide what the batsmen do.
        ground.ball.Pause(true);
        ground.ball.MoveTo(new(40, 0, 0));
        runners.CallRun(false);
        // The striker is let past z 4 so that he is really on his way when he is sent back.
        game.StepSeconds(1).Click("Run").StepUntil(() => ground.striker.body.Position.Z < 4);
        game.Click("Go back").StepUntil(() => !runners.CancelRun).StepSeconds(1);
        Assert.Equal(0, ground.outcome.currentBallNoOfRuns);

        // Once he is beyond the middle, at z below -1, the button to go back is no longer offered.
        game.Click("Run").StepUntil(() => ground.striker.body.Position.Z < -1);
        Assert.DoesNotContain(game.Clickables, button => button.Name == "Go back");

        game.StepUntil(() => runners.nonStrikerStatus == RunnerStatus.ComeToHalt).StepSeconds(2);
        game.Click("Run").StepSeconds(5);
        // The abandoned run added nothing, so the two completed ones make 2.
        Assert.Equal(2, ground.outcome.currentBallNoOfRuns);
    }
}
