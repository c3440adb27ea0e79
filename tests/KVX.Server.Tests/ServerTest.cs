/*
 * Holds the set-up and the shorthand that server tests share. The constructor starts a server and
 * registers two players. The helpers post one form action as a player and hand back the XML reply,
 * which the extension methods in Replies turn into values that a test can compare.
 */
using KVX.Harness.Servers;

namespace KVX.Server.Tests;

/// <summary>Gives each test a server of its own with two players, who have 1,000 points each.</summary>
public abstract class ServerTest : IDisposable
{
    protected readonly TestServer server;
    protected readonly FormClient asha, ben;

    protected ServerTest(params (string, object)[] settings)
    {
        server = new TestServer(settings);
        asha = server.Register("Asha", points: 1000);
        ben = server.Register("Ben", points: 1000);
    }

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Moves the server's calendar, so no real time passes. Days and minutes add up: Wait(1, 30) is
    /// 24.5 hours.
    /// </summary>
    protected void Wait(double days = 0, double minutes = 0) =>
        server.Calendar.Advance(TimeSpan.FromDays(days) + TimeSpan.FromMinutes(minutes));

    protected static XMLNode Details(FormClient player) => player.Post("userdetails", new { userid = player.Id });

    protected static XMLNode Befriend(FormClient player, FormClient buddy) =>
        player.Post("setbuddy", new { userid = player.Id, buddyid = buddy.Id });

    protected static XMLNode Share(FormClient from, FormClient to, long amt, string reqid = "0") =>
        from.Post("sharepoints", new { senderid = from.Id, recieverid = to.Id, amt, reqid });

    protected static XMLNode Invite(FormClient sender, FormClient receiver) =>
        sender.Post("gangrequest", new { senderID = sender.Id, receiverID = receiver.Id });

    /// <summary>
    /// Sends the invitation first, because the receiver's acceptance must quote the reqID from its
    /// reply.
    /// </summary>
    protected static XMLNode Recruit(FormClient sender, FormClient receiver) => receiver.Post(
        "requestaccepted",
        new { reqID = Invite(sender, receiver)["reqID"].Text, senderID = sender.Id, receiverID = receiver.Id });

    /// <summary>
    /// Without an email the player's own is sent, so a test names one just to differ from the
    /// account.
    /// </summary>
    protected static XMLNode EnterContest(FormClient player, string username, string? email = null) =>
        player.Post("registeruser", new { uid = player.Id, username, email = email ?? player.Email, mobilenumber = "" });
}

static class Replies
{
    public static int Status(this XMLNode reply) => reply["status"].AsInt();

    /// <summary>One attribute of every child of a name.</summary>
    public static string[] Each(this XMLNode list, string child, string attribute) =>
        [.. list.Children(child).Select(item => item.RequiredAttribute(attribute))];

    /// <summary>
    /// Keeps the order of the names asked for, so the result can be compared with a plain list.
    /// </summary>
    public static string[] Attributes(this XMLNode node, params string[] names) => [.. names.Select(node.RequiredAttribute)];
}
