/*
 * Tests how the game and its account server agree on points, missions and trophy counters when
 * replies are lost, slow, damaged or out of turn. The constructor registers Asha on an in-process
 * test server, starts a game and then puts a FaultyNetwork around it, which breaks or answers
 * chosen actions and records the forms sent. A test usually logs in, disturbs one action, earns or
 * changes something, lets the requests finish and compares the CONTROLLER state with what the
 * server holds. Asha starts with 500 points, so expected balances are 500 plus what was earned,
 * less what was spent.
 */
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Net;
using KVX.Net.Sync;
using KVX.Store;
using static KVX.Harness.Servers.FormClient;

namespace KVX.Game.Tests.Net;

public sealed class SyncTests : IDisposable
{
    /// <summary>
    /// Level 4 with 100 XP comes first in this list. Tests store it on the server as progress that
    /// must survive, and compare other states against it.
    /// </summary>
    const string LevelFour = "4|100|9000|0|1|5|50|1|2|6|60|2|3|7|70";

    readonly TestServer server = new(("Promotions", false));
    readonly FormClient asha;
    readonly TestGame game;
    readonly FaultyNetwork network;

    /// <summary>
    /// The game has finished its startup requests before the network wraps it, so the recorded
    /// forms begin with what the test itself causes.
    /// </summary>
    public SyncTests()
    {
        asha = server.Register("Asha");
        game = server.NewGame().PassStartup().FinishRequests();
        network = new FaultyNetwork(game);
    }

    /// <summary>
    /// Looks the instance up at each use, so a test that restarts the game does not hold on to the
    /// client of the earlier launch.
    /// </summary>
    static PHPChallengeIntegrator Client => PHPChallengeIntegrator.instance!;

    /// <summary>
    /// Asks the server directly through Asha's own form client, past the game, so it shows what is
    /// really stored there.
    /// </summary>
    string ServersMissions => asha.Post("getmissiondetails", new { userid = asha.Id })["mc"].Text;

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The 100 points are credited before the failed sync and 30 are spent after it, so both sides
    /// must end at 500 + 100 - 30 = 570. Counting the earnings twice would give 670.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenServerTests.Faults), MemberType = typeof(BrokenServerTests))]
    public void A_failed_sync_counts_once_even_after_a_restart(Fault fault)
    {
        game.LogIn("Asha");
        network.Break("pointsync", fault);
        Purse.Credit(100);
        Client.syncMyPoints();
        game.FinishRequests();
        (CONTROLLER.spentPoints, CONTROLLER.PowerUpPoints) = (30, CONTROLLER.PowerUpPoints - 30);
        SavePlayerPrefs.SetPowerUpPoints();

        game.Step().Restart().PassStartup().FinishRequests();

        Assert.Equal((570, 570), (CONTROLLER.PowerUpPoints, asha.Points));
        // Nothing may be left waiting to be sent; a missing key and a stored "0|0" both count as
        // that.
        Assert.Equal("0|0", Prefs.GetString("localpts", "0|0"));
    }

    [Fact]
    public void A_sync_whose_reply_was_lost_counts_once_though_its_session_has_ended()
    {
        game.LogIn("Asha");
        network.Break("pointsync", Fault.Lost);
        EarnAndSync(100);
        network.Mend();
        // Changing the password outside the game ends the session the game is still using, so the
        // next sync is made with a session the server no longer accepts.
        asha.Post("savechanges", new { userid = asha.Id, username = "Asha", oldpassword = DefaultPassword, newpassword = "new" });

        EarnAndSync(20);
        game.Click("LOGOUT").LogIn("Asha", "new");

        // 500 + 100 + 20. The first 100 had reached the server although its reply was lost, so
        // sending it again under the new session must not add it a second time.
        Assert.Equal((620, 620), (CONTROLLER.PowerUpPoints, asha.Points));
    }

    /// <summary>
    /// Two launches that each earn 100 are separate earnings, even if anything drawn from the seed
    /// repeats. Treating the second as a repeat of the first would leave 600 instead of 700.
    /// </summary>
    [Fact]
    public void The_same_earnings_count_again_in_a_launch_with_the_same_seed()
    {
        game.LogIn("Asha");
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart().PassStartup().FinishRequests();
            EarnAndSync(100);
        }

        Assert.Equal(700, asha.Points);
    }

    [Fact]
    public void A_balance_from_another_action_does_not_double_an_unanswered_sync()
    {
        game.LogIn("Asha");
        network.Break("pointsync", Fault.Lost);
        EarnAndSync(100);
        network.Mend();

        // The server's balance is already 600, since only the reply was lost. Adding the
        // unanswered 100 on top of it would show 700.
        Client.Points.TakeBalance(asha.Points);
        game.FinishRequests();

        Assert.Equal(600, CONTROLLER.PowerUpPoints);
    }

    [Fact]
    public void Missions_come_down_although_the_account_last_used_here_is_gone()
    {
        asha.Post("setmissiondetails", new { userid = asha.Id, mc = LevelFour });
        var ben = server.Register("Ben");
        // Logging Ben in and out makes his account the last one used on this device; it is then
        // removed before Asha logs in.
        game.LogIn("Ben").Click("LOGOUT").FinishRequests();
        ben.Post("removeaccount", new { userid = ben.Id, activation = ben.Activation });

        game.LogIn("Asha");

        Assert.Equal(LevelFour, MissionControl.cloudDetailsString);
    }

    [Fact]
    public void Missions_that_arrive_after_the_player_has_logged_out_are_not_given_to_the_next_one()
    {
        // Ben is behind Asha on purpose: if her level 4 list leaked into his session, it would
        // count as further on and replace his.
        const string LevelTwo = "2|50|5000|0|1|5|50|1|2|6|60|2|3|7|70";
        asha.Post("setmissiondetails", new { userid = asha.Id, mc = LevelFour });
        var ben = server.Register("Ben");
        ben.Post("setmissiondetails", new { userid = ben.Id, mc = LevelTwo });
        game.LogIn("Asha");
        network.Break("getmissiondetails", Fault.Slow);
        Client.Missions.SendOldUserDetail(isItOldUser: false);
        // The two steps let the slow request leave before the logout, so its reply arrives when
        // nobody is logged in.
        game.Step(2).Click("LOGOUT").Step(10);

        network.Mend();
        game.FinishRequests().LogIn("Ben");

        string bensOnTheServer = ben.Post("getmissiondetails", new { userid = ben.Id })["mc"].Text;
        Assert.Equal((LevelTwo, LevelTwo), (bensOnTheServer, MissionControl.cloudDetailsString));
    }

    [Fact]
    public void A_devices_first_sync_sends_its_balance_and_a_sync_with_nothing_new_sends_nothing()
    {
        game.LogIn("Asha");
        var sent = network.FormsOf("pointsync");
        // Single also checks that just one form carried the device's unsynced balance.
        var first = sent.Single(form => form["unsyncpts"] is not null);
        // As after a restart: the account last used here is this one.
        Prefs.SetString("previousChallengeMyUid", asha.Id);
        Client.syncMyPoints();
        game.FinishRequests();

        // The whole 500 goes as the opening balance, with earned and spent at 0 so that no part of
        // it is counted twice.
        Assert.Equal(("500", "0", "0", asha.Id), (first["unsyncpts"], first["earned"], first["spent"], first["userid"]));
        Assert.Equal("500", Encryption.decryptPointsSystem(first["enunsyncpts"]!, int.Parse(first["eunkeyvalue"]!)));
        Assert.Equal((sent.Count, 1), (network.FormsOf("pointsync").Count, Prefs.GetInt("isPtSynced")));
    }

    [Fact]
    public void Points_earned_while_a_sync_travels_go_in_the_next_one()
    {
        game.LogIn("Asha");
        network.Break("pointsync", Fault.Slow);
        foreach (var points in (int[])[100, 20, 3])
        {
            Purse.Credit(points);
            Client.syncMyPoints();
        }

        network.Mend();
        game.FinishRequests();

        // The first sync leaves with 100. The 20 and the 3 come while it travels, so they wait and
        // leave together as 23. TakeLast skips the sync made at login.
        Assert.Equal(["100", "23"], network.FormsOf("pointsync").TakeLast(2).Select(form => form["earned"]));
        Assert.Equal((623, 623), (CONTROLLER.PowerUpPoints, asha.Points));
    }

    [Theory]
    [InlineData("<keyvalue>1</keyvalue>")]
    [InlineData("")]
    public void A_balance_that_cannot_be_verified_is_not_adopted(string key)
    {
        game.LogIn("Asha");
        // The scrambled value holds 8 while the plain one says 9, so they disagree even with the
        // right key; the other case sends no key at all.
        var scrambled = Encryption.encryptPointsSystem(8, 1);
        network.Answer("pointsync",
            $"<pointsync><status>1</status><initsync>1</initsync><points>9</points>"
            + $"<epoints>{scrambled}</epoints>{key}</pointsync>");
        Purse.Credit(100);

        Client.syncMyPoints();
        game.FinishRequests();

        // The player keeps 500 + 100, and the earnings are still settled because the reply's
        // status accepts them. Only the balance of 9 is refused.
        Assert.Equal((600, 0, false), (CONTROLLER.PowerUpPoints, CONTROLLER.earnedPoints, Prefs.HasKey("localpts")));
    }

    [Fact]
    public void Only_the_gains_of_trophy_counters_are_uploaded()
    {
        foreach (var centuries in (int[])[7, 10])
        {
            AchievementList.Century = centuries;
            SavePlayerPrefs.SetAchievementList();
            game.LogIn("Asha").Click("LOGOUT");
        }

        // Field 4 holds the centuries. The first login uploads 7 and the second only 10 - 7 = 3,
        // which the server adds up to 10 again.
        Assert.Equal(["7", "3"], network.FormsOf("offlineAchievements").Select(form => form["oldFameShame"]!.Split('|')[4]));
        Assert.Equal(10, AchievementList.Century);
    }

    [Fact]
    public void Trophies_won_while_an_upload_travels_go_in_the_next_one_and_are_never_sent_twice()
    {
        game.LogIn("Asha").FinishRequests();
        network.Break("offlineAchievements", Fault.Slow);
        AchievementList.Century = 7;
        SavePlayerPrefs.SetAchievementList();

        Client.UpdateOfflineAchievementsApp2PHP(CONTROLLER.ChallengeMyUid);
        game.Step(2);
        AchievementList.Century = 9;
        SavePlayerPrefs.SetAchievementList();
        Client.UpdateOfflineAchievementsApp2PHP(CONTROLLER.ChallengeMyUid);
        // The upload may now finish, but fetching the totals fails, so the game must remember by
        // itself what the server has already taken.
        network.Mend();
        network.Break("achievements", Fault.Down);
        game.FinishRequests().Click("OK");
        Client.UpdateOfflineAchievementsApp2PHP(CONTROLLER.ChallengeMyUid);
        game.FinishRequests();

        string[] centuries = [.. network.FormsOf("offlineAchievements").Select(form => form["oldFameShame"]!.Split('|')[4])];
        // 9 - 7 = 2 goes in the second upload. Had the last call sent it again, the final two
        // would be 2 and 2.
        Assert.Equal(["7", "2"], centuries[^2..]);
    }

    [Theory]
    [InlineData(Fault.Half)]
    [InlineData(Fault.Hollow)]
    public void A_trophy_upload_whose_reply_is_damaged_goes_again_at_the_next_login(Fault fault)
    {
        network.Break("offlineAchievements", fault);
        game.LogIn("Asha").Click("LOGOUT");
        network.Mend();

        game.LogIn("Asha");

        // The damaged reply leaves the upload unconfirmed, so it is repeated. The totals are
        // requested once, after the upload that was answered properly.
        Assert.Equal(2, network.FormsOf("offlineAchievements").Count);
        Assert.Single(network.FormsOf("achievements"));
    }

    // A list too short to be read would leave the trophy pages unloadable.
    [Theory]
    [InlineData("1|2")]
    [InlineData("x")]
    public void Totals_that_cannot_be_read_replace_no_trophy_counters(string fame)
    {
        AchievementList.Century = 7;
        SavePlayerPrefs.SetAchievementList();
        var stored = Prefs.GetString(StoredCounters.Achievements.Key);
        // As many zeros as there are stored counters, so this part of the reply is readable and
        // only the fame list is at fault.
        var zeros = string.Join('|', stored.Split('|').Select(_ => 0));
        network.Answer("achievements",
            $"<achievements><oldFameShame>{zeros}</oldFameShame><newFame>{fame}</newFame><newShame>1|1|1|1|1</newShame></achievements>");

        game.LogIn("Asha");

        Assert.Equal((7, stored), (AchievementList.Century, Prefs.GetString(StoredCounters.Achievements.Key)));
        Assert.Single(network.FormsOf("achievements"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1|2")]
    public void A_server_that_keeps_nothing_is_asked_only_once_more(string missions)
    {
        network.Answer("achievements", "<achievements><oldFameShame/><newFame/><newShame/></achievements>");
        network.Answer("getmissiondetails", $"<getmissiondetails><status>1</status><mc>{missions}</mc></getmissiondetails>");

        game.LogIn("Asha");

        // Empty totals cause one further upload, not an endless exchange.
        Assert.Equal(2, network.FormsOf("offlineAchievements").Count);
        Assert.InRange(network.FormsOf("getmissiondetails").Count, 2, 3);
    }

    [Fact]
    public void Missions_that_could_not_be_fetched_are_never_overwritten()
    {
        asha.Post("setmissiondetails", new { userid = asha.Id, mc = LevelFour });
        network.Break("getmissiondetails", Fault.Down);
        game.LogIn("Asha");
        network.Mend();

        game.OpenLeague("KVX").FinishRequests();

        // Without a successful fetch the game cannot know that level 4 exists, so uploading its
        // own missions would wipe it out.
        Assert.Equal((LevelFour, LevelFour), (ServersMissions, MissionControl.cloudDetailsString));
    }

    /// <summary>
    /// Level decides first: level 3 loses despite 900 XP. At equal level XP decides, 101 against
    /// 100, and then progress, where 4 wins and 3 does not.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, true)]
    [InlineData(3, 900, 9, false)]
    [InlineData(4, 101, 0, true)]
    [InlineData(4, 100, 4, true)]
    [InlineData(4, 100, 3, false)]
    public void The_missions_that_are_further_on_win(int level, int xp, int progress, bool isAhead) => Assert.Equal(
        isAhead,
        CloudConnect.FilterDB(LevelFour)!
            .CheckToSync(new MissionState { playerLevel = level, currentXP = xp, leftOver3 = progress }));

    /// <summary>
    /// Returns once the requests have ended, whether they succeeded or failed, so a broken sync is
    /// already over when the test goes on.
    /// </summary>
    void EarnAndSync(int points)
    {
        Purse.Credit(points);
        Client.syncMyPoints();
        game.FinishRequests();
    }
}
