/*
 * Builds the tornado and the torn pitch from meshes and textures computed in static fields.
 * Tornado nests three copies of one funnel, adds dust and debris, and attaches Shadowing, which
 * keeps the whole on the ground beneath the ball and its glowing eye on the ball itself.
 * DamagedPitch lays a painted strip and scatters rubble over it. Neither sets a lifetime, so the
 * caller removes them.
 */
using KVX.Art.Grounds;
using static KVX.Art.Effects.PowerUps.EffectParts;

namespace KVX.Art.Effects.PowerUps;

/// <summary>The Twister Ball's tornado and the pitch that it tears up.</summary>
public static class TwisterEffects
{
    const float Height = 7;

    static readonly Mesh Funnel = new(mesh => mesh.Surface(24, 18, (u, v) =>
    {
        // up is 0 at the ground and 1 at the top. The cube keeps the foot thin and flares the
        // mouth: the radius is 0.14 at the ground, 0.70 halfway and 2.54 at the top. The centre
        // drifts by up to 0.35 on a slow spiral, which bends the funnel.
        float up = 1 - v, radius = 0.14f + 0.7f * up + 1.7f * up * up * up, lean = 0.35f * up;
        return new(radius * Angles.Cos(u * 360) + lean * Angles.Sin(up * 400), up * Height,
            radius * Angles.Sin(u * 360) + lean * Angles.Cos(up * 400));
    }));

    static readonly Texture Wind = Texture.Compute(128, 256, (x, y) =>
    {
        // around covers 4 units over the 128 pixels, matching the first Noise's last argument, and
        // around * 4 covers 16, matching the second's, so the picture joins up round the funnel.
        // Adding around * 2 slants the streaks.
        float around = x / 32f, band = y / 5.33f + around * 2;
        float gust = 0.55f + 0.35f * Chance.Noise(around, band, 4) + 0.2f * Chance.Noise(around * 4, band * 2 + 7, 16);
        return Colour.Lerp(Colour.Hex(0x2E3A58), Colour.Hex(0xE6F4FF), Smooth.Ramp(gust, 0.25f, 0.75f))
            .WithAlpha((0.3f + 0.7f * Smooth.Ramp(gust, 0.25f, 0.6f)) * Smooth.Ramp(y, 0, 50) * Smooth.Ramp(y, 256, 246));
    });

    static readonly Mesh Strip =
        new(mesh => mesh.Panel(new(-2.4f, 0, 12.5f), new(2.4f, 0, 12.5f), new(2.4f, 0, -12.5f), new(-2.4f, 0, -12.5f)));

    static readonly Texture TornEarth = Texture.Compute(192, 1000, (x, y) =>
    {
        // Forty pixels to a unit make 192 by 1000 pixels cover 4.8 by 25, the size of Strip.
        // Change one and the other must follow.
        var at = new Vector2(x - 96, y - 500) / 40;
        float lumps = EffectPictures.Clouds(at * 1.7f), furrow = Smooth.Ramp(MathF.Abs(at.X) + lumps - 0.5f, 0.9f, 0.2f);
        var soil = Colour.Lerp(Colour.Hex(0xC29A68), Colour.Hex(0x5E3E26), furrow) * (0.75f + 0.5f * lumps);
        // Distance outside a 3.6 by 23.8 rectangle, roughened by the noise. Beside the middle at X
        // = 2, lumps of 0.5 give 0.2, which is clear, while lumps of 0.3 give 0, which is solid.
        float edge = MathF.Max(MathF.Abs(at.X) - 1.8f, MathF.Abs(at.Y) - 11.9f) + lumps - 0.5f;
        return Colour.Lerp(soil, Colour.Hex(0x21140C), EffectPictures.Cracks(at * 1.2f, 0.025f))
            .WithAlpha(Smooth.Ramp(edge, 0.15f, 0));
    });

    static readonly Mesh Rubble = new(mesh =>
    {
        // The fixed seed strews the same rubble on each run, as long as the draws keep their
        // order.
        var random = new Random(5);
        for (int i = 0; i < 150; i++)
        {
            mesh.Colour = Colour.Hex(0x9A744A) * random.Between(0.6f, 1.15f);
            // Lumps are turned at the origin and then moved; the other way round would swing them
            // about the middle of the pitch.
            mesh.Transform =
                Matrix4x4.CreateFromYawPitchRoll(random.Between(0, 6), random.Between(-0.6f, 0.6f), random.Between(-0.6f, 0.6f))
                * Matrix4x4.CreateTranslation(random.Between(-1.7f, 1.7f), 0, random.Between(-8, 8));
            mesh.Box(Vector3.Zero, new Vector3(random.Between(0.6f, 1), 0.4f, 1) * random.Between(0.07f, 0.28f));
        }
    });

    /// <summary>It stands on the ground under whatever it follows.</summary>
    public static SceneObject Tornado(SceneObject ball)
    {
        var tornado = new SceneObject("Tornado-II") { Position = ball.Position.Flat() };
        // The wider funnels are fainter and turn more slowly, so the fast inner one shows through.
        foreach (var (width, spin, opacity) in new[] { (0.6f, 1900, 1), (0.9f, 1300, 0.6f), (1.25f, 900, 0.3f) })
        {
            var funnel =
                tornado.Shape("Funnel", Funnel, Effect.Plain with { Texture = Wind, Colour = Colour.White.WithAlpha(opacity) });
            funnel.Owner.Spinning(spin).LocalScale = new(width, 1, width);
        }

        tornado.Emit("Dust", new()
        {
            Texture = EffectPictures.Puff,
            Rate = 150,
            Life = (0.3f, 0.6f),
            Spread = 80,
            Speed = (1.5f, 4),
            Swirl = 700,
            Spin = 300,
            Size = (0.3f, 0.55f),
            Growth = 2.4f,
            Colours = Fading(0.4f, 0xC9A878, 0xA88B68),
        }, 0.1f);
        // Attached debris travels with the tornado, unlike the dust, which does not set it. Clods
        // and turf copy this style and differ in colour alone.
        var debris = new ParticleStyle
        {
            Texture = EffectPictures.Chip,
            Attached = true,
            Rate = 130,
            Life = (0.5f, 0.9f),
            Volume = new(0.5f, 0, 0.5f),
            Spread = 24,
            Speed = (4, 9),
            Swirl = 1000,
            Spin = 900,
            Size = (0.04f, 0.13f),
        };
        tornado.Emit("Clods", debris with { Colours = Dying(0x5E3E26, 0x5E3E26, 0x7A5636) });
        tornado.Emit("Turf", debris with { Colours = Dying(0x4FA83A, 0x4FA83A, 0x8FD05A) });
        tornado.Add(new Shadowing(ball, tornado.Emit("Eye", Halo(0.7f, 0x5CD6F5))));
        return tornado;
    }

    public static SceneObject DamagedPitch()
    {
        var pitch = new SceneObject("DamagedPitch");
        pitch.Shape("Earth", Strip, Effect.Plain with { Texture = TornEarth });
        pitch.Shape("Rubble", Rubble, new());
        return pitch;
    }

    sealed class Shadowing(SceneObject ball, SceneObject eye) : Component
    {
        /// <summary>
        /// The assignments run from left to right. The tornado has to move first because the eye is
        /// its child, and moving the parent afterwards would carry the eye off the ball.
        /// </summary>
        protected override void LateUpdate() => (Owner.Position, eye.Position) = (ball.Position.Flat(), ball.Position);
    }
}
