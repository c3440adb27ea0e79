/*
 * Covers the contest from its day records and entry form to its leaderboard, and above all that
 * sixes are credited once and to the right player. Merging and form checks call static methods;
 * the other tests drive games against a TestServer, which xUnit creates anew for each test case
 * and disposes afterwards. HitSixes adds to the contest count and saves it, then ReturnToTheMenus
 * loads the main menu and lets the requests finish, which is when the saved count reaches the
 * server. Between those two steps a test may break the network, restart or change the player.
 */
using KVX.Community;
using KVX.Community.Contests;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Menus.Landing;
using KVX.Net;
using KVX.StandIns.Machine;

namespace KVX.Game.Tests.Community;

public sealed class ContestTests : IDisposable
{
    /// <summary>
    /// A record is a date without padded zeros followed by eight figures, parted by bars.
    /// </summary>
    const string Today = "2019-4-7|2|0|1|0|0|0|60|1";

    readonly TestServer server = new(("Promotions", false));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Matching dates are added figure by figure: 2+1, 0+2, 1+0 and so on up to 60+45=105 and
    /// 1+1=2. Whatever follows the first comma is carried over untouched. With another date, or a
    /// stored record that cannot be read as figures, the new record goes in front and the old text
    /// stays behind it.
    /// </summary>
    [Theory]
    [InlineData("", Today)]
    [InlineData("2019-4-7|1|2|0|0|1|0|45|1,", "2019-4-7|3|2|1|0|1|0|105|2,")]
    [InlineData("2019-4-7|1|2|0|0|1|0|45|1,b,c", "2019-4-7|3|2|1|0|1|0|105|2,b,c")]
    [InlineData("2019-4-6|1|0|0|0|0|0|20|1,", Today + ",2019-4-6|1|0|0|0|0|0|20|1,")]
    [InlineData("2019-4-7|x", Today + ",2019-4-7|x")]
    public void Records_of_today_are_added_up(string stored, string merged) =>
        Assert.Equal(merged, DayRecords.Merge(Today, stored, "2019-4-7"));

    /// <summary>
    /// Both records bear the same date, yet they stay separate because that date is not the current
    /// day passed as the third argument.
    /// </summary>
    [Fact]
    public void Yesterdays_records_are_sent_apart_when_the_menus_are_reached_after_midnight() => Assert.Equal(
        "2019-4-6|2|0|0|0|0|0|10|1,2019-4-6|1|0|0|0|0|0|20|1,",
        DayRecords.Merge("2019-4-6|2|0|0|0|0|0|10|1", "2019-4-6|1|0|0|0|0|0|20|1,", "2019-4-7"));

    /// <summary>
    /// Null means the form has no fault. A name of ten letters is still accepted.
    /// </summary>
    [Theory]
    [InlineData("", "a@example.com", true, "Username should not be Empty.")]
    [InlineData("Elevenchars", "a@example.com", true, "Email and Confirm Email are not matching.")]
    [InlineData("Asha", "c@example.com", true, "Email and Confirm Email are not matching.")]
    [InlineData("Asha", "a@example.com", false, "Please accept the terms and conditions.")]
    [InlineData("Tenletters", "a@example.com", true, null)]
    public void The_form_is_checked_in_order(string name, string emailAgain, bool accepts, string? fault) =>
        Assert.Equal(fault, ContestRegisterPage.FaultIn(name, "a@example.com", emailAgain, accepts));

    [Fact]
    public void Two_players_meet_on_the_leaderboard_after_a_match()
    {
        using TestGame asha = server.NewGame(1).PassStartup(), ben = server.NewGame(2).PassStartup();
        // A guest sees the contest but is turned away until logged in; a second entry by the same
        // player is refused as well.
        Assert.True(ben.StepUntilSeen("Weekly Slog").Click("Enter contest").Sees("You need to be logged into the game"));
        ben.Press(Key.Escape).Register("Ben").EnterContest();
        Assert.True(ben.Click("Enter contest").Sees("already entered"));

        asha.Register("Asha").EnterContest().OpenLeague("KVX").TossForQuickMatch().PassToss().TakeTheField().PlayToTheResult();
        // Read while the result is still open, because the leaderboard must show this very number
        // later.
        int runs = asha.Get<ContestManager>().TotalRuns;
        asha.LeaveResult().FinishRequests();

        ben.Click("OK").Ask("Leaderboard").Click("Category").Ask("Runs");
        // Without a run Asha would tie with Ben at 0, and the ranking below would prove nothing.
        Assert.True(runs > 0);
        Assert.Contains($"1,Asha,{runs},2,Ben,0,----", string.Join(',', ben.Texts));
        Assert.Empty(ben.LayoutFaults);
        Assert.False(ben.Press(Key.Escape).Get<LandingPage>().IsCovered);
        // The board opens on Runs again after being closed, so the chosen category is kept.
        Assert.Contains($"1,Asha,{runs}", string.Join(',', ben.Ask("Leaderboard").Texts));
    }

    /// <summary>
    /// The expected total is 3+4+5=12. Counting the first three again when they are resent would
    /// give 15.
    /// </summary>
    [Fact]
    public void Sixes_count_once_through_a_lost_reply_and_a_restart_in_mid_match()
    {
        using var game = server.NewGame().PassStartup().Register("Asha").EnterContest();
        new FaultyNetwork(game).Break("updatecontest", Fault.Lost);
        ReturnToTheMenus(HitSixes(game, 3));
        // There is no return to the menus here, so these four exist only as saved details when the
        // game restarts.
        HitSixes(game, 4);

        game.Restart().PassStartup().FinishRequests();
        ReturnToTheMenus(HitSixes(game, 5));

        // The key holds details still waiting to be sent, so its absence shows that nothing is
        // left over.
        Assert.False(Prefs.HasKey("contestdetails"));
        Assert.Contains("1,Asha,12", string.Join(',', game.Ask("Leaderboard").Texts));
    }

    /// <summary>
    /// Asha earns 3+4=7 while the server cannot be reached, then Ben logs in on the same device.
    /// Her seven must reach her account and his one must reach his, even if the send at his login
    /// fails too.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Unsent_sixes_stay_with_their_player_when_another_logs_in(bool failsAgainAtTheLogin)
    {
        using var game = server.NewGame().PassStartup().Register("Ben").EnterContest();
        game.Ask("LOGOUT").Register("Asha").EnterContest();
        var network = new FaultyNetwork(game);
        network.Break("updatecontest", Fault.Down);
        ReturnToTheMenus(HitSixes(game, 3));
        ReturnToTheMenus(HitSixes(game, 4));

        // In the failing case the network is mended after the login, so Asha's count has to
        // survive that attempt and go out on the return to the menus.
        if (!failsAgainAtTheLogin) network.Mend();
        game.Ask("LOGOUT").LogIn("Ben");
        network.Mend();
        ReturnToTheMenus(HitSixes(game, 1));

        Assert.Contains("1,Asha,7,2,Ben,1", string.Join(',', game.Ask("Leaderboard").Texts));
    }

    // Kept, they would go in the next form of whoever plays here, and count for them.
    [Fact]
    public void Sixes_left_for_a_player_whom_the_server_refuses_are_not_credited_to_the_next()
    {
        using var game = server.NewGame().PassStartup().Register("Asha").EnterContest();
        Prefs.SetString("contestdetails", DayRecords.Of(game.Calendar.GetLocalNow(), 3, 0, 0, 0, 0, 0, 0, 0));
        // No registration in this test has this id, so the server refuses the three sixes saved
        // above it.
        Prefs.SetString("previousContestUserID", "999999");

        game.Get<ContestManager>().PHPSendOldContestUserIDRequest();
        ReturnToTheMenus(HitSixes(game.FinishRequests(), 1));

        // Asha's own six gives 1; a total of 4 would mean she was given the three left behind.
        Assert.Contains("1,Asha,1,", string.Join(',', game.Ask("Leaderboard").Texts));
    }

    [Fact]
    public void The_links_open_the_contest_pages_and_a_mail_to_its_organiser()
    {
        using var game = server.NewGame().PassStartup().Register("Asha").StepUntilSeen("Weekly Slog");

        // Five links are clicked but four addresses are expected: the terms open no address, and
        // Escape closes them.
        game.Click("Winners").Ask("About contest").Click("Terms and conditions").Press(Key.Escape).Settle();
        game.Click("Enter contest").StepUntilShown<ContestRegisterPage>().Click("Privacy policy").Click("Contact us");

        var opened = ((LocalLinkOpener)game.Launch.Service<ILinkOpener>()).Opened;
        // For a mail the query alone is compared, which leaves out the organiser's address; for
        // web pages the host is left out.
        Assert.Equal(
            ["/contest.html#winner", "/contest.html?1", "/privacy_policy.html", "?subject=KVX-Free-V5.8-Contest&body="],
            opened.Select(address => new Uri(address) is { Scheme: "mailto" } mail ? mail.Query : new Uri(address).PathAndQuery + new Uri(address).Fragment));
    }

    [Fact]
    public void Without_a_connection_the_leaderboard_says_so_and_the_back_key_closes_the_alert()
    {
        using var game = server.NewGame().PassStartup().StepUntilSeen("Weekly Slog");
        // Broken once the panel is on the screen, so the failure falls on the leaderboard's
        // request and not on the panel's own loading.
        new FaultyNetwork(game).Break("getcontest", Fault.Down);

        game.Ask("Leaderboard");
        Assert.True(game.Shows<ContestAlert>() && game.Sees(ServerTexts.CheckConnection));

        game.Press(Key.Escape).Step();
        Assert.False(game.Shows<ContestAlert>());
    }

    // Were the heading to change before the reply, the old category's figures would stand under the new one's name.
    [Theory]
    [InlineData("<getleaderboard><status>0</status></getleaderboard>")]
    [InlineData(null)]
    public void A_category_that_fails_to_load_leaves_the_table_under_its_own_heading(string? reply)
    {
        using var game = server.NewGame().PassStartup().StepUntilSeen("Weekly Slog").Ask("Leaderboard");
        var network = new FaultyNetwork(game);
        if (reply is null) network.Break("getleaderboard", Fault.Down);
        else network.Answer("getleaderboard", reply);

        game.Click("Category").Ask("Runs");
        // Any alert over the board is closed first, so both kinds of failure are judged on the
        // same page.
        if (game.Shows<ContestAlert>()) game.Press(Key.Escape).Step();

        Assert.True(game.Shows<ContestLeaderboardPage>() && game.Sees("Leaderboard: Sixes"));
        Assert.False(game.Sees("Leaderboard: Runs"));
    }

    [Fact]
    public void Without_the_switch_the_panel_says_there_are_no_contests_and_its_pages_still_open()
    {
        using var game = server.NewGame().PassStartup().StepUntilSeen("Weekly Slog");
        // Cleared after the panel has shown its contest, so the menus must be loaded again before
        // the change can be seen.
        CONTROLLER.isContestDataValueChanged = 0;
        ReturnToTheMenus(game);

        Assert.True(game.Sees("No Contests Available.") && !game.Sees("Weekly Slog"));
        Assert.True(game.Ask("Leaderboard").Shows<ContestLeaderboardPage>());
    }

    /// <summary>
    /// Stands in for playing: raises the count and saves it, then returns the game for chaining.
    /// </summary>
    static TestGame HitSixes(TestGame game, int sixes)
    {
        game.Get<ContestManager>().Sixes += sixes;
        game.Get<ContestManager>().saveContestDetails();
        return game;
    }

    /// <summary>
    /// The second of stepping lets the menu scene start its requests, and FinishRequests waits for
    /// their replies. Assertions about the server's figures depend on both.
    /// </summary>
    static void ReturnToTheMenus(TestGame game)
    {
        ManageScene.loadScene(SceneNames.MainMenu);
        game.StepSeconds(1).FinishRequests();
    }
}
