using KVX.Art.Bodies;
using KVX.Art.Painting;

namespace KVX.Art.Kits;

/// <summary>Paints a shirt's front, back and sleeves. The trunk's units are millimetres from the top of the neck.</summary>
sealed class Shirt(Sketch s, Outfit outfit, Colour skin)
{
    const float HalfWidth = BodyAtlas.TrunkHalfWidth * 1000, Height = (BodyAtlas.TrunkTop - BodyAtlas.TrunkBottom) * 1000;
    const float Neckline = 100, Hem = 692;

    readonly Kit kit = outfit.Kit;

    public void Paint()
    {
        using (Trunk(BodyAtlas.Front)) Front();
        using (Trunk(BodyAtlas.Back)) Back();
        using (s.On(BodyAtlas.Sleeve, 100, 100)) Sleeve();
    }

    /// <summary>The little shield on chests and caps.</summary>
    public static void Badge(Sketch s, Kit kit, float x, float y, float size)
    {
        using (s.Moved(x, y, size / 20, size / 20))
        {
            const string Shield = "M-8 -9H8V1Q8 7 0 11Q-8 7 -8 1Z";
            s.Fill(kit.Second, Shield).Line(0xF4F7FB, 1.6f, Shield)
                .Star(kit.Second.Luminance > 0.6f ? kit.Main : Colour.White, 0, 0, 5.5f);
        }
    }

    Sketch.Scope Trunk(Modelling.Patch patch) => s.On(patch, outfit.Mirrored ? -HalfWidth : HalfWidth, Height);

    void Front()
    {
        Cloth(isFront: true);
        s.Fill(kit.Second, "M-50 100H50L13 175V225H-13V175Z").Fill(skin, "M-38 95H38L0 172Z").Disc(kit.Trim, 0, 200, 5);
        Badge(s, kit, 88, 262, 54);
        s.Text(kit.Trim, "KVX", -88, 262, 56, 26);
        Write(kit.Lettering, 385, 255, 66);
        Finish();
    }

    void Back()
    {
        Cloth(isFront: false);
        if (kit.IsOfficial) Write(kit.Lettering, 330, 240, 70);
        else Write(outfit.ShirtNumber.ToString(), 385, 215, 190);
        Finish();
    }

    void Write(string text, float y, float width, float height)
    {
        var edge = kit.Trim.Luminance > 0.5f ? kit.Main.Darker(0.5f) : kit.Main.Lighter(0.5f);
        s.Text(edge, text, 3, y + 4, width, height).Text(kit.Trim, text, 0, y, width, height);
    }

    void Cloth(bool isFront)
    {
        s.Flood(kit.Main).Fade(kit.Main.Lighter(0.14f), 120, 420);
        switch (kit.Pattern)
        {
            case ShirtPattern.Panels:
                s.Mirrored(() => s.Fill(kit.Second, "M230 270Q120 340 132 520Q136 620 165 700H230Z")
                    .Line(kit.Second, 20, "M60 112L230 178"));
                break;
            case ShirtPattern.Yoke:
                s.Fill(kit.Second, "M-230 0H230V250Q0 170 -230 250Z").Line(kit.Trim, 7, "M230 264Q0 184 -230 264");
                break;
            case ShirtPattern.Chevron:
                s.Line(kit.Second, 44, "M-240 450L0 560L240 450").Line(kit.Second, 14, "M-240 505L0 615L240 505");
                break;
            case ShirtPattern.Sash:
                s.Fill(kit.Second, isFront ? "M230 400V540L-120 700H-230V610Z" : "M-230 400V540L120 700H230V610Z");
                break;
            case ShirtPattern.Band:
                s.Rect(kit.Second, -230, 325, 460, 120)
                .Line(kit.Trim, 6, "M-230 315H230M-230 455H230");
                break;
            case ShirtPattern.Fade:
                s.Fade(kit.Second, Hem, 400);
                break;
            case ShirtPattern.Pinstripes:
                for (int x = -175; x < 200; x += 50) s.Rect(kit.Second.WithAlpha(0.6f), x - 3, 0, 6, Hem);
                break;
            case ShirtPattern.Diamonds:
                for (int row = 0; row < 4; row++)
                    for (int x = -240 + row % 2 * 40; x <= 240; x += 80)
                        s.Star(kit.Second, x, 650 - row * 50, 42 - row * 9, 4, 0.68f);
                break;
        }
    }

    /// <summary>Adds the neck, the top of the trousers, and the soft shade that a body throws on itself.</summary>
    void Finish()
    {
        var shade = Colour.Black.WithAlpha(0.22f);
        s.Rect(skin, -230, -20, 460, Neckline + 20).Fade(shade, 50, Neckline)
            .Rect(kit.Trousers, -230, Hem, 460, 130).Rect(kit.Second, -230, Hem - 12, 460, 12).Blush(shade, 0, Hem + 4, 400, 30)
            .Mirrored(() => s.Blush(shade, 195, 350, 60, 120)
                .Line(shade.WithAlpha(0.07f), 12, "M165 560Q110 610 40 620M170 620Q130 650 80 658"));
    }

    void Sleeve()
    {
        s.Flood(kit.Pattern is ShirtPattern.Yoke or ShirtPattern.Band ? kit.Second : kit.Main.Lighter(0.08f));
        if (kit.Pattern == ShirtPattern.Panels) s.Rect(kit.Second, -9, -9, 18, 120);
        s.Rect(kit.Pattern is ShirtPattern.Yoke or ShirtPattern.Band ? kit.Main : kit.Second, -110, 87, 220, 20)
            .Rect(kit.Trim, -110, 83, 220, 4)
            .Mirrored(() => s.Blush(Colour.Black.WithAlpha(0.25f), 100, 0, 55, 90));
    }
}
