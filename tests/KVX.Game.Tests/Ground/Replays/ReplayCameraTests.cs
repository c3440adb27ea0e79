/*
 * Bowls one delivery to its end, shows its replay and steps to the replayed release while watching
 * the time scale, to check when half speed sets in.
 */
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Replays;

public class ReplayCameraTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_replay_slows_to_follow_the_ball_when_the_spot_freezes_or_for_a_no_ball_at_the_release(bool overstep)
    {
        using var nets = new Nets();
        var ground = nets.Ground;
        nets.NextBall();
        if (overstep) ground.noBalls.Overstep(heel: 0.27f);
        nets.RunUp(new(-0.6f, 6)).UntilReleased().Finish();

        ground.replay.ShowReplay();
        bool slowedBeforeRelease = false;
        nets.Game.StepUntil(() =>
        {
            if (ground.delivery.ballReleased) return true;
            // The release ends the wait before this line, so just half speed seen earlier counts:
            // expected without an overstep, forbidden with one.
            slowedBeforeRelease |= Time.Scale == 0.5f;
            return false;
        }, seconds: 30);

        Assert.Equal(!overstep, slowedBeforeRelease);
        Assert.Equal(0.5f, Time.Scale);
    }
}
