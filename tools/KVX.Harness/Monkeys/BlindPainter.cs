/*
 * Accepts each drawing call and does nothing, so that a page's drawing code can run, and throw if
 * it is broken, with no window or graphics behind it. It holds no state, so one instance can serve
 * any number of paints.
 */
namespace KVX.Harness.Monkeys;

/// <summary>Lets the pages run their drawing code without a window.</summary>
sealed class BlindPainter : IPainter
{
    public void Fill(Rect area, Brush brush, Corners corners) { }
    public void Outline(Rect area, Colour colour, float width, Corners corners) { }
    public void Shadow(Rect area, Colour colour, float blur, Corners corners) { }
    public void Arc(Vector2 centre, float radius, float width, float fromDegrees, float sweepDegrees, Colour colour) { }
    public void Line(Vector2 from, Vector2 to, float width, Colour colour) { }
    public void Polygon(ReadOnlySpan<Vector2> points, Colour colour) { }
    public void Text(ReadOnlySpan<char> text, Vector2 start, Font font, float size, Colour colour, float tracking) { }
    public void Picture(Texture texture, Rect area, Colour tint, Corners corners) { }
    /// <summary>
    /// Push, PushClip and Pop keep no stack, so nothing here notices whether they balance.
    /// </summary>
    public void Push(Matrix3x2 transform, float opacity) { }
    public void PushClip(Rect area) { }
    public void Pop() { }
}
