using System.Globalization;
using KVX.Protocol;

namespace KVX.Server.Community;

/// <summary>Entering the weekly contest, which is always open, and uploading each day's play to it.</summary>
sealed class Contests(Scrambler scrambler) : IFeature
{
    /// <summary>Sixes, fours, fifties, hundreds, wickets, hat-tricks, runs and matches, in the order of a day record.</summary>
    public const int Categories = 8;

    const int EmailTaken = 2, LongestMobile = 20, LongestUpload = 32_768, MostInARecord = 100_000;

    public void Map(Routes routes)
    {
        routes.Actions.Reads("getcontestuser", call => Entry(call, call.User("uid")).Add("isregistrationopen", 1));
        routes.Actions.Changes("registeruser", Register);
        routes.Actions.Changes("updatecontest", Upload);
    }

    static Element Entry(Call call, long user) =>
        call.Reply().Add("contestuserid", ContestantOf(call, user)).Add("contestid", call.ThisWeek.Number);

    // 0 for a player who has not entered this week.
    static long ContestantOf(Call call, long user) => call.Db.ExecuteScalar<long>(
        "SELECT id FROM contestants WHERE contest = @Number AND account = @user", new { call.ThisWeek.Number, user });

    static Element Register(Call call)
    {
        long user = call.User("uid");
        // A bar would split the name on the leaderboard.
        string name = Account.NameIn(call.Form).Replace('|', '/');
        string email = call.Form.Email("email"), mobile = call.Form.Line("mobilenumber", LongestMobile);
        call.Db.Execute(
            """
            INSERT OR IGNORE INTO contestants (contest, account, name, email, mobile)
            VALUES (@Number, @user, @name, @email, @mobile)
            """,
            new { call.ThisWeek.Number, user, name, email, mobile });
        return ContestantOf(call, user) == 0 ? call.Reply(EmailTaken) : Entry(call, user);
    }

    Element Upload(Call call)
    {
        long contestant = call.Form.Id("contestuserid");
        var (account, contest, lastUpload) = call.Db.QuerySingleOrDefault<(long, long, string)>(
            "SELECT account, contest, lastUpload FROM contestants WHERE id = @contestant", new { contestant });
        Sessions.Of(call, account);
        string details = call.Form.Text("details", LongestUpload), scrambled = call.Form.Optional("encrypted");
        Require(scrambler.decryptContestSystem(scrambled, call.Form.Number("key")) == details);

        // The same random fillers mean the same form, sent again because its reply was lost.
        string receipt = Tokens.Hash(scrambled);
        if (receipt == lastUpload) return call.Reply();
        call.Db.Execute("UPDATE contestants SET lastUpload = @receipt WHERE id = @contestant", new { receipt, contestant });
        foreach (string record in details.Split(',', StringSplitOptions.RemoveEmptyEntries))
            AddRecord(call, contestant, new NumberedWeek(contest), record.Split('|'));
        return call.Reply();
    }

    static void AddRecord(Call call, long contestant, NumberedWeek contest, string[] fields)
    {
        Require(fields.Length == 1 + Categories);
        Require(DateOnly.TryParseExact(fields[0], "yyyy-M-d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date));
        int[] scores = [.. fields.Skip(1).Select(field => FormFields.NumberIn(field, 0, MostInARecord))];

        // The date is the player's own, which can be a day off the server's.
        long day = date.DayNumber - DateOnly.FromDateTime(DateTime.UnixEpoch).DayNumber;
        long first = contest.Start / Day, last = Math.Max(first, Math.Min(call.Now, contest.End - 1) / Day);
        if (day < first - 1 || day > last + 1) return;
        call.Db.Execute(
            """
            INSERT INTO contestScores VALUES (@contestant, @category, @day, @score)
            ON CONFLICT DO UPDATE SET score = score + excluded.score
            """,
            scores.Select((score, category) => new { contestant, category, day = Math.Clamp(day, first, last), score })
                .Where(row => row.score > 0));
    }
}
