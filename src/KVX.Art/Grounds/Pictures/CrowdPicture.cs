/*
 * Paints a repeating texture of 32 by 8 spectators, each made from random choices within its own
 * cell. Create picks the shirt and calls DrawSpectator, which layers body, arms, placard and head
 * from back to front. One seeded generator serves them all, so the same colours give the same
 * picture, but adding, removing or reordering a random call changes everyone after it.
 */
using KVX.Art.Logos;
using SkiaSharp;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Grounds.Pictures;

/// <summary>Rows of spectators on a transparent background, each within a cell so that a row can be cut at any seat.</summary>
static class CrowdPicture
{
    public const int Seats = 32, Rows = 8;

    const int CellWidth = 64, CellHeight = 128;

    static readonly SKColor[] Skins = [0xFFF2C9A5, 0xFFE0AC80, 0xFFC98F62, 0xFFB87A4E, 0xFF9A6240, 0xFF70452C];
    /// <summary>
    /// A colour listed twice is picked twice as often: the darkest hair comes up 2 times in 6.
    /// </summary>
    static readonly SKColor[] Hair = [0xFF1E1714, 0xFF1E1714, 0xFF33231A, 0xFF553620, 0xFFA67B3F, 0xFFB5B1AC];
    static readonly SKColor[] Everyday = [0xFFF1F1EC, 0xFFF1F1EC, 0xFFBFDDF2, 0xFF39476B, 0xFFC9463D, 0xFF3E9A6B, 0xFFE58A3A];

    /// <summary>The upper half of the rows mostly wears the home colour, the lower half the visitors'.</summary>
    public static Texture Create(SKColor home, SKColor visitors) => Texture.Paint(Seats * CellWidth, Rows * CellHeight, canvas =>
    {
        var random = new Random(11);
        for (int row = 0; row < Rows; row++)
            for (int seat = 0; seat < Seats; seat++)
            {
                var (ours, theirs) = row < Rows / 2 ? (home, visitors) : (visitors, home);
                // The shares are 42% for the row's own side, 10% for the other and 48% for
                // everyday clothes.
                var shirt = random.NextSingle() switch { < 0.42f => ours, < 0.52f => theirs, _ => random.Pick(Everyday) };
                using var _ = canvas.At((seat + 0.5f) * CellWidth, row * CellHeight);
                // The clip holds raised arms and placards inside the cell; it ends along with the
                // shift when the using is disposed at each seat.
                canvas.ClipRect(new SKRect(-CellWidth / 2, 2, CellWidth / 2, CellHeight - 1));
                DrawSpectator(canvas, random, shirt, ours);
            }
    }, repeats: true);

    static void DrawSpectator(SKCanvas canvas, Random random, SKColor shirt, SKColor team)
    {
        var skin = random.Pick(Skins);
        bool cheering = random.NextSingle() < 0.3f;
        // With y pointing down, the smaller offset makes a cheering spectator stand higher.
        canvas.Translate(random.Between(-3, 3), cheering ? random.Between(36, 46) : random.Between(46, 62));

        canvas.Box(-20, 56, 40, 50, Solid(0xFF2A3248));
        canvas.Box(-22, 15, 44, 52, Fade(15, 70, shirt, Shaded(shirt, 0.74f)), 12);
        DrawArm(canvas, -1, cheering, shirt, skin);
        DrawArm(canvas, 1, cheering && random.NextSingle() < 0.7f, shirt, skin);
        if (cheering && random.NextSingle() < 0.35f) DrawPlacard(canvas, random, team);
        canvas.Oval(0, 16, 6, 6, Solid(Shaded(skin, 0.8f)));
        // Turning after the neck is drawn tilts only the head.
        canvas.RotateDegrees(random.Between(-8, 8));
        DrawHead(canvas, random, skin, team, cheering);
    }

    static void DrawArm(SKCanvas canvas, int side, bool raised, SKColor shirt, SKColor skin)
    {
        var (elbow, handX, handY) = raised ? (5, 22, -18) : (42, 7, 50);
        // The bare forearm goes first so that the sleeve covers its end at the elbow. Side is -1
        // or 1 and mirrors the x values.
        canvas.Line(side * 24, elbow, side * handX, handY, Outline(skin, 8));
        canvas.Line(side * 18, 23, side * 24, elbow, Outline(Shaded(shirt, 0.88f), 11));
    }

    static void DrawPlacard(SKCanvas canvas, Random random, SKColor team)
    {
        bool flag = random.Next(2) == 0;
        canvas.Box(-24, -36, 48, 26, Solid(flag ? team : White), 2);
        if (flag) canvas.Box(-24, -27, 48, 8, Solid(White));
        else canvas.Words(random.Next(2) == 0 ? "4" : "6", 0, -23, 30, 40, Solid(0xFFD92B3A));
    }

    static void DrawHead(SKCanvas canvas, Random random, SKColor skin, SKColor team, bool cheering)
    {
        var hair = random.Pick(Hair);
        // Of the 10 looks, 0 to 2 give long hair, 3 and 4 a cap, 5 a brimmed hat, 6 glasses and 7
        // to 9 nothing extra. Long hair goes behind the face, the others over it.
        int look = random.Next(10);
        if (look < 3) canvas.Box(-15, -12, 30, 33, Solid(hair), 11);
        canvas.Oval(0, -4, 13.5f, 13, Solid(hair));
        canvas.Oval(0, 3, 11.5f, 12, Solid(skin));
        if (look is 3 or 4) canvas.Shape("M-14 -3Q-14 -19 0 -19Q14 -19 14 -3L19 -2H-14Z", Solid(team));
        if (look == 5) canvas.Shape("M-21 -3L-12 -8Q-12 -19 0 -19Q12 -19 12 -8L21 -3Z", Solid(0xFFF3EBD5));
        if (look == 6) canvas.Box(-10, -1, 20, 5, Solid(Night), 2);
        canvas.Disc(-4.5f, 1.5f, 1.6f, Solid(0xFF2A1C18));
        canvas.Disc(4.5f, 1.5f, 1.6f, Solid(0xFF2A1C18));
        canvas.Oval(0, 9, 3.4f, cheering ? 2.8f : 1, Solid(0xFF6B2B26));
    }

    /// <summary>
    /// With light from 0 to 1 each channel still fits a byte: 200 * 0.74 = 148. The result is
    /// opaque whatever the alpha of the colour given.
    /// </summary>
    static SKColor Shaded(SKColor colour, float light) =>
        new((byte)(colour.Red * light), (byte)(colour.Green * light), (byte)(colour.Blue * light));
}
