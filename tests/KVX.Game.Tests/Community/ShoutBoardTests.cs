/*
 * Covers the shout board: the word filter, the wording of times, logging in from the board,
 * chatting, reporting and recovery from failed sends. The filter, times and portrait addresses are
 * checked by direct calls, the rest through games and a TestServer. In the two-player test the
 * order matters, as Ben's report is what blocks Asha's next message.
 */
using KVX.Challenges.Accounts;
using KVX.Community;
using KVX.Community.Chat;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Menus.Landing;

namespace KVX.Game.Tests.Community;

public sealed class ShoutBoardTests : IDisposable
{
    /// <summary>
    /// One report is enough to block a player here, so a single reporter can bring it about.
    /// </summary>
    readonly TestServer server = new(("Promotions", false), ("ReportsToBlock", 1));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A word is banned only when it stands alone in lower case: a capital, an attached exclamation
    /// mark or a longer word around it lets the text through. Blank text is not banned here; the
    /// panel refuses it with a message of its own.
    /// </summary>
    [Theory]
    [InlineData("what a crap shot", true)]
    [InlineData("what a Crap shot", false)]
    [InlineData("crap!", false)]
    [InlineData("a scrappy  innings ", false)]
    [InlineData("you suck", false)]
    [InlineData("no s&m here", true)]
    [InlineData("   ", false)]
    [InlineData("", false)]
    public void The_filter_matches_whole_words_in_lower_case_and_never_a_phrase(string text, bool isBanned) =>
        Assert.Equal(isBanned, FilterLibrary.FilterText(text));

    /// <summary>
    /// Under a minute no figure is given. Above that the remainder is dropped, so 3,700 seconds is
    /// one hour.
    /// </summary>
    [Theory]
    [InlineData(59, "few seconds ago")]
    [InlineData(60, "1 Minutes ago")]
    [InlineData(3700, "1 Hours ago")]
    [InlineData(172_799, "1 Day ago")]
    [InlineData(172_800, "2 Days ago")]
    public void An_age_is_its_largest_unit(long seconds, string text) => Assert.Equal(text, Durations.Age(seconds));

    /// <summary>
    /// Of 125 seconds, two minutes are named and the last five dropped.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(125, "2 Minutes")]
    public void A_block_names_its_largest_unit_and_no_time_says_nothing(long seconds, string text) =>
        Assert.Equal(text, Durations.Wait(seconds));

    [Fact]
    public void A_board_left_open_by_a_guest_offers_its_own_login()
    {
        using var game = server.NewGame().PassStartup();
        // Hides the landing page and opens the board directly, so the board has to bring up the
        // login itself.
        game.Get<LandingPage>().HideMe();
        game.Get<ShoutBoardSharePointsController>().OpenShoutBoard();
        game.FinishRequests().StepUntilSeen("Log in to join the conversation.");

        game.Click("Login").Settle();

        Assert.True(game.Shows<ChallengeLogin>() && !game.Shows<ShoutBoardSharePointsController>() && !game.Shows<LandingPage>());
        // Records that the login was asked for from the board.
        Assert.Equal("chatPage", LandingPage.instance!.pageFrom);
    }

    [Fact]
    public void A_guest_logs_in_from_the_board_and_comes_back_to_it()
    {
        // The account must exist on the server beforehand, as the board's login asks for a known
        // email and its password.
        server.Register("Ben");
        using var game = server.NewGame().PassStartup().Ask("Shout board").Click("Login");

        game.Fill("Your email id", "ben@example.com").Ask("Submit").SubmitPassword().StepSeconds(3);

        Assert.True(game.Shout("Howzat").Sees("Howzat") && game.CanClick("Send"));
    }

    [Fact]
    public void Two_players_chat_become_buddies_and_one_is_reported()
    {
        using TestGame asha = server.NewGame(1).PassStartup().Register("Asha"), ben = server.NewGame(2).PassStartup();
        Assert.True(asha.Ask("Shout board").Sees("Nobody has shouted yet"));
        Assert.True(asha.Shout("   ").Sees("Cannot send empty message."));
        Assert.True(asha.Click("OK").Shout("crap").Sees("inappropriate words"));
        // The ampersand is spelled out, and the colour code shows as plain text instead of
        // colouring the message.
        Assert.True(asha.Click("OK").Shout("bat & [#FF0000]ball").Sees("bat and [#FF0000]ball"));
        // A player's own name on the board offers no actions.
        Assert.False(asha.CanClick("Me"));

        server.Register("Ben");
        Assert.True(ben.LogIn("Ben").Get<LandingPage>().newShoutNotification);
        // Sharing is not offered before the two are buddies.
        Assert.False(ben.Ask("Shout board").Click("Asha").CanClick("Share points"));
        Assert.True(ben.Click("Add to buddies").Ask("Yes").Sees("Asha is added to your buddy list."));
        Assert.True(ben.Click("OK").Sees("(buddy)"));
        Assert.Empty(ben.LayoutFaults);
        ben.Click("Asha").Click("Report").Ask("Yes").Press(Key.Escape);
        // Having visited the board, Ben no longer has the notice of new shouts that he had at
        // login.
        Assert.False(ben.Get<LandingPage>().newShoutNotification);

        Assert.True(asha.Shout("sorry").Sees("You are blocked from sending Message for 1 Day"));
        // The refused text is still on the screen once the message is closed.
        Assert.True(asha.Click("OK").Sees("sorry"));
    }

    [Fact]
    public void Resends_are_bounded_and_no_failure_leaves_the_panel_stuck()
    {
        using var game = server.NewGame().PassStartup().Register("Asha").Ask("Shout board");
        var network = new FaultyNetwork(game);

        // A reply with message id 0 makes the game send again; it gives up after three forms in
        // all.
        network.Answer("addmessage", "<addmessage><message id=\"0\"></message></addmessage>");
        game.Shout("Howzat").Click("OK");
        Assert.Equal(3, network.FormsOf("addmessage").Count);

        network.Break("addmessage", Fault.Garbage);
        // Sending works again after each failure without retyping, so neither a garbled reply nor
        // a dead connection locks the panel.
        game.Ask("Send");
        network.Break("addmessage", Fault.Down);
        Assert.True(game.Ask("Send").Sees("Please check your internet connection."));
        // Confirming the connection message closes the panel, which can be opened again once the
        // network is back.
        Assert.False(game.Click("OK").Shows<ShoutBoardSharePointsController>());

        network.Mend();
        Assert.True(game.Ask("Shout board").Shout("Howzat").Sees("few seconds ago"));
    }

    /// <summary>
    /// The server's own address is left exactly as it is, since changing its scheme could make its
    /// pictures unreachable.
    /// </summary>
    [Fact]
    public void Only_pictures_of_other_hosts_are_upgraded_to_https()
    {
        using var game = server.NewGame();

        Assert.Equal($"{server.Address}/a.png", Portraits.Secured($"{server.Address}/a.png"));
        Assert.Equal("https://pictures.example/a.png", Portraits.Secured("http://pictures.example/a.png"));
    }
}
