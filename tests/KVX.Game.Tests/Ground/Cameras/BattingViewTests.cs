using KVX.Art.Measurements;
using KVX.Ground.Delivery.Bowling;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Cameras;

public class BattingViewTests
{
    /// <summary>
    /// Behind the bowler the ball itself hardly moves in the picture between a quarter of the way and halfway, because it
    /// falls as it comes on; the line that it hangs to the pitch must show the difference, from every kind of bowler.
    /// </summary>
    [Theory]
    [InlineData("right", 0, Side.Left)]
    [InlineData("right", 0, Side.Right)]
    [InlineData("left", 0, Side.Right)]
    [InlineData("left", 0, Side.Left)]
    [InlineData("right", 2, Side.Left)]
    [InlineData("left", 1, Side.Right)]
    public void How_far_a_delivery_has_come_shows_in_one_picture_from_any_bowler(string arm, int kind, Side side)
    {
        using var nets = new Nets();
        (CONTROLLER.BowlerHand, CONTROLLER.BowlerType) = (arm, kind);
        nets.Ground.bowlerSide.BowlFrom(side);
        nets.NextBall().RunUp(new(0, 4.5f)).UntilReleased();
        var (game, ball, camera) = (nets.Game, nets.Ground.ball, nets.Ground.cameras.mainCamera);
        float release = ball.Position.Z;
        (Vector2 Ball, Vector2 Foot) SeenAt(float share)
        {
            game.StepUntil(() => ball.Position.Z > float.Lerp(release, Pitch.CreaseZ, share), seconds: 5);
            return (camera.WorldToCanvas(ball.Position)!.Value, camera.WorldToCanvas(ball.view.LineFoot!.Value)!.Value);
        }

        var quarter = SeenAt(0.25f);
        var halfway = SeenAt(0.5f);

        float footRises = halfway.Foot.Y - quarter.Foot.Y;
        Assert.True(footRises > 50, $"The line's foot rose only {footRises} up the picture.");
        Assert.True(MathF.Abs(halfway.Ball.Y - quarter.Ball.Y) < footRises / 3);
        Assert.InRange(halfway.Foot.X, -Canvas.Size.X / 4, Canvas.Size.X / 4);
        game.StepUntil(() => ball.ballNoOfBounce > 0, seconds: 5);
        Assert.Null(ball.view.LineFoot);
    }
}
