/*
 * Plays up to sixty power shots with Super 11 switched on until a fielder takes off, then follows
 * that one ball to a catch and a landing.
 */
using KVX.Ground;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Fielding;

public class FlyingCatchTests
{
    [Fact]
    public void A_super_fielder_flies_to_a_ball_out_of_reach_holds_it_and_lands_again()
    {
        using var nets = new Nets(seed: 3);
        var ground = nets.Ground;
        for (int ball = 0; ball < 60 && !ground.fielders.super11flying; ball++)
        {
            nets.NextBall().RunUp(new(-0.3f, 5 + ball % 3));
            PowerUpController.Super11Active = true;
            nets.UntilReleased().Swipe(1 + ball % 8, power: true)
                .Until(() => nets.Reports.Count > 0 || ground.fielders.super11flying);
            // Reports of balls that ended without a flight are dropped, so the later single-report
            // check sees the flying catch alone.
            nets.Reports.Clear();
        }
        Assert.True(ground.fielders.super11flying);
        Assert.NotNull(Scene.Current.Find("super11JetPack"));

        float highest = 0;
        nets.Until(() =>
        {
            // The peak is sampled on each poll, because the catcher may be lower again by the time
            // the report arrives.
            highest = MathF.Max(highest, ground.fielders.bodies.Max(fielder => fielder.Position.Y));
            return nets.Reports.Count > 0;
        });
        var report = Assert.Single(nets.Reports);
        Assert.Equal(Dismissal.Caught, report.wicketType);
        Assert.True(highest > 1, $"The catcher rose only {highest}.");

        nets.Game.StepSeconds(2);
        // Catcher numbers start at 1 and the list at 0.
        Assert.Equal(0, ground.fielders.bodies[report.catcherID - 1].Position.Y, 0.01f);
    }
}
