namespace KVX.Engine.Ui;

/// <summary>A plain colour or a linear gradient. A slant of 0 runs from top to bottom, and 1 from left to right.</summary>
public readonly record struct Brush(Colour From, Colour To, float Slant = 0)
{
    public static implicit operator Brush(Colour colour) => new(colour, colour);

    public bool IsClear => From.A <= 0 && To.A <= 0;
}

/// <summary>The background of a widget.</summary>
public readonly record struct Surface(Brush Fill, Corners Corners = default)
{
    static readonly Colour Shade = new(0, 0.01f, 0.04f, 0.45f);

    public Colour Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>How far the drop shadow spreads.</summary>
    public float Shadow { get; init; }

    /// <summary>The colour of a thin line along the top edge.</summary>
    public Colour Rim { get; init; }
    public float RimWidth { get; init; }

    public bool IsClear => Fill.IsClear && BorderWidth <= 0;

    public void Paint(IPainter painter, Rect area)
    {
        if (Shadow > 0) painter.Shadow(area.Moved(new Vector2(0, -Shadow / 4)), Shade, Shadow, Corners);
        if (RimWidth > 0) PaintWithRim(painter, area);
        else if (!Fill.IsClear) painter.Fill(area, Fill, Corners);
        if (BorderWidth > 0) painter.Outline(area, Border, BorderWidth, Corners);
    }

    void PaintWithRim(IPainter painter, Rect area)
    {
        float capHeight = Math.Min(area.Height, 2 * Math.Max(Corners.TopLeft, RimWidth));
        painter.Fill(area with { Height = capHeight }, Rim, Corners with { BottomLeft = 0, BottomRight = 0 });
        painter.Fill(area.Inside(new Insets(0, RimWidth, 0, 0)), Fill, Corners);
    }
}
