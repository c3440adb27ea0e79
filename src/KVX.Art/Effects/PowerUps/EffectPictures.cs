using KVX.Art.Grounds;
using KVX.Art.Painting;

namespace KVX.Art.Effects.PowerUps;

/// <summary>The white shapes that the power-ups' particles and glows are coloured from.</summary>
static class EffectPictures
{
    /// <summary>A ragged billow, lighter on one side, for smoke and flame.</summary>
    public static readonly Texture Puff = Round(96, (at, radius) =>
    {
        float lumps = Clouds(at * 2.6f);
        return (Colour.White * (0.62f + 0.5f * lumps - 0.1f * at.Y))
            .WithAlpha(Smooth.Ramp(radius + 0.75f * (0.5f - lumps), 0.85f, 0.4f) * Smooth.Ramp(radius, 1, 0.85f));
    });

    public static readonly Texture Ring = Round(256, (_, radius) =>
        Colour.White.WithAlpha(MathF.Pow(Smooth.Ramp(radius, 0.55f, 0.95f), 3) * Smooth.Ramp(radius, 1, 0.95f)));

    public static readonly Texture Sunburst = Round(256, (at, radius) =>
    {
        float ray = MathF.Pow(MathF.Abs(MathF.Sin(7 * MathF.Atan2(at.Y, at.X))), 6);
        return Colour.White.WithAlpha(MathF.Pow(Smooth.Ramp(radius, 0.45f + 0.55f * ray, 0), 1.5f));
    });

    /// <summary>Upright shafts that fade towards the top; it wraps round a column.</summary>
    public static readonly Texture Shafts = Texture.Compute(128, 64, (x, y) =>
        Colour.White.WithAlpha(MathF.Pow(y / 63f, 1.5f) * (0.15f + 0.85f * MathF.Pow(Chance.Noise(x / 4f, 0, 32), 2))));

    public static readonly Texture Star = Drawn(s => s.Star(Colour.White, 0, 0, 48));
    public static readonly Texture Glint = Drawn(s => s.Star(Colour.White, 0, 0, 50, points: 4, waist: 0.18f));
    public static readonly Texture Chip = Drawn(s => s.Fill(Colour.White, "M-38 -12L-6 -42L40 -20L28 30L-20 38Z"));

    /// <summary>A picture of what lies at each point from -1 to 1, given also its distance from the middle.</summary>
    public static Texture Round(int size, Func<Vector2, float, Colour> colourAt) => Texture.Compute(size, size, (x, y) =>
    {
        var at = new Vector2(x + 0.5f, y + 0.5f) * 2 / size - Vector2.One;
        return colourAt(at, at.Length());
    });

    /// <summary>A drawing on a square that runs from -50 to 50.</summary>
    public static Texture Drawn(Action<Sketch> draw, int size = 64) => Sketch.Texture(size, size, new(-50, -50, 50, 50), draw);

    /// <summary>Noise from 0 to 1 with both broad and fine detail.</summary>
    public static float Clouds(Vector2 at) => 0.55f * Noise(at) + 0.3f * Noise(at * 2.1f) + 0.15f * Noise(at * 4.7f);

    /// <summary>1 along a web of winding lines, and 0 away from them.</summary>
    public static float Cracks(Vector2 at, float width) => Smooth.Ramp(MathF.Abs(Clouds(at) - 0.5f), width, 0);

    static float Noise(Vector2 at) => 0.5f + 0.5f * Chance.Noise(at.X + 200, at.Y + 200);
}
