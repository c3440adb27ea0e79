/*
 * Breaks chosen server requests and checks that the player is never left stuck and that neither
 * points nor career wins are lost. A TestServer holds the accounts, a game made from it plays the
 * client, and a FaultyNetwork between them spoils one named action from Break until Mend. Results
 * are compared on both sides: CONTROLLER and UserProfileList for the game, a FormClient for what
 * the server holds. The career tests share the helpers at the end, which give Asha six wins on the
 * server and then put her into a match.
 */
using KVX.Challenges;
using KVX.Challenges.Accounts;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Menus.Landing;
using KVX.Net;
using KVX.Net.Accounts;
using KVX.Net.Challenges;

namespace KVX.Game.Tests.Net;

public sealed class BrokenServerTests : IDisposable
{
    /// <summary>
    /// The career travels as twelve numbers joined by bars, with the wins at index 2, so the
    /// starting text is "0|0|6|0" and so on.
    /// </summary>
    const int CareerFields = 12, WinsField = 2, Wins = 6;

    readonly TestServer server = new(("Promotions", false));

    public static TheoryData<Fault> Faults => [Fault.Down, Fault.Lost, Fault.Garbage, Fault.Half, Fault.Hollow];

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_points_reply_without_its_balance_is_logged_and_leaves_the_balance_alone()
    {
        server.Register("Asha");
        var log = new RecordingLog(LogLevel.Error);
        using var game = new TestGame(new TestOptions { Server = server, Log = log }).PassStartup();
        var network = new FaultyNetwork(game);
        // The reply reports success and carries <points>, but lacks the <epoints> that the reader
        // needs for the balance.
        network.Answer("pointsync", "<pointsync><status>1</status><initsync>1</initsync><points>9</points></pointsync>");

        game.LogIn("Asha").FinishRequests();

        const string Logged = "Failed to parse points : \n<pointsync> has no <epoints>.\n";
        Assert.Contains(log.Lines, line => line.StartsWith(Logged, StringComparison.Ordinal));
        // The balance stays at 500, and the syncing mark is back at 0, so a later sync is not held
        // up by the failed one.
        Assert.Equal((500, 0), (CONTROLLER.PowerUpPoints, CONTROLLER.isPointSyncing));
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void No_broken_request_strands_a_login_or_changes_the_balance(Fault fault)
    {
        string[] actions =
        [
            "pointsync", "userdetails", "olduser", "gangcampaign", "lpb", "offlineAchievements", "achievements",
            "shareachievements",
            "getmissiondetails", "setmissiondetails",
        ];
        var asha = server.Register("Asha");
        using var game = server.NewGame().PassStartup();
        var network = new FaultyNetwork(game);

        // One game serves all the actions, so each round must end logged out for the next login to
        // start from the same place.
        foreach (var action in actions)
        {
            network.Break(action, fault);
            game.LogIn("Asha");
            network.Mend();

            // An overlay left open would block the player. Several errors can follow one login, so
            // they are dismissed until none is left.
            Assert.False(game.Shows<WaitTime>(), action);
            while (game.Shows<ErrorMsg>()) game.Click("OK");
            Assert.Equal(500, CONTROLLER.PowerUpPoints);
            game.Click("LOGOUT");
        }
        // The server's own figure is checked too, since the game could show 500 while a bad sync
        // had changed the account.
        Assert.Equal(500, asha.Points);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_broken_request_closes_its_overlay_and_says_so(Fault fault)
    {
        (string Action, Action<TestGame> Send)[] requests =
        [
            ("emailvalidate", _ => LoginRequests.ValidateEmail("asha@example.com")),
            ("emaillogin", _ => LoginRequests.EmailLogin("asha@example.com", FormClient.DefaultPassword)),
            ("emailregister", _ => LoginRequests.EmailRegister("ben@example.com", "Ben", "pull")),
            ("forgot", _ => LoginRequests.forgotPassword("asha@example.com")),
            ("userdetails", _ => PHPChallengeIntegrator.instance!.UserDetails(UserDetailsRequest.Refresh)),
            ("verifyemail", _ => AccountRequests.verifyMyEmailID("asha@example.com")),
            ("savechanges", game => game.Fill("User name", "Ash").Click("Save changes")),
            ("uploadimage", _ => PictureRequests.UploadImage()),
            ("hidechallenge", _ => ChallengeRequests.HideChallenge("1", () => { })),
            ("removeaccount", _ => AccountRequests.DeleteMyAccount()),
        ];
        using var player = server.NewGame().PassStartup().Register("Asha").OpenLeague("KVX").Click("Account").FinishRequests();
        var network = new FaultyNetwork(player);

        foreach (var (action, send) in requests)
        {
            network.Break(action, fault);
            send(player);
            player.FinishRequests();

            Assert.False(player.Shows<WaitTime>(), action);
            // The page behind the overlay must listen to the back key again, or the player could
            // not leave it.
            Assert.True(player.Get<AccountSettings>().BackKeyEnable, action);
            // A reply that is cut short or has no status ends its request without a word; one that is no reply at all
            // is a connection error, but for the upload and the removal, which end quietly without their root too.
            bool isQuiet = fault is Fault.Half or Fault.Hollow
                || action is "uploadimage" or "removeaccount" && fault == Fault.Garbage;
            // The action stands on both sides only so that a failed comparison names the request.
            // In the condition above, && binds before ||, so the garbage case applies to the
            // upload and the removal alone.
            Assert.Equal((action, !isQuiet), (action, player.Shows<ErrorMsg>()));
            if (!isQuiet) player.Click("OK");
        }
        Assert.Equal(500, CONTROLLER.PowerUpPoints);
    }

    [Theory]
    [InlineData("olduser")]
    [InlineData("gangcampaign")]
    public void A_match_is_left_when_a_slow_upload_ends(string action)
    {
        var (asha, game, network) = InAMatchAfterAWinTheServerHasNotHeardOf();
        // The helper hands over a running game, so the test has to dispose of it; a deconstructed
        // tuple cannot do so by itself.
        using var _ = game;

        network.Break(action, Fault.Slow);
        game.Match.Exit.GameQuitted();
        game.StepSeconds(20);
        // The upload is still under way after 20 seconds, and the match must not be left before it
        // ends.
        Assert.Equal(SceneNames.Ground, ManageScene.activeSceneName());

        network.Mend();
        game.Await(() => ManageScene.activeSceneName() == SceneNames.MainMenu);
        // The upload is no longer pending, and the server holds 7 wins: the career sent replaces
        // the stored one, as adding it to the old 6 would give 13.
        Assert.Equal((0, Wins + 1), (Prefs.GetInt("isSync"), WinsOnServer(asha)));
    }

    [Theory]
    [InlineData("olduser", Fault.Down)]
    [InlineData("olduser", Fault.Garbage)]
    [InlineData("gangcampaign", Fault.Lost)]
    [InlineData("gangcampaign", Fault.Half)]
    public void A_match_can_be_left_and_its_upload_is_made_later(string action, Fault fault)
    {
        var (asha, game, network) = InAMatchAfterAWinTheServerHasNotHeardOf();
        using var _ = game;

        network.Break(action, fault);
        game.Match.Exit.GameQuitted();
        game.StepUntil(() => ManageScene.activeSceneName() == SceneNames.MainMenu, seconds: 1);
        // The scene changes within a second in spite of the failure, and "isSync" stays at 1 to
        // mark an upload still owed.
        Assert.Equal(1, Prefs.GetInt("isSync"));
        network.Mend();
        game.FinishRequests().Step(5).FinishRequests();
        // Still 7 here: requests made on the way back to the menu must not put the server's older
        // 6 in place of the local career.
        Assert.Equal((SceneNames.MainMenu, Wins + 1), (ManageScene.activeSceneName(), UserProfileList.MatchesWon));

        game.Restart().PassStartup().FinishRequests();
        Assert.True(game.Shows<LandingPage>());
        Assert.Equal(Wins + 1, WinsOnServer(asha));
    }

    [Fact]
    public void Play_that_a_crash_cuts_short_is_uploaded_at_the_next_launch_rather_than_overwritten()
    {
        var asha = RegisterVeteran();
        using var game = server.NewGame().PassStartup().LogIn("Asha").Restart().PassStartup().FinishRequests();
        OpenMatch(game);
        UserProfileList.MatchesWon++;
        SavePlayerPrefs.SetProfileList();
        game.PlayBalls(1);

        // The match is not left through GameQuitted, so the win exists only in the saved profile
        // when the game is launched again.
        game.Relaunch().PassStartup().FinishRequests();

        Assert.Equal((Wins + 1, Wins + 1), (WinsOnServer(asha), UserProfileList.MatchesWon));
    }

    [Fact]
    public void Play_kept_here_outlives_an_upload_that_fails_when_its_account_logs_in_again()
    {
        var asha = RegisterVeteran();
        using var game = server.NewGame().PassStartup().LogIn("Asha").Click("LOGOUT");
        // The win is added after logging out, so the copy kept here says 7 while the server says
        // 6. The login below must not take the server's figure when its own upload has failed.
        UserProfileList.MatchesWon++;
        SavePlayerPrefs.SetProfileList();
        var network = new FaultyNetwork(game);

        network.Break("olduser", Fault.Down);
        game.LogIn("Asha");
        network.Mend();
        game.FinishRequests();
        Assert.Equal(Wins + 1, UserProfileList.MatchesWon);

        game.Relaunch().PassStartup().FinishRequests();
        Assert.Equal((Wins + 1, Wins + 1), (WinsOnServer(asha), UserProfileList.MatchesWon));
    }

    [Theory]
    [InlineData("gangcampaign", false)]
    [InlineData("gangcampaign", true)]
    [InlineData("userdetails", true)]
    public void A_career_that_could_not_be_fetched_is_never_overwritten(string action, bool afterAnotherAccount)
    {
        var asha = RegisterVeteran();
        using var game = server.NewGame().PassStartup();
        // Another account leaves its own career on the device, which must not be sent under Asha's
        // name.
        if (afterAnotherAccount) game.Register("Ben").Click("LOGOUT");
        var network = new FaultyNetwork(game);
        network.Break(action, Fault.Down);
        game.LogIn("Asha");
        network.Mend();

        OpenMatch(game);
        game.Match.Exit.GameQuitted();
        game.StepUntil(() => ManageScene.activeSceneName() == SceneNames.MainMenu).FinishRequests();

        // Leaving a match normally uploads the career. Had the game sent what it held after the
        // failed fetch, the server would have lost the 6 wins.
        Assert.Equal((Wins, Wins), (WinsOnServer(asha), UserProfileList.MatchesWon));
    }

    // Asha, logged in, has won a match that the server has yet to hear of and sits in the next one.
    (FormClient Asha, TestGame Game, FaultyNetwork Network) InAMatchAfterAWinTheServerHasNotHeardOf()
    {
        var asha = RegisterVeteran();
        var game = server.NewGame().PassStartup().LogIn("Asha").Restart().PassStartup().FinishRequests();
        var network = new FaultyNetwork(game);
        OpenMatch(game);
        // Raising the count and saving the profile stands for a won match, and makes 7 wins here
        // against 6 on the server.
        UserProfileList.MatchesWon++;
        SavePlayerPrefs.SetProfileList();
        return (asha, game, network);
    }

    /// <summary>
    /// The teams and overs are chosen before the ground loads, and one ball is played so that the
    /// match is truly under way.
    /// </summary>
    static void OpenMatch(TestGame game)
    {
        TestMatch.PickTeams(overs: 2, userBatsFirst: true);
        ManageScene.loadScene(SceneNames.Ground);
        game.Step(5).PlayBalls(1);
    }

    /// <summary>
    /// Asks the server directly instead of reading the game's copy. A reply whose statistics begin
    /// "0|0|7" gives 7.
    /// </summary>
    static int WinsOnServer(FormClient player) =>
        int.Parse(player.Post("gangcampaign", new { userid = player.Id })["statistics"].Text.Split('|')[WinsField]);

    FormClient RegisterVeteran()
    {
        var asha = server.Register("Asha");
        var statistics = string.Join('|', Enumerable.Range(0, CareerFields).Select(field => field == WinsField ? Wins : 0));
        // Stored through the same action that the game uses for its own uploads, so a later login
        // finds a career to fetch.
        asha.Post("olduser", new { userid = asha.Id, data = "", powerups = "", statistics });
        return asha;
    }
}
