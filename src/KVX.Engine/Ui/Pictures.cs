namespace KVX.Engine.Ui;

/// <summary>A texture, fitted inside its place or, if it <see cref="Covers"/>, cropped to fill it.</summary>
public class PictureBox(Texture? texture) : Widget
{
    public Texture? Texture { get; set; } = texture;
    public bool Covers { get; set; }

    /// <summary>Textures by state name, for a picture that shows one of several.</summary>
    public Func<string, Texture?>? States { get; init; }

    public string State
    {
        get;
        set
        {
            field = value;
            Texture = States?.Invoke(value);
        }
    } = "";

    protected override void PaintContent(IPainter painter)
    {
        if (Texture is null) return;
        var size = new Vector2(Texture.Width, Texture.Height);
        size *= Math.Min(Content.Width / size.X, Content.Height / size.Y);
        var area = Covers ? Content : Rect.Around(Content.Centre, size);
        painter.Picture(Texture, area, Ink ?? Colour.White, Surface.Corners);
    }
}

/// <summary>One square symbol of an icon font, as large as its place.</summary>
public sealed class Glyph(Font font, string symbol) : Widget
{
    /// <summary>How far above the baseline the middle of a symbol lies, in ems.</summary>
    const float Middle = 0.375f;

    public string Symbol { get; set; } = symbol;

    public static void Paint(IPainter painter, Font font, string symbol, Vector2 centre, float size, Colour colour) =>
        painter.Text(symbol, centre - new Vector2(0.5f, Middle) * size, font, size, colour);

    protected override void PaintContent(IPainter painter) =>
        Paint(painter, font, Symbol, Content.Centre, Math.Min(Content.Width, Content.Height), CurrentInk);
}

/// <summary>A widget that its page paints itself, given the area to paint in.</summary>
public sealed class Sketch(Action<IPainter, Rect> paint) : Widget
{
    protected override void PaintContent(IPainter painter) => paint(painter, Content);
}

/// <summary>A turning arc that says "wait".</summary>
public sealed class BusyRing : Widget
{
    protected override void PaintContent(IPainter painter)
    {
        float radius = Math.Min(Content.Width, Content.Height) / 2, width = Math.Max(2, radius / 5);
        painter.Ring(Content.Centre, radius, width, CurrentInk with { A = 0.18f });
        painter.Arc(Content.Centre, radius, width, (float)(Now * 400 % 360), 110 + 50 * (float)Math.Sin(Now * 3), CurrentInk);
    }
}

/// <summary>A bar filled from the left to a value between 0 and 1.</summary>
public sealed class ProgressBar : Widget
{
    Glide drawn;

    public float Value { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); }

    protected override void PaintContent(IPainter painter)
    {
        float width = Content.Width * drawn.Towards(Value, Now);
        if (width > 0.5f) painter.Fill(Content with { Width = width }, CurrentInk, Surface.Corners);
    }
}
