using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>The colours, gradients and backgrounds of the interface.</summary>
public static class Palette
{
    public const float ControlRadius = 8, PanelRadius = 12;

    public static readonly Colour Night = Colour.Hex(0x0A1428), Navy = Colour.Hex(0x13233F), Raised = Colour.Hex(0x1E355C);
    public static readonly Colour White = Colour.Hex(0xF4F7FB), Muted = Colour.Hex(0x9FB0C9);
    public static readonly Colour Gold = Colour.Hex(0xFFC933), Cyan = Colour.Hex(0x5CD6F5);
    public static readonly Colour Four = Colour.Hex(0x2F7DF0), Six = Colour.Hex(0x8B5CF6);
    public static readonly Colour Wicket = Colour.Hex(0xE5484D), Good = Colour.Hex(0x1FB58A);
    public static readonly Colour Hairline = White with { A = 0.1f }, Scrim = Colour.Hex(0x040914) with { A = 0.78f };

    public static readonly Brush BlueTile = Tile(0x2F7DF0, 0x14306E), GoldTile = Tile(0xE8A317, 0x7A3E08);
    public static readonly Brush GreenTile = Tile(0x1FB58A, 0x0C4D45), PurpleTile = Tile(0x8B5CF6, 0x37207A);
    public static readonly Brush RedTile = Tile(0xE5484D, 0x6E1826), NavyTile = Tile(0x2A4A80, 0x13233F);
    public static readonly Brush GoldFill = new(Colour.Hex(0xFFD966), Gold), RaisedFill = new(Colour.Hex(0x26426F), Raised);
    public static readonly Brush LoadingFill = new(Colour.Hex(0x1B4DA8), Night);

    public static readonly Surface PanelSurface = new(Navy, PanelRadius) { Shadow = 18 };
    public static readonly Surface CardSurface = new(Raised, ControlRadius);
    public static readonly Surface ControlSurface = new(RaisedFill, ControlRadius);

    /// <summary>The background of whatever is chosen or current.</summary>
    public static readonly Surface ChosenSurface = new(new Brush(Four, Colour.Hex(0x2565CC)), ControlRadius);

    /// <summary>A tile's gradient in any colour, such as a team's.</summary>
    /// <remarks>A yellow is shaded with brown, because night would turn it olive.</remarks>
    public static Brush TileOf(Colour colour) => colour is { Luminance: > 0.62f, B: < 0.4f }
        ? new(Colour.Lerp(colour, GoldTile.From, 0.7f), GoldTile.To, 0.25f)
        : new(colour, Colour.Lerp(colour, Night, 0.65f), 0.25f);

    /// <summary>White or night, whichever reads better on a background.</summary>
    public static Colour InkOn(Colour background) => background.Luminance > 0.62f ? Night : White;

    static Brush Tile(uint from, uint to) => new(Colour.Hex(from), Colour.Hex(to), 0.25f);
}
