using KVX.Art.Effects.Behaviours;
using KVX.Art.Painting;
using static KVX.Art.Effects.PowerUps.EffectParts;

namespace KVX.Art.Effects.PowerUps;

/// <summary>The bursts in which somebody or something is changed: the Joker, a hero, a shrinking batsman, a comet.</summary>
public static class MagicEffects
{
    const uint Gold = 0xFFC933, Cyan = 0x5CD6F5, Violet = 0xA45CFF, Blood = 0xFF2A3C;

    static readonly Texture Seal = EffectPictures.Drawn(s => s
        .Line(Colour.White, 1.6f, "M-48 0A48 48 0 1 0 48 0A48 48 0 1 0 -48 0")
        .Line(Colour.White, 0.7f, "M-41 0A41 41 0 1 0 41 0A41 41 0 1 0 -41 0M-20 0A20 20 0 1 0 20 0A20 20 0 1 0 -20 0")
        .Line(Colour.White, 1, "M0 -41L29 29L-41 0L29 -29L0 41L-29 -29L41 0L-29 29Z"), size: 256);

    static readonly Texture[] Cards =
    [
        Card(s => s.Fill(0xE0202E, "M0 -26L18 0L0 26L-18 0Z")),
        Card(s => s.Fill(0xE0202E, "M0 22C-34 -4 -14 -30 0 -11C14 -30 34 -4 0 22Z")),
        Card(s => s.Fill(0x1A1430, "M0 -26C32 0 16 22 3 10L8 26H-8L-3 10C-16 22 -32 0 0 -26Z")),
    ];

    static readonly Texture Spook = EffectPictures.Drawn(s => s
        .Fill(Colour.White, "M-28 44V-12A28 30 0 0 1 28 -12V44L17 32L9 46L0 32L-9 46L-17 32Z")
        .Mirrored(() => s.Fill(Colour.Black, "M4 -10L20 -21L18 -5Z")).Oval(Colour.Black, 0, 12, 7, 11));

    static readonly Mesh Hoop = new(mesh =>
    {
        mesh.Transform = Matrix4x4.CreateRotationX(1.1f);
        mesh.Lathe(24, new(0.3f, 0), new(0.36f, 0));
    });

    /// <summary>A puff of coloured smoke and a whirl of playing cards. It removes itself.</summary>
    public static SceneObject BadCall(Vector3 at)
    {
        var effect = new SceneObject("badCallEffect") { Position = at }.Lasting(5);
        effect.Shockwave(Colour.Hex(Violet), width: 10, seconds: 1.2f);
        AddSeal(effect, Violet, width: 3, seconds: 4);
        foreach (uint colour in (uint[])[Violet, 0x3DDC5A])
        {
            effect.Emit("Smoke", new()
            {
                Texture = EffectPictures.Puff,
                Burst = 22,
                Life = (0.4f, 0.9f),
                Volume = new(0.25f, 0.9f, 0.25f),
                Speed = (1, 4),
                Drag = 4,
                Spin = 90,
                Size = (0.4f, 0.7f),
                Growth = 1.6f,
                Colours = Dying(0xFFFFFF, colour),
            }, 1);
        }

        foreach (var card in Cards)
        {
            effect.Emit("Cards", new()
            {
                Texture = card,
                Burst = 4,
                Rate = 3,
                Duration = 2.6f,
                Life = (1.6f, 2.2f),
                Volume = new(1.9f, 0.2f, 1.9f),
                Spread = 35,
                Speed = (0.9f, 1.7f),
                Swirl = 200,
                Spin = 260,
                Size = (0.16f, 0.21f),
                Colours = Dying(0xFFFFFF, 0xFFFFFF, 0xFFFFFF, 0xFFFFFF),
            }, 0.2f);
        }

        foreach (uint colour in (uint[])[Gold, Cyan, 0xFF5AB4])
        {
            effect.Emit("Confetti", Sparks(60, 7, colour, colour, colour) with
            {
                Texture = EffectPictures.Chip,
                Blend = Blend.Alpha,
                Life = (2, 3),
                Acceleration = new(0, -0.7f, 0),
                Size = (0.03f, 0.06f),
                Streak = 0,
                Spin = 500,
            }, 1.8f);
        }

        return effect;
    }

    /// <summary>A column of light that flashes as the player in it changes. It removes itself.</summary>
    public static SceneObject Super11(Vector3 at)
    {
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
        var change = effect.Child("Change", 1.1f);
        change.Emit("Flash", Flash(4, 0.4f, 0xBFE8FF));
        change.Emit("Sparks", Sparks(90, 12, 0xFFFFFF, Cyan));
        change.Later(0.25f);
        return effect;
    }

    /// <summary>The ground opens under a batsman, and spirits rise from it. It removes itself.</summary>
    public static SceneObject HellExplosion(Vector3 at)
    {
        var effect = new SceneObject("HellExplosion") { Position = at }.Lasting(4);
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

    /// <summary>Turns a ball into a ringed comet with a tail of stars.</summary>
    public static SceneObject AstroBall(SceneObject ball)
    {
        var comet = ball.Child("AstroBall");
        comet.Shape("Ring", Hoop, Effect.Plain with { Colour = Colour.Hex(0xFFF0B0) }).Owner.Add(new rotateTornado(4));
        comet.Add(new CometTail());
        comet.Emit("Stardust", new()
        {
            Texture = EffectPictures.Star,
            Rate = 150,
            Life = (0.7f, 1.5f),
            Speed = (0.6f, 2.2f),
            Spin = 240,
            Size = (0.08f, 0.22f),
            Growth = 3,
            Colours = Dying(0xFFFFFF, Gold, Gold, Violet),
        });
        comet.Emit("Glow", Halo(1.7f, 0xE09A14) with { Texture = EffectPictures.Sunburst });
        comet.Emit("Strike", Flash(3.5f, 0.4f, Gold));
        comet.Emit("Shock", Flash(1, 0.5f, 0xFFF0B0) with { Texture = EffectPictures.Ring, Growth = 8 });
        comet.Emit("Sparks", Sparks(90, 16, 0xFFFFFF, Gold));
        return comet;
    }

    /// <summary>The golden circle and shafts of light in which a batsman answers the Veteran's Call.</summary>
    public static SceneObject VeteransLight(Vector3 at)
    {
        var effect = new SceneObject("VeteransLight") { Position = at };
        effect.Decal("Pool", Light(Colour.Hex(0x8A6410), ParticleStyle.SoftDot), width: 12);
        AddSeal(effect, Gold, width: 7, seconds: 6);
        effect.Beam(Colour.Hex(Gold, 0.55f), width: 2.4f, height: 8, seconds: 6);
        return effect;
    }

    static void AddSeal(SceneObject effect, uint colour, float width, float seconds)
    {
        var seal = effect.Decal("Seal", Effect.Plain with { Texture = Seal, Colour = Colour.Hex(colour) }, 0.1f, order: 3);
        seal.Owner.Spinning(-70).ScaleTo(new(width), 0.35f).Eased(Ease.OutBack);
        seal.FadeTo(0, seconds).Eased(Ease.InQuart);
    }

    static Texture Card(Action<Sketch> suit) => EffectPictures.Drawn(s =>
        suit(s.Line(Colour.White, 10, "M-27 -42H27V42H-27Z").Rect(Colour.White, -27, -42, 54, 84)));

    /// <summary>Draws the tail, and makes the whole comet larger than life for a distant camera.</summary>
    sealed class CometTail : Component
    {
        const float TrueSizeWithin = 16, Width = 0.3f;

        static readonly Texture SoftBand =
            EffectPictures.Round(32, (at, _) => Colour.White.WithAlpha(MathF.Pow(1 - at.Y * at.Y, 2)));

        readonly Trail wake = new() { Seconds = 1.2f, Material = Light(Colour.Hex(Violet), SoftBand) };
        readonly Trail core = new()
        {
            Seconds = 0.8f,
            Material = Effect.Plain with
            {
                Colour = Colour.Hex(0xFFE27A),
                Texture = SoftBand
            },
        };

        protected override void OnCreate()
        {
            Owner.Add(wake);
            Owner.Add(core);
        }

        protected override void Update()
        {
            if (Camera.Showing is not { } camera) return;
            float reach = Vector3.Distance(camera.Owner.Position, Owner.Position) * camera.FieldOfView / 50;
            float size = MathF.Max(reach / TrueSizeWithin, 1);
            (Owner.LocalScale, core.Width, wake.Width) = (new(size), Width * size, 3 * Width * size);
        }
    }
}
