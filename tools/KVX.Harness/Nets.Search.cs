using KVX.Ground;
using KVX.Ground.Delivery.Bowling;

namespace KVX.Harness;

// For moments that cannot be dictated, such as a catch or a close run-out: bowl until one happens.
public sealed partial class Nets
{
    const int MostBalls = 3000;

    readonly RandomSource variety = new(7);

    /// <summary>Releases a ball of any kind, to either hand and any field. A batting user swings at random.</summary>
    public Nets BowlAnything(bool overstep = false)
    {
        CONTROLLER.StrikerHand = variety.Chance(0.5f) ? "left" : "right";
        (CONTROLLER.BowlerType, float angle) = (variety.Inclusive(0, 2), variety.Real(0, 12));
        CONTROLLER.fielderChangeIndex = CONTROLLER.computerFielderChangeIndex = variety.Inclusive(1, 10);
        CONTROLLER.PowerPlay = false;
        Reports.Clear();
        NextBall();

        var spot = BowlingSpot.ComputersSpot(Ground.striker.currentBatsmanHand, Ground.bowlerSide.Current, variety);
        var input = new DeliveryInput(variety.Inclusive(1, 8), variety.Inclusive(0, 4), angle, overstep ? DeliveryInput.DrawOverstep() : 0);
        RunUpWith(input, new(spot.X, spot.Z)).UntilReleased();
        return Batting == PlayedBy.User ? Swipe(variety.Inclusive(1, 8), variety.Chance(0.3f)) : this;
    }

    /// <summary>Bowls ball after ball, and stops on the tick at which the condition first holds.</summary>
    /// <param name="beforeEachBall">Puts back whatever the balls that came to nothing have used up.</param>
    public Nets BowlUntil(Func<bool> moment, bool overstep = false, Action? beforeEachBall = null)
    {
        for (int ball = 0; ball < MostBalls; ball++)
        {
            Ground.noBalls.resetNoBallVairables();
            beforeEachBall?.Invoke();
            BowlAnything(overstep).Until(() => moment() || Reports.Count > 0 || Ground.boundary.ballOnboundaryLine);
            if (moment()) return this;
        }
        throw new InvalidOperationException($"It did not happen in {MostBalls} balls.");
    }

    /// <summary>Plays on until the ball is reported.</summary>
    public BallReport Finish() => Until(() => Reports.Count > 0).Reports.Single();
}
