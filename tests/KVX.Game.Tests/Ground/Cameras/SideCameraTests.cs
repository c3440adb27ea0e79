/*
 * Checks what the cameras show of a hit ball, by projecting points of the ground into the picture
 * and comparing them with its centre and size. One test plays a whole quick match until a ball is
 * high in the air; the others bowl in the nets, where the stroke can be chosen. Each waits for the
 * right moment of play before it measures, because the side cameras are enabled only for part of a
 * hit.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Flight;
using KVX.Harness;
using KVX.Harness.Play;

namespace KVX.Game.Tests.Ground.Cameras;

public class SideCameraTests
{
    const int Straight = 1;

    [Fact]
    public void A_ball_high_in_the_air_is_watched_from_below_it_with_the_grass_under_it_in_the_picture()
    {
        using var game = TestGame.InQuickMatch(overs: 5, seed: 3, userBatsFirst: true);
        var (ground, cameras) = (game.Ground, game.Ground.cameras);
        game.PlayAs(new() { Batting = BattingStyle.ReadsTheLine });
        bool IsUp() => ground is { action: GroundAction.Hit, isLive: true } && ground.ball.Position.Y > 8
            && (cameras.rightSideCamera.Enabled || cameras.leftSideCamera.Enabled);
        game.PlayUntil(IsUp);
        // The camera gets 0.3 seconds to follow the ball, and the condition is checked again
        // because a ball that had dropped meanwhile would make the measurements below meaningless.
        game.StepSeconds(0.3f);
        Assert.True(IsUp());
        var camera = cameras.rightSideCamera.Enabled ? cameras.rightSideCamera : cameras.leftSideCamera;

        var (ball, grass) = (camera.WorldToCanvas(ground.ball.Position), camera.WorldToCanvas(ground.ball.Position.Flat()));

        // The ball must be at least an eighth of the half-height above the middle, and the grass
        // beneath it in the lower half.
        float half = camera.ViewSize.Y / 2;
        Assert.InRange(ball!.Value.Y, camera.ViewCentre.Y + half / 8, camera.ViewCentre.Y + half);
        Assert.InRange(grass!.Value.Y, camera.ViewCentre.Y - half, camera.ViewCentre.Y);
    }

    [Fact]
    public void A_hit_ball_is_followed_up_to_a_wide_view_for_a_second_and_then_by_the_side_camera_on_its_side()
    {
        using var nets = new Nets();
        var (ground, cameras) = (nets.Ground, nets.Ground.cameras);
        // The condition itself bowls and plays a whole ball, so each check is a new attempt until
        // one is hit cleanly and not to the slips.
        nets.Game.StepUntil(() =>
        {
            nets.Bowl(-0.3f, 6).Swipe(Straight, power: true).UntilPlayed();
            return ground.ball.ballStatus == BallStatus.ShotSuccess && !ground.outcome.slipShot;
        }, seconds: 600);
        float start = Time.Now;

        // The two measurements fall on either side of one second: at about 0.95 the main camera
        // still holds the ball, and 0.2 later, at 1.15, the side camera must have it.
        nets.Until(() => Time.Now > start + 0.95f);
        Assert.True(cameras.mainCamera.Enabled);
        Assert.InRange(cameras.mainCamera.FieldOfView, 50, 61);

        nets.Game.StepSeconds(0.2f);
        var expected = ground.ball.flight.ballAngle is >= 90 and <= 270 ? cameras.rightSideCamera : cameras.leftSideCamera;
        Assert.Equal((false, true), (cameras.mainCamera.Enabled, expected.Enabled));
    }

    [Fact]
    public void After_a_straight_drive_the_side_camera_shows_the_ball_clear_of_the_panels_and_the_nearest_fielder_after_it()
    {
        using var nets = new Nets();
        var (ground, cameras) = (nets.Ground, nets.Ground.cameras);
        int watched = 0;
        foreach (float line in (float[])[-0.3f, -0.2f, -0.1f])
        {
            nets.NextBall().RunUp(new(line, 5.5f)).UntilReleased();
            // The swipe waits until the ball is past the middle of the pitch, so that the stroke
            // is not made too early.
            nets.Game.StepUntil(() => ground.ball.Position.Z > 0, seconds: 5);
            nets.Swipe(Straight).UntilPlayed();
            Assert.Equal(BallStatus.ShotSuccess, ground.ball.ballStatus);
            Assert.InRange(ground.ball.flight.ballAngle, 250, 290);

            for (int tick = 0; tick < 600 && ground.action == GroundAction.Hit; tick++)
            {
                nets.Game.Step();
                var camera = new[] { cameras.rightSideCamera, cameras.leftSideCamera }.FirstOrDefault(side => side.Enabled);
                var chasers = ground.fielders.pursuit.activeFielders;
                // Ticks are skipped while no side camera is on, the ball is held or nobody chases,
                // since there is then no picture to judge.
                if (camera is null || !ground.fielders.BallIsLoose || chasers.Count == 0) continue;
                var chaser = chasers.MinBy(fielder => fielder.body.Position.FlatDistanceTo(ground.ball.Position))!;
                watched++;
                Assert.True(InPicture(camera, ground.ball.Position, share: 0.6f), $"The ball is out of the middle at {tick}.");
                Assert.True(InPicture(camera, chaser.body.Position + Vector3.UnitY, share: 1), $"Fielder {chaser.Number} is out of the picture.");
            }
        }
        // Guards against passing with nothing measured, as the skips above could leave the
        // assertions unreached.
        Assert.True(watched > 100);
    }

    /// <summary>Within this share of the way from the middle of the picture to its sides, and inside its top and bottom.</summary>
    static bool InPicture(Camera camera, Vector3 point, float share) =>
        camera.WorldToCanvas(point) is { } seen
        && MathF.Abs(seen.X - camera.ViewCentre.X) < share * camera.ViewSize.X / 2
        && MathF.Abs(seen.Y - camera.ViewCentre.Y) < camera.ViewSize.Y / 2;
}
