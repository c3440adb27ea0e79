/*
 * Builds widget trees from fixed sample data, for WidgetsTour to photograph. Each public method
 * makes a new tree whenever it is called, and the actions given to its widgets do nothing. Menu,
 * Inputs, Scorecard and Lists go through Framed, which gives them the same screen and corner
 * chips. Message and MatchOverlay stand without that frame. WidgetsTour finds some widgets by
 * their text, so a changed label may need a change there too.
 */
namespace KVX.Workbench.Tours;

/// <summary>Sample layouts that between them show every component of the theme.</summary>
static class WidgetSheets
{
    /// <summary>
    /// The order matters: Scorecard gives figures to the first five and only a name to the other
    /// six, while Lists makes a card for all eleven.
    /// </summary>
    static readonly string[] Batsmen =
    [
        "A Venkatesh", "K Thapar", "R Malhotra", "S Iyengar", "D Sequeira", "M Bhalla", "V Chitnis", "T Gokhale", "N Purohit",
        "H Sandhu", "P Kurien",
    ];

    /// <summary>
    /// A chequerboard of 16-pixel squares, six across and four down. The pixel at (20, 5) gives 1 +
    /// 0, which is odd, so it takes Palette.Six.
    /// </summary>
    static readonly Texture Sample = Texture.Compute(96, 64, (x, y) => (x / 16 + y / 16) % 2 == 0 ? Palette.Gold : Palette.Six);

    public static Widget Menu() => Framed(
        "Tiles",
        Row(
            Tile("Quick play", "cricket", Palette.BlueTile),
            Tile("Tournament", "trophy", Palette.GoldTile),
            Tile("Challenge", "sword-cross", Palette.GreenTile)).Gap(24).Grow(),
        Row(
            SecondaryButton("Settings", icon: "cog"),
            SecondaryButton("Help", icon: "help-circle"),
            SecondaryButton("Account", icon: "account")));

    /// <summary>
    /// WidgetsTour fills the field "Your e-mail" and hovers over "Hovered", so both texts must stay
    /// as they are there.
    /// </summary>
    public static Widget Inputs() => Framed(
        "Controls",
        Row(
            Panel(
                Labelled("Difficulty", Segmented(["Easy", "Medium", "Hard"], selected: 1)),
                Labelled("Overs", Stepper("Overs", () => "20", _ => { })),
                Switch("Sound", on: true),
                Switch("Commentary"),
                Entry("Volume", Slider(0.6f).Width(220)),
                Entry("Confidence", Bar(0.7f).Width(200)),
                Row(Badge("New", Palette.Good), Badge("3", Palette.Wicket), KeyHint("Esc"), Spacer(), Spinner(28))).Grow(),
            Panel(
                Labelled("E-mail", TextInput("Your e-mail")),
                Labelled("Password", PasswordInput("Your password").With(field => field.Text = "googly")),
                Row(CheckBox("Remember me", on: true), Spacer(), LinkButton("Forgot password?")),
                Divider(),
                Body($"Sentences wrap, and may hold {InGold("colour marks")} that carry on from one line to the next."),
                Note("A note is smaller and quieter.")).Grow()).Gap(16).AlignItems(Align.Stretch).Grow(),
        ButtonRow(
            DangerButton("Delete", icon: "delete"), SecondaryButton("Disabled").Disabled(), SecondaryButton("Hovered"), Spacer(),
            PrimaryButton("Continue").WithKey("S")));

    public static Widget Scorecard()
    {
        var table = Table(
            TextColumn("India"), TextColumn("", 1.4f, muted: true), NumberColumn("Runs"), NumberColumn("Balls", muted: true));
        // Cells follow the order of the columns: name, how out, runs, balls. The balls of the five
        // rows add up to 14 + 6 + 31 + 17 + 3 = 71, which is the 11.5 overs that MatchOverlay
        // shows.
        table.AddRow(Batsmen[0], "b Holloway", 18, 14);
        table.AddRow(Batsmen[1], "lbw Pryce", 4, 6);
        table.AddRow(Batsmen[2], "not out", 52, 31).Highlighted();
        table.AddRow(Batsmen[3], "run out", 27, 17);
        table.AddRow(Batsmen[4], "not out", 7, 3).Highlighted();
        // These rows have fewer cells than the table has columns, so the sheet shows that case as
        // well.
        foreach (string name in Batsmen[5..]) table.AddRow(name);
        // The total agrees with the rows: 18 + 4 + 52 + 27 + 7 = 108, and 6 extras make 114. Three
        // of the five are out. MatchOverlay repeats the score, so change them together.
        var foot = Row(Figure("114/3"), Text("Extras 6").Tint(Palette.Muted), Spacer(), PrimaryButton("Continue"));
        return Framed("Table", table, foot);
    }

    public static Widget Lists()
    {
        // The text is for a list without items. This one is filled on the next line, and the list
        // further down that says "Nothing here yet." is left empty, so both states are in the
        // picture.
        var friends = ListOf("No friends yet.");
        friends.SetItems(Batsmen.Select(name =>
            Card(Avatar(size: 44), Column(Text(name), Note("Played 12, won 7")).Gap(0).Grow(), SmallButton("Challenge"))));
        // WidgetsTour clicks "Page 2", so there must be at least two pages.
        var pager = Pager(Enumerable.Range(1, 4).Select(page =>
            Row(Stat("Page", $"{page}").Grow(), Stat("Runs", "1,204").Grow())));
        var teams = new RadioGroup(new[] { "India", "Australia" }.Select(team =>
            ToggleCard(Picture(Sample, 54, 36).Rounded(4), Text(team)).Grow()));
        teams.Selected = 0;
        return Framed(
            "Lists",
            Row(
                Column(Tabs(["Random", "Buddies", "Recent"], selected: 1), friends).Grow(1.2f),
                Column(Row(teams.Toggles), Panel(pager, Dots(pager)), Panel(ListOf("Nothing here yet.")).Grow()).Grow())
            .Gap(16).AlignItems(Align.Stretch).Grow());
    }

    public static Widget Message() =>
        Popup(Title("Congratulations!"), Body($"Today you have received {InGold(500)} points."), PrimaryButton("OK"))
            .Closable(() => { });

    /// <summary>
    /// Offsets are signed by their anchor: x is negative from the right, y negative from the top
    /// and positive from the bottom. The map at -76 therefore hangs below the pause button at -12.
    /// </summary>
    public static Widget MatchOverlay() => Overlay(
        Row(Chip(Icons.Points, "1,250"), Chip(Icons.Caps, "4")).At(Anchor.TopLeft, 20, -14),
        IconButton("pause").At(Anchor.TopRight, -20, -12),
        Drawing(FieldMap).Sized(132).At(Anchor.TopRight, -20, -76),
        RoundButton("lightning-bolt", key: "A").At(Anchor.BottomLeft, 60, 110),
        Title("Free hit").FontSize(72).Shadowed().At(0, 120),
        Row(
            Heading("IND").Pad(20, 0).Stretch().Background(Palette.Four, Corners.Left(8)),
            Figure("114/3"),
            Text("Overs 11.5").Tint(Palette.Muted),
            Spacer(),
            Row(Badge("1", Palette.Raised, 30), Badge("4", Palette.Four, 30), Badge("W", Palette.Wicket, 30)).Gap(6),
            Text("Target 151").Pad(20, 0).Stretch().Tint(Palette.Night).Background(Palette.Gold, Corners.Right(8)))
        .Gap(20).Sized(940, 56).Background(Palette.Night, 8).Shadow().At(Anchor.Bottom, 0, 16));

    static void FieldMap(IPainter painter, Rect area)
    {
        // Only the width counts, so the area should be square. At 132 wide the radius is 66, and
        // the spot at (-40, 30) lies 50 from the centre, inside the ring.
        float radius = area.Width / 2;
        // The disc is painted first because later shapes cover earlier ones. Painted last, it
        // would dim the lines.
        painter.Disc(area.Centre, radius, Palette.Night.WithAlpha(0.6f));
        painter.Arc(area.Centre, radius, radius, 20, 50, Palette.Gold.WithAlpha(0.3f));
        painter.Ring(area.Centre, radius, 2, Palette.White);
        painter.Line(area.Centre, area.Centre + new Vector2(-40, 30), 2, Palette.Cyan);
        painter.Disc(area.Centre + new Vector2(-40, 30), 4, Palette.Gold);
    }

    static ScreenFrame Framed(string title, params Widget[] content) =>
        Screen(title, () => { }, content).Corner(Chip(Icons.Points, "1,250"), Chip(Icons.Caps, "4"));
}
