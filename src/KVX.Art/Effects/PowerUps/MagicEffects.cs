/*
 * Builds the magic effects by layering ground pictures, a beam of light and particle emitters
 * under one new object at a point. AddSeal draws the turning circle that all three share, and
 * JokerEffects uses it too, along with the colour constants. Super11 and HellExplosion remove
 * themselves, so their lifetimes must cover their longest part. VeteransLight sets no lifetime and
 * leaves its removal to the caller.
 */
using static KVX.Art.Effects.PowerUps.EffectParts;

namespace KVX.Art.Effects.PowerUps;

/// <summary>The magic circles in which a player is changed: into a hero, a shrinking batsman or a veteran.</summary>
public static class MagicEffects
{
    internal const uint Gold = 0xFFC933, Cyan = 0x5CD6F5, Violet = 0xA45CFF, Blood = 0xFF2A3C;

    /// <summary>
    /// White, so that AddSeal can tint it. The thinnest line is 0.7 of 100 units, under half a
    /// pixel at the usual size of 64 but about 1.8 pixels at 256. The star's slanting points at 29
    /// lie on the circle of 41, as 41 times cos 45° is 29.
    /// </summary>
    static readonly Texture Seal = EffectPictures.Drawn(s => s
        .Line(Colour.White, 1.6f, "M-48 0A48 48 0 1 0 48 0A48 48 0 1 0 -48 0")
        .Line(Colour.White, 0.7f, "M-41 0A41 41 0 1 0 41 0A41 41 0 1 0 -41 0M-20 0A20 20 0 1 0 20 0A20 20 0 1 0 -20 0")
        .Line(Colour.White, 1, "M0 -41L29 29L-41 0L29 -29L0 41L-29 -29L41 0L-29 29Z"), size: 256);

    static readonly Texture Spook = EffectPictures.Drawn(s => s
        .Fill(Colour.White, "M-28 44V-12A28 30 0 0 1 28 -12V44L17 32L9 46L0 32L-9 46L-17 32Z")
        .Mirrored(() => s.Fill(Colour.Black, "M4 -10L20 -21L18 -5Z")).Oval(Colour.Black, 0, 12, 7, 11));

    /// <summary>A column of light that flashes as the player in it changes. It removes itself.</summary>
    public static SceneObject Super11(Vector3 at)
    {
        // The last stars start at 1.5 seconds and live for up to 1.3, so they are gone by 2.8,
        // just inside the three.
        var effect = new SceneObject("super11Effect") { Position = at }.Lasting(3);
        effect.Beam(Colour.Hex(0x3AA8FF), width: 1.7f, height: 9, seconds: 2);
        effect.Shockwave(Colour.Hex(Cyan), width: 9, seconds: 1.3f);
        AddSeal(effect, Cyan, width: 3.2f, seconds: 2.4f);
        effect.Emit("Stars", new()
        {
            Texture = EffectPictures.Star,
            Rate = 45,
            Duration = 1.5f,
            Life = (0.8f, 1.3f),
            Volume = new(1.2f, 0, 1.2f),
            Spread = 8,
            Speed = (2, 5),
            Swirl = 320,
            Spin = 200,
            Size = (0.1f, 0.24f),
            Colours = Dying(0xFFFFFF, Gold, Gold),
        });
        // Flash and sparks share this child so that one call to Later holds both back.
        var change = effect.Child("Change", 1.1f);
        change.Emit("Flash", Flash(4, 0.4f, 0xBFE8FF));
        change.Emit("Sparks", Sparks(90, 12, 0xFFFFFF, Cyan));
        // Later switches this part off and puts the timer on its parent, so the part must already
        // hang under another object.
        change.Later(0.25f);
        return effect;
    }

    /// <summary>The ground opens under a batsman, and spirits rise from it. It removes itself.</summary>
    public static SceneObject HellExplosion(Vector3 at)
    {
        var effect = new SceneObject("HellExplosion") { Position = at }.Lasting(4);
        // Order 1 puts the pit beneath the seal at 3 and the shockwave at 4.
        effect.Decal("Pit", Effect.Plain with { Texture = ParticleStyle.SoftDot, Colour = Colour.Hex(0x1A0208) }, 7, order: 1)
            .FadeTo(0, 3).Eased(Ease.InQuart);
        AddSeal(effect, Blood, width: 4.4f, seconds: 3);
        effect.Shockwave(Colour.Hex(Blood), width: 16, seconds: 1.2f);
        effect.Beam(Colour.Hex(Blood), width: 2, height: 5, seconds: 1.6f);
        effect.Emit("Flames", FireEffects.Flames with
        {
            Burst = 20,
            Rate = 90,
            Duration = 0.45f,
            Life = (0.5f, 0.9f),
            Volume = new(1.5f, 0, 1.5f),
            Spread = 10,
            Speed = (1, 3),
            Swirl = 200,
            Size = (0.25f, 0.5f),
            Growth = 0.7f,
            Colours = Dying(0xFFC060, Blood, 0x5A0A50),
        });
        effect.Emit("Spirits", new()
        {
            Texture = Spook,
            Burst = 3,
            Rate = 8,
            Duration = 0.6f,
            Life = (1.2f, 1.7f),
            Volume = new(2.6f, 0, 2.6f),
            Spread = 80,
            Speed = (2, 3.2f),
            Swirl = 150,
            Size = (0.4f, 0.55f),
            Growth = 1.6f,
            Colours = Fading(0.9f, 0xFFE0E6, 0xFFFFFF, 0xD8B8FF),
        }, 0.3f);
        effect.Emit("Sparks", Sparks(80, 12, 0xFFD080, Blood), 0.6f);
        return effect;
    }

    /// <summary>The golden circle and shafts of light in which a batsman answers the Veteran's Call.</summary>
    public static SceneObject VeteransLight(Vector3 at)
    {
        // The seal and beam fade over six seconds, but the pool has no fade and shines until the
        // object is removed.
        var effect = new SceneObject("VeteransLight") { Position = at };
        effect.Decal("Pool", Light(Colour.Hex(0x8A6410), ParticleStyle.SoftDot), width: 12);
        AddSeal(effect, Gold, width: 7, seconds: 6);
        effect.Beam(Colour.Hex(Gold, 0.55f), width: 2.4f, height: 8, seconds: 6);
        return effect;
    }

    internal static void AddSeal(SceneObject effect, uint colour, float width, float seconds)
    {
        var seal = effect.Decal("Seal", Effect.Plain with { Texture = Seal, Colour = Colour.Hex(colour) }, 0.1f, order: 3);
        // The seal springs from 0.1 to its full width in 0.35 seconds, and OutBack carries it
        // slightly past that before it settles.
        seal.Owner.Spinning(-70).ScaleTo(new(width), 0.35f).Eased(Ease.OutBack);
        // InQuart holds the seal bright until late: halfway through, it has lost 0.5 to the fourth
        // power, about 6 percent.
        seal.FadeTo(0, seconds).Eased(Ease.InQuart);
    }
}
