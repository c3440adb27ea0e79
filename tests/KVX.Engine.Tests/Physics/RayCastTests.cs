/*
 * Casts a ray from the origin along positive Z at unit boxes and checks which one it meets and how
 * far away. The boxes join the scene of the world that the test instance holds.
 */
using KVX.Engine.Physics;

namespace KVX.Engine.Tests.Physics;

public sealed class RayCastTests : IDisposable
{
    static readonly Ray Ahead = new(Vector3.Zero, Vector3.UnitZ);

    readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_nearest_active_box_on_a_wanted_layer_and_within_reach_is_met()
    {
        var far = BoxAt(0, 6);
        var near = BoxAt(0, 4);
        BoxAt(0, 2).Owner.Active = false;
        // This box surrounds the ray's origin, the next lies behind it, and the last spans x from
        // 0.1 to 1.1 and is missed narrowly.
        BoxAt(0, 0);
        BoxAt(0, -2);
        BoxAt(0.6f, 2);
        near.Owner.Layer = 8;

        // The front face of a unit box at 4 is at 3.5, which is also why a reach of 3.4 finds
        // nothing.
        Assert.Equal(new RayHit(near, 3.5f, new(0, 0, 3.5f)), world.Scene.Cast(Ahead, 10));
        Assert.Same(far, world.Scene.Cast(Ahead, 10, ~(1 << 8))?.Collider);
        Assert.Null(world.Scene.Cast(Ahead, 3.4f));
    }

    [Fact]
    public void A_box_turns_scales_and_mirrors_with_its_parents()
    {
        var parent = new SceneObject("Parent") { LocalPosition = new(2, 0, 0), LocalScale = new(-1, 1, 1) };
        // The mirrored parent puts the box at x = 2 - 2 = 0, in the ray's path. Turned by 90
        // degrees, its length of 4 lies along Z, so its face is at 5 - 2 = 3.
        var box = BoxAt(2, 5, parent);
        box.Owner.LocalEulerAngles = new(0, 90, 0);
        box.Owner.LocalScale = new(4, 1, 1);

        Assert.Equal(3, world.Scene.Cast(Ahead, 10)?.Distance ?? 0, 0.001f);
    }

    static BoxCollider BoxAt(float x, float z, SceneObject? parent = null) =>
        new SceneObject("Box", parent) { LocalPosition = new(x, 0, z) }.Add(new BoxCollider(Vector3.One));
}
