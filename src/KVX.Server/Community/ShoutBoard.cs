/*
 * Runs the chat on the messages table: Newest gives the latest id, Messages the latest texts, Post
 * adds one and Report collects complaints. Report and Post are linked by the account's
 * blockedUntil, which Report sets and Post checks along with the posting rate. Verdicts travel in
 * the same id attribute as message ids, through WithMessageId.
 */
using KVX.Server.Challenges;

namespace KVX.Server.Community;

/// <summary>The public chat. A player is blocked for a minute by posting too fast, and for a day by being reported.</summary>
sealed class ShoutBoard(ServerSettings settings) : IFeature
{
    const int MessagesShown = 30, LongestMessage = 200, MostInAMinute = 10;

    // The game sends the form again after a verdict of 0, so a refusal carries no verdict at all.
    const int Accepted = 1, Blocked = 2;

    public void Map(Routes routes)
    {
        routes.Actions.Reads("checkformessage", Newest);
        routes.Actions.Reads("getmessages", Messages);
        routes.Actions.Changes("addmessage", Post);
        routes.Actions.Changes("reportmessage", Report);
    }

    /// <summary>
    /// With no messages the maximum is null, and the reply then has no message element.
    /// </summary>
    static Element Newest(Call call) =>
        call.Db.ExecuteScalar<long?>("SELECT max(id) FROM messages") is { } id ? WithMessageId(call, id) : call.Reply();

    /// <summary>
    /// Takes the thirty newest, then reverses them so that the oldest of these comes first. The
    /// time sent is the message's age in seconds, not a date.
    /// </summary>
    static Element Messages(Call call) => call.Reply().Add(call.Db.Query<Message, Player, Element>(
        $"""
        SELECT m.id, m.text, m.posted, {Player.Columns}
        FROM messages m JOIN accounts a ON a.id = m.author ORDER BY m.id DESC LIMIT @MessagesShown
        """,
        (message, author) => new Element("message", message.Text)
            .Attribute("id", message.Id).Attribute("time", Math.Max(0, call.Now - message.Posted))
            .Attribute("userid", author.Id).Attribute("username", author.Name)
            .Attribute("propic", call.AddressOf(author.Picture)).Attribute("isbuddy", author.IsBuddy),
        new { user = call.User(), MessagesShown }).Reverse());

    // The form's "name" is ignored, or anybody could sign as anybody.
    static Element Post(Call call)
    {
        var author = Account.Get(call.Db, call.User());
        string text = call.Form.Line("message", LongestMessage);
        Require(text != "");
        // Finds the author's tenth latest message and adds a minute. If that one was posted at
        // 1000, the next is allowed from 1060, and at 1045 the wait is 15. With fewer than ten
        // messages the query gives 0, so the limit lies far in the past.
        long floodEnds = Minute + call.Db.ExecuteScalar<long>(
            "SELECT posted FROM messages WHERE author = @Id ORDER BY posted DESC LIMIT 1 OFFSET @MostInAMinute - 1",
            new { author.Id, MostInAMinute });
        long wait = Math.Max(author.BlockedUntil, floodEnds) - call.Now;
        if (wait > 0) return WithMessageId(call, Blocked).Add("timetillnext", wait);
        call.Db.Execute(
            "INSERT INTO messages (author, text, posted) VALUES (@Id, @text, @Now)", new { author.Id, text, call.Now });
        return WithMessageId(call, Accepted);
    }

    Element Report(Call call)
    {
        long reporter = call.User("reporterid"), message = call.Form.Id("messageid"), author = call.Form.Id("userid");
        Require(author != reporter);
        // The block below falls on the id from the form, so it must match the author stored with
        // the message.
        Require(author == call.Db.ExecuteScalar<long>("SELECT author FROM messages WHERE id = @message", new { message }));
        // A second report by the same player is ignored, so the count below is of different
        // reporters.
        call.Db.Execute("INSERT OR IGNORE INTO reports VALUES (@message, @reporter)", new { message, reporter });
        int reports = call.Db.ExecuteScalar<int>("SELECT count(*) FROM reports WHERE message = @message", new { message });
        if (reports >= settings.ReportsToBlock)
        {
            // The block lasts a day from the deciding report and replaces the earlier end time.
            // Deleting the message also takes it out of the author's posting rate.
            call.Db.Execute(
                "DELETE FROM messages WHERE id = @message; UPDATE accounts SET blockedUntil = @until WHERE id = @author",
                new { message, author, until = call.Now + Day });
        }
        return WithMessageId(call, Accepted);
    }

    static Element WithMessageId(Call call, long id) => call.Reply().Add(new Element("message").Attribute("id", id));

    sealed record Message
    {
        public long Id { get; init; }
        public string Text { get; init; } = "";
        public long Posted { get; init; }
    }
}
