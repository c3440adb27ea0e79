using SkiaSharp;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Logos;

/// <summary>An upright picture of each league's ground, with room for its badge in the sky and a caption at the foot.</summary>
public static class LeaguePoster
{
    const int Width = 440, Height = 920, Middle = Width / 2, Horizon = 580;

    static readonly Texture Day = Paint(new([0xFF1456C8, 0xFF3F9BF5, 0xFFCDEBFF], 0xFFFFFFFF, 0xFF22407A, 0xFF4DB748, false));
    static readonly Texture Floodlit = Paint(new([0xFF040B22, 0xFF0B2F52, 0xFF1E8C9E], 0xFF7FF3F8, 0xFF071A33, 0xFF1F9A5A, true));
    static readonly Texture Dusk = Paint(new([0xFF2A0C5E, 0xFF9B36B8, 0xFFFF9F43], 0xFFFFC98A, 0xFF2C1252, 0xFF4F9A4A, true));

    public static Texture Of(string gameMode) => gameMode switch { "VOD" => Floodlit, "DEZ" => Dusk, _ => Day };

    static Texture Paint(Scheme scheme) => Texture.Paint(Width, Height, canvas =>
    {
        var random = new Random(7);
        Sky(canvas, scheme, random);
        Floodlight(canvas, scheme, 44);
        Floodlight(canvas, scheme, Width - 44);
        Stands(canvas, scheme, random);
        Field(canvas, scheme);
        canvas.Box(0, 660, Width, Height - 660, Fade(670, 780, 0x000A1428, 0xC00A1428, 0xFF0A1428));
    });

    static void Sky(SKCanvas canvas, Scheme scheme, Random random)
    {
        canvas.Box(0, 0, Width, Horizon, Fade(0, 500, scheme.Sky));
        for (int degrees = 0; degrees < 360; degrees += 24)
        {
            using var _ = canvas.At(Middle, 230, 1, degrees);
            canvas.Shape("M0 0L-48 -460H48Z", Radial(0, 0, 420, scheme.Glow.WithAlpha(70), scheme.Glow.WithAlpha(0)));
        }
        for (int star = 0; scheme.IsDark && star < 60; star++)
            canvas.Disc(random.Next(Width), random.Next(380), 0.8f + random.NextSingle() * 1.4f, Solid(0xB0FFFFFF));
    }

    static void Floodlight(SKCanvas canvas, Scheme scheme, float x)
    {
        const float Top = 400;
        canvas.Line(x, Top, x, Horizon, Outline(scheme.Stands, 6));
        canvas.Box(x - 28, Top - 18, 56, 32, Solid(scheme.Stands), 4);
        for (int lamp = 0; lamp < 8; lamp++) canvas.Disc(x - 18 + lamp % 4 * 12, Top - 8 + lamp / 4 * 12, 4.5f, Solid(White));
        if (scheme.IsDark)
            canvas.Disc(x, Top, 90, Radial(x, Top, 90, 0xD0FFFFFF, scheme.Glow.WithAlpha(50), scheme.Glow.WithAlpha(0)));
    }

    static void Stands(SKCanvas canvas, Scheme scheme, Random random)
    {
        SKColor[] shirts = [0xFFF4F7FB, 0xFFFFC933, 0xFF3F92FF, 0xFFE5484D, 0xFF9FB0C9, scheme.Glow];
        canvas.Shape("M0 450Q220 520 440 450V600H0Z", Solid(scheme.Stands));
        for (int row = 0; row < 13; row++)
        {
            for (int x = row % 2 * 4; row != 6 && x < Width; x += 8)
            {
                float sag = 35 * (1 - MathF.Pow((x - Middle) / (float)Middle, 2)), share = row / 13f;
                var shirt = shirts[random.Next(shirts.Length)].WithAlpha(200);
                canvas.Disc(x, 466 + 112 * share + sag * (1 - 1.3f * share), 2.6f, Solid(shirt));
            }
        }
        canvas.Shape("M0 450Q220 520 440 450", Outline(scheme.Glow, 7));
    }

    static void Field(SKCanvas canvas, Scheme scheme)
    {
        const string Rope = "M0 584Q220 552 440 584";
        canvas.Shape(Rope, Outline(Gold, 16));
        canvas.Shape(Rope + "V920H0Z", Solid(scheme.Grass));
        for (int band = 1; band < 6; band++) canvas.Box(0, Horizon + 12 * band * band, Width, 12 * band + 3, Solid(0x1CFFFFFF));
        canvas.Shape("M194 604H246L340 920H100Z", Solid(0xFFD9BE88));
        canvas.Line(184, 616, 256, 616, Outline(White, 2));
        canvas.Line(140, 680, 300, 680, Outline(White, 4));
        for (int stump = -1; stump <= 1; stump++)
        {
            canvas.Line(Middle + 5 * stump, 590, Middle + 5 * stump, 612, Outline(White, 2.5f));
            canvas.Line(Middle + 15 * stump, 636, Middle + 15 * stump, 696, Outline(Night, 11));
            canvas.Line(Middle + 15 * stump, 636, Middle + 15 * stump, 696, Outline(White, 7));
        }
        canvas.Line(Middle - 15, 630, Middle + 15, 630, Outline(Gold, 5));
    }

    sealed record Scheme(SKColor[] Sky, SKColor Glow, SKColor Stands, SKColor Grass, bool IsDark);
}
