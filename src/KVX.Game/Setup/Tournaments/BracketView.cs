using KVX.Art.Pictures;
using static KVX.Setup.SetupParts;

namespace KVX.Setup.Tournaments;

/// <summary>Ties placed round the centre, with a line from each to the tie that it feeds.</summary>
sealed class BracketView : Box
{
    /// <summary>Stands for a side that is not known yet.</summary>
    public const int Nobody = -1;

    const float LineWidth = 3;

    readonly List<(Widget From, Widget To, Colour Colour, float Lift)> links = [];

    public BracketView() : base(Flow.Stack) =>
        this.Grow().Stretch().Background(Palette.Night with { A = 0.7f }, Palette.PanelRadius);

    /// <summary>A card with the two sides of a match. The next match has a gold edge, and the user's team a gold name.</summary>
    public static Box Tie(string title, (int A, int B) sides, int usersTeam, bool isNext, float scale = 1)
    {
        return Framed(title, isNext, Side(sides.A), Side(sides.B));

        Box Side(int team)
        {
            var row = team == Nobody
                ? Row(Icon("help-circle-outline", 22 * scale), Text("TBD")).Tint(Palette.Muted)
                : Row(Emblem(team, 22 * scale), Text(NameOf(team)).FontSize(19 * scale).Capitals().Grow())
                    .Tint(team == usersTeam ? Palette.Gold : Palette.White);
            return row.Gap(8).Height(38 * scale).Pad(8, 0).Background(Palette.CardSurface);
        }
    }

    /// <summary>
    /// A club play-off still to be played: the two names, or "TBD", with "Vs" between them. One that waits for an
    /// earlier play-off is greyed, as a control is that cannot be used yet.
    /// </summary>
    public static Box Fixture(string title, (int A, int B) sides, int usersTeam, bool isNext)
    {
        return Framed(title, isNext, Side(sides.A), Text("Vs").FontSize(17).TextCentre().Tint(Ink(Palette.Cyan)), Side(sides.B));

        Box Side(int team) =>
            Row(team == Nobody ? Text("TBD").Tint(Palette.Muted) : Text(NameOf(team)).FontSize(19)
                    .Tint(Ink(team == usersTeam ? Palette.Gold : Palette.White)))
                .Justify(Align.Centre).Height(38).Pad(8, 0).Background(isNext ? Palette.CardSurface : Palette.PanelSurface);

        Colour Ink(Colour colour) => isNext ? colour : colour.WithAlpha(0.55f);
    }

    /// <summary>A card that holds only the result of a match that has been played.</summary>
    public static Box Result(string title, string result) =>
        Framed(title, isNext: false, Text(result).FontSize(19).Wrapped().Pad(8, 4).Grow());

    public static Widget Trophy(float size) => Picture(Cup.Picture, size, size).Enters(Entrance.Pop, 0.15f);

    /// <summary>The two finalists on either side of the trophy.</summary>
    /// <param name="inCapitals">The nations' final names them in capitals, the clubs' final as they are written.</param>
    public static Box Showdown(int teamA, int teamB, int usersTeam, bool inCapitals = true)
    {
        var stake = Centred(Trophy(216), Title("Vs").Tint(Palette.Gold).Shadowed());
        return Row(Finalist(teamA), stake.Grow(0.6f), Finalist(teamB)).Pad(0, 12).Grow();

        Box Finalist(int team) =>
            TeamTile(() => team, 136, [NameTitle(team).Capitals(inCapitals).Tint(team == usersTeam ? Palette.Gold : Palette.White)])
                .Pad(16, 28);
    }

    static Box Framed(string title, bool isNext, params IEnumerable<Widget> content) =>
        Column([Overline(title).Pad(4, 0).Tint(isNext ? Palette.Gold : Palette.Muted), .. content])
            .Gap(4).Pad(8).Background(Palette.PanelSurface).Border(isNext ? Palette.Gold : Palette.Hairline, isNext ? 2 : 1);

    public Widget Place(Widget tie, float x, float y)
    {
        Add(tie.At(x, y));
        return tie;
    }

    /// <param name="lift">How far above the middle of <paramref name="to"/> the line arrives.</param>
    public void Link(Widget from, Widget to, Colour colour, float lift = 0) => links.Add((from, to, colour, lift));

    protected override void PaintContent(IPainter painter)
    {
        foreach (var (from, to, colour, lift) in links) PaintLink(painter, from.Bounds, to.Bounds, colour, lift);
        base.PaintContent(painter);
    }

    static void PaintLink(IPainter painter, Rect from, Rect to, Colour colour, float lift)
    {
        const float Elbow = 16;
        bool rightwards = from.Centre.X < to.Centre.X;
        var start = new Vector2(rightwards ? from.Right : from.Left, from.Centre.Y);
        var end = new Vector2(rightwards ? to.Left : to.Right, to.Centre.Y + lift);
        float bend = end.X + (rightwards ? -Elbow : Elbow);
        painter.Line(start, start with { X = bend }, LineWidth, colour);
        if (start.Y != end.Y) painter.Line(start with { X = bend }, end with { X = bend }, LineWidth, colour);
        painter.Line(end with { X = bend }, end, LineWidth, colour);
    }
}
