using KVX.Challenges;
using KVX.Net.Xml;

namespace KVX.Net.Challenges;

/// <summary>Fetches the user's challenge record and the leaders of each period.</summary>
public static class StatisticsRequest
{
    /// <summary>A leaderboard is a row of names above a row of stars. Its last place holds the period's last entry.</summary>
    public const int Names = 0, Stars = 1, Places = 6;

    public static void Statistics() => new ServerRequest("statistics").WithUser()
        .Waiting("Getting statistics...").IfUnreachable(ServerTexts.CheckConnectionNoStop)
        // Given back after a transport error too, or Escape would do nothing on the page until it was opened again.
        .IfUnreachable(GiveBackEscape)
        .SendIfWhole(StatisticsXML, status =>
        {
            if (!Reply.ShowIfFailed(status)) ChallengeStatistics.instance?.FormatStatisticsScreen();
            GiveBackEscape();
        });

    static void GiveBackEscape() => ChallengeStatistics.instance?.BackKeyEnable = true;

    public static int StatisticsXML(XMLNode reply)
    {
        int status = Reply.StatusOf(reply);
        if (status != Reply.Success) return status;

        var totals = (reply["won"].AsInt(), reply["lost"].AsInt(), reply["tied"].AsInt(), reply["reward"].AsInt());
        var boards = (ReadBoard(reply["thisweek"]), ReadBoard(reply["thismonth"]), ReadBoard(reply["alltime"]));
        var c = CONTROLLER;
        (c.ChallengeStatsWins, c.ChallengeStatsLoss, c.ChallengeStatsTie, c.ChallengeStatRewards) = totals;
        (c.ChallengeStatThisWeek, c.ChallengeStatThisMonth, c.ChallengeStatAllTime) = boards;
        return status;
    }

    static string[,] ReadBoard(XMLNode period)
    {
        var users = period.Children("user");
        if (users.Count == 0) throw new FormatException($"<{period.Name}> holds nobody.");
        var board = new string[2, Places];
        for (int place = 0; place < Places; place++)
        {
            var user = place == Places - 1 ? users.LastOrDefault() : users.SkipLast(1).ElementAtOrDefault(place);
            board[Names, place] = user?.RequiredAttribute("name") ?? "No record";
            board[Stars, place] = user?.RequiredAttribute("reward") is { Length: > 0 } stars ? stars : "0";
        }
        return board;
    }
}
