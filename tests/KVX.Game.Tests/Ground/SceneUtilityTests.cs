/*
 * Exercises small scene components by attaching them to objects, stepping the game and reading the
 * effect back. The simple ones run in an empty game, and the tracking camera needs the ground with
 * its cut scenes. Steps matter throughout, since the components do their work as the game
 * advances.
 */
using KVX.Art.Equipment;
using KVX.Ground;
using KVX.Harness;

namespace KVX.Game.Tests.Ground;

public class SceneUtilityTests
{
    [Fact]
    public void A_passing_effect_spins_and_sheds_its_scaffolding_and_is_gone_after_five_seconds()
    {
        using var game = TestGame.Empty();
        var effect = new SceneObject("Effect");
        var part = new SceneObject("Part", effect);
        _ = new SceneObject("Scaffolding", part);
        effect.Add(new Rotates());
        effect.Add(new HideObjects());
        effect.Add(new destroyGO());

        game.StepSeconds(1);
        // One second gives about 100 degrees, with 4 degrees of slack for the step size.
        Assert.Equal(100, effect.EulerAngles.Y, 4f);
        Assert.Empty(part.Children);
        Assert.False(part.IsDestroyed);

        // Brings the age to 5.1 seconds, just past the limit of five.
        game.StepSeconds(4.1f);
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void A_surface_takes_the_draw_order_that_its_template_asks_for()
    {
        using var game = TestGame.Empty();
        var renderer = Scene.Spawn(new MeshRenderer(BlobShadow.Mesh, new Material()));
        renderer.Owner.Add(new SetRenderQueue());
        game.Step();

        Assert.Equal(3000, renderer.Material.Order);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_widget_is_placed_over_an_object_and_follows_it_only_if_asked(bool follows)
    {
        using var game = TestGame.Empty();
        var (camera, label) = (Scene.Spawn(new Camera()), Text("Keeper"));
        var keeper = new SceneObject("Keeper") { Position = new(1, 0, 10) };
        Scene.Spawn(new UISyncWithGameObject(camera, label, keeper) { ContinuousUpdate = follows });
        game.Step();

        // The object crosses from x = 1 to x = -1 after the first placement, so the sign of the
        // label's offset tells whether it was placed again.
        keeper.Position = new(-1, 0, 10);
        game.Step();

        Assert.Equal(follows ? -1 : 1, Math.Sign(label.Offset.X));
    }

    [Fact]
    public void A_widget_whose_camera_is_gone_stays_put_and_each_sync_says_so()
    {
        var log = new RecordingLog();
        using var game = new TestGame(new TestOptions { Starts = false, Log = log });
        var (camera, label) = (Scene.Spawn(new Camera()), Text("Keeper"));
        Scene.Spawn(new UISyncWithGameObject(camera, label, new SceneObject("Keeper") { Position = new(1, 0, 10) }));
        game.Step();
        var placed = label.Offset;

        camera.Owner.Destroy();
        game.Step(3);

        Assert.Equal(placed, label.Offset);
        // Three steps without a camera must give three lines; the earlier step still had its
        // camera and adds none.
        Assert.Equal(3, log.Lines.Count(line => line == "UISyncWithGameObject: Missing references!"));
    }

    [Fact]
    public void The_tracking_camera_keeps_the_opener_in_the_middle_of_its_picture()
    {
        using var nets = new Nets();
        var scenes = nets.Ground.presentation.cutScenes;
        scenes.BatsmanIntro();
        nets.Game.Step();
        var opener = scenes.standIns.cutSceneBatsman;
        float start = opener.Position.X;

        scenes.zoomToAnother();
        nets.Game.StepSeconds(2);

        // The opener has to have walked 2.3 along X, or a camera that stood still could pass the
        // centring check below.
        Assert.Equal(start + 2.3f, opener.Position.X, 0.05f);
        Assert.Equal(0, scenes.camera.WorldToCanvas(opener.Position with { Y = 1.5f })!.Value.Length(), 1f);
    }
}
