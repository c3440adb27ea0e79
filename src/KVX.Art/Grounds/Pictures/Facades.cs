/*
 * Paints one 1024 by 1024 picture of building fronts: eight strips, one to each Facade value, of
 * eight panels 128 pixels square. Create clears the canvas to white, then moves it to a panel's
 * corner before Draw picks the method for that strip, so the drawing methods work in coordinates
 * from 0 to 128. One seeded Random runs through the whole picture, so an added or removed draw
 * changes the random details painted after it.
 */
using KVX.Art.Logos;
using SkiaSharp;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Grounds.Pictures;

/// <summary>A strip of the facade picture. Each repeats sideways, every <see cref="Facades.Panels"/> panels.</summary>
enum Facade { Plain, Boxes, Arcade, Offices, Lamps, Wall, Railing, Steps }

/// <summary>One picture with the windows, arches and lamps of a ground, so that all its buildings are drawn at once.</summary>
static class Facades
{
    /// <summary>
    /// Strips must match the number of Facade values, because a value's number is its row: a ninth
    /// would land below the picture's edge.
    /// </summary>
    public const int Panels = 8, Strips = 8;

    const int Panel = 128;

    public static Texture Create(StadiumStyle style) => Texture.Paint(Panels * Panel, Strips * Panel, canvas =>
    {
        canvas.Clear(White);
        var random = new Random(21);
        foreach (var facade in Enum.GetValues<Facade>())
            for (int panel = 0; panel < Panels; panel++)
                using (canvas.At(panel * Panel, (int)facade * Panel))
                    Draw(canvas, facade, style, random);
    }, repeats: true);

    static void Draw(SKCanvas canvas, Facade facade, StadiumStyle style, Random random)
    {
        // Plain has no case, so its strip keeps the white of the cleared canvas.
        switch (facade)
        {
            case Facade.Boxes: DrawHospitalityBox(canvas, style, random); break;
            case Facade.Arcade: DrawArch(canvas, style); break;
            case Facade.Offices: DrawOffices(canvas, style, random); break;
            case Facade.Lamps: DrawLamps(canvas); break;
            case Facade.Wall: DrawWall(canvas); break;
            case Facade.Railing: DrawRailing(canvas); break;
            case Facade.Steps: DrawSteps(canvas); break;
        }
    }

    static void DrawHospitalityBox(SKCanvas canvas, StadiumStyle style, Random random)
    {
        canvas.Box(0, 0, Panel, Panel, Solid(style.Masonry));
        canvas.Box(4, 14, 120, 96, Fade(14, 110, style.WindowTop, style.WindowBottom));
        // This draws from the shared Random only when the lamps are on, so the guests differ
        // between lit and unlit styles. The 0 listed twice leaves half the choices dark.
        if (style.LampsOn) canvas.Box(4, 14, 120, 96, Solid(style.Trim.WithAlpha(random.Pick([0, 0, 0.3f, 0.75f]))));
        canvas.Shape("M30 14H58L28 110H4V96Z", Solid(0x1CFFFFFF));
        for (int guest = random.Next(4); guest > 0; guest--)
        {
            // A body reaches 9 to either side, so 16 to 112 keeps it between 7 and 121, inside the
            // glass that runs from 4 to 124.
            float x = random.Between(16, 112);
            canvas.Disc(x, 62, 6, Solid(0xB0182038));
            canvas.Box(x - 9, 69, 18, 41, Solid(0xB0182038), 6);
        }

        canvas.Box(63, 14, 2, 96, Solid(style.Masonry));
        canvas.Box(4, 88, 120, 2, Solid(style.Masonry));
    }

    static void DrawArch(SKCanvas canvas, StadiumStyle style)
    {
        canvas.Box(0, 0, Panel, Panel, Solid(style.Brick));
        for (int course = 0; course < 8; course++) canvas.Box(0, course * 16, Panel, 1.5f, Solid(0x1A000000));
        // The stroke is centred on the arch's edge and the window is filled over it, so about 6.5
        // of its 13 pixels remain as a surround.
        canvas.Shape(style.Arch, Outline(0xFFFFF3DC, 13));
        canvas.Shape(style.Arch, Fade(20, 120, style.WindowTop, style.WindowBottom));
        canvas.Shape("M64 28V116M30 68H98", Outline(0x90FFF3DC, 2.5f));
        canvas.Box(0, 0, Panel, 9, Solid(0xFFFFF3DC));
        canvas.Box(0, 116, Panel, 12, Solid(0xFFE6D8C0));
    }

    static void DrawOffices(SKCanvas canvas, StadiumStyle style, Random random)
    {
        canvas.Box(0, 0, Panel, Panel, Solid(style.CityWall));
        for (int floor = 0; floor < 6; floor++)
            for (int room = 0; room < 6; room++)
            {
                // Two rooms in five are lit, with an alpha from 150 to 254; the others keep a
                // faint 36.
                var light = style.CityWindow.WithAlpha((byte)(random.Next(5) < 2 ? random.Next(150, 255) : 36));
                canvas.Box(4 + room * 21, 6 + floor * 21, 15, 11, Solid(light));
            }
    }

    static void DrawLamps(SKCanvas canvas)
    {
        canvas.Box(0, 0, Panel, Panel, Solid(0xFF46536B));
        for (int lamp = 0; lamp < 4; lamp++)
        {
            float x = 32 + lamp % 2 * 64, y = 32 + lamp / 2 * 64;
            canvas.Disc(x, y, 28, Radial(x, y, 28, White, White, 0xFFD5E4FA));
        }
    }

    static void DrawWall(SKCanvas canvas)
    {
        canvas.Box(0, 0, Panel, Panel, Fade(0, Panel, 0xFFE8E8E8, 0xFFA8A8A8));
        canvas.Box(0, 0, 2, Panel, Solid(0x40000000));
        canvas.Box(0, 0, Panel, 16, Solid(White));
    }

    static void DrawRailing(SKCanvas canvas)
    {
        canvas.Box(0, 18, Panel, 88, Solid(0xFF56605C));
        // Five steps of 25.6 make exactly 128, so the gap of 11.6 stays the same across the joint
        // between panels.
        for (int baluster = 0; baluster < 5; baluster++) canvas.Box(6 + baluster * 25.6f, 16, 14, 92, Solid(White), 6);
    }

    static void DrawSteps(SKCanvas canvas)
    {
        for (int step = 0; step < 4; step++) canvas.Box(step * 32, 0, 13, Panel, Solid(0xFFA4A4AC));
    }
}
