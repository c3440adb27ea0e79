/*
 * Paints a badge from back to front: field, rim, mascot or initials, and last the ribbon, which
 * lies over the lower part of the outline. A mascot is painted in layers of its own, mirrored
 * unless the creature is side-on.
 */
using KVX.Art.Painting;

namespace KVX.Art.Emblems;

/// <summary>Draws a club's badge on a field that runs from -64 to 64 each way.</summary>
static class Crests
{
    const uint Night = 0x0A1428, White = 0xF9FAFC;

    static readonly IReadOnlyList<string> Outlines =
    [
        "M0 -59Q24 -49 50 -50V4Q50 42 0 59Q-50 42 -50 4V-50Q-24 -49 0 -59Z",
        "M-56 -2A56 56 0 1 1 56 -2A56 56 0 1 1 -56 -2Z",
        "M0 -60L52 -34V30L0 59L-52 30V-34Z",
        "M-38 -57H38L52 -43L46 32L0 59L-46 32L-52 -43Z",
    ];

    public static void Draw(Sketch s, CrestDesign crest)
    {
        string outline = Outlines[crest.Shape % Outlines.Count];
        using (s.Clip(outline))
        {
            s.Flood(crest.Field).Star(Colour.White.WithAlpha(0.1f), 0, -10, 130, 12, 0.2f)
                .Fade(crest.Field.Darker(0.5f), 70, -20).Line(Night, 11, outline);
        }
        // The dark line of 11 was clipped to its inner 5.5; this unclipped one covers 2.5 of that
        // and leaves 3 showing.
        s.Line(crest.Accent, 5, outline);
        if (crest.Mascot is { } mascot) DrawMascot(s, mascot, crest.Accent);
        else s.Text(Night, crest.Initials, 2, -7, 66, 48).Text(White, crest.Initials, 0, -10, 66, 48);

        const string Ribbon = "M-60 27H60L55 37.5L60 48H-60L-55 37.5Z";
        s.Fill(Night, Ribbon).Line(crest.Accent, 2.2f, Ribbon).Text(White, crest.Word, 0, 37.5f, 98, 14.5f);
    }

    static void DrawMascot(Sketch s, Mascot mascot, Colour coat)
    {
        // Shrinking and lifting keeps the creature off the ribbon: a point at y 42 lands near 25,
        // and the ribbon starts at 27.
        using (s.Moved(0, -12, 0.88f, 0.88f))
        {
            // Stroked first so that the fills hide the inner half of the line. Light is included
            // because horns and wings in it can reach outside the body.
            Layer(() => s.Line(Night, 5, mascot.Body + mascot.Light));
            Layer(() => s.Fill(coat, mascot.Body));
            // Left unmirrored, this darkens only the given half, which shades one side of the
            // creature.
            if (!mascot.SideOn) s.Fill(coat.Darker(0.14f), mascot.Body);
            Layer(() => s.Fill(White, mascot.Light));
            Layer(() => s.Fill(Night, mascot.Dark));
        }

        void Layer(Action draw)
        {
            if (mascot.SideOn) draw();
            else s.Mirrored(draw);
        }
    }
}
