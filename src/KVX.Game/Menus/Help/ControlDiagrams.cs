/*
 * Draws the batting, running and bowling diagrams straight onto a painter, scaled to the area
 * given. Shots, Running and Bowling each lay the turf first and add their details over it, so the
 * order of calls decides what covers what. Y grows upwards: Top is the larger value, the batsman's
 * end is at the top and the bowler's at the bottom. Nothing is kept between calls.
 */
namespace KVX.Menus.Help;

/// <summary>The drawings of the controls page. Like the match camera, they look from the bowler's end.</summary>
static class ControlDiagrams
{
    static readonly Brush Grass = new(Colour.Hex(0x2F8F4A), Colour.Hex(0x17603A));
    static readonly Colour Strip = Colour.Hex(0xD2B884);
    static readonly TextStyle Lettering = Typography.Label with { Size = 16 };

    /// <summary>A right-hander's strokes, anticlockwise from the right.</summary>
    static readonly string[] Strokes =
        ["Pull", "Glance", "Block", "Late cut", "Square cut", "Cover drive", "Straight drive", "On drive"];

    /// <summary>Each with its share of the way down the pitch from the batsman.</summary>
    static readonly (string, float)[] Lengths = [("Yorker", 0.17f), ("Good length", 0.38f), ("Short", 0.6f)];

    public static void Shots(IPainter painter, Rect area)
    {
        // The position of "Block" in Strokes, which must follow if that list is reordered; its
        // arrow is white, the others gold.
        const int Block = 2;
        Turf(painter, area);
        var centre = area.Centre;
        // The 36 leaves room for captions, which sit 14 beyond the arrowheads. In an area 300
        // high, reach is 114 and the captions are 128 from the centre.
        float reach = area.Height / 2 - 36;
        painter.Fill(new Rect(centre.X - 13, centre.Y + 20, 26, reach + 24), Strip.WithAlpha(0.55f), 3);
        for (int i = 0; i < Strokes.Length; i++)
        {
            // Eight strokes at 45 degrees each fill the circle. Index 0 points right, and index 6,
            // the straight drive, is at 270 degrees, down towards the bowler.
            var way = new Vector2(Angles.Cos(i * 45), Angles.Sin(i * 45));
            Arrow(painter, centre + way * 32, centre + way * reach, i == Block ? Palette.White : Palette.Gold);
            // Side captions run outwards, away from their arrows. The margin of 0.1 centres the
            // upright ones even if rounding leaves their X slightly off zero.
            var align = way.X switch { > 0.1f => Align.Start, < -0.1f => Align.End, _ => Align.Centre };
            painter.Caption(Strokes[i], centre + way * (reach + 14), Lettering, Palette.White, align);
        }
        Token(painter, centre, "cricket", 24, Palette.Night);
    }

    public static void Running(IPainter painter, Rect area)
    {
        Turf(painter, area);
        var pitch = Pitch(painter, area, area.Centre.X - 24);
        // Pitch draws the creases 26 in from its ends, so both runners stand 4 further in, beside
        // the strip.
        float top = pitch.Top - 30, bottom = pitch.Bottom + 30, left = pitch.Left - 24, right = pitch.Right + 24;
        // Each arrow starts 24 from its runner's centre, clear of the token's radius of 17. One
        // points down and one up, as the two batsmen cross.
        Arrow(painter, new(left, top - 24), new(left, bottom), Palette.Gold);
        Arrow(painter, new(right, bottom + 24), new(right, top), Palette.Gold);
        Token(painter, new(left, top), "run-fast", 17, Palette.Night);
        Token(painter, new(right, bottom), "run-fast", 17, Palette.Night);
        painter.Caption("Safe past", new(right + 16, top + 8), Lettering, Palette.White, Align.Start);
        painter.Caption("the crease", new(right + 16, top - 10), Lettering, Palette.White, Align.Start);
    }

    public static void Bowling(IPainter painter, Rect area)
    {
        Turf(painter, area);
        PaceMeter(painter, new Rect(area.Left + 12, area.Top - 12, 76, area.Height - 24));
        var pitch = Pitch(painter, area, area.Centre.X + 12);
        // The same 0.38 as "Good length" in Lengths, which keeps the target level with that
        // caption; change them together.
        var spot = new Vector2(pitch.Centre.X, pitch.Top - pitch.Height * 0.38f);
        var hand = new Vector2(pitch.Centre.X - 14, pitch.Bottom + 34);
        // Draws five dots, at 0.15, 0.27, 0.39, 0.51 and 0.63 of the way, so the trail stops short
        // of the target ring.
        for (float along = 0.15f; along < 0.7f; along += 0.12f) painter.Disc(Vector2.Lerp(hand, spot, along), 2, Palette.Night);
        painter.Disc(hand, 6, Palette.Wicket);
        painter.Ring(spot, 12, 3, Palette.Four);
        foreach (var way in (ReadOnlySpan<Vector2>)[Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY])
            Arrow(painter, spot + way * 16, spot + way * 28, Palette.Night);
        foreach (var (name, down) in Lengths)
            painter.Caption(name, new(pitch.Right + 8, pitch.Top - pitch.Height * down), Lettering, Palette.White, Align.Start);
    }

    static void PaceMeter(IPainter painter, Rect area)
    {
        const int Segments = 9;
        painter.Fill(area, Palette.Night.WithAlpha(0.88f), Palette.ControlRadius);
        painter.Caption("No-ball", new(area.Centre.X, area.Top - 16), Lettering, Palette.Wicket.Lighter(0.3f));
        painter.Caption("Pace", new(area.Centre.X, area.Bottom + 16), Lettering, Palette.White);
        // Of the 60 held back, 30 lie below the segments and 30 above, for the two captions.
        float step = (area.Height - 60) / Segments;
        for (int i = 0; i < Segments; i++)
        {
            // The top segment is the no-ball. The other eight, 0 to 7, blend from Good to Gold,
            // and dividing by 9 - 2 = 7 makes the last of them fully gold.
            var colour = i == Segments - 1 ? Palette.Wicket : Colour.Lerp(Palette.Good, Palette.Gold, i / (Segments - 2f));
            var centre = new Vector2(area.Centre.X, area.Bottom + 30 + (i + 0.5f) * step);
            painter.Fill(Rect.Around(centre, new(24 + 3 * i, step - 4)), colour, 3);
        }
    }

    static void Turf(IPainter painter, Rect area)
    {
        const int Bands = 9;
        painter.Fill(area, Grass, Palette.ControlRadius);
        float band = area.Height / Bands;
        // Lightens bands 1, 3, 5 and 7 of the nine, so the first and last stay plain.
        for (int i = 1; i < Bands; i += 2)
            painter.Fill(area with { Top = area.Top - i * band, Height = band }, Colour.White.WithAlpha(0.05f));
    }

    /// <summary>
    /// Returns the rectangle so that callers can place runners, ball and captions against it.
    /// </summary>
    static Rect Pitch(IPainter painter, Rect area, float x)
    {
        var pitch = Rect.Around(new(x, area.Centre.Y), new(64, area.Height - 24));
        painter.Fill(pitch, Strip, 3);
        // The sign turns each offset towards the middle: down from the top end, up from the
        // bottom. One loop thus draws both creases and both sets of stumps.
        foreach (var (end, inwards) in (ReadOnlySpan<(float, int)>)[(pitch.Top, -1), (pitch.Bottom, 1)])
        {
            painter.Line(new(pitch.Left, end + 26 * inwards), new(pitch.Right, end + 26 * inwards), 2, Colour.White);
            for (int stump = -1; stump <= 1; stump++)
                painter.Line(new(x + 5 * stump, end + 5 * inwards), new(x + 5 * stump, end + 19 * inwards), 2.5f, Palette.Night);
        }
        return pitch;
    }

    static void Token(IPainter painter, Vector2 centre, string icon, float radius, Colour colour)
    {
        painter.Disc(centre, radius, colour);
        painter.Icon(icon, centre, radius * 1.25f, Palette.White);
    }

    /// <summary>
    /// The shaft stops at the neck, 10 short of the tip, so its blunt end does not show past the
    /// head. The two points must differ, since the direction comes from their normalised
    /// difference.
    /// </summary>
    static void Arrow(IPainter painter, Vector2 from, Vector2 to, Colour colour)
    {
        var way = Vector2.Normalize(to - from);
        var (neck, across) = (to - way * 10, new Vector2(-way.Y, way.X) * 7);
        painter.Line(from, neck, 4, colour);
        painter.Polygon([to, neck + across, neck - across], colour);
    }
}
