/*
 * Moves points between players through the shares table. Share takes the amount from the sender
 * and adds a waiting row; Accept marks rows as accepted, pays the receiver and starts a cooldown;
 * ReturnOffersTo deletes waiting rows and refunds them. Ask stores a row in pointRequests, which
 * lets the asked player give without having the asker as a buddy, and the gift deletes it. The
 * other actions only read these two tables and the account.
 */
using KVX.Server.Challenges;
using KVX.Server.Progress;

namespace KVX.Server.Community;

/// <summary>Gifts of points between buddies. One leaves its sender at once, and waits as an offer until accepted.</summary>
sealed class PointsSharing(Wallets wallets) : IFeature
{
    /// <summary>
    /// The most in one gift. GameDocuments sends the same constant to the game, so the limit it is
    /// told and the one Share enforces change together.
    /// </summary>
    public const int ShareLimit = 1_000_000;

    /// <summary>
    /// MostOffers limits both the offers listed and the ids taken by Accept, so a whole list can be
    /// accepted at once. LongestLog shortens the log's lines but not its totals.
    /// </summary>
    const int Declined = 2, MostOffers = 100, LongestLog = 50;
    /// <summary>
    /// Runs between two acceptances by the same receiver. Sending is not held up by it.
    /// </summary>
    const long Cooldown = Hour;

    /// <summary>
    /// The same share sent again within this time, marked as such, is the first one, whose reply the game did not get,
    /// even if its receiver has accepted it meanwhile.
    /// </summary>
    const long RepeatTime = Minute;
    /// <summary>
    /// Stands in for the name when the other side's account no longer exists.
    /// </summary>
    const string RemovedPlayer = "Retired";

    public void Map(Routes routes)
    {
        routes.Actions.Reads("requestnotices", Notices);
        routes.Actions.Changes("sharepoints", Share);
        routes.Actions.Changes("requestpoints", Ask, failure: Declined);
        routes.Actions.Reads("getrequests", Requests);
        routes.Actions.Reads("getpoints", Offers);
        routes.Actions.Changes("offeraccept", Accept, root: "offer", failure: Declined);
        routes.Actions.Reads("getalltransactions", Log);
        routes.Actions.Reads("shareachievements", call => call.Reply().Add("points", Given(call, call.User())));
    }

    /// <summary>Gives the senders back what an account that is being removed had not accepted.</summary>
    public static void ReturnOffersTo(SqliteConnection db, long receiver)
    {
        // Deleting and reading in one statement means that the rows refunded are exactly the rows
        // removed. Accepted shares stay, as their points have already been paid out.
        var offers = db.Query<(long Sender, long Amount)>(
            "DELETE FROM shares WHERE receiver = @receiver AND NOT accepted RETURNING coalesce(sender, 0), amount",
            new { receiver });
        foreach (var (sender, amount) in offers) Wallets.Add(db, sender, amount);
    }

    Element Notices(Call call)
    {
        var user = Account.Get(call.Db, call.User("uid"));
        var (offers, requests) = call.Db.QuerySingle<(long, long)>(
            """
            SELECT (SELECT count(*) FROM shares WHERE receiver = @Id AND NOT accepted),
                   (SELECT count(*) FROM pointRequests WHERE asked = @Id)
            """,
            new { user.Id });
        // An end of the cooldown that has passed gives 0 rather than a negative time; one 600
        // seconds ahead gives 600.
        return WithBalance(call, user.Id)
            .Add("timetillnextoffer", Math.Max(0, user.NextOffer - call.Now))
            .Add("pointsgot", offers).Add("pointsasked", requests);
    }

    Element Share(Call call)
    {
        long sender = call.User("senderid"), receiver = OtherPlayer(call, sender);
        int amount = call.Form.Number("amt", least: 1, most: ShareLimit);
        long since = call.Now - RepeatTime;
        var share = new { sender, receiver, amount, request = call.Form.Number("reqid"), call.Now, since };
        // This has to come before the other checks. The first share has already lowered the
        // balance, deleted the request and left a waiting offer, so its repeat could be refused or
        // declined although it succeeded. Without the mark, an equal gift is treated as a new one.
        bool isRepeat = call.Form.Optional("resent") == "1" && call.Db.ExecuteScalar<bool>(
            """
            SELECT count(*) FROM shares
            WHERE sender = @sender AND receiver = @receiver AND amount = @amount AND sent > @since
            """,
            share);
        if (isRepeat) return WithBalance(call, sender);
        // The request must run the other way: the receiver asked this sender. It replaces the need
        // for a buddy entry.
        bool wasAsked = call.Db.ExecuteScalar<bool>(
            "SELECT count(*) FROM pointRequests WHERE id = @request AND asker = @receiver AND asked = @sender", share);
        Require(wasAsked || Opponents.IsBuddy(call.Db, sender, receiver));
        Require(amount <= Wallets.Balance(call.Db, sender));
        // Only one offer may wait from a sender to the same receiver. A further one is declined
        // until the first is accepted.
        bool isWaiting = call.Db.ExecuteScalar<bool>(
            "SELECT count(*) FROM shares WHERE sender = @sender AND receiver = @receiver AND NOT accepted", share);
        if (isWaiting) return call.Reply(Declined);
        // The debit and the new row belong together, since the row is what Accept later pays out
        // or ReturnOffersTo gives back. The receiver's request to this sender goes too, even if
        // the form did not name it.
        Wallets.Add(call.Db, sender, -amount);
        call.Db.Execute(
            """
            INSERT INTO shares (sender, receiver, amount, sent) VALUES (@sender, @receiver, @amount, @Now);
            DELETE FROM pointRequests WHERE asker = @receiver AND asked = @sender
            """,
            share);
        return WithBalance(call, sender);
    }

    static Element Ask(Call call)
    {
        long asker = call.User("senderid"), asked = OtherPlayer(call, asker);
        // The asker must have listed the other player; being on that player's list is not enough.
        Require(Opponents.IsBuddy(call.Db, asker, asked));
        // A request that already exists is ignored and adds 0 rows, so asking again is refused
        // until a share has cleared the first.
        int added = call.Db.Execute(
            "INSERT OR IGNORE INTO pointRequests (asker, asked) VALUES (@asker, @asked)", new { asker, asked });
        Require(added == 1);
        return call.Reply();
    }

    static Element Requests(Call call)
    {
        var requests = call.Db.Query<(long Id, long Asker, string Name)>(
            """
            SELECT r.id, a.id, a.name FROM pointRequests r JOIN accounts a ON a.id = r.asker
            WHERE r.asked = @user ORDER BY r.id
            """,
            new { user = call.User("uid") });
        // The reqID is what Share expects back as "reqid" to recognise an answer to this request.
        return call.Reply().AddListIfAny("requests", requests.Select(request => new Element("sender")
            .Attribute("username", request.Name).Attribute("uid", request.Asker).Attribute("reqID", request.Id)));
    }

    static Element Offers(Call call)
    {
        // The left join keeps offers whose sender is gone. They show the id 0 and the replacement
        // name, and can still be accepted.
        var offers = call.Db.Query<(long Id, long Amount, long Sender, string Name)>(
            """
            SELECT s.id, s.amount, coalesce(a.id, 0), coalesce(a.name, @RemovedPlayer)
            FROM shares s LEFT JOIN accounts a ON a.id = s.sender
            WHERE s.receiver = @user AND NOT s.accepted ORDER BY s.id LIMIT @MostOffers
            """,
            new { user = call.User(), RemovedPlayer, MostOffers });
        return call.Reply().AddListIfAny("shares", offers.Select(offer => new Element("sender")
            .Attribute("username", offer.Name).Attribute("uid", offer.Sender)
            .Attribute("shareID", offer.Id).Attribute("amount", offer.Amount)));
    }

    Element Accept(Call call)
    {
        var user = Account.Get(call.Db, call.User());
        int[] ids = call.Form.Numbers("ids", '|', MostOffers);
        Require(ids.Length > 0 && user.NextOffer <= call.Now);
        // Matches only the user's own waiting offers and returns what they are worth, which is why
        // the next checks come after it.
        var amounts = call.Db.Query<long>(
            "UPDATE shares SET accepted = 1 WHERE id IN @ids AND receiver = @Id AND NOT accepted RETURNING amount",
            new { ids, user.Id }).ToList();
        // All or nothing: if offers 4 and 7 are asked for and 7 was accepted before, one amount
        // comes back for two ids and the call is refused. So is a sum that would lift the balance
        // above Wallets.Most.
        Require(amounts.Count == ids.Length && Wallets.Balance(call.Db, user.Id) + amounts.Sum() <= Wallets.Most);
        Wallets.Add(call.Db, user.Id, amounts.Sum());
        call.Db.Execute("UPDATE accounts SET nextOffer = @next WHERE id = @Id", new { next = call.Now + Cooldown, user.Id });
        return WithBalance(call, user.Id).Add("timetillnextoffer", Cooldown);
    }

    // One line for each other player, the latest first.
    static Element Log(Call call)
    {
        long user = call.User("uid");
        // What the user sent counts even while it waits, but what was sent to the user counts only
        // once accepted. With 50 sent and waiting and 20 accepted, the line shows 50 and 20.
        // Players whose accounts are gone share a single line.
        var lines = call.Db.Query<(string Name, long Sent, long Got)>(
            """
            SELECT coalesce(a.name, @RemovedPlayer),
                sum(iif(s.sender = @user, amount, 0)), sum(iif(s.receiver = @user, amount, 0))
            FROM shares s LEFT JOIN accounts a ON a.id = iif(s.sender = @user, s.receiver, s.sender)
            WHERE s.sender = @user OR (s.receiver = @user AND s.accepted)
            GROUP BY a.id ORDER BY max(s.id) DESC
            """,
            new { user, RemovedPlayer }).ToList();
        // The totals are taken over all the lines, before the list is cut to fifty.
        return call.Reply()
            .Add("pointsgiven", lines.Sum(line => line.Sent)).Add("pointstaken", lines.Sum(line => line.Got))
            .AddListIfAny("transactions", lines.Take(LongestLog).Select(line => new Element("log")
                .Attribute("username", line.Name).Attribute("amtsent", line.Sent).Attribute("amtgot", line.Got)));
    }

    /// <summary>
    /// Includes gifts still waiting, but not those ReturnOffersTo has deleted. The sum can outgrow
    /// what a wallet may hold, so it is capped at the same maximum.
    /// </summary>
    static long Given(Call call, long user) => Math.Min(
        Wallets.Most,
        call.Db.ExecuteScalar<long>("SELECT coalesce(sum(amount), 0) FROM shares WHERE sender = @user", new { user }));

    // A practice side would never accept or answer.
    static long OtherPlayer(Call call, long user) =>
        Account.Get(call.Db, call.Form.Id("recieverid")) is { IsPractice: false } other && other.Id != user
            ? other.Id
            : throw new Refusal();

    /// <summary>
    /// Call this after any change to the wallet, so that the statement is made from the new
    /// balance.
    /// </summary>
    Element WithBalance(Call call, long user) =>
        call.Reply().Add(wallets.Statement(call.Db, user, "mycurrentpoints", "ePoints", "ekey"));
}
