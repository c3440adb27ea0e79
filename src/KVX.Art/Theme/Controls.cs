using static KVX.Art.Theme.Displays;
using static KVX.Art.Theme.Layouts;
using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>The components that a player clicks, drags or types in.</summary>
public static class Controls
{
    const float ButtonHeight = 48, InputHeight = 44;

    /// <summary>The one gold button of a page.</summary>
    public static Button PrimaryButton(string caption, Action? click = null, string? icon = null) =>
        TextButton(caption, click, icon).MinWidth(160).Background(Palette.GoldFill).Tint(Palette.Night).Shadow(8);

    public static Button SecondaryButton(string caption, Action? click = null, string? icon = null) =>
        TextButton(caption, click, icon).MinWidth(120);

    /// <summary>A red button for what cannot be undone.</summary>
    public static Button DangerButton(string caption, Action? click = null, string? icon = null) =>
        SecondaryButton(caption, click, icon).Background(Palette.Wicket);

    /// <summary>A low button for the rows of a list. On a card it stands out in blue.</summary>
    public static Button SmallButton(string caption, Action? click = null, string? icon = null) =>
        Clickable(click, icon is null ? null : Icon(icon, 18), Caption(caption).FontSize(17))
            .Gap(6).Height(34).Pad(14, 0).Background(Palette.ChosenSurface).Centring();

    public static Button LinkButton(string caption, Action? click = null) =>
        Clickable(click, Text(caption).FontSize(19)).Pad(10, 4).Tint(Palette.Cyan).Centring();

    /// <summary>A square button with only an icon. Its name, for tests, is the icon's.</summary>
    public static Button IconButton(string icon, Action? click = null, float size = 42) =>
        Clickable(click, Icon(icon, size * 0.58f)).Named(icon).Sized(size).Background(Palette.ControlSurface).Centring();

    /// <summary>A gold-ringed disc for use over the match, with its key at the lower right.</summary>
    public static Button RoundButton(string icon, Action? click = null, float size = 80, string? key = null) =>
        RoundButton(Icon(icon, size / 2), click, size, key).Named(icon);

    /// <summary>The face of a round button whose icon alone would leave a newcomer guessing.</summary>
    public static Box Captioned(string icon, string caption, float iconSize = 34) =>
        Column(Icon(icon, iconSize), Text(caption).FontSize(15).Capitals()).Gap(0).AlignItems(Align.Centre).Pad(0, 0, 0, 4);

    public static Button RoundButton(Widget face, Action? click = null, float size = 80, string? key = null) =>
        new Button(
                Flow.Stack,
                face.At(Anchor.Centre),
                key is null ? null : KeyHint(key).Background(Palette.Night).At(Anchor.BottomRight, 2, -1))
            .Sized(size).Background(Palette.Night with { A = 0.95f }, Corners.Round).Border(Palette.Gold, 2.5f).Tint(Palette.Gold)
            .OnClick(click);

    /// <summary>A big gradient tile of a menu. Tiles in a row share its width.</summary>
    public static Button Tile(string caption, string icon, Brush colours, Action? click = null, string? detail = null) =>
        Tile(caption, new Glyph(Typography.Symbols, Icons.Symbol(icon)) { Opacity = 0.92f }, colours, click, detail);

    public static Button Tile(string caption, Widget art, Brush colours, Action? click = null, string? detail = null) =>
        new Button(
                Flow.Column,
                Stack(art.MinHeight(72).MaxHeight(176)).Pad(0, 4).Grow(),
                Title(caption).FontSize(32).TextLeft(),
                detail is null ? null : Note(detail).TextLeft().Tint(Palette.White with { A = 0.82f }))
            .Gap(2).Pad(24, 20).Grow().Stretch().MinHeight(160).MaxHeight(330).OnClick(click)
            .Background(new Surface(colours, Palette.PanelRadius) { Shadow = 20, Border = Palette.Hairline, BorderWidth = 1 });

    /// <summary>A row of anything, clickable as a whole and without a look of its own.</summary>
    public static Button Clickable(Action? click, params IEnumerable<Widget?> content) =>
        new Button(Flow.Row, content).Gap(12).Rounded(Palette.ControlRadius).OnClick(click);

    /// <summary>An invisible sheet behind a menu or a popup, which takes the clicks that miss it.</summary>
    public static Button Veil(Action click) => new ClickCatcher().Named("Outside").Stretch().OnClick(click);

    public static Button CardButton(Action? click, params IEnumerable<Widget?> content) =>
        Clickable(click, content).Background(Palette.CardSurface).Pad(16, 8);

    /// <summary>A card that turns blue with a gold edge while it is on. A <see cref="RadioGroup"/> makes it a choice.</summary>
    public static Toggle ToggleCard(params IEnumerable<Widget?> content) =>
        new Toggle(Flow.Row, content) { OnSurface = Palette.ChosenSurface with { Border = Palette.Gold, BorderWidth = 2 } }
            .Gap(12).Pad(16, 8).Background(Palette.CardSurface);

    public static Toggle CheckBox(string caption, bool on = false, Action<bool>? changed = null)
    {
        var toggle = BareToggle(on, changed);
        var mark = Icon("checkbox-marked", 28).Bind(icon =>
        {
            icon.SetIcon(toggle.IsOn ? "checkbox-marked" : "checkbox-blank-outline");
            icon.Ink = toggle.IsOn ? Palette.Gold : Palette.Muted;
        });
        toggle.Add(mark, Text(caption).Wrapped().TextLeft());
        return toggle;
    }

    /// <summary>A caption with an on/off switch at the far right.</summary>
    public static Toggle Switch(string caption, bool on = false, Action<bool>? changed = null)
    {
        var toggle = BareToggle(on, changed);
        toggle.Add(Text(caption).TextLeft().Grow(), new SwitchTrack(toggle).Sized(52, 28));
        return toggle;
    }

    /// <summary>A few choices side by side in one bar. The handler hears the player, and not <c>SelectQuietly</c>.</summary>
    public static ChoiceBar Segmented(IEnumerable<string> options, Action<int>? chosen = null, int selected = 0) =>
        new ChoiceBar(options.Select(Segment), chosen, selected).Gap(4).Pad(4).Height(InputHeight)
            .Background(Palette.Night with { A = 0.85f }, 10);

    /// <summary>Underlined tabs. Show each tab's content with <c>ShownWhen(() => tabs.Selected == n)</c>.</summary>
    public static ChoiceBar Tabs(IEnumerable<string> titles, Action<int>? chosen = null, int selected = 0) =>
        new ChoiceBar(titles.Select(Tab), chosen, selected).Gap(0).Height(InputHeight)
            .Background(Palette.Night with { A = 0.85f }, Palette.ControlRadius);

    /// <summary>A dot for each page of a pager, which shows and changes the page in view.</summary>
    public static ChoiceBar Dots(ScrollList pager) =>
        new ChoiceBar(pager.Children.Select((_, i) => Dot(i)), page => pager.ScrollTo(page, glide: true), 0)
            .Gap(10).Justify(Align.Centre).Bind(dots => dots.SelectQuietly(pager.SnappedIndex));

    /// <summary>A value between two arrows, named "NAME previous" and "NAME next". The handler gets -1 or 1.</summary>
    public static Box Stepper(string name, Widget value, Action<int> step) =>
        Row(
                IconButton("chevron-left", () => step(-1), 36).Named($"{name} previous"),
                value.TextCentre().MinWidth(56).Grow(),
                IconButton("chevron-right", () => step(1), 36).Named($"{name} next"))
            .Gap(8).Pad(4).Background(Palette.Night with { A = 0.85f }, 10);

    public static Box Stepper(string name, Func<string> value, Action<int> step) => Stepper(name, Heading(value), step);

    public static SliderBar Slider(float value = 0, Action<float>? changed = null)
    {
        var slider = new SliderBar { Value = value, TrackColour = Palette.Hairline }.Height(32).MinWidth(160).Tint(Palette.Gold);
        slider.Changed += changed;
        return slider;
    }

    public static TextField TextInput(string hint, int maxLength = 100) =>
        new TextField(Typography.Body) { Hint = hint, MaxLength = maxLength, HintColour = Palette.Muted }
            .With(field => field.FocusColour = Palette.Gold).Height(InputHeight).MinWidth(160).Pad(14, 0).Tint(Palette.White)
            .Background(Palette.Night, Palette.ControlRadius).Border(Palette.White with { A = 0.16f }, 1);

    public static TextField PasswordInput(string hint, int maxLength = 100) =>
        TextInput(hint, maxLength).With(field => field.IsMasked = true);

    /// <summary>A control below its name, for forms.</summary>
    public static Box Labelled(string name, Widget control) => Column(Overline(name).TextLeft(), control).Gap(4);

    extension<T>(T button) where T : Button
    {
        public T OnClick(Action? click) => button.With(b => b.Clicked += click);

        /// <summary>Gives it a number and a handler that several buttons share.</summary>
        public T OnClick(int data, Action<int> click) => button.OnClick(() => click(button.Data)).With(b => b.Data = data);

        /// <summary>Shows the key that does the same. Listening for the key is the page's business.</summary>
        public T WithKey(string key) => button.With(b => b.Add(KeyHint(key)));

        T Centring() => button.Justify(Align.Centre).TextCentre().With(b => b.KeepsSize = true);
    }

    static Label Caption(string caption) => new(caption, Typography.Button);

    static Button TextButton(string caption, Action? click, string? icon) =>
        Clickable(click, icon is null ? null : Icon(icon, 22), Caption(caption))
            .Gap(10).Height(ButtonHeight).Pad(24, 0).Background(Palette.ControlSurface).Tint(Palette.White).Centring();

    static Toggle BareToggle(bool on, Action<bool>? changed)
    {
        var toggle = new Toggle(Flow.Row) { IsOn = on }.Gap(10).Pad(4).Rounded(Palette.ControlRadius);
        toggle.Changed += changed;
        return toggle;
    }

    static Toggle Segment(string caption) =>
        new Toggle(Flow.Row, Caption(caption).FontSize(19)) { OnSurface = Palette.ChosenSurface, OnInk = Palette.White }
            .Pad(16, 0).Rounded(Palette.ControlRadius).Tint(Palette.Muted).Justify(Align.Centre).Grow().Stretch();

    static Toggle Tab(string title)
    {
        var tab = new Toggle(Flow.Stack, Caption(title).FontSize(20).Pad(20, 0).TextCentre()) { OnInk = Palette.Gold };
        var underline = new Widget().Height(3).Background(Palette.Gold, Corners.Round).ShownWhen(() => tab.IsOn);
        tab.Add(Stack(underline.Aligned(y: Align.End)).Pad(8, 0));
        tab.OnSurface = new Surface(Palette.Raised, Palette.ControlRadius);
        return tab.Rounded(Palette.ControlRadius).Tint(Palette.Muted).Grow().Stretch();
    }

    static Toggle Dot(int index) =>
        new Toggle(Flow.Row) { OnSurface = new Surface(Palette.Gold, Corners.Round) }
            .Named($"Page {index + 1}").Sized(12).Background(Palette.White with { A = 0.3f }, Corners.Round);

    sealed class SwitchTrack(Toggle toggle) : Widget
    {
        Glide knob;

        protected override void PaintContent(IPainter painter)
        {
            float on = knob.Towards(toggle.IsOn ? 1 : 0, Now), radius = Bounds.Height / 2;
            var centre = new Vector2(float.Lerp(Bounds.Left + radius, Bounds.Right - radius, on), Bounds.Centre.Y);
            painter.Fill(Bounds, Colour.Lerp(Palette.White with { A = 0.2f }, Palette.Good, on), Corners.Round);
            painter.Disc(centre, radius - 3, Palette.White);
        }
    }
}
