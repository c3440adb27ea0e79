/*
 * Covers sharing points between buddies: judging an amount, asking, giving and accepting, and what
 * the player is told when a reply breaks or a list is empty. Apart from the amount check, the
 * tests drive one or two games against a shared TestServer. Balances are compared on the game's
 * side and, where a reply is broken, on the server's account too, since the two must agree.
 */
using KVX.Community;
using KVX.Community.Sharing;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Store;

namespace KVX.Game.Tests.Community;

public sealed class SharingTests : IDisposable
{
    readonly TestServer server = new(("Promotions", false));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The balance is checked before the limit: 501 exceeds both and is reported as above the
    /// balance, while 500 equals the balance and fails on the limit of 300. Both bounds are
    /// inclusive. Leading zeros are ignored, and a number too long for a 64-bit integer still
    /// counts as too much, not as no number.
    /// </summary>
    [Theory]
    [InlineData("", ShareVerdict.NotAnAmount)]
    [InlineData("00", ShareVerdict.NotAnAmount)]
    [InlineData("-5", ShareVerdict.NotAnAmount)]
    [InlineData("007", ShareVerdict.Allowed)]
    [InlineData("300", ShareVerdict.Allowed)]
    [InlineData("500", ShareVerdict.AboveLimit)]
    [InlineData("501", ShareVerdict.AboveBalance)]
    [InlineData("99999999999999999999", ShareVerdict.AboveBalance)]
    public void An_amount_is_held_against_the_balance_and_then_the_limit(string text, ShareVerdict verdict) =>
        Assert.Equal(verdict, ShareAmount.Judge(text, balance: 500, limit: 300));

    [Fact]
    public void A_request_is_answered_and_accepted_and_no_point_is_made_or_lost()
    {
        using TestGame asha = server.NewGame(1).PassStartup().Register("Asha");
        using TestGame ben = server.NewGame(2).PassStartup().Register("Ben");
        // Taken before any sharing, so the final figures can be held against them.
        int ashaHad = Balance(asha), benHad = Balance(ben);
        // Asha must shout first, because Ben finds her through her message on the board.
        asha.Ask("Shout board").Shout("Points to spare");
        ben.Ask("Shout board").Click("Asha").Click("Add to buddies").Ask("Yes").Click("OK").Ask("Sharing");
        Assert.True(ben.Click("Asha").Click("Request points").Ask("Yes").Sees("Points requested successfully"));
        // A second request to the same buddy is refused while the first is open.
        Assert.True(ben.Click("OK").Click("Asha").Click("Request points").Ask("Yes").Sees("can not be placed"));

        asha.Click("Back").Ask("Share points").Ask("Points wanted").Click("Ben");
        // This amount is beyond the range of an int and must still get the ordinary answer.
        Assert.True(asha.Fill("Amount", "999999999999").Click("OK").Sees("You don't have sufficient points to share."));
        Assert.True(asha.Click("OK").ShareAmount(200).Sees("Points shared successfully"));
        Assert.True(asha.Click("OK").Sees("None of your buddies have requested you for points."));

        Assert.True(ben.Click("OK").Ask("Points for you").Ask("Accept all").Sees("Points added successfully"));
        Assert.True(ben.Click("OK").Sees("Time till next offer : 1 Hours"));
        // Ten seconds off the hour leave 3,590, which is 59 whole minutes.
        Assert.True(ben.StepSeconds(10).Ask("Log").Sees("Time till next offer : 59 Minutes"));
        Assert.True(ben.Sees("200") && ben.Sees("None"));
        // What Asha lost is exactly what Ben gained.
        Assert.Equal((ashaHad - 200, benHad + 200), (Balance(asha), Balance(ben)));
        Assert.Equal(benHad + 200, Balance(ben.Restart().PassStartup().FinishRequests()));
    }

    /// <summary>
    /// With a lost, cut or garbled reply the server has already taken the 100 points, so the player
    /// is told of success and both balances drop. With the connection down nothing left, so nothing
    /// is deducted.
    /// </summary>
    [Theory]
    [InlineData(Fault.Lost, "Points shared successfully", 100)]
    [InlineData(Fault.Half, "Points shared successfully", 100)]
    [InlineData(Fault.Garbage, "Points shared successfully", 100)]
    [InlineData(Fault.Down, "Please check your internet connection.", 0)]
    public void A_share_whose_reply_breaks_tells_the_truth_leaves_once_and_keeps_unsynced_points(
        Fault fault, string told, int shared)
    {
        FormClient account = server.Register("Asha", points: 1000), ben = server.Register("Ben"), cleo = server.Register("Cleo");
        // Asha needs two buddies: the first share goes to Ben under the fault, the later ones to
        // Cleo over a working network.
        foreach (var buddy in (FormClient[])[ben, cleo])
            account.Post("setbuddy", new { userid = account.Id, buddyid = buddy.Id });
        using var game = server.NewGame().PassStartup().LogIn("Asha").Ask("Share points");
        var network = new FaultyNetwork(game);
        int had = account.Points;

        // The other faults strike a single time, so whatever the game sends next to settle the
        // matter gets through.
        if (fault == Fault.Down) network.Break("sharepoints", fault);
        else network.BreakOnce("sharepoints", fault);
        game.Click("Ben").Click("Share points").ShareAmount(100);
        Assert.True(game.Sees(told));
        Assert.Equal((had - shared, had - shared), (account.Points, Balance(game)));
        network.Mend();
        game.Click("OK");
        if (fault == Fault.Down) game.Ask("Share points");

        // Points earned but not yet known to the server. The next share's reply brings a server
        // balance without them, and the game must add them on top instead of overwriting them.
        Purse.Credit(40);
        int unsynced = CONTROLLER.earnedPoints;
        game.Click("Cleo").Click("Share points").ShareAmount(100);
        Assert.Equal(had - shared - 100 + unsynced, Balance(game));
        game.Click("OK").Click("Cleo").Click("Share points").ShareAmount(100);
        Assert.True(game.Sees("Your buddy is yet to accept his previous offer."));
        // The refused second offer to Cleo costs nothing.
        Assert.Equal(had - shared - 100 + unsynced, Balance(game));
    }

    /// <summary>
    /// A failed check for notices stays silent while the shout board is in front. The same kind of
    /// failure is told once it hits the buddy list the player has just opened.
    /// </summary>
    [Fact]
    public void Only_the_part_of_the_panel_that_is_open_tells_of_a_lost_connection()
    {
        const string NoConnection = "Please check your internet connection.";
        using var game = server.NewGame().PassStartup().Register("Asha").Ask("Shout board").StepSeconds(30);
        var (network, panel) = (new FaultyNetwork(game), game.Get<ShoutBoardSharePointsController>());

        network.Break("requestnotices", Fault.Down);
        panel.CheckAllNotifications();
        game.FinishRequests();
        Assert.Equal((false, true), (game.Sees(NoConnection), panel.IsShown));

        network.Break("buddylist", Fault.Down);
        Assert.True(game.Ask("Sharing").Sees(NoConnection));
    }

    /// <summary>
    /// An empty wrapper element does not bring up the explanation; a successful reply with no
    /// wrapper at all does. Status 3 brings up neither text.
    /// </summary>
    [Theory]
    [InlineData("getrequests", "Points wanted", "<requests/>", false)]
    [InlineData("getrequests", "Points wanted", "", true)]
    [InlineData("getpoints", "Points for you", "<shares/>", false)]
    [InlineData("getpoints", "Points for you", "", true)]
    public void An_empty_list_is_explained_only_when_the_server_sends_none(
        string action, string tab, string wrapper, bool explained)
    {
        const string NoRequests = "None of your buddies have requested you for points.";
        const string NoOffers = "No points to accept right now. Request your buddies.";
        using var game = server.NewGame().PassStartup().Register("Asha").Ask("Share points");
        var network = new FaultyNetwork(game);

        network.Answer(action, $"<{action}><status>1</status>{wrapper}</{action}>");
        game.Ask(tab);
        Assert.Equal(explained, game.Sees(action == "getpoints" ? NoOffers : NoRequests));

        network.Answer(action, $"<{action}><status>3</status></{action}>");
        // Going by way of the log makes the tab load again with the new reply.
        game.Ask("Log").Ask(tab);
        Assert.False(game.Sees(NoRequests) || game.Sees(NoOffers));
    }

    /// <summary>
    /// The balance as the game holds it, which may include points the server has not heard of.
    /// </summary>
    static int Balance(TestGame game) => game.Launch.State.PowerUpPoints;
}
