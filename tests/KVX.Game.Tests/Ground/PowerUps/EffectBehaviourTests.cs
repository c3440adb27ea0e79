/*
 * Runs three effect behaviours in an otherwise empty scene and compares what they make, or where
 * they move, with figures worked out by hand.
 */
using KVX.Harness;
using KVX.Art.Effects.Behaviours;
using KVX.Engine.Physics;

namespace KVX.Game.Tests.Ground.PowerUps;

public class EffectBehaviourTests
{
    [Fact]
    public void A_generator_makes_one_more_than_it_is_asked_for_at_even_intervals()
    {
        using var game = TestGame.Empty();
        // The sparks stay children of the generator, which is how they are counted.
        var generator = Scene.Spawn(new PrefabGenerator(() => new("Spark")) { detachToWorld = false }).Owner;

        // The queries are lazy, so each wait is followed by its own count. The readings come at
        // 0.3, 0.4, 0.73 and 5.73 seconds in all.
        int[] counts = [.. new[] { 0.3f, 0.1f, 0.33f, 5 }.Select(seconds => game.StepSeconds(seconds))
            .Select(_ => generator.Children.Count)];

        Assert.Equal([0, 1, 2, 4], counts);
    }

    [Fact]
    public void Debris_rises_along_its_own_axis_and_falls_down_the_worlds()
    {
        using var game = TestGame.Empty();
        var debris = Scene.Spawn<moveThisAdvanced>().Owner;
        // A quarter turn about x points the debris's own up axis along the world's z, which
        // separates its rise from its fall.
        debris.EulerAngles = new(90, 0, 0);

        game.StepSeconds(1);

        Assert.Equal(1, debris.Position.Z, 0.05f);
        Assert.Equal(-5, debris.Position.Y, 0.2f);
    }

    [Fact]
    public void A_held_pointer_drops_effects_on_a_collider_at_a_steady_rate()
    {
        using var game = TestGame.Empty();
        var made = new List<SceneObject>();
        Scene.Spawn<Camera>();
        Scene.Spawn(new BoxCollider(new(2))).Owner.Position = new(0, 0, 5);
        Scene.Spawn(new Raycast(new("Cursor"), new("", KVX.Art.Theme.Typography.Display), () =>
        {
            made.Add(new("Spark"));
            return made[^1];
        }));

        game.PointerDown(Vector2.Zero).StepSeconds(0.25f);

        Assert.Equal(3, made.Count);
        // The box is 2 wide and centred at z 5, so the face towards the camera lies at 4.
        Assert.Equal(4, made[0].Position.Z, 0.01f);
    }
}
