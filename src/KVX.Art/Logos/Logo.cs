using SkiaSharp;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Logos;

/// <summary>The game's logo and the badges of its three leagues, on transparent backgrounds.</summary>
public static class Logo
{
    /// <summary>The side of the square, centred on the origin, that a badge is drawn in.</summary>
    internal const int BadgeSize = 512;

    /// <summary>Twice as wide as it is high.</summary>
    public static Texture Game { get; } = Texture.Paint(1024, 512, DrawGame);

    /// <summary>A ball, for the window's title bar and the task bar.</summary>
    public static Texture Icon { get; } = Texture.Paint(64, 64, canvas => DrawBall(canvas, 32, 32, 28));

    public static Texture KVX { get; } = Badge(DrawKvx);
    public static Texture VOD { get; } = Badge(DrawVod);
    public static Texture DEZ { get; } = Badge(DrawDez);

    /// <summary>The square badge of the game mode "KVX", "VOD" or "DEZ".</summary>
    public static Texture OfLeague(string gameMode) => gameMode switch { "VOD" => VOD, "DEZ" => DEZ, _ => KVX };

    internal static void DrawKvx(SKCanvas canvas)
    {
        const string Shield = "M0 -232Q90 -190 188 -190V30Q188 160 0 238Q-188 160 -188 30V-190Q-90 -190 0 -232Z";
        Plate(canvas, Shield, 0xFF3F92FF, 0xFF123A8C, Gold);
        foreach (int x in (int[])[-34, 0, 34]) canvas.Box(x - 7, -168, 14, 100, Solid(White), 6);
        canvas.Line(-36, -178, -6, -184, Outline(Gold, 8));
        canvas.Line(10, -190, 38, -180, Outline(Gold, 8));
        DrawBall(canvas, 78, -122, 30);
        Name(canvas, "KVX", Gold, 0xFFDCEBFF);
    }

    internal static void DrawVod(SKCanvas canvas)
    {
        Plate(canvas, "M0 -236L204 -118V118L0 236L-204 118V-118Z", 0xFF14506B, 0xFF081733, 0xFF35E0E8);
        canvas.Shape("M34 -204L-58 -116H-10L-34 -56L62 -146H12Z", Fade(-200, -60, 0xFFFFF3B0, Gold));
        foreach (int side in (int[])[-1, 1])
            for (int lamp = 0; lamp < 3; lamp++)
                canvas.Disc(side * (78 + lamp * 34), -146 + lamp * 20, 11, Solid(0xFFCFFBFF));
        Name(canvas, "VOD", 0xFF35E0E8, 0xFFA8F4F8);
    }

    internal static void DrawDez(SKCanvas canvas)
    {
        const string Star = "M0 -240L68 -172H168V-72L238 0L168 72V172H68L0 240L-68 172H-168V72L-238 0L-168 -72V-172H-68Z";
        Plate(canvas, Star, 0xFF9B4DF0, 0xFF3A1170, 0xFFFF9F43);
        canvas.Shape(
            "M-44 -108Q-58 -146 -30 -172Q-28 -152 -16 -148Q-20 -184 6 -208Q8 -176 26 -160Q34 -166 34 -178Q62 -140 44 -108Z",
            Fade(-200, -100, 0xFFFFF08A, 0xFFFF6B2B));
        DrawBall(canvas, 0, -108, 36);
        Name(canvas, "DEZ", 0xFFFF9F43, 0xFFFFD9A0);
    }

    static Texture Badge(Action<SKCanvas> draw) => Texture.Paint(BadgeSize, BadgeSize, canvas =>
    {
        canvas.Translate(BadgeSize / 2, BadgeSize / 2);
        draw(canvas);
    });

    static void DrawGame(SKCanvas canvas)
    {
        const string Trail = "M50 330Q300 40 850 50L880 180Q420 60 50 330Z";
        canvas.Shape(Trail, Fade(50, 330, Gold, 0xFFFF7A2B, 0x00E5484D));
        DrawBall(canvas, 868, 114, 78);
        canvas.Headline("KVX", 490, 222, 370, 640, White, 0xFFB9D4FF);
        const string Banner = "M190 362H850L822 486H162Z";
        canvas.Shape(Banner, Outline(Night, 26));
        canvas.Shape(Banner, Fade(362, 486, 0xFFFFDD66, 0xFFFFB81F));
        canvas.Words("C R I C K E T", 502, 424, 132, 590, Solid(Night));
    }

    static void Plate(SKCanvas canvas, string outline, SKColor top, SKColor bottom, SKColor rim)
    {
        canvas.Shape(outline, Outline(Night, 30));
        canvas.Shape(outline, Fade(-230, 200, top, bottom));
        canvas.Shape(outline, Outline(rim, 13));
    }

    static void Name(SKCanvas canvas, string name, SKColor ribbon, SKColor tint)
    {
        const string Ribbon = "M-128 92H140L128 152H-140Z";
        canvas.Headline(name, -6, 8, 206, 420, White, tint);
        canvas.Shape(Ribbon, Outline(Night, 12));
        canvas.Shape(Ribbon, Solid(ribbon));
        canvas.Words("L E A G U E", 0, 122, 56, 230, Solid(Night));
    }

    static void DrawBall(SKCanvas canvas, float x, float y, float radius)
    {
        using var _ = canvas.At(x, y, radius / 50, 28);
        canvas.Disc(0, 0, 56, Solid(Night));
        canvas.Disc(0, 0, 50, Radial(-24, -14, 80, 0xFFFF7A70, 0xFFD92B35, 0xFF7A0F1C));
        canvas.Shape("M-4 -47Q16 0 -4 47M9 -46Q30 0 9 46", Outline(0xFFFFF1E0, 4));
    }
}
