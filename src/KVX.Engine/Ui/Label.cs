/*
 * Fits its text twice: while measuring, into the room on offer, and later into the content area it
 * was given. Painting, InkBounds and IsCut go through the second fit, so they reflect the last
 * placement.
 */
namespace KVX.Engine.Ui;

/// <summary>A text, which may hold <see cref="Marks"/>. It shrinks to fit its place before it is ever cut.</summary>
public class Label(string text, TextStyle style) : Widget
{
    static readonly Colour Shade = new(0, 0.02f, 0.06f, 0.6f);

    /// <summary>
    /// Two blocks, because the fits use different bounds and neither may overwrite the other's
    /// result.
    /// </summary>
    TextBlock? measured, shown;

    public string Text { get; set => field = value ?? ""; } = text ?? "";
    public TextStyle Style { get; set; } = style;
    public bool Wraps { get; set; }
    public bool IsVerbatim { get; set; }
    public bool HasShadow { get; set; }

    /// <summary>The text without its colour marks.</summary>
    public string PlainText => IsVerbatim ? Text : Marks.Strip(Text);

    internal bool IsCut => Shown().IsCut;

    public Rect InkBounds
    {
        get
        {
            var size = new Vector2(Shown().Size.X, Shown().InkHeight);
            float left = Content.Left + (Content.Width - size.X) * CurrentTextAlign.Share();
            return Rect.Around(Content.Centre, size) with { Left = left };
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        measured ??= new TextBlock();
        // A text that does not wrap ignores the room and asks for its full width; the height is
        // unbounded either way.
        float width = Wraps ? room.X : float.PositiveInfinity;
        measured.Fit(Text, Style, Wraps, IsVerbatim, new Vector2(width, float.PositiveInfinity));
        return measured.Size;
    }

    protected override void PaintContent(IPainter painter)
    {
        // Y points up, so a negative shift drops the shadow: 3 units at size 48.
        var drop = new Vector2(0, -1 - Style.Size / 24);
        if (HasShadow) Shown().Paint(painter, Content.Moved(drop), CurrentTextAlign, Shade, useMarks: false);
        Shown().Paint(painter, Content, CurrentTextAlign, CurrentInk);
    }

    TextBlock Shown()
    {
        shown ??= new TextBlock();
        shown.Fit(Text, Style, Wraps, IsVerbatim, Content.Size);
        return shown;
    }
}
