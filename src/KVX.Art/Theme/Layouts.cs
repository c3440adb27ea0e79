using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>The components that arrange others: rows, columns, panels, lists and whole pages.</summary>
public static class Layouts
{
    public const float HeaderHeight = 64, PageMargin = 80, PopupWidth = 480;

    public static Box Row(params IEnumerable<Widget?> children) => new(Flow.Row, children) { Spacing = 12 };

    public static Box Column(params IEnumerable<Widget?> children) => new(Flow.Column, children) { Spacing = 12 };

    /// <summary>Children on top of each other. Each fills the stack unless it is placed with <c>At</c>.</summary>
    public static Box Stack(params IEnumerable<Widget?> children) => new(Flow.Stack, children);

    public static GridBox Grid(int columns, params IEnumerable<Widget?> cells) => new(columns, cells) { Spacing = 12 };

    /// <summary>Takes up the spare room, pushing its neighbours apart.</summary>
    public static Widget Spacer() => new() { Weight = 1 };

    public static Widget Spacer(float size) => new Widget().Sized(size);

    public static Widget Divider() => new Widget { MinSize = Vector2.One }.Stretch().Background(Palette.Hairline);

    /// <summary>A column in the middle of all the room there is.</summary>
    public static Box Centred(params IEnumerable<Widget?> children) =>
        Column(children).AlignItems(Align.Centre).Justify(Align.Centre).TextCentre().Grow();

    /// <summary>Like <see cref="Centred"/>, with rays of light behind the content: for whatever a page shows off.</summary>
    public static Box Spotlit(params IEnumerable<Widget?> children) =>
        new Spotlight(children).Gap(12).AlignItems(Align.Centre).Justify(Align.Centre).TextCentre().Grow();

    public static Box Panel(params IEnumerable<Widget?> children) =>
        Column(children).Background(Palette.PanelSurface).Pad(20).Solid();

    /// <summary>A raised row, for an item of a list or a group inside a panel.</summary>
    public static Box Card(params IEnumerable<Widget?> children) => Row(children).Background(Palette.CardSurface).Pad(16, 8);

    /// <summary>A row of buttons at the foot of a page or a popup, centred unless it holds a spacer.</summary>
    public static Box ButtonRow(params IEnumerable<Widget?> children) => Row(children).Justify(Align.Centre);

    public static ScrollList Scroll(params IEnumerable<Widget?> items) => new(Flow.Column, items) { Spacing = 8 };

    public static ScrollList ScrollRow(params IEnumerable<Widget?> items) => new(Flow.Row, items) { Spacing = 12 };

    /// <summary>Pages side by side, of which one is in view.</summary>
    public static ScrollList Pager(params IEnumerable<Widget?> pages) =>
        new(Flow.Row, pages) { Spacing = 24, Snaps = true, IsPaged = true };

    public static ItemList ListOf(string emptyText, string emptyIcon = "tray-remove") => new(emptyText, emptyIcon);

    public static TableView Table(params TableColumn[] columns) => new(columns);

    public static TableColumn TextColumn(string title, float weight = 1, bool muted = false) =>
        new(title, null, weight, Align.Start, muted);

    public static TableColumn NumberColumn(string title, float width = 80, bool muted = false) =>
        new(title, width, 0, Align.End, muted);

    /// <summary>A full page over the stadium: a header with a back button (unless null) and the title, then a column.</summary>
    public static ScreenFrame Screen(string title, Action? back, params IEnumerable<Widget?> content) =>
        new(title, back, content);

    /// <summary>A panel that springs up in the middle and keeps the pointer from everything behind it.</summary>
    public static PopupFrame Popup(params IEnumerable<Widget?> content) => new(content);

    /// <summary>A see-through page of children placed with <c>At</c>. Only controls and panels take the pointer.</summary>
    public static Sheet Overlay(params IEnumerable<Widget?> children) => new Sheet(PageLayer.Hud, children).Tint(Palette.White);

    /// <summary>A dimmed page that takes all input, with its content on a panel in the middle.</summary>
    public static Sheet Blocker(params IEnumerable<Widget?> content)
    {
        var panel = Panel(content).Gap(16).Pad(40, 28).MinWidth(280).MaxWidth(720).TextCentre().At(Anchor.Centre);
        return new Sheet(PageLayer.Wait, panel).Tint(Palette.White).Background(Palette.Scrim).Solid().Enters(Entrance.Fade);
    }
}
