using static KVX.Art.Theme.Layouts;
using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>The components that only show something. A text given as a function keeps itself up to date.</summary>
public static class Displays
{
    /// <summary>The largest heading, in italic capitals.</summary>
    public static Label Title(string text = "") => new(text, Typography.Title);
    public static Label Title(Func<string> text) => Title().Showing(text);

    public static Label Heading(string text = "") => new(text, Typography.Heading);
    public static Label Heading(Func<string> text) => Heading().Showing(text);

    /// <summary>A large italic number.</summary>
    public static Label Figure(string text = "") => new(text, Typography.Score);
    public static Label Figure(Func<string> text) => Figure().Showing(text);

    /// <summary>A name, a value or any other short text on one line.</summary>
    public static Label Text(string text = "") => new(text, Typography.Label);
    public static Label Text(Func<string> text) => Text().Showing(text);

    /// <summary>Small muted capitals that name what follows.</summary>
    public static Label Overline(string text = "") => new(text, Typography.Overline) { Ink = Palette.Muted };
    public static Label Overline(Func<string> text) => Overline().Showing(text);

    /// <summary>Sentences, wrapped.</summary>
    public static Label Body(string text = "") => new(text, Typography.Body) { Wraps = true };
    public static Label Body(Func<string> text) => Body().Showing(text);

    /// <summary>Small muted sentences, wrapped.</summary>
    public static Label Note(string text = "") => new(text, Typography.Note) { Wraps = true, Ink = Palette.Muted };
    public static Label Note(Func<string> text) => Note().Showing(text);

    public static Label Showing(this Label label, Func<string> text) => label.Bind(l => l.Text = text());

    /// <summary>Marks part of a text gold: <c>$"You won {InGold(500)} points."</c></summary>
    public static string InGold(object text) => Marks.Tint(text, Palette.Gold);

    public static Glyph Icon(string name, float size = 24) => new Glyph(Typography.Symbols, Icons.Symbol(name)).Sized(size);

    public static PictureBox Picture(Texture? texture, float width, float height) => new PictureBox(texture).Sized(width, height);

    /// <summary>A picture that shows the texture of its named <see cref="PictureBox.State"/>.</summary>
    public static PictureBox StatePicture(Func<string, Texture?> states, float width, float height) =>
        new PictureBox(null) { States = states }.Sized(width, height);

    public static AvatarView Avatar(Texture? texture = null, float size = 48) => new(texture, size);

    /// <summary>A custom drawing. The painter is given the area to fill, on the canvas with y up.</summary>
    public static Sketch Drawing(Action<IPainter, Rect> paint) => new(paint);

    /// <summary>A dark pill with a gold icon, as for points and caps.</summary>
    public static Box Chip(string icon, Label text) =>
        Row(Icon(icon, 22).Tint(Palette.Gold), text).Gap(6).Height(36).Pad(10, 0, 14, 0)
            .Background(Palette.Navy, Corners.Round).With(chip => chip.KeepsSize = true);
    public static Box Chip(string icon, string text) => Chip(icon, Text(text));
    public static Box Chip(string icon, Func<string> text) => Chip(icon, Text(text));

    /// <summary>A small coloured pill, which is a disc for one character: a count, a status or a ball of the over.</summary>
    public static Label Badge(string text, Colour colour, float height = 24) =>
        new Label(text, Typography.Label with { Size = height * 0.66f, Capitals = true }) { KeepsSize = true }
            .Height(height).MinWidth(height).Pad(height / 4, 0).TextCentre()
            .Background(colour, Corners.Round).Tint(Palette.InkOn(colour));

    /// <summary>A key cap, in the colour of the text around it.</summary>
    public static Label KeyHint(string key) => new KeyCap(key);

    /// <summary>A figure above its name.</summary>
    public static Box Stat(string name, Label value) => Column(value, Overline(name)).Gap(0).TextCentre();
    public static Box Stat(string name, string value) => Stat(name, Figure(value));
    public static Box Stat(string name, Func<string> value) => Stat(name, Figure(value));

    /// <summary>A name on the left and its value or control on the right.</summary>
    public static Box Entry(string name, Widget value) => Row(Text(name).TextLeft().Grow(), value).Pad(4, 0);

    public static ProgressBar Bar(float value = 0) =>
        new ProgressBar { Value = value }.Height(10).MinWidth(60).Tint(Palette.Gold).Background(Palette.Hairline, Corners.Round);
    public static ProgressBar Bar(Func<float> value) => Bar().Bind(bar => bar.Value = value());

    public static BusyRing Spinner(float size = 48) => new BusyRing().Sized(size).Tint(Palette.Gold);

    /// <summary>What stands in place of a list with nothing in it.</summary>
    public static Box EmptyState(string icon, Label message)
    {
        var disc = Stack(Icon(icon, 56).At(Anchor.Centre)).Sized(96).Background(Palette.BlueTile, Corners.Round).Shadow();
        var halo = Stack(disc).Pad(12).Background(Palette.Four with { A = 0.14f }, Corners.Round);
        return Centred(halo, message).Gap(16).Tint(Palette.White).Pad(24, 8);
    }

    sealed class KeyCap : Label
    {
        public KeyCap(string key) : base(key, Typography.Label with { Size = 13, Capitals = true })
        {
            this.Height(20).MinWidth(20).Pad(5, 0).TextCentre().Rounded(4);
            KeepsSize = true;
        }

        protected override Surface CurrentSurface => Surface with { Border = CurrentInk with { A = 0.7f }, BorderWidth = 1.2f };
    }
}

/// <summary>A round portrait, with a silhouette until it has a picture.</summary>
public sealed class AvatarView : PictureBox
{
    public AvatarView(Texture? texture, float size) : base(texture)
    {
        Covers = true;
        this.Sized(size).Background(Palette.NavyTile, Corners.Round);
    }

    protected override void PaintContent(IPainter painter)
    {
        if (Texture is null) painter.Icon("account", Bounds.Centre, Bounds.Width * 0.7f, Palette.Muted);
        base.PaintContent(painter);
        painter.Outline(Bounds, Palette.White with { A = 0.25f }, 1.5f, Surface.Corners);
    }
}
