/*
 * Paints the sky's pictures in code, layer over layer, so the order of the calls decides what
 * covers what. The glow, moon and planet are static and painted once, while Clouds paints a new
 * picture at each call because its colours vary. The random generators have fixed seeds, so the
 * shapes come out the same every time.
 */
using KVX.Art.Logos;
using SkiaSharp;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Grounds.Pictures;

/// <summary>What hangs in the skies, and the halo of a lamp.</summary>
static class SkyPictures
{
    /// <summary>The clouds of one picture lie one above the other.</summary>
    public const int CloudShapes = 4;

    const int CloudWidth = 640, CloudHeight = 256;

    public static Texture Glow { get; } = Texture.Paint(256, 256, canvas =>
    {
        canvas.Disc(128, 128, 126, Radial(128, 128, 126, White, 0x90FFFFFF, 0x44FFFFFF, 0x20FFFFFF, 0x0AFFFFFF, 0x00FFFFFF));
        // Two thin smudges, one wide and one high, cross at the centre and give the lamp its
        // star-like flare.
        canvas.Smudge(128, 128, 126, 4, 0x90FFFFFF);
        canvas.Smudge(128, 128, 4, 80, 0x70FFFFFF);
    });

    public static Texture Moon { get; } = Texture.Paint(256, 256, canvas =>
    {
        canvas.Disc(128, 128, 126, Radial(128, 128, 126, 0xC0A8C4FF, 0x50A8C4FF, 0x14A8C4FF, 0x00A8C4FF));
        canvas.Disc(128, 128, 44, Radial(116, 116, 60, 0xFFFFFFF6, 0xFFD5DFF2));
        var random = new Random(3);
        for (int sea = 0; sea < 12; sea++)
            canvas.Smudge(128 + random.Between(-24, 24), 128 + random.Between(-24, 24), 12, 10, 0x448595B8);
    });

    public static Texture RingedPlanet { get; } = Texture.Paint(768, 768, canvas =>
    {
        using var _ = canvas.At(384, 384, 1, -18);
        canvas.Disc(0, 0, 240, Radial(0, 0, 240, 0xFFFFB4C8, 0xA0FFB4C8, 0x00FFB4C8));
        DrawRings(canvas);
        canvas.Disc(0, 0, 170,
            Fade(-170, 170, 0xFFFFD9B8, 0xFFF7A98E, 0xFFFFD2B0, 0xFFE88C98, 0xFFFFC4A4, 0xFFD9789C, 0xFFF0A8A0));
        canvas.Disc(0, 0, 171, Radial(-80, -50, 280, 0x00502880, 0x10502880, 0x70502880, 0xF0452478));
        // The rings were drawn whole before the planet, which hid their middle. Clipping to the
        // lower half and drawing them again brings the near side in front. The clip is set in the
        // tilted frame, so the split follows the rings' long axis.
        canvas.ClipRect(new SKRect(-384, 0, 384, 384));
        DrawRings(canvas);
    });

    /// <summary>Heaped clouds with flat bases.</summary>
    public static Texture Clouds(Colour top, Colour underside) => Texture.Paint(CloudWidth, CloudShapes * CloudHeight, canvas =>
    {
        var random = new Random(8);
        // The origin is the middle of a cloud's base, 216 pixels below the top of its slot, which
        // leaves 40 below for the soft underside.
        for (int shape = 0; shape < CloudShapes; shape++)
            using (canvas.At(CloudWidth / 2, shape * CloudHeight + 216))
                DrawCloud(canvas, random, top, underside);
    });

    static void DrawCloud(SKCanvas canvas, Random random, Colour top, Colour underside)
    {
        const int Puffs = 150;
        float lean = random.Between(0, 50);
        for (int puff = 0; puff < Puffs; puff++)
        {
            // The level falls from 1 to almost 0, so later puffs sit lower, are darker and cover
            // the earlier ones.
            float x = random.Between(-1, 1), level = 1 - (float)puff / Puffs;
            float heap = (1 - x * x) * (0.72f + 0.28f * Chance.Noise(x * 3 + 9, lean));
            // With a heap of 1 and the largest radius, 46, the first puff tops out at 27.6 + 130 +
            // 57.5 = 215.1 above the base, just within the slot's 216.
            float radius = 12 + heap * random.Between(14, 34), y = -radius * 0.6f - heap * level * 130;
            var lit = Colour.Lerp(underside, top, MathF.Min(1, 0.35f + level * 1.1f));
            var shaded = Colour.Lerp(underside, top, level * 0.95f);
            using var shader = SKShader.CreateRadialGradient(new(x * 255, y), radius * 1.25f,
                [Colour.Lerp(lit, shaded, 0.3f), Colour.Lerp(lit, shaded, 0.15f), lit.WithAlpha(0)],
                [0, 0.68f, 1], SKShaderTileMode.Clamp);
            canvas.Disc(x * 255, y, radius * 1.25f, new SKPaint { Shader = shader });
        }

        // Drawn last, this covers the puffs' round lower edges and makes the base flat.
        canvas.Smudge(0, 2, 310, 26, underside);
    }

    static void DrawRings(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(1, 0.22f);
        canvas.Disc(0, 0, 262, Outline(0xB0FFE0C4, 56));
        canvas.Disc(0, 0, 326, Outline(0x80FFC8D8, 42));
        canvas.Restore();
    }
}
