using static KVX.Art.Theme.Controls;
using static KVX.Art.Theme.Displays;
using static KVX.Art.Theme.Layouts;
using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>The standard full page: a header bar above a column of content, over the dimmed stadium.</summary>
public sealed class ScreenFrame : Sheet
{
    readonly Box corner = Row().Gap(8);

    public ScreenFrame(string title, Action? back, IEnumerable<Widget?> content) : base(PageLayer.Screen)
    {
        TitleLabel = Title(title).Grow();
        Back = IconButton(Icons.Back, back).Named("Back").With(button => button.Visible = back != null);
        Main = Column(content).Gap(16).Pad(PageMargin, 20).Grow().Enters(Entrance.Rise);
        var header = Row(Back, TitleLabel, corner).Height(HeaderHeight).Pad(20, 0).Background(Palette.Night with { A = 0.94f });
        Add(Column(header, Main).Gap(0));
        this.Solid().Tint(Palette.White).Background(new Brush(Palette.Night with { A = 0.5f }, Palette.Night with { A = 0.78f }));
    }

    public Label TitleLabel { get; }
    public Button Back { get; }

    /// <summary>The column below the header.</summary>
    public Box Main { get; }

    /// <summary>Puts widgets, such as the points and caps chips, at the right of the header.</summary>
    public ScreenFrame Corner(params IEnumerable<Widget?> widgets) => this.With(_ => corner.Add(widgets));

    public ScreenFrame Titled(Func<string> title) => this.Bind(_ => TitleLabel.Text = title());

    public ScreenFrame Margins(float x, float y = 20) => this.With(_ => Main.Pad(x, y));
}

/// <summary>The standard popup: a gold-rimmed panel of centred content over a dark veil.</summary>
public sealed class PopupFrame : Sheet
{
    readonly Box holder;

    public PopupFrame(IEnumerable<Widget?> content) : base(PageLayer.Popup)
    {
        Main = Column(content).Gap(20).Pad(32, 32, 32, 28).TextCentre()
            .Background(new Surface(Palette.Navy, Palette.PanelRadius) { Shadow = 28, Rim = Palette.Gold, RimWidth = 4 });
        holder = Stack(Main).Width(PopupWidth).MaxHeight(Canvas.Height - 32).At(Anchor.Centre).Enters(Entrance.Pop);
        Add(new Widget().Background(Palette.Scrim).Enters(Entrance.Fade), holder);
        this.Solid().Tint(Palette.White);
    }

    /// <summary>The panel's column.</summary>
    public Box Main { get; }

    public PopupFrame PanelSize(float width, float? height = null) => this.With(_ => holder.Width(width).FixedHeight = height);

    /// <summary>Sets how much of what lies behind the veil lets through: 0 all of it, 1 none.</summary>
    public PopupFrame Veiled(float opacity) => this.With(_ => Children[0].Background(Palette.Scrim with { A = opacity }));

    /// <summary>Lets a click outside the panel close it.</summary>
    public PopupFrame ClosedByVeil(Action close) => this.With(_ => SetChildren(Children[0], Veil(close), holder.Solid()));

    /// <summary>Hides all that lies behind, for a sheet that stands in front of a full-screen wait.</summary>
    public PopupFrame Covering() => this.With(_ => Children[0].Background(Palette.Night));

    /// <summary>Adds a close button in the panel's corner, with the cap of its key beside it when it has one.</summary>
    public PopupFrame Closable(Action close, string? key = null) => this.With(_ => holder.Add(
        Row(key is null ? null : KeyHint(key).Tint(Palette.Muted), IconButton(Icons.Close, close, 32).Named("Close"))
            .Gap(8).At(Anchor.TopRight, -10, -14)));
}
