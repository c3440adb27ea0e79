/*
 * Brings players into gangs by invitation. FindInvitee turns a mail address into an account id or
 * sends a mail, Invite stores a request for a week, Requests lists the live ones, and Accept or
 * Reject removes one. A gang is a row in gangs plus its number in the members' accounts, and it
 * comes into being when an invitation from a sender without one is accepted. An account holds one
 * gang at most, so joining another overwrites the last.
 */
namespace KVX.Server.Gangs;

/// <summary>Invitations and members. Nobody creates or leaves a gang: accepting an invitation does both.</summary>
sealed class GangMembership(Outbox outbox, Attempts attempts) : IFeature
{
    const int MostMembers = 25;
    /// <summary>
    /// Statuses of the replies, which mean something only together with their action: 2 is the
    /// user's own address in emailInvite, an invitation still open in gangrequest, an empty list in
    /// requestcheck and a full gang in requestaccepted.
    /// </summary>
    const int NoGang = 0, OwnAddress = 2, InvitedByMail = 3, AlreadyInvited = 2, NoRequests = 2, GangIsFull = 2;

    public void Map(Routes routes)
    {
        routes.Actions.Changes("emailInvite", FindInvitee);
        routes.Actions.Reads("gangcheck", Check);
        routes.Actions.Changes("gangrequest", Invite);
        routes.Actions.Reads("requestcheck", call => Requests(call, call.User("userID")));
        routes.Actions.Changes("requestaccepted", Accept);
        routes.Actions.Changes("requestreject", Reject);
        routes.Actions.Reads("gangmembers", Members);

        // No page sends these two, and their replies are not read.
        routes.Actions.Reads("gangrequestdetails", call => Requests(call, call.User()));
        routes.Actions.Reads("requestAccept", call => Requests(call, call.User("uid")));
    }

    Element FindInvitee(Call call)
    {
        var user = Account.Get(call.Db, call.User());
        string email = call.Form.Email("email");
        // Counted before the lookup, so a search uses up an attempt whether or not the address is
        // found.
        attempts.Count(call);
        if (Account.WithEmail(call.Db, email) is { } found)
        {
            return found.Id == user.Id
                ? call.Reply(OwnAddress)
                : call.Reply().Add("uid", found.Id).Add("picurl", call.AddressOf(found.Picture));
        }
        attempts.CountMail(call, email);
        outbox.Send(call, email, "An invitation to KVX Cricket", $"""
            {user.Name} would like you in their gang in KVX Cricket.

            Register in the game with this address, then ask {user.Name} to invite you again.
            """);
        return call.Reply(InvitedByMail);
    }

    /// <summary>
    /// Two players without a gang compare equal as null, which the reply turns into gangId 0, so
    /// they don't appear to share one.
    /// </summary>
    static Element Check(Call call)
    {
        var user = Account.Get(call.Db, call.CurrentUser);
        var asked = Account.Get(call.Db, call.Form.Id("userid"));
        if (asked.Id == user.Id) return call.Reply(user.Gang is null ? NoGang : 1).Add("gangId", user.Gang ?? 0);
        // Of an invitee the user learns only whether they are in the same gang.
        return call.Reply().Add("gangId", asked.Gang == user.Gang ? user.Gang ?? 0 : 0);
    }

    static Element Invite(Call call)
    {
        long sender = call.User("senderID");
        var receiver = Account.Get(call.Db, call.Form.Id("receiverID"));
        Require(receiver.Id != sender && !receiver.IsPractice);
        // Expired requests go first, since an old row could otherwise make the insert be ignored
        // and block a new invitation. An ignored insert returns no row, so id is null and the
        // sender hears that an invitation is already open.
        long? id = call.Db.ExecuteScalar<long?>(
            """
            DELETE FROM gangRequests WHERE receiver = @Id AND expires <= @Now;
            INSERT OR IGNORE INTO gangRequests (sender, receiver, expires) VALUES (@sender, @Id, @Now + @Week) RETURNING id
            """,
            new { sender, receiver.Id, call.Now, Week });
        return id is null ? call.Reply(AlreadyInvited) : call.Reply().Add("reqID", id);
    }

    static Element Requests(Call call, long user)
    {
        var requests = call.Db.Query<(long Id, long Expires, long Sender, string Name, string Picture)>(
            """
            SELECT r.id, r.expires, a.id, a.name, a.picture FROM gangRequests r JOIN accounts a ON a.id = r.sender
            WHERE r.receiver = @user AND r.expires > @Now ORDER BY r.id
            """,
            new { user, call.Now }).ToList();
        int status = requests.Count == 0 ? NoRequests : 1;
        return call.Reply(status).AddList("requestList", requests.Select(request => new Element("gang")
            .Attribute("uid", request.Sender).Attribute("reqID", request.Id).Attribute("username", request.Name)
            .Attribute("profileimage", call.AddressOf(request.Picture))
            .Attribute("remaintime", $"{InWords(request.Expires - call.Now)} left")));
    }

    static Element Accept(Call call)
    {
        var receiver = Account.Get(call.Db, call.User("receiverID"));
        var request = new { id = call.Form.Id("reqID"), receiver = receiver.Id, call.Now };
        var sender = Account.Get(call.Db, call.Db.ExecuteScalar<long>(
            "SELECT sender FROM gangRequests WHERE id = @id AND receiver = @receiver AND expires > @Now", request));
        // A sender without a gang gets a new one here, whose count below is then 0.
        long gang = sender.Gang ?? call.Db.ExecuteScalar<long>("INSERT INTO gangs DEFAULT VALUES RETURNING id");
        int members = call.Db.ExecuteScalar<int>("SELECT count(*) FROM accounts WHERE gang = @gang", new { gang });
        // With 24 members the receiver becomes the 25th; with 25, only somebody already in this
        // gang passes. A refusal leaves the request in place, so it can still be accepted until it
        // expires.
        if (members >= MostMembers && receiver.Gang != gang) return call.Reply(GangIsFull);
        // The sender is updated too, because the gang may have been created just above.
        call.Db.Execute(
            "UPDATE accounts SET gang = @gang WHERE id IN @ids", new { gang, ids = new[] { sender.Id, receiver.Id } });
        call.Db.Execute("DELETE FROM gangRequests WHERE id = @id", request);
        return call.Reply().Add("gangid", gang).AddList("ganglist", MembersOf(call, gang));
    }

    static Element Reject(Call call)
    {
        // The form gives only the request's id, so the receiver handed to Sessions.Of comes from
        // the deleted row.
        long receiver = call.Db.ExecuteScalar<long>(
            "DELETE FROM gangRequests WHERE id = @id RETURNING receiver", new { id = call.Form.Id("reqID") });
        Sessions.Of(call, receiver);
        return call.Reply();
    }

    static Element Members(Call call)
    {
        long gang = call.Form.Id("gangid");
        // A user without a gang fails here too, since null equals no number.
        Require(Account.Get(call.Db, call.CurrentUser).Gang == gang);
        return call.Reply().AddList("ganglist", MembersOf(call, gang));
    }

    static IEnumerable<Element> MembersOf(Call call, long gang) =>
        call.Db.Query<Account>("SELECT * FROM accounts WHERE gang = @gang ORDER BY id", new { gang }).Select(member =>
        {
            // One query for each member gives seven marks, such as 1|0|0|0|0|0|0 when only the
            // first mission is done.
            var marks = Campaigns.Completed(call, member.Id, call.ThisWeek).Select(done => done ? 1 : 0);
            return new Element("gang")
                .Attribute("uid", member.Id).Attribute("username", member.Name)
                .Attribute("profileimage", call.AddressOf(member.Picture)).Attribute("missionstatus", string.Join('|', marks));
        });
}
