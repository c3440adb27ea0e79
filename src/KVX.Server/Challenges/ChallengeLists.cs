/*
 * Answers two read-only actions with lists of a user's challenges. Turns and Recent each write a
 * selection, and List runs it, joins the other player to every row and has Describe turn the pair
 * into an element.
 */
namespace KVX.Server.Challenges;

/// <summary>The challenges that a user has to play, has sent and has lately finished.</summary>
sealed class ChallengeLists : IFeature
{
    const int LongestList = 50, LongestRecentList = 20;

    public void Map(Routes routes)
    {
        routes.Actions.Reads("userdetails", Turns, root: "challenges");
        routes.Actions.Reads("recentplayed", Recent);
    }

    // The activation code is left out: it removes the account, and a login has already given it to the device.
    static Element Turns(Call call)
    {
        long user = call.User();
        const string YourTurn = "c.recipient = @user AND NOT c.hiddenByRecipient AND c.result = 'new' AND c.expires > @Now";
        // Unlike the list above, this one keeps finished challenges until the challenger hides
        // them. Only an unplayed one drops out when it expires.
        const string TheirTurn = "c.challenger = @user AND NOT c.hiddenByChallenger AND (c.result <> 'new' OR c.expires > @Now)";
        return call.Reply()
            .Add("evalid", Account.Get(call.Db, user).Verified)
            .AddList("yourturn", List(call, user, $"{YourTurn} ORDER BY c.id DESC LIMIT {LongestList}"))
            .AddList("theirturn", List(call, user, $"{TheirTurn} ORDER BY c.id DESC LIMIT {LongestList}"));
    }

    static Element Recent(Call call)
    {
        // Expiry plays no part here. Times are whole seconds, so the id settles the order of
        // matches played in the same one.
        const string Finished = "(c.challenger = @user OR c.recipient = @user) AND c.result <> 'new'";
        return call.Reply()
            .AddList("matches", List(
                call, call.User(), $"{Finished} ORDER BY c.played DESC, c.id DESC LIMIT {LongestRecentList}"));
    }

    /// <summary>
    /// The selection carries the condition, order and limit, and becomes part of the SQL text, so
    /// build it from constants only and pass values as parameters. The join picks whoever is not
    /// the user: if 7 challenged 9, then 7 sees 9 and 9 sees 7.
    /// </summary>
    static IEnumerable<Element> List(Call call, long user, string selection) => call.Db.Query<Challenge, Player, Element>(
        $"""
        SELECT c.*, {Player.Columns}
        FROM challenges c JOIN accounts a ON a.id = iif(c.challenger = @user, c.recipient, c.challenger)
        WHERE {selection}
        """,
        (challenge, other) => Describe(call, user, challenge, other),
        new { user, call.Now });

    /// <summary>
    /// The result is turned to the user's side: a stored "won" reads "lost" for the challenger. The
    /// date is the number of seconds left, and 0 once expired. The name, uid and picture are the
    /// other player's, even where the user is the challenger.
    /// </summary>
    static Element Describe(Call call, long user, Challenge challenge, Player other) => new Element("challenge")
        .Attribute("matchid", challenge.Id).Attribute("mode", challenge.Mode).Attribute("type", challenge.Type)
        .Attribute("result", challenge.ResultFor(user)).Attribute("date", Math.Max(0, challenge.Expires - call.Now))
        .Attribute("overs", challenge.Overs).Attribute("runs", challenge.Runs).Attribute("reward", challenge.Difficulty)
        .Attribute("comment", challenge.Comment)
        .Attribute("challengerteam", challenge.ChallengerTeam).Attribute("opponentteam", challenge.RecipientTeam)
        .Attribute("uid", other.Id).Attribute("challengername", other.Name).Attribute("isbuddy", other.IsBuddy)
        .Attribute("profileimage", call.AddressOf(other.Picture)).Add("pic", call.AddressOf(other.Picture));
}
