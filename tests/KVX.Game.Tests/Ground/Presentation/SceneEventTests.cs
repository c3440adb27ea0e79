using KVX.Harness;

namespace KVX.Game.Tests.Ground.Presentation;

/// <summary>Ground operations that no code calls, kept for the events of a scene.</summary>
public class SceneEventTests
{
    public static TheoryData<int, float[]> Groups => new()
    {
        { 1, [-26, 1, 306, -30, 2, 100, -25, 2, 220, -27, 4, 209] },
        { 2, [-26, -10, 306, -30, -8, 100, -28, -7, 220, -26, -8, 209] },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void Four_fielders_gather_behind_a_shot_and_a_hidden_one_comes_back(int camPos, float[] places)
    {
        using var nets = new Nets();
        var fielders = nets.Ground.fielders.bodies;
        fielders[1].Visible = false;

        nets.Ground.presentation.cutScenes.setRandomFielders(camPos);

        Assert.All(fielders.Take(4), fielder => Assert.True(fielder.Visible));
        Assert.Equal(
            places.Chunk(3).Select(place => (place[0], place[1], place[2])),
            fielders.Take(4).Select(fielder => (fielder.Position.X, fielder.Position.Z, MathF.Round(fielder.Yaw, 2))));
        string[] clips = ["celebration2", "celebration3", "celebration1", "celebration", "warmUp1", "warmUp3"];
        Assert.Contains(clips, clip => fielders[1][clip].IsPlaying);
    }

    [Fact]
    public void Leaving_the_score_view_gives_the_picture_back_to_the_main_camera()
    {
        using var nets = new Nets();
        var cameras = nets.Ground.cameras;
        cameras.TurnOn(cameras.introCamera);

        cameras.disableCamOnShowScore();

        Assert.Equal((false, true), (cameras.introCamera.Enabled, cameras.mainCamera.Enabled));
    }
}
