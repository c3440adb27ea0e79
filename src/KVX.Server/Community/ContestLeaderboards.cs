/*
 * Describes the contest and ranks its entrants. Two routes return fixed texts, Describe adds the
 * current week's dates and time left, and Leaderboard adds up the contestScores rows that Contests
 * writes. One request covers one category, for either the whole week or today, and returns the top
 * ten with the asker's own place.
 */
using KVX.Server.Promotions;

namespace KVX.Server.Community;

/// <summary>What the contest is, and who leads it this week or today.</summary>
sealed class ContestLeaderboards : IFeature
{
    const string Name = "Weekly Slog";
    const int Rows = 10, Today = 1;

    const string About =
        $"The {Name} runs from Monday to Sunday, and starts afresh every week.\n\n"
        + "Register once a week, then just play. Your sixes, fours, fifties, hundreds, wickets, hat-tricks, runs and matches "
        + "all count, and each has a leaderboard of its own.\n\n"
        + "Your scores are sent in whenever you come back to the menu. Entry is free, and the prize is the top of the table.";

    sealed record Standing(long Contestant, string Name, long Score, int Rank)
    {
        /// <summary>
        /// The form in which a standing is sent, such as "3|Ann|120" for third place with 120. A
        /// bar inside the name would shift the fields, which is why Contests.Register replaces it.
        /// </summary>
        public override string ToString() => $"{Rank}|{Name}|{Score}";
    }

    public void Map(Routes routes)
    {
        routes.Actions.Reads("getcontest", Describe);
        routes.Actions.Reads("getleaderboard", Leaderboard);
        routes.Get("/community/appversionxml/Contest.xml", request =>
            new Element("ContestData").Add("IMG", request.AddressOf(Gallery.Contest.Path)).Add("DATA", About).ToResult());
        routes.Get("/community/appversionxml/ContestData.xml", _ =>
            new Element("ContestData").Add("DATA", $"The {Name} is on. Register, play and climb the leaderboards!").ToResult());
    }

    static Element Describe(Call call)
    {
        // Six days after the start is the week's last day, so a week that starts on 28 April is
        // shown as ending on 4 May.
        var monday = DateTimeOffset.FromUnixTimeSeconds(call.ThisWeek.Start);
        return call.Reply()
            .Add("contestname", Name).Add("timeleft", InWords(call.ThisWeek.End - call.Now))
            .Add("duration", $"{monday:d MMM} - {monday.AddDays(6):d MMM}")
            .Add("sponsorlogo", call.AddressOf(Gallery.ContestSponsor.Path));
    }

    static Element Leaderboard(Call call)
    {
        long contestant = call.Form.OptionalId("contestuserid") ?? 0;
        // Days are counted from 1970, as in contestScores. A contestant belongs to one week's
        // contest, so a first day of 0 takes in the whole week.
        long firstDay = call.Form.Number("duration", most: Today) == Today ? call.Now / Day : 0;
        // Everybody is ranked, not just the ten shown, so that the asker's place can be found
        // further down. Entrants without a score count as 0, and equal scores get different ranks,
        // the lower id first.
        var standings = call.Db.Query<(long Id, string Name, long Score)>(
            """
            SELECT id, name, (SELECT coalesce(sum(score), 0) FROM contestScores
                              WHERE contestant = c.id AND category = @category AND day >= @firstDay) AS score
            FROM contestants c WHERE contest = @Number ORDER BY score DESC, id
            """,
            new { call.ThisWeek.Number, firstDay, category = call.Form.Number("type", most: Contests.Categories - 1) })
            .Select((row, place) => new Standing(row.Id, row.Name, row.Score, place + 1)).ToList();
        // The contestant id comes from the form, so its own rank is given only if a session is
        // found for the account behind it. Otherwise the list is sent without it.
        long owner = call.Db.ExecuteScalar<long>("SELECT account FROM contestants WHERE id = @contestant", new { contestant });
        var own = Sessions.Find(call, owner) is null ? null : standings.Find(standing => standing.Contestant == contestant);
        return call.Reply()
            .Add(own is null ? null : new Element("myrank", own))
            .AddListIfAny("values", standings.Take(Rows).Select(standing => new Element("value", standing)));
    }
}
