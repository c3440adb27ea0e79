using KVX.Ground;
using KVX.Harness;
using KVX.Harness.Play;

namespace KVX.Game.Tests.Ground.Cameras;

public class SideCameraTests
{
    [Fact]
    public void A_ball_high_in_the_air_is_watched_from_below_it_with_the_grass_under_it_in_the_picture()
    {
        using var game = TestGame.InQuickMatch(overs: 5, seed: 3, userBatsFirst: true);
        var (ground, cameras) = (game.Ground, game.Ground.cameras);
        game.PlayAs(new() { Batting = BattingStyle.ReadsTheLine });
        bool IsUp() => ground is { action: GroundAction.Hit, isLive: true } && ground.ball.Position.Y > 8
            && (cameras.rightSideCamera.Enabled || cameras.leftSideCamera.Enabled);
        game.PlayUntil(IsUp);
        game.StepSeconds(0.3f);
        Assert.True(IsUp());
        var camera = cameras.rightSideCamera.Enabled ? cameras.rightSideCamera : cameras.leftSideCamera;

        var (ball, grass) = (camera.WorldToCanvas(ground.ball.Position), camera.WorldToCanvas(ground.ball.Position.Flat()));

        float half = camera.ViewSize.Y / 2;
        Assert.InRange(ball!.Value.Y, camera.ViewCentre.Y + half / 8, camera.ViewCentre.Y + half);
        Assert.InRange(grass!.Value.Y, camera.ViewCentre.Y - half, camera.ViewCentre.Y);
    }
}
