/*
 * Builds the fire effects as trees of SceneObjects whose children are particle emitters and flat
 * ground pictures. Flames and Smoke hold a shared look, and the methods copy them using with,
 * adding rate, life, speed and size. FireBall and Smoulder hang their emitters on an object that
 * the caller passes in, while both explosions go through Blast, which makes a new object at a
 * point. Nothing here sets a lifetime for a whole effect, so removal is left to the caller.
 */
using static KVX.Art.Effects.PowerUps.EffectParts;

namespace KVX.Art.Effects.PowerUps;

/// <summary>The Fire Ball, its two blasts and what they leave behind.</summary>
public static class FireEffects
{
    internal static readonly ParticleStyle Flames = new()
    {
        Texture = EffectPictures.Puff,
        Spin = 200,
        Colours =
        [
            Colour.Hex(0xFFF6B0), Colour.Hex(0xFFB01E), Colour.Hex(0xF0480F, 0.8f),
            Colour.Hex(0x5A1A12, 0.4f), Colour.Hex(0x241A1C, 0),
        ],
    };

    internal static readonly ParticleStyle Smoke = new()
    {
        Texture = EffectPictures.Puff,
        Spin = 40,
        Spread = 20,
        Growth = 3,
        Colours = Fading(0.5f, 0x2A2226, 0x4A4248),
    };

    static readonly Texture Scorch = EffectPictures.Round(256, (at, radius) =>
    {
        // The noise is sampled by direction alone, so the edge shifts in or out by up to 0.25
        // along a whole ray and the burn looks streaked. Normalize has no answer at the exact
        // middle, but the even size of 256 puts the nearest pixel centres 1/256 to either side of
        // it.
        float reach = radius + 0.5f * (EffectPictures.Clouds(Vector2.Normalize(at) * 5) - 0.5f);
        float glow = EffectPictures.Cracks(at * 5, 0.035f) * Smooth.Ramp(radius, 0.7f, 0.15f);
        // The first ramp clears the paint where reach is 0.9, but with the noise at 0 reach is
        // just 0.75 at radius 1, so the second ramp is needed to clear the rim.
        return Colour.Lerp(Colour.Hex(0x17100E), Colour.Hex(0xFF7A1A), glow)
            .WithAlpha(0.94f * Smooth.Ramp(reach, 0.9f, 0.5f) * Smooth.Ramp(radius, 1, 0.9f));
    });

    /// <summary>Its child "OuterCore" is the burning part.</summary>
    public static SceneObject FireBall(SceneObject ball)
    {
        var fire = ball.Child("FireBall");
        var core = fire.Child("OuterCore");
        core.Emit("Tail", Flames with
        {
            Rate = 900,
            Life = (0.1f, 0.26f),
            Speed = (0.5f, 2.6f),
            Size = (0.14f, 0.26f),
            Growth = 3.2f,
        });
        core.Emit("Heat", Halo(0.9f, 0xC8500A));
        core.Emit("Heart", Halo(0.34f, 0xFFF0B0));
        // A burst of 0 leaves a steady stream at Rate. The speed of 6 also sets the size inside
        // Sparks, from 6 / 500 = 0.012 to 6 / 220 = 0.027.
        core.Emit("Embers", Sparks(0, 6, 0xFFF0A0, 0xFF8A1E) with { Rate = 420, Life = (0.2f, 0.5f), Streak = 0.02f });
        return fire;
    }

    /// <summary>The stumps going up. Its first tenth of a second is seen in slow motion, so it starts very fast.</summary>
    public static SceneObject Explosion1(Vector3 at)
    {
        var blast = Blast("Explosion-1", at, height: 0.4f);
        // Alpha blending lets the dark brown show, as additive light cannot darken what lies
        // behind it.
        blast.Emit("Splinters", Sparks(40, 26, 0xF5DDA8, 0x3A2416) with
        {
            Blend = Blend.Alpha,
            Texture = EffectPictures.Chip,
            Streak = 0.008f,
        }, 0.4f);
        return blast;
    }

    /// <summary>The batsman going up.</summary>
    public static SceneObject Explosion2(Vector3 at) => Blast("Explosion-2", at, height: 0.8f);

    public static MeshRenderer ScorchedEarth() =>
        new SceneObject("ScorchedEarth").Add(new MeshRenderer(ScorchShape, Effect.Plain with { Texture = Scorch }));

    /// <summary>The wisps that rise from a burnt batsman.</summary>
    public static SceneObject Smoulder(SceneObject body) => body.Emit(
        "Smoulder", Smoke with { Rate = 7, Life = (1, 1.6f), Volume = new(0.2f), Speed = (0.4f, 0.7f), Size = (0.12f, 0.22f) });

    static readonly Mesh ScorchShape = new(mesh => mesh.Panel(new(-2, 0, 2), new(2, 0, 2), new(2, 0, -2), new(-2, 0, -2)));

    static SceneObject Blast(string name, Vector3 at, float height)
    {
        var blast = new SceneObject(name) { Position = at };
        blast.Shockwave(Colour.Hex(0xFFB347), width: 14, seconds: 0.6f);
        blast.Emit("Smoke", Smoke with
        {
            Rate = 16,
            Duration = 3,
            Life = (1.5f, 2.4f),
            Volume = new(0.4f),
            Speed = (1, 2),
            Size = (0.5f, 0.8f),
        }, 1.2f);
        blast.Emit("Fireball", Flames with
        {
            Burst = 70,
            Life = (0.3f, 0.9f),
            Spread = 100,
            Speed = (6, 30),
            Drag = 13,
            Acceleration = new(0, 5, 0),
            Size = (0.5f, 1),
            Growth = 2,
        }, height);
        blast.Emit("Blaze", Flames with
        {
            Rate = 130,
            Duration = 3,
            Life = (0.4f, 0.8f),
            Volume = new(0.55f, 0, 0.55f),
            Spread = 10,
            Speed = (1.4f, 3.2f),
            Size = (0.4f, 0.85f),
            Growth = 0.6f,
        }, 0.1f);
        blast.Emit("Flash", Flash(5, 0.22f, 0xFF9A30), height);
        // From a speed of 38 Sparks would derive sizes of 0.076 to 0.17, so finer ones are set
        // here.
        blast.Emit("Sparks", Sparks(170, 38, 0xFFF6C8, 0xFFA51E, 0xE0400A) with
        {
            Size = (0.03f, 0.06f),
            Streak = 0.02f,
        }, height);
        return blast;
    }
}
