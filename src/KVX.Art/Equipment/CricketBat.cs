/*
 * Builds the bat's mesh and the one texture that covers it. Model lofts a nine-cornered outline
 * through the Blade sections, closes it at the toe and adds a tube for the grip. Paint fills the
 * same three patches that Model's texture coordinates point at, so a change to a patch affects
 * both.
 */
using KVX.Art.Modelling;
using KVX.Art.Painting;
using KVX.Art.Rig;

namespace KVX.Art.Equipment;

/// <summary>A willow bat with a spine, stickers and a rubber grip, in the space of <see cref="BatShape"/>.</summary>
public static class CricketBat
{
    const float Half = BatShape.Width / 2, Length = BatShape.Shoulder - BatShape.Toe, Top = BatShape.HandleTop, Face = 0.018f;
    const uint Willow = 0xEDD5A3, Red = 0xD8283A, Navy = 0x14234B;

    /// <summary>
    /// These are columns of one texture: 0 to 0.4 for the face, 0.4 to 0.8 for the back and the
    /// last 0.2 for the grip.
    /// </summary>
    static readonly Patch FacePatch = new(0, 0, 0.4f, 1), BackPatch = new(0.4f, 0, 0.4f, 1), GripPatch = new(0.8f, 0, 0.2f, 1);

    /// <summary>From the shoulders down; a section's front is the edges' thickness, and its back the spine's.</summary>
    static readonly Section[] Blade =
    [
        new(-0.03f, 0.017f, 0.028f, 0.036f), new(0, 0.03f, 0.024f, 0.038f), new(0.025f, Half * 0.93f, 0.02f, 0.04f),
        new(0.07f, Half, 0.022f, 0.044f), new(0.36f, Half, 0.04f, 0.07f), new(0.46f, Half, 0.038f, 0.064f),
        new(Length - 0.015f, Half, 0.026f, 0.034f), new(Length, Half * 0.75f, 0.02f, 0.024f),
    ];

    /// <summary>
    /// Static fields are set in the order written, so the patches and Blade have to stay above the
    /// mesh and the material.
    /// </summary>
    public static readonly Mesh Mesh = Surface.Model(Model);

    public static readonly Material Material = new() { Texture = Sketch.Texture(128, 256, new(0, 0, 1, 1), Paint) };

    static void Model(Surface surface)
    {
        // Corners are bevelled so that the face stays flat and the edges crisp.
        (float X, float Edge, float Spine)[] outline =
        [
            (-0.9f, 0, 0), (0, 0, 0), (0.9f, 0, 0),
            (1, 0.15f, 0), (1, 1, 0), (0.2f, 0, 1), (-0.2f, 0, 1), (-1, 1, 0), (-1, 0.15f, 0),
        ];
        // A corner's Edge and Spine scale the section's front and back depths. At 0.36 down, the
        // edge lies at 0.018 - 0.04 = -0.022 and the spine at 0.018 - 0.07 = -0.052.
        Ring[] rings =
        [
            .. Blade.Select(section => new Ring([.. outline.Select(corner => surface.Point(new(
                corner.X * section.Side, BatShape.Shoulder - section.At,
                Face - corner.Edge * section.Front - corner.Spine * section.Back)))])),
            surface.Tip(outline.Length, 1, new(0, BatShape.Toe, 0.006f)),
        ];
        surface.Loft(rings, (row, column, quad) =>
        {
            var point = surface[rings[row].Points[column % outline.Length]];
            // The first section lies above the shoulder and would give a negative value, so it is
            // held at 0.
            float across = point.X / BatShape.Width, down = Math.Max(0, (BatShape.Shoulder - point.Y) / Length);
            // Quads 0 and 1 lie between the first three corners, which form the flat face. The
            // sign of across differs because face and back are seen from opposite sides.
            return quad < 2 ? FacePatch.At(0.5f - across, down) : BackPatch.At(0.5f + across * 0.9f, down);
        });
        float[] grip = [Top - 0.01f, Top - 0.025f, BatShape.Shoulder + 0.05f, BatShape.Shoulder + 0.015f];
        // The first and last rings are wider, which gives the grip a collar at each end.
        surface.Tube(GripPatch, 8, [.. grip.Select(y => new Vector3(0, y, 0))], i => i is 0 or 3 ? 0.021f : 0.0175f);
    }

    static void Paint(Sketch s)
    {
        using (s.On(FacePatch, 60, 570))
        {
            Wood(s).Fill(Red, "M-48 40H48V170L0 205L-48 170Z").Fill(Navy, "M-48 40H48V75H-48Z")
                .Text(0xFFFFFF, "KVX", 0, 125, 82, 60).Blush(Colour.Hex(Red, 0.2f), 12, 390, 22, 26);
        }
        using (s.On(BackPatch, 60, 570))
            Wood(s).Fill(Navy, "M-40 50H40V220L0 290L-40 220Z").Fill(Red, "M-16 50H16V215L0 245L-16 215Z");
        using (s.On(GripPatch, 1, 100))
        {
            s.Flood(Red);
            for (int y = 36; y < 66; y += 4) s.Rect(Colour.Black.WithAlpha(0.25f), -2, y, 4, 1.5f);
        }
    }

    static Sketch Wood(Sketch s)
    {
        s.Flood(Willow);
        for (int x = -50; x < 60; x += 17) s.Rect(Colour.Hex(0xB98F52, 0.3f), x, 0, 2.5f, 570);
        return s.Rect(Navy, -70, 558, 140, 30);
    }
}
