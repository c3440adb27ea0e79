/*
 * Computes the grass grain and paints the worn pitch, each once, as static textures. Grass comes
 * pixel by pixel from GrassAt. Strip starts with the soil from SoilAt, then switches the canvas
 * from pixels to metres and draws cracks, ball marks and footmarks over it. SoilAt and the canvas
 * transform must agree on scale and direction, or the marks would drift off the soil.
 */
using KVX.Art.Logos;
using SkiaSharp;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Grounds.Pictures;

/// <summary>Grass and pitch. Both are finer across the ground than along it, as the main camera sees them.</summary>
static class TurfPictures
{
    /// <summary>What <see cref="Strip"/> covers: the pitch, its ragged edge and the run-ups.</summary>
    public const float StripHalfWidth = 2, StripHalfLength = 20;

    const int GrassSize = 512, StripWidth = 512, StripHeight = 1536;
    const float PitchHalfWidth = 1.52f, PitchHalfLength = 11.5f;

    /// <summary>A pale, repeating grain that takes its green from the vertices.</summary>
    public static Texture Grass { get; } = Texture.Compute(GrassSize, GrassSize, GrassAt, repeats: true);

    public static Texture Strip { get; } = Texture.Paint(StripWidth, StripHeight, canvas =>
    {
        using var soil = Texture.Compute(StripWidth, StripHeight, SoilAt).Bitmap;
        canvas.DrawBitmap(soil, 0, 0, SKSamplingOptions.Default);

        // From here on the canvas is in metres, with x and z as on the ground.
        canvas.Translate(StripWidth / 2, StripHeight / 2);
        // One metre is 256 / 2 = 128 pixels across but 768 / 20 = 38.4 along. The minus sign makes
        // +z point up the picture, as in SoilAt, where row 0 is z = 20.
        canvas.Scale(StripWidth / 2 / StripHalfWidth, -StripHeight / 2 / StripHalfLength);
        var random = new Random(5);
        // The marks are drawn for the half with positive z, then the canvas is turned for the
        // other end. The shared Random keeps the two ends from being mirror images.
        for (int end = 0; end < 2; end++)
        {
            DrawCracksAndBallMarks(canvas, random);
            DrawFootmarks(canvas, random);
            canvas.RotateDegrees(180);
        }
    });

    static Colour GrassAt(int x, int y)
    {
        // The third argument is the number of noise cells along a side, 512 / 4 = 128 for the
        // tufts, so that the pattern meets itself where the picture repeats.
        float tufts = Chance.Noise(x / 4f, y / 4f, GrassSize / 4), clumps = Chance.Noise(x / 16f, y / 16f, GrassSize / 16);
        float dryness = Chance.Noise(x / 64f, y / 64f, GrassSize / 64) + clumps * 0.6f;
        float light = 218 + Chance.Hash(x, y) * 13 + tufts * 10 + clumps * 4;
        return new Colour(light + dryness * 9, light + dryness * 2, light) * (1 / 255f);
    }

    static Colour SoilAt(int column, int row)
    {
        float x = (column * 2f / StripWidth - 1) * StripHalfWidth, z = (1 - row * 2f / StripHeight) * StripHalfLength;
        float grain = Chance.Hash(column, row), mottle = Chance.Noise(column / 7f, row / 5f);
        // Both values are 0 at the pitch's nominal edge, so cover is halfway there. It fades over
        // 8 cm at the sides and 50 cm at the ends: without mottle, x = 1.56 gives -0.5 and no
        // cover. The mottle makes the edge ragged.
        float sideways = (PitchHalfWidth - MathF.Abs(x) + mottle * 0.025f) / 0.08f;
        float lengthways = (PitchHalfLength - MathF.Abs(z) + mottle * 0.2f) / 0.5f;
        float cover = Smooth.Step(MathF.Min(sideways, lengthways) + 0.5f);
        if (cover <= 0) return Colour.Clear;

        float rolled = Chance.Noise(column / 14f, row / 220f), patches = Chance.Noise(column / 46f, row / 50f);
        float edge = Smooth.Step((MathF.Abs(x) - 0.8f) / 0.9f) + Smooth.Step((MathF.Abs(z) - 10.2f) / 1.6f);
        // The share of green in the soil, which grows from 0.8 m off the centre line and from 10.2
        // m along it.
        float living = Math.Clamp(0.08f + edge * 0.4f + patches * 0.14f + mottle * 0.08f + rolled * 0.08f, 0, 1);
        var soil = Colour.Lerp(Colour.Hex(0xDAC08E), Colour.Hex(0x9EA85C), living);
        soil *= 1 + grain * 0.035f + mottle * 0.018f + rolled * 0.022f;
        return soil.WithAlpha(cover);
    }

    static void DrawCracksAndBallMarks(SKCanvas canvas, Random random)
    {
        for (int crack = 0; crack < 46; crack++)
        {
            // A crack starts at most 10 m out and its five legs add at most 1 m, so it ends within
            // the pitch's 11.5 m.
            var from = new Vector2(random.Around(0.8f), random.Between(0, 10));
            for (int leg = 0; leg < 5; leg++)
            {
                var to = from + new Vector2(random.Around(0.07f), random.Between(0.04f, 0.2f));
                canvas.Line(from.X, from.Y, to.X, to.Y, Outline(0x40705434, 0.012f));
                from = to;
            }
        }

        for (int mark = 0; mark < 26; mark++)
            canvas.Smudge(random.Around(0.45f), 4.6f + random.Around(2.2f), 0.035f, 0.11f, 0x48966A48);
    }

    static void DrawFootmarks(SKCanvas canvas, Random random)
    {
        Scuff(0, 9.05f, 0.5f, 0.45f, 80);
        foreach (int side in (int[])[-1, 1])
        {
            Scuff(side * 0.78f, 9.2f, 0.2f, 0.7f, 60);
            Scuff(side * 0.92f, 6.6f, 0.22f, 1.4f, 40);
            // The run-up fades with distance: alpha is 51 at z = 11.4 and just above 6 near 19.
            // The loop must end before 20, where it would reach 0.
            for (float z = 11.4f; z < 19; z += 0.09f)
                canvas.Smudge(side * 0.8f + random.Around(0.25f), z, 0.14f, 0.4f, new(190, 178, 112, (byte)((20 - z) * 6)));
        }

        canvas.Line(0, 8.55f, 0, 9.2f, Outline(0x70705434, 0.03f));

        void Scuff(float x, float z, float width, float length, int prints)
        {
            canvas.Smudge(x, z, width * 1.9f, length * 1.9f, 0x58AC8858);
            for (int print = 0; print < prints; print++)
                canvas.Smudge(x + random.Around(width), z + random.Around(length), random.Between(0.04f, 0.09f),
                    random.Between(0.08f, 0.18f), print % 3 == 0 ? 0x60EBD8B0u : 0x3C80603Cu);
        }
    }
}
