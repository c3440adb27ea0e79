namespace KVX.Engine.Ui;

/// <summary>What widgets paint on. Everything is in canvas units with y up.</summary>
public interface IPainter
{
    void Fill(Rect area, Brush brush, Corners corners = default);

    /// <summary>Draws a border just inside the area.</summary>
    void Outline(Rect area, Colour colour, float width, Corners corners = default);

    /// <summary>Draws a soft halo round the area, fading out over <paramref name="blur"/>.</summary>
    void Shadow(Rect area, Colour colour, float blur, Corners corners = default);

    /// <summary>Draws part of a ring inside the radius. Degrees run clockwise from the top; full width makes a slice.</summary>
    void Arc(Vector2 centre, float radius, float width, float fromDegrees, float sweepDegrees, Colour colour);

    void Line(Vector2 from, Vector2 to, float width, Colour colour);

    /// <summary>Fills a convex shape.</summary>
    void Polygon(ReadOnlySpan<Vector2> points, Colour colour);

    /// <summary>Draws one line of text that starts at a point on its baseline.</summary>
    void Text(ReadOnlySpan<char> text, Vector2 start, Font font, float size, Colour colour, float tracking = 0);

    /// <summary>Covers the area with a picture, cropping what does not fit its shape.</summary>
    void Picture(Texture texture, Rect area, Colour tint, Corners corners = default);

    /// <summary>Transforms and fades all that is drawn until the matching <see cref="Pop"/>.</summary>
    void Push(Matrix3x2 transform, float opacity);

    /// <summary>Clips all that is drawn until the matching <see cref="Pop"/>.</summary>
    void PushClip(Rect area);

    void Pop();
}

/// <summary>Shapes made of the painter's own.</summary>
public static class PainterShapes
{
    public static void Disc(this IPainter painter, Vector2 centre, float radius, Brush brush) =>
        painter.Fill(Rect.Around(centre, new Vector2(2 * radius)), brush, Corners.Round);

    public static void Ring(this IPainter painter, Vector2 centre, float radius, float width, Colour colour) =>
        painter.Outline(Rect.Around(centre, new Vector2(2 * radius)), colour, width, Corners.Round);

    /// <summary>Draws a line of text whose capitals are vertically centred on a point.</summary>
    public static void Caption(
        this IPainter painter, ReadOnlySpan<char> text, Vector2 at, TextStyle style, Colour colour, Align align = Align.Centre)
    {
        var start = at - new Vector2(style.Width(text) * align.Share(), style.Font.CapHeight * style.Size / 2);
        painter.Text(text, start, style.Font, style.Size, colour, style.Tracking);
    }
}
