/*
 * Lists possible opponents, looks one up by e-mail address and edits the buddies table. Random,
 * Buddies and SocialFriends each supply only a condition and its parameters, and List turns them
 * into one query and the same user elements. FindByEmail builds its own reply, and SetBuddy runs
 * whichever of two statements Map gives it.
 */
namespace KVX.Server.Challenges;

/// <summary>The ways to find somebody to play, and the buddy list. A buddy need not return the favour.</summary>
sealed class Opponents(Attempts attempts) : IFeature
{
    const int RandomPlayers = 12, MostFriendIds = 5000, NobodyFound = 0, OwnAddress = 2;

    public void Map(Routes routes)
    {
        routes.Actions.Reads("randommultiple", Random);
        routes.Actions.Reads("buddylist", Buddies);
        routes.Actions.Reads("fbfriendlist", SocialFriends, root: "fbfriends");
        routes.Actions.Reads("emailOpponent", FindByEmail);
        // Adding a buddy twice leaves one row, and removing one who is not listed deletes nothing.
        // Both still get a normal reply, so the game can repeat them.
        routes.Actions.Changes("setbuddy", call => SetBuddy(call, "INSERT OR IGNORE INTO buddies VALUES (@user, @buddy)"));
        routes.Actions.Changes(
            "removebuddy", call => SetBuddy(call, "DELETE FROM buddies WHERE account = @user AND buddy = @buddy"));
    }

    /// <summary>
    /// Looks in one direction only: true when the user has listed the buddy, whatever the buddy's
    /// own list says.
    /// </summary>
    public static bool IsBuddy(SqliteConnection db, long user, long buddy) =>
        db.ExecuteScalar<bool>("SELECT count(*) FROM buddies WHERE account = @user AND buddy = @buddy", new { user, buddy });

    /// <summary>
    /// Up to twelve other players, picked anew for each call, plus the practice sides on top of
    /// that number. With three other players the list holds those three and the practice sides,
    /// which List sorts last.
    /// </summary>
    static Element Random(Call call) => call.Reply().AddListIfAny("users", List(
        call,
        """
        a.id IN (SELECT id FROM accounts WHERE id <> @user AND NOT isPractice ORDER BY random() LIMIT @RandomPlayers)
        OR a.id IN (SELECT id FROM accounts WHERE isPractice)
        """,
        new { user = call.User(), RandomPlayers }));

    static Element Buddies(Call call) => call.Reply()
        .AddListIfAny("buddys", List(
            call, "a.id IN (SELECT buddy FROM buddies WHERE account = @user)", new { user = call.User() }));

    static Element SocialFriends(Call call)
    {
        var ids = call.Form.Optional("id").Split(',').Take(MostFriendIds).Select(id => Registration.SocialId("fbuserid", id));
        return call.Reply()
            .AddListIfAny("friends", List(call, "a.socialId IN @ids AND a.id <> @user", new { user = call.User(), ids }));
    }

    /// <summary>
    /// The condition becomes part of the SQL text, so it must be fixed text that calls the table
    /// "a", with values passed as parameters. These must include "user", which Player.Columns
    /// needs. The split at "stars" fills Player from the columns before it.
    /// </summary>
    static IEnumerable<Element> List(Call call, string condition, object parameters) => call.Db.Query<Player, long, Element>(
        $"""
        SELECT {Player.Columns}, (SELECT coalesce(sum(stars), 0) FROM results WHERE account = a.id) AS stars
        FROM accounts a WHERE {condition} ORDER BY a.isPractice, a.name COLLATE NOCASE
        """,
        (player, stars) => new Element("user")
            .Attribute("uid", player.Id).Attribute("name", player.Name).Attribute("profileimage", call.AddressOf(player.Picture))
            .Attribute("reward", stars).Attribute("isbuddy", player.IsBuddy),
        parameters,
        splitOn: "stars");

    Element FindByEmail(Call call)
    {
        long user = call.User();
        // Counted before the lookup, so a search that finds nobody counts as well.
        attempts.Count(call);
        if (Account.WithEmail(call.Db, call.Form.Email("email")) is not { } found) return call.Reply(NobodyFound);
        if (found.Id == user) return call.Reply(OwnAddress);
        return call.Reply()
            .Add("userid", found.Id).Add("username", found.Name).Add("fbpic", call.AddressOf(found.Picture))
            .Add("isbuddy", IsBuddy(call.Db, user, found.Id));
    }

    static Element SetBuddy(Call call, string statement)
    {
        long user = call.User(), buddy = Account.Get(call.Db, call.Form.Id("buddyid")).Id;
        Require(buddy != user);
        call.Db.Execute(statement, new { user, buddy });
        return call.Reply();
    }
}
