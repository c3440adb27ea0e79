using SkiaSharp;
using static KVX.Art.Logos.Brush;

namespace KVX.Art.Logos;

/// <summary>The pictures that a stadium's big screen can show.</summary>
public static class DisplayContent
{
    const string Folder = "DisplayContent/";
    const int Width = 960, Height = 540;

    static readonly Dictionary<string, Texture> Pictures = new()
    {
        ["KVXlogo"] = Burst(0xFF2F7DF0, Logo.DrawKvx),
        ["VODlogo"] = Burst(0xFF119DB5, Logo.DrawVod),
        ["DEZlogo"] = Burst(0xFFD9468F, Logo.DrawDez),
        ["Out"] = Shout("OUT", 0xFFF0353C),
        ["Notout"] = Shout("NOT OUT", 0xFF1FC58A),
        ["DecisionPending"] = Burst(0xFF2B58A8, canvas =>
        {
            canvas.Headline("DECISION", 0, -90, 210, 820, White, 0xFFDCEBFF);
            canvas.Headline("PENDING", 0, 95, 210, 820, 0xFFFFE58A, Gold);
        }),
        ["Stunner"] = Shout("STUNNER!", 0xFF2F7DF0),
        ["Awesome"] = Shout("AWESOME!", 0xFF14B8C4),
        ["BangOn"] = Shout("BANG ON!", 0xFFFF7A2B),
        ["Cracker"] = Shout("CRACKER!", 0xFFE83E8C),
        ["Massive"] = Shout("MASSIVE!", 0xFF8B5CF6),
        ["Blaster"] = Shout("BLASTER!", 0xFFF25C2A),
        ["OoooHoo"] = Shout("OOOO HOO!", 0xFFB44CF0),
    };

    public static IEnumerable<string> Names => Pictures.Keys;

    /// <summary>The picture called "Out" or "DisplayContent/Out", or null when there is none of that name.</summary>
    public static Texture? Find(string name) =>
        Pictures.GetValueOrDefault(name.StartsWith(Folder, StringComparison.Ordinal) ? name[Folder.Length..] : name);

    static Texture Shout(string text, SKColor colour) => Burst(colour, canvas =>
    {
        canvas.RotateDegrees(-5);
        canvas.Headline(text, -8, 0, text.Length <= 3 ? 440 : 260, 830, White, 0xFFFFE58A);
    });

    static Texture Burst(SKColor colour, Action<SKCanvas> drawCentred) => Texture.Paint(Width, Height, canvas =>
    {
        canvas.Clear(colour);
        canvas.Translate(Width / 2, Height / 2);
        for (int degrees = 0; degrees < 360; degrees += 20)
            using (canvas.At(0, 0, 1, degrees))
                canvas.Shape("M0 0L600 -52V52Z", Solid(0x26FFFFFF));
        canvas.Box(-Width / 2, -Height / 2, Width, Height, Radial(0, 0, 600, 0x000A1428, 0x200A1428, 0xD00A1428));
        drawCentred(canvas);
    });
}
