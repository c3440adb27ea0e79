/*
 * Answers one action with an account's totals over its rows in the results table, then three
 * leader lists that differ only in the time from which stars count. Report works out the starting
 * times and calls Leaders once for each. It only reads.
 */
namespace KVX.Server.Challenges;

/// <summary>A user's wins, losses and stars, and the leaders of the week, the month and all time.</summary>
sealed class ChallengeStatistics : IFeature
{
    const int LeadersShown = 5;

    public void Map(Routes routes) => routes.Actions.Reads("statistics", Report);

    static Element Report(Call call)
    {
        var user = Account.Get(call.Db, call.User());
        var (won, lost, tied, stars) = call.Db.QuerySingle<(long, long, long, long)>(
            """
            SELECT count(*) FILTER (WHERE result = 'won'), count(*) FILTER (WHERE result = 'lost'),
                   count(*) FILTER (WHERE result = 'tied'), coalesce(sum(stars), 0)
            FROM results WHERE account = @Id
            """,
            new { user.Id });
        var today = DateTimeOffset.FromUnixTimeSeconds(call.Now);
        // Midnight UTC on the first of the month, so a request on 17 May counts stars from 1 May
        // 00:00:00.
        long firstOfMonth = new DateTimeOffset(today.Year, today.Month, 1, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        return call.Reply()
            .Add("won", won).Add("lost", lost).Add("tied", tied).Add("reward", stars)
            .AddList("thisweek", Leaders(call, user, call.ThisWeek.Start))
            .AddList("thismonth", Leaders(call, user, firstOfMonth))
            .AddList("alltime", Leaders(call, user, since: 0));
    }

    // The game shows the last entry apart from the others, so that one is always the user.
    static IEnumerable<Element> Leaders(Call call, Account user, long since)
    {
        // Practice sides are dropped before the limit, so they take up no place among the five.
        // Equal stars go to the lower account id.
        var leaders = call.Db.Query<(string Name, long Stars)>(
            """
            SELECT a.name, r.stars
            FROM (SELECT account, sum(stars) AS stars FROM results WHERE played >= @since AND stars > 0 GROUP BY account) r
            JOIN accounts a ON a.id = r.account
            WHERE NOT a.isPractice ORDER BY r.stars DESC, a.id LIMIT @LeadersShown
            """,
            new { since, LeadersShown });
        // Asked separately because the user may be outside the top five, or have no results, which
        // gives 0. A user who is among the leaders appears twice.
        long own = call.Db.ExecuteScalar<long>(
            "SELECT coalesce(sum(stars), 0) FROM results WHERE account = @Id AND played >= @since", new { user.Id, since });
        return leaders.Append((user.Name, Stars: own))
            .Select(leader => new Element("user").Attribute("name", leader.Name).Attribute("reward", leader.Stars));
    }
}
