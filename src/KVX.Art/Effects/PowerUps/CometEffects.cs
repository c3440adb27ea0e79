/*
 * Hangs a comet under a ball: a spinning ring, a set of particle emitters and a two-layered trail.
 * AstroBall builds it all once and returns the comet, so that removing that object leaves the ball
 * itself. From then on CometTail rescales the comet at each update by its distance from the
 * showing camera.
 */
using KVX.Art.Effects.Behaviours;
using static KVX.Art.Effects.PowerUps.EffectParts;
using static KVX.Art.Effects.PowerUps.MagicEffects;

namespace KVX.Art.Effects.PowerUps;

/// <summary>What the Astro Bat makes of the ball.</summary>
public static class CometEffects
{
    static readonly Mesh Hoop = new(mesh =>
    {
        // The transform has to be set before the lathe call that it tilts; 1.1 radians is about 63
        // degrees.
        mesh.Transform = Matrix4x4.CreateRotationX(1.1f);
        mesh.Lathe(24, new(0.3f, 0), new(0.36f, 0));
    });

    /// <summary>Turns a ball into a ringed comet with a tail of stars.</summary>
    public static SceneObject AstroBall(SceneObject ball)
    {
        var comet = ball.Child("AstroBall");
        // The spinner goes on the ring's own object, not on the comet, and at 4 degrees a tick
        // takes 90 ticks to go round.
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

    /// <summary>Draws the tail, and makes the whole comet larger than life for a distant camera.</summary>
    sealed class CometTail : Component
    {
        const float TrueSizeWithin = 16, Width = 0.3f;

        /// <summary>
        /// Opaque along the middle and clear at the edges: 1 where Y is 0, 0.56 at a half, 0 at 1.
        /// </summary>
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
            // A narrow field of view magnifies, so it counts as being nearer. At distance 40 and
            // field of view 40 the reach is 32 and the size 2, with widths of 0.6 and 1.8; a reach
            // of 16 or less leaves the size at 1.
            float reach = Vector3.Distance(camera.Owner.Position, Owner.Position) * camera.FieldOfView / 50;
            float size = MathF.Max(reach / TrueSizeWithin, 1);
            (Owner.LocalScale, core.Width, wake.Width) = (new(size), Width * size, 3 * Width * size);
        }
    }
}
