/*
 * Shows the user's own totals on the left and a table of leaders for a chosen period on the right,
 * all read from CONTROLLER. ShowMe sends the request, goes back to the first period and draws what
 * is already in memory, so figures from before the reply can appear at first.
 * FormatStatisticsScreen redraws the table from the current board, both when a tab is chosen and
 * when other code calls it.
 */
using KVX.Menus.Hub;
using static KVX.Net.Challenges.StatisticsRequest;

namespace KVX.Challenges;

/// <summary>The user's challenge record, beside the leaders of the week, the month or all time.</summary>
[InMenus]
public sealed class ChallengeStatistics : MenuPage
{
    readonly TableView leaders = Table(TextColumn("Player"), NumberColumn("Stars"));
    readonly ChoiceBar periods;

    public ChallengeStatistics() : base(KeyRank.ChallengeStatistics)
    {
        periods = Tabs(["This week", "This month", "All time"], _ => FormatStatisticsScreen());
        leaders.RowHeight = (40, 68);
        leaders.Header.Visible = false;
    }

    public static ChallengeStatistics? instance => Scene.Current.Find<ChallengeStatistics>();

    /// <summary>
    /// The cast makes the whole sum a float, which keeps the division in WinPercentage from being a
    /// whole-number one.
    /// </summary>
    static float Played => (float)CONTROLLER.ChallengeStatsWins + CONTROLLER.ChallengeStatsLoss + CONTROLLER.ChallengeStatsTie;

    /// <summary>
    /// Truncates rather than rounds: 3 wins in 8 matches give 37.5, shown as 37. With no matches
    /// the result is 0 and nothing is divided.
    /// </summary>
    static int WinPercentage => Played > 0 ? Math.Max(0, (int)(CONTROLLER.ChallengeStatsWins / Played * 100)) : 0;

    /// <summary>
    /// Each board is indexed by column first and place second.
    /// </summary>
    string[,] Board => periods.Selected switch
    {
        0 => CONTROLLER.ChallengeStatThisWeek,
        1 => CONTROLLER.ChallengeStatThisMonth,
        _ => CONTROLLER.ChallengeStatAllTime,
    };

    public override void ShowMe()
    {
        Statistics();
        // The quiet selection does not redraw the table, hence the explicit call after it.
        periods.SelectQuietly(0);
        FormatStatisticsScreen();
        // Escape waits for the reply, which gives it back.
        Show();
    }

    public override void BackKeySelected()
    {
        HideMe();
        ChallengeHome.instance?.ShowMe();
    }

    public void FormatStatisticsScreen()
    {
        leaders.ClearRows();
        for (int place = 0; place < Places; place++)
        {
            var stars = Row(Text(Board[Stars, place]).Verbatim().FontSize(24), Icon("star", 20).Tint(Palette.Gold)).Gap(4);
            leaders.AddRow(Text(Board[Names, place]).Verbatim().FontSize(24), stars);
        }
    }

    protected override Widget Build() =>
        Frame("", Row(Record(), Column(periods, leaders).Stretch().Grow()).Gap(16).Grow());

    static Box Record() => Panel(
            ChallengeParts.OwnPicture(104),
            Heading(() => CONTROLLER.ChallengeLoginData.UserName).Capitals(false).Verbatim(),
            Divider(),
            Row(
                Stat("Won", () => $"{CONTROLLER.ChallengeStatsWins}").Tint(Palette.Good).Grow(),
                Stat("Lost", () => $"{CONTROLLER.ChallengeStatsLoss}").Tint(Palette.Wicket).Grow(),
                Stat("Tied", () => $"{CONTROLLER.ChallengeStatsTie}").Grow()),
            Entry("Win rate", Heading(() => $"{WinPercentage}%")),
            Divider(),
            Entry("Stars earned", Row(Figure(() => $"{CONTROLLER.ChallengeStatRewards}"), Icon("star", 32))
                .Gap(4).Tint(Palette.Gold)))
        .Gap(16).Width(336).Justify(Align.Centre).TextCentre().Stretch();
}
