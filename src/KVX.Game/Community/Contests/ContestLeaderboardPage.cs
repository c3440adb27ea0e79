/*
 * Shows ten places of one category for the week or the day, with the player's own place in a strip
 * below. Open asks for the contest, then for the standings, and creates the page only when both
 * have been answered. Each later choice of period or category goes through Change, which asks
 * again and lets List refill the table. The widgets read the current period, category and rank
 * through lambdas, so changing those values is enough to update headings and controls. The
 * category is held by the landing page's panel, since a contest page is destroyed when it closes.
 */
using System.Collections.Immutable;
using KVX.Net;
using KVX.Net.Xml;

namespace KVX.Community.Contests;

/// <summary>The ten leaders of the week or the day in one category, and the player's own place.</summary>
public sealed class ContestLeaderboardPage(ContestLeaderboardPage.Contest contest) : ContestPage
{
    const string Blank = "----", Loading = "Loading Leaderboard...";
    const int Rows = 10;
    const float SideWidth = 248, DropDownWidth = 220, RankWidth = 60, ScoreWidth = 120;

    // The server knows a category by its place in a day record.
    static readonly ImmutableArray<string> Categories =
        ["Sixes", "Fours", "Fifties", "Hundreds", "Wickets", "Hat-tricks", "Runs", "Matches"];

    /// <summary>
    /// Serves both as the filler for empty rows and as the strip of a player who has not entered.
    /// </summary>
    static readonly Standing Nobody = new(Blank, Blank, Blank);

    readonly TableView table = Table(
        new TableColumn("Rank", RankWidth, 0, Align.Start), TextColumn("Player"), NumberColumn("Score", ScoreWidth));

    readonly PictureBox sponser = Picture(null, 200, 100);
    Standing myRank = Nobody;
    int LeaderboardDuration;
    bool IsDropDownOpen;

    // The category is kept from one opening to the next; the period is not.
    static int LeaderboardType
    {
        // Without a panel the category reads as 0, Sixes, and a new choice is not kept.
        get => ContestPanel.instance?.LeaderboardType ?? 0;
        set => ContestPanel.instance?.LeaderboardType = value;
    }

    public static void Open()
    {
        PageEvents.Post("ContestLB");
        new ServerRequest("getcontest").Waiting(Loading).IfUnreachable(ContestAlert.NoInternet).Read(reply =>
        {
            // A refusal ends the opening here, with no page spawned and no alert from this method.
            if (Reply.StatusOf(reply) == Reply.Refused) return;
            var contest = new Contest(
                reply["contestname"].Text, reply["timeleft"].Text, reply["duration"].Text, reply.GetText("sponsorlogo") ?? "");
            // The page starts with LeaderboardDuration at 0, so the first request must ask for
            // period 0 too, or the control would name the wrong period.
            Ask(duration: 0, LeaderboardType, standings => Scene.Spawn(new ContestLeaderboardPage(contest)).List(standings));
        });
    }

    protected override void OnCreate() => Download.Picture(contest.SponsorLogo, logo => sponser.Texture = logo);

    protected override Widget Build()
    {
        // The segment's index is the duration sent to the server: 0 for the week, 1 for today. The
        // control follows the stored value, which moves only when a reply has been accepted.
        var periods = Segmented(["This week", "Today"], period => Change(period, LeaderboardType))
            .Following(() => LeaderboardDuration).Width(260);
        var opener = SecondaryButton("", () => IsDropDownOpen = true, "menu-down").Named("Category").Width(DropDownWidth)
            .Bind(button => button.Text = Categories[LeaderboardType]);
        var standings = Column(Row(periods, Spacer(), opener), table, MyRankStrip()).Grow();
        return Frame("", Row(Summary(), standings).Gap(16).AlignItems(Align.Stretch).Grow())
            .Titled(() => $"Leaderboard: {Categories[LeaderboardType]}").Margins(PageMargin, 16)
            .With(screen => screen.Add(DropDown()));
    }

    static void Ask(int duration, int type, Action<XMLNode> list) => new ServerRequest("getleaderboard")
        .With("contestuserid", ContestManager.instance?.ContestuserID).With("duration", duration).With("type", type)
        .Waiting(Loading).IfUnreachable(ContestAlert.NoInternet)
        .Read(reply =>
        {
            if (Reply.StatusOf(reply) != Reply.Refused) list(reply);
        });

    // The controls change with the table, so that a failure leaves no figures under the wrong heading.
    void Change(int duration, int type)
    {
        // The list closes at once, whether or not the request succeeds.
        IsDropDownOpen = false;
        Ask(duration, type, reply =>
        {
            (LeaderboardDuration, LeaderboardType) = (duration, type);
            List(reply);
        });
    }

    void List(XMLNode reply)
    {
        // There are three cases: a player who has not entered gets blanks throughout, one with a
        // place gets the server's figures, and one who has entered but has no place gets "--" as
        // rank with the other fields blank.
        myRank = ContestManager.instance is not { IsRegistered: true } ? Nobody
            : reply.Child("myrank") is { } own ? Standing.From(own)
            : Nobody with { Rank = "--" };
        // A reply without values is treated as an empty list, which still fills the table with
        // blank rows.
        var leaders = (reply.Child("values")?.Children("value") ?? []).Select(Standing.From);
        table.ClearRows();
        // Rows without a player look like the others; only the player's own stands out.
        foreach (var row in leaders.Concat(Enumerable.Repeat(Nobody, Rows)).Take(Rows))
        {
            // Filler rows carry the same blank rank as a player who has not entered, so without
            // the second test all of them would be highlighted.
            table.AddRow(row.Rank, row.Name, row.Score).Highlighted(row.Rank == myRank.Rank && row.Rank != Blank)
                .Tint(Palette.White).With(cells => cells[1].Verbatim());
        }
        // The first list shows the page, so it never appears without figures. Later lists find it
        // shown already.
        if (!IsShown) ShowMe();
    }

    Box Summary() => Panel(
            Icon("podium-gold", 64).Tint(Palette.Gold),
            Title(contest.Name).Verbatim().Wrapped(),
            Text($"Weekly\n{contest.Duration}").Verbatim().Wrapped().Tint(Palette.Muted),
            Divider(),
            Heading(contest.TimeLeft == "Expired" ? contest.TimeLeft : $"{contest.TimeLeft}\nLeft")
                .Verbatim().Wrapped().Tint(Palette.Gold),
            Spacer(),
            Column(Overline("Presented by"), sponser).Gap(4).ShownWhen(() => sponser.Texture is not null))
        .TextCentre().Width(SideWidth);

    Box MyRankStrip() => Row(
            Text(() => myRank.Rank).Width(RankWidth), Text(() => myRank.Name).Verbatim().Grow(),
            Overline("Your rank").Tint(Palette.Night),
            Text(() => myRank.Score).TextRight().Width(ScoreWidth))
        .Height(40).Pad(24, 0).Tint(Palette.Night).Background(Palette.GoldFill, Palette.ControlRadius);

    Box DropDown()
    {
        // The index in Categories becomes the type sent to the server, so reordering the names
        // would fetch the wrong figures under each heading.
        var choices = Categories.Select((category, type) =>
            Clickable(() => Change(LeaderboardDuration, type), Text(category)).Height(36).Pad(16, 0).Stretch()
                .Bind(choice => choice.Surface = type == LeaderboardType ? Palette.ChosenSurface : default));
        var list = Column(choices).Gap(0).Pad(6).Width(DropDownWidth).Background(Palette.CardSurface).Shadow().Solid()
            .At(Anchor.TopRight, -PageMargin, -(HeaderHeight + 68));
        // The veil lies beneath the list in the stack, so a click outside the list closes it
        // without a request.
        return Stack(Veil(() => IsDropDownOpen = false), list).ShownWhen(() => IsDropDownOpen);
    }

    /// <summary>The contest in the server's own words.</summary>
    public sealed record Contest(string Name, string TimeLeft, string Duration, string SponsorLogo);

    sealed record Standing(string Rank, string Name, string Score)
    {
        public static Standing From(XMLNode value)
        {
            // The two empty strings guarantee three fields, so a short value cannot fail on an
            // index. "1|Ann" gives rank 1, name Ann and an empty score, and fields past the third
            // are ignored.
            string[] fields = [.. value.Text.Split('|'), "", ""];
            return new(fields[0], fields[1], fields[2]);
        }
    }
}
