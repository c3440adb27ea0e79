/*
 * Checks the life of scene objects and the geometry of their placement. The first tests follow a
 * witness component, which logs its own calls, through destruction and a scene load. The others
 * work out positions and angles by hand for left-handed axes, with Y up and Z ahead.
 */
namespace KVX.Engine.Tests.Scenes;

public class SceneTests : WorldTest
{
    [Fact]
    public void A_destroyed_object_reads_as_absent_at_once_and_its_routines_die()
    {
        var witness = Scene.Spawn(new Witness(), "Child", new SceneObject("Parent"));
        witness.After(0.1f, () => witness.Calls.Add("late"));
        // Spawning calls nothing yet; the start comes with the first tick.
        Assert.Empty(witness.Calls);
        Tick();

        // Destroying the parent must take the child with it, and lookups must miss both before
        // another tick runs.
        World.Scene.Find("Parent/Child")!.Parent!.Destroy();

        Assert.Null(World.Scene.Find<Witness>());
        Assert.Null(World.Scene.Find("Child"));
        // Twenty ticks are a third of a second, well past the 0.1 at which the routine would have
        // written "late".
        Tick(20);
        Assert.Equal(["start", "update", "destroy"], witness.Calls);
    }

    [Fact]
    public void A_scene_load_waits_for_the_end_of_the_tick_and_spares_survivors()
    {
        var (passing, lasting) = (Scene.Spawn<Witness>(), Scene.SpawnLasting(new Witness()));
        World.Scene.Load("Next", () => new SceneObject("Newcomer"));
        // The load is just a request until the tick ends, so code running in that tick keeps its
        // scene.
        Assert.Null(World.Scene.Find("Newcomer"));

        Tick();

        Assert.Equal(("Next", true, false), (World.Scene.Name, passing.IsDestroyed, lasting.IsDestroyed));
        Assert.NotNull(World.Scene.Find("Newcomer"));
    }

    [Fact]
    public void A_mirrored_parent_mirrors_its_children_and_reparenting_keeps_their_place()
    {
        var parent = new SceneObject("Parent")
        {
            Position = new(1, 0, 0),
            EulerAngles = new(0, 90, 0),
            LocalScale = new(-1, 1, 1),
        };
        var child = new SceneObject("Child", parent) { LocalPosition = new(1, 0, 2) };
        // The mirror turns (1, 0, 2) into (-1, 0, 2), the turn by 90 degrees makes that (2, 0, 1),
        // and the parent's place adds 1 to X.
        AssertNear(new(3, 0, 1), child.Position);
        // A point away from the child's origin also shows a lost turn or mirror, which the
        // position alone would hide.
        var tip = child.ToWorld(Vector3.One);

        child.SetParent(null);

        AssertNear(tip, child.ToWorld(Vector3.One));
    }

    [Fact]
    public void Turning_follows_left_handed_axes_and_angles_read_back_positive()
    {
        var eye = new SceneObject("Eye") { Position = new(0, 0, -5) };
        eye.Orbit(Vector3.Zero, Vector3.UnitY, 90);
        AssertNear(new(-5, 0, 0), eye.Position);
        // Orbiting turns the object along with its path, so it still faces the centre.
        AssertNear(new(0, 90, 0), eye.EulerAngles);

        eye.LookAt(new Vector3(-10, 5, 0));
        // The target lies 5 to the left and 5 up. Looking up is a negative pitch, so -45 reads
        // back as 315.
        AssertNear(new(315, 270, 0), eye.EulerAngles);

        eye.EulerAngles = new(-20, 400, -30);
        AssertNear(new(340, 40, 330), eye.EulerAngles);
    }

    [Fact]
    public void A_camera_finds_the_ground_point_that_it_shows()
    {
        var camera = new SceneObject("Camera") { Position = new(0, 7, -60), EulerAngles = new(7, 0, 0) }.Add<Camera>();
        var onCanvas = camera.WorldToCanvas(new Vector3(2, 0, 8))!.Value;

        // The round trip below would also succeed if both directions were mirrored alike; this
        // pins right to positive X.
        Assert.True(onCanvas.X > 0);
        AssertNear(new(2, 0, 8), camera.CanvasToRay(onCanvas).AtHeight(0)!.Value);
    }
}
