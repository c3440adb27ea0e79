/*
 * Builds the geometry of effects without a window and checks it by the middle of each panel.
 * Centres gives an effect a shape to fill, seen from a fixed viewpoint, and reduces the corners to
 * one X per panel. The tests then compare those numbers as particles age or a line grows.
 */
namespace KVX.Engine.Tests.Rendering;

public class EffectTests
{
    const int CornersOfAPanel = 6;

    [Fact]
    public void A_moving_emitter_leaves_an_even_wake_that_freezes_with_the_game_and_dies_out_once_stopped()
    {
        using var world = new World();
        var emitter = Scene.Spawn(new ParticleEmitter(new ParticleStyle { Rate = 240, Life = (0.5f, 0.5f), Speed = (0, 0) }));
        for (int tick = 0; tick < 60; tick++)
        {
            emitter.Owner.Position += Vector3.UnitX;
            world.Tick();
        }
        float[] wake = Centres(emitter);
        // At 240 a second and a life of half a second, about 120 particles are alive.
        Assert.InRange(wake.Length, 119, 121);
        // Four particles are born per tick while the emitter moves by 1, so they must be 0.25
        // apart and not in clumps. The positive difference also requires the oldest to come first.
        Assert.All(wake.Zip(wake.Skip(1)), pair => Assert.Equal(0.25f, pair.Second - pair.First, tolerance: 0.01f));

        world.Clock.Scale = 0;
        world.Tick();
        Assert.Equal(wake, Centres(emitter));

        // One tick now lasts 31/60 second, just over a particle's life, so a single tick clears
        // them all.
        world.Clock.Scale = 31;
        emitter.Stop();
        Assert.False(emitter.IsFinished);
        world.Tick();
        Assert.True(emitter.IsFinished);
        Assert.Empty(Centres(emitter));
    }

    /// <summary>
    /// The line is 20 long. At 0.75 it reaches 15: a full panel from 0 to 10 with its middle at 5,
    /// and a part from 10 to 15 with its middle at 12.5.
    /// </summary>
    [Theory]
    [InlineData(0, new float[0])]
    [InlineData(0.25f, new[] { 2.5f })]
    [InlineData(0.75f, new[] { 5, 12.5f })]
    [InlineData(1, new[] { 5f, 15 })]
    public void A_line_grows_from_its_first_point(float shown, float[] middles)
    {
        using var world = new World();
        var line = Scene.Spawn(new Line([new(0, 0, 0), new(10, 0, 0), new(20, 0, 0)]) { Shown = shown });

        Assert.Equal(middles, Centres(line));
    }

    static float[] Centres(Effect effect)
    {
        var shape = new EffectShape();
        shape.Begin(new Viewpoint(new(0, 0, -10), Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), effect.Owner.WorldMatrix);
        effect.Build(shape);
        // A panel is two triangles, and its corners 0 and 2 lie opposite each other, so their mean
        // is the middle.
        return [.. shape.Vertices.ToArray().Chunk(CornersOfAPanel)
            .Select(panel => (panel[0].Position.X + panel[2].Position.X) / 2)];
    }
}
