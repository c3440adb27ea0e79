/*
 * Holds the particle styles and the ring for a batsman's charge, as data for other code to emit
 * and place. The three styles are built once and shared, while Wave makes a new renderer at each
 * call.
 */
using KVX.Art.Equipment;

namespace KVX.Art.Effects;

/// <summary>The light that gathers round a batsman who answers the Veteran's Call.</summary>
public static class ChargeEffects
{
    /// <summary>
    /// Must stay above Aura and Embers, whose initialisers read it and run in textual order.
    /// </summary>
    static readonly Colour Gold = Colour.Hex(0xFFC933);

    static readonly Texture Ring = Texture.Compute(128, 128, (x, y) =>
    {
        // Opacity climbs from 0 at radius 0.6 to 1 at 0.93, then drops to 0 at 1, so the ring has
        // a soft inside and a crisp rim; at 0.765 it is one half.
        float radius = new Vector2(x - 63.5f, y - 63.5f).Length() / 64;
        return Colour.White.WithAlpha(Math.Clamp(Math.Min((radius - 0.6f) / 0.33f, (1 - radius) / 0.07f), 0, 1));
    });

    public static ParticleStyle Aura { get; } = new()
    {
        Blend = Blend.Additive,
        Rate = 6,
        Life = (0.8f, 1),
        Speed = (0, 0.1f),
        Size = (2, 2.5f),
        Growth = 1.2f,
        Colours = [Gold.WithAlpha(0), Gold.WithAlpha(0.3f), Gold.WithAlpha(0)],
    };

    public static ParticleStyle Embers { get; } = new()
    {
        Blend = Blend.Additive,
        Rate = 70,
        Life = (0.8f, 1.4f),
        Volume = new(1, 0, 1),
        Spread = 5,
        Speed = (1, 2),
        Swirl = 160,
        Size = (0.06f, 0.14f),
        Colours = [Colour.White, Gold, Gold.WithAlpha(0)],
    };

    public static ParticleStyle Sticks { get; } = new()
    {
        Blend = Blend.Additive,
        Rate = 60,
        Life = (0.4f, 0.7f),
        Speed = (3, 5),
        Streak = 0.2f,
        Size = (0.04f, 0.07f),
    };

    /// <summary>A flat ring, one unit across.</summary>
    public static MeshRenderer Wave() =>
        new(BlobShadow.Mesh, new Material { Lit = false, TwoSided = true, Blend = Blend.Alpha, Texture = Ring, Colour = Gold });
}
