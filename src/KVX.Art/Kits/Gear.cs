using KVX.Art.Bodies;
using KVX.Art.Modelling;
using KVX.Art.Painting;

namespace KVX.Art.Kits;

/// <summary>Paints what is worn besides the shirt: trousers, shoes, pads, gloves and headwear.</summary>
sealed class Gear(Sketch s, Kit kit)
{
    static readonly Colour Leather = Colour.Hex(0xFBFAF7), Crease = Colour.Hex(0xBCC2CE), Shade = Colour.Black.WithAlpha(0.2f);

    /// <summary>Whichever of the kit's colours shows better on white leather.</summary>
    Colour Accent => kit.Main.Luminance < 0.7f ? kit.Main : kit.Second;

    public void Paint()
    {
        (Patch Patch, Colour Colour)[] swatches =
        [
            (BodyAtlas.Accent, Accent), (BodyAtlas.Second, kit.Second),
            (BodyAtlas.Headwear, kit.Headwear), (BodyAtlas.White, Leather), (BodyAtlas.Steel, Colour.Hex(0xCED4DC)),
        ];
        foreach (var (patch, colour) in swatches)
            using (s.On(patch, 1, 1)) s.Flood(colour);
        using (s.On(BodyAtlas.Leg, 100, 100)) Trousers();
        using (s.On(BodyAtlas.Shoe, 100, 100)) Shoe();
        using (s.On(BodyAtlas.Pad, 100, 100)) Pad();
        using (s.On(BodyAtlas.Finger, 100, 100)) s.Flood(Leather).Rect(Accent, -110, 52, 220, 26).Rect(Crease, -110, 22, 220, 5);
        using (s.On(BodyAtlas.Hat, 200, 100)) Hat();
    }

    // The outer seam runs down the middle of the patch, and the knee is about halfway.
    void Trousers()
    {
        s.Flood(kit.Trousers).Blush(kit.Trousers.Lighter(0.12f), -50, 35, 35, 35).Blush(Shade, 50, 49, 40, 7).Fade(Shade, 104, 84)
            .Mirrored(() => s.Blush(Shade, 100, 8, 36, 40));
        if (kit.IsOfficial) return;
        s.Fill(kit.Second == kit.Trousers || kit.Second.Luminance < 0.2f ? kit.Main : kit.Second, "M0 0L6 14L4 105H-4L-6 14Z");
    }

    // The laces run down the middle from heel to toe, and the sole is at both edges.
    void Shoe()
    {
        s.Flood(kit.IsOfficial ? Leather.Darker(0.1f) : Leather).Line(Crease, 3, "M-11 46H11M-11 54H11M-11 62H11")
            .Mirrored(() => s.Line(Accent, 6, "M30 34L50 50M30 48L50 64").Rect(Accent, 0, -9, 14, 22)
                .Rect(0x3A4050, 66, -9, 50, 120));
    }

    // The shin faces the middle: canes above and below, three rolls over the knee, and straps round the calf.
    void Pad()
    {
        s.Flood(Leather).Mirrored(() =>
        {
            for (int x = 5; x < 50; x += 11) s.Rect(Crease, x, 0, 1.6f, 22).Rect(Crease, x, 42, 1.6f, 62);
            s.Rect(kit.Trousers, 62, -9, 50, 120).Rect(Accent, 55, -9, 7, 120);
            foreach (int y in (int[])[46, 66, 86]) s.Rect(Leather, 62, y, 50, 4);
        });
        s.Line(Crease, 1.6f, "M-54 22H54M-54 29H54M-54 35H54M-54 42H54").Rect(Accent, -60, -9, 120, 14).Fade(Shade, 108, 88);
    }

    void Hat()
    {
        s.Flood(kit.Headwear).Fade(kit.Headwear.Lighter(0.2f), 0, 70);
        if (kit.IsOfficial)
        {
            s.Rect(kit.Second, -210, 72, 420, 40);
            return;
        }
        s.Mirrored(() => s.Line(Shade, 3, "M62 0V100M165 0V100")).Rect(kit.Second, -210, 95, 420, 12);
        Shirt.Badge(s, kit, 0, 64, 36);
    }
}
