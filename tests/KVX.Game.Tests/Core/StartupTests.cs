/*
 * Runs the game from launch to the menus and checks what it stores, pays, shows and asks for on
 * the way. Most tests use Launched, whose action fills Prefs or swaps a device service before the
 * game reads them. PassStartup then answers the opening screens, while tests about those screens
 * step through them by hand. Time moves only through the game's Calendar, and Restart launches
 * again with the stored values kept. Coming back to the main menu repeats part of the start, so
 * several tests load that scene again to see that nothing happens twice.
 */
using KVX.Harness;
using KVX.Core.Permissions;
using KVX.Core.Startup;
using KVX.StandIns.Machine;

namespace KVX.Game.Tests.Core;

public sealed class StartupTests
{
    [Theory]
    [InlineData("standalone")]
    [InlineData("android")]
    public void A_first_launch_pays_500_points_once_and_again_only_after_a_day(string platform)
    {
        using var game = new TestGame(new TestOptions { Settings = new() { ["TargetPlatform"] = platform } });
        game.StepUntilShown<WelcomeScreen>().Click("Continue").StepUntilSeen("Today you have received 500 points.");
        // Exactly one of the two may be showing, as unequal booleans mean one true and one false.
        Assert.NotEqual(game.Shows<PopupPage>(), game.Shows<AlertBox>());
        game.PassStartup();
        Assert.Equal((500, "GameMode"), (CONTROLLER.PowerUpPoints, CONTROLLER.CurrentMenu));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal((0, 96), (Prefs.GetInt("GDPR_Compliant", -1), Prefs.GetInt("version")));

        // Closing an unrelated alert with OK must neither pay the bonus again nor leave the main
        // menu.
        AlertAnswers.ShowAlert("", "Something else", "OK");
        game.Step().Click("OK").Step(5);
        Assert.Equal((500, "MainMenu"), (CONTROLLER.PowerUpPoints, ManageScene.activeSceneName()));

        // The restart at 23.9 hours pays nothing and leaves the time of the last bonus alone. The
        // further 0.2 makes 24.1 hours since that bonus, so the next restart pays.
        game.Calendar.Advance(TimeSpan.FromHours(23.9));
        game.Restart().StepUntil(() => ManageScene.activeSceneName() == "MainMenu");
        Assert.Equal(500, CONTROLLER.PowerUpPoints);

        game.Calendar.Advance(TimeSpan.FromHours(0.2));
        game.Restart().PassStartup();
        Assert.Equal(1000, CONTROLLER.PowerUpPoints);
    }

    [Fact]
    public void Crossing_the_date_line_brings_no_second_bonus_and_the_stamp_keeps_its_form()
    {
        using var game = new TestGame();
        // The zone is set after the game is built, so only the restart starts up under it.
        game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Baker", TimeSpan.FromHours(-12), "Baker", "Baker"));
        game.Restart().PassStartup();
        Assert.Equal(500, CONTROLLER.PowerUpPoints);
        // The stamp counts seconds of UTC from the start of the year 1, as Ticks does, and not
        // from 1970.
        var utcSeconds = game.Calendar.GetUtcNow().Ticks / TimeSpan.TicksPerSecond;
        Assert.InRange(utcSeconds - long.Parse(Prefs.GetString("pointsinaday")), 0, 60);

        game.Calendar.Advance(TimeSpan.FromMinutes(1));
        // Going from UTC-12 to UTC+14 moves the local clock 26 hours ahead while only a minute
        // passes. A bonus reckoned in local time would be paid again.
        game.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Kiritimati", TimeSpan.FromHours(14), "Line", "Line"));
        game.Restart().StepUntil(() => ManageScene.activeSceneName() == "MainMenu");
        Assert.Equal(500, CONTROLLER.PowerUpPoints);
    }

    [Fact]
    public void Keys_alone_lead_to_the_menus()
    {
        using var game = TestGame.Start();
        game.StepUntilShown<WelcomeScreen>().Press(Key.Escape).StepUntilShown<PopupPage>().Press(Key.S).Step(3);
        Assert.Equal((500, "MainMenu"), (CONTROLLER.PowerUpPoints, ManageScene.activeSceneName()));
    }

    [Fact]
    public void Garbled_keys_do_not_stop_the_start()
    {
        string[] keys = ["pointsinaday", "newupdate", "graphics", "version", "teamlist", "android-free", "LoginDone", "ievps"];
        // Each key gets the same junk, which is neither a number nor a complete document.
        using var game = Launched(() => Array.ForEach(keys, key => Prefs.SetString(key, "<kvx><version>|-9")));
        game.StepUntilSeen("Saved data damaged").Click("OK").PassStartup();
        // A bonus stamp that does not read is taken as one of today's.
        Assert.Equal(0, CONTROLLER.PowerUpPoints);
    }

    /// <summary>A key, junk in it, and what the game makes of the key once told.</summary>
    public static TheoryData<string, object, Func<bool>> StartMarks => new()
    {
        // The welcome screen asks again.
        { "Welcome_Screen_Closed_New", "abc", () => Prefs.GetInt("Welcome_Screen_Closed_New") == 1 },
        { "ievps", 7, () => CONTROLLER.isEmailVerifyPopupShown == 0 && !Prefs.HasKey("ievps") },
        { "version", "abc", () => Prefs.GetInt("version") == CONTROLLER.CURRENT_VERSION },
        { "resetRate", "abc", () => Prefs.GetInt("resetRate") == CONTROLLER.CURRENT_VERSION },
        { "askForReview", "later", () => CONTROLLER.canShowReview == "" && !Prefs.HasKey("askForReview") },
    };

    [Theory]
    [MemberData(nameof(StartMarks))]
    public void Junk_in_a_mark_of_the_start_is_told_and_taken_as_missing(string key, object junk, Func<bool> isMissing)
    {
        using var game = Launched(() =>
        {
            // Valid marks come first, so that the key under test is the only damaged one. When it
            // is one of these two, the junk replaces the valid value.
            Prefs.SetInt("Welcome_Screen_Closed_New", 1);
            Prefs.SetInt("resetRate", CONTROLLER.CURRENT_VERSION);
            if (junk is int number) Prefs.SetInt(key, number);
            else Prefs.SetString(key, (string)junk);
        });

        // Some are read on the way to the menus, after the daily bonus.
        var told = false;
        // Goes on until the main menu is reached and the message has been seen, in either order,
        // and gives up after 600 steps.
        for (var step = 0; step < 600 && !(game.Launch.Scene.Name == SceneNames.MainMenu && told); step++)
        {
            // Looked for before the click, because OK closes the message.
            told |= game.Sees("Saved data damaged");
            if (game.CanClick("OK")) game.Click("OK");
            else if (game.Shows<WelcomeScreen>()) game.Click("Continue");
            game.Step();
        }

        // The state is checked last and only if the player was told, since some marks are written
        // anew during the start.
        Assert.True(told && isMissing());
    }

    [Fact]
    public void Junk_in_the_bonus_stamp_a_ticket_or_the_kept_downloads_is_told_and_costs_or_pays_nothing()
    {
        using var game = Launched(() =>
        {
            Prefs.SetInt("PowerUpPoints", 1234);
            Prefs.SetString("pointsinaday", "abc");
            Prefs.SetString("isRVWatchedForFreeEntry", "yes");
            Prefs.SetString("unansweredpts", "{\"UserId\":");
            Prefs.SetString("APP_SETTINGS_ROOT_SAVEKEY", "{\"AppSettings\":");
        });

        game.StepUntilSeen("Saved data damaged").StepSeconds(3);
        // Gathered before OK closes the message that names the damaged values.
        var told = string.Join("\n", game.Texts);
        game.Click("OK").PassStartup();

        // An unchanged 1234 shows that the unreadable stamp paid no bonus. The unreadable ticket
        // counts as not held.
        Assert.Equal((1234, false), (CONTROLLER.PowerUpPoints, CONTROLLER.isRVWatchedForFreeEntry));
        Assert.Contains("the time of your daily bonus", told);
        Assert.Contains("an entry ticket", told);
        Assert.Contains("a setting", told);

        // The kept points upload is read only when points are synced, so its damage is told here
        // and not at the start.
        KVX.Net.PHPChallengeIntegrator.instance!.syncMyPoints();
        Assert.Contains(game.StepSeconds(1).Texts, text => text.Contains("could not be read: your points"));
        Assert.Equal(1234, CONTROLLER.PowerUpPoints);
    }

    [Fact]
    public void The_players_ids_never_reach_the_log()
    {
        const string UserId = "4711";
        // Records from the lowest level up, so that the most detailed lines are searched too.
        var log = new RecordingLog(LogLevel.Trace);
        using var game = new TestGame(new TestOptions
        {
            Log = log,
            Prepare = _ =>
            {
                Prefs.SetInt("LoginDone", 1);
                Prefs.SetString("ChallengeMyUid", UserId);
            },
        }).PassStartup();
        // Answers every request with an empty body, so that no network is needed.
        Http.Transport = (_, _) => Task.FromResult(new HttpResponseMessage { Content = new StringContent("") });
        var attribution = game.Get<HalvaneMarshmallowPermission>().Attribution;

        attribution.checkAnyAttributionCampignReferred("utm_source=google&utm_medium=cpc");
        game.StepSeconds(12);

        string[] ids = [UserId, CONTROLLER.DeviceID, attribution.advertisingIdd];
        // An empty id would be found in every line and make the last check fail for the wrong
        // reason.
        Assert.All(ids, id => Assert.NotEqual("", id));
        // Without any lines the search below would prove nothing.
        Assert.NotEmpty(log.Lines);
        Assert.DoesNotContain(log.Lines, line => ids.Any(line.Contains));
    }

    [Fact]
    public void A_logged_in_player_gets_their_own_place_on_the_shout_board_back()
    {
        using var game = Launched(() =>
        {
            Prefs.SetInt("LoginDone", 1);
            Prefs.SetString("ChallengeMyUid", "41");
            // Each entry pairs a user id with a message id, so user 41 gets 30 and not the 12 of
            // user 7.
            Prefs.SetString("lastChatID", "7$12|41$30");
        }).PassStartup();

        Assert.Equal(30, CONTROLLER.lastChatMessageID);
    }

    /// <summary>
    /// Version 87 is the last whose quick match is dropped. WinCount goes in both cases, and the
    /// stored version becomes 96.
    /// </summary>
    [Theory]
    [InlineData(87, false)]
    [InlineData(88, true)]
    public void Quick_matches_of_old_builds_and_obsolete_keys_are_dropped(int version, bool matchIsKept)
    {
        using var game = Launched(() =>
        {
            Prefs.SetInt("version", version);
            Prefs.SetString("VOD-Quick", "<match/>");
            Prefs.SetInt("WinCount", 3);
        }).PassStartup();

        Assert.Equal((matchIsKept, false, 96), (Prefs.HasKey("VOD-Quick"), Prefs.HasKey("WinCount"), Prefs.GetInt("version")));
    }

    [Fact]
    public void Generated_player_names_become_real_ones_and_chosen_names_stay()
    {
        using var game = TestGame.Empty();
        LoadPlayerPrefs.GetTeamList();
        var players = CONTROLLER.TeamList[2].PlayerList;
        // A generated name carries the player's place counted from 1, in two digits. "Player01" at
        // index 0 and "Player11" at index 10 are therefore replaced, while "Player01" at index 1
        // does not match its place and stays. The real names are noted here before the next line
        // overwrites them.
        string[] expected = [players[0].PlayerName, "Player01", players[10].PlayerName];
        (players[0].PlayerName, players[1].PlayerName, players[10].PlayerName) = ("Player01", "Player01", "Player11");
        SavePlayerPrefs.SetTeamList();

        ChangesInPlayerPrefs.checkForChangesInPlayerPrefs();

        // Fetched again, so that the result is read from the list as it stands after the check.
        players = CONTROLLER.TeamList[2].PlayerList;
        Assert.Equal(expected, new[] { players[0].PlayerName, players[1].PlayerName, players[10].PlayerName });
    }

    [Fact]
    public void The_stored_graphics_level_comes_back_and_a_small_memory_chooses_low()
    {
        // The device is swapped before the start, where the graphics level is chosen.
        using var game = Launched(() => Launch.Current.Provide<IDeviceInfo>(new LocalDeviceInfo { MemoryMegabytes = 1023 }));
        Assert.Equal((GraphicsQuality.Low, true), (Graphics.Current.Quality, CONTROLLER.LowEndMobile));

        // A level chosen by the player is stored, and after a restart it decides instead of the
        // memory size.
        CONTROLLER.graphicsLevel = "high";
        GraphicsLevel.setGraphicsLevelManually();
        game.Restart();
        Assert.Equal(("high", false), (CONTROLLER.graphicsLevel, CONTROLLER.LowEndMobile));
    }

    [Fact]
    public void A_pending_upload_keeps_what_was_played_offline()
    {
        using var game = Launched(() =>
        {
            NetworkManager.Instance.IsNetworkConnected = false;
            Prefs.SetInt("LoginDone", 1);
            Prefs.SetInt("isSync", 1);
            Prefs.SetString("ChallengeMyUid", "7");
            Prefs.SetString("powerupPts", "earlier");
        }).PassStartup();
        // Without a network the start leaves the mark of the pending upload in place.
        Assert.True(Prefs.HasKey("isSync"));

        Prefs.SetString("powerupPts", "later");
        NetworkManager.Instance.IsNetworkConnected = true;
        // Arriving in the menus with the network back must neither replace the later value nor
        // clear the mark.
        ManageScene.loadScene(SceneNames.MainMenu);
        game.Step();

        Assert.Equal(("later", true), (Prefs.GetString("powerupPts"), Prefs.HasKey("isSync")));
    }

    [Fact]
    public void A_logged_out_player_does_not_get_the_last_users_picture()
    {
        // LoginDone is not set, so the stored path belongs to nobody who is logged in.
        using var game = Launched(() => Prefs.SetString("PicPath", "http://127.0.0.1/old.png")).PassStartup();
        Assert.Equal("", CONTROLLER.ChallengeMyPic);
    }

    /// <summary>
    /// The game is at version 96, so 97 is offered and 96 is not. The file link still brings up the
    /// offer, but clicking it opens nothing.
    /// </summary>
    [Theory]
    [InlineData(97, "https://example.org/get", 1)]
    [InlineData(97, "file:///bin/sh", 0)]
    [InlineData(96, "https://example.org/get", 0)]
    public void A_newer_build_is_offered_once_and_only_a_web_link_is_opened(int version, string link, int opened)
    {
        var document = $"<kvx><version>{version}</version><description>One|Two</description><link>{link}</link></kvx>";
        using var game = Launched(() => Prefs.SetString("android-free", document)).PassStartup();
        // The description is split at each bar and shown as a list, which is why "Two" appears
        // with its own star. The stored document is kept only while it offers a newer version.
        Assert.Equal((version > 96, version > 96), (game.Sees("* Two"), Prefs.HasKey("android-free")));

        if (version > 96) game.Click("UPGRADE").StepUntil(() => UpdatePopup.instance is null);
        Assert.Equal(opened, ((LocalLinkOpener)game.Launch.Service<ILinkOpener>()).Opened.Count);

        // A second arrival in the menus must not bring the offer back.
        ManageScene.loadScene(SceneNames.MainMenu);
        Assert.False(game.Step().Shows<UpdatePopup>());
    }

    [Fact]
    public void A_forced_update_keeps_the_game_frozen_when_the_menus_open_behind_it()
    {
        using var game = TestGame.InMenu();
        ForcedUpdate.Open();

        ManageScene.loadScene(SceneNames.MainMenu);
        game.Step(3);

        // A scale of 0 stops game time, and loading the menus must not set it running again.
        Assert.Equal((0, true), (Time.Scale, game.Shows<ForcedUpdate>()));
    }

    [Fact]
    public void A_refused_permission_is_explained_once_and_then_sent_to_the_settings()
    {
        using var game = TestGame.Empty();
        // The device answers as one that has refused but still lets the game explain, which
        // selects the first message.
        var device = new LocalPermissions { Refuses = true, WantsExplanation = true };
        game.Launch.Provide<IPermissions>(device);
        var (contacts, grants) = (new Permission("contacts", "To find your friends."), 0);

        contacts.requestThePermission("Fine", () => grants++);
        game.StepUntilSeen("To find your friends.").Click("Fine").Step();
        // Refusing without a wish for an explanation selects the message that points to the
        // settings.
        device.WantsExplanation = false;
        contacts.requestThePermission("Fine", () => grants++);
        game.StepUntilSeen("please enable it from setting!").Click("Cancel");
        Assert.Equal(0, grants);

        device.Refuses = false;
        contacts.requestThePermission("Fine", () => grants++);
        // The callback runs within the call, with no step needed, and only for this third request.
        // The key stored under the permission's name is gone once it is granted.
        Assert.Equal((1, false), (grants, Prefs.HasKey("contacts")));
    }

    [Fact]
    public void A_permission_batch_does_not_run_the_start_up_again()
    {
        using var game = TestGame.Start();
        game.StepUntilShown<WelcomeScreen>().Click("Continue").StepUntilShown<PopupPage>();
        HalvaneMarshmallowPermission.instance!.requestTheInitialPermissions();
        // A start run twice would put a second bonus page over the first.
        Assert.Single(game.Step().Launch.Scene.All<PopupPage>());
    }

    /// <summary>
    /// Unpushed, it is asked for once during the start and once for each of the two visits below,
    /// which makes 3. Once it has been pushed there are no requests.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void The_install_referrer_is_asked_for_at_every_arrival_in_the_menus_until_it_has_been_pushed(
        int pushed, int requests)
    {
        var device = new ReferrerCounter();
        using var game = Launched(() =>
        {
            Launch.Current.Provide<IDeviceInfo>(device);
            Prefs.SetInt("refererPushed", pushed);
        }).PassStartup();

        for (int visit = 0; visit < 2; visit++)
        {
            ManageScene.loadScene(SceneNames.MainMenu);
            game.Step(3);
        }

        Assert.Equal(requests, device.Requests);
    }

    /// <summary>
    /// Counts the referrer requests and passes them on to a local device, so the game still gets
    /// its answers.
    /// </summary>
    sealed class ReferrerCounter : IDeviceInfo
    {
        readonly LocalDeviceInfo device = new();

        public int Requests { get; private set; }

        public string DeviceId => device.DeviceId;

        public int MemoryMegabytes => device.MemoryMegabytes;

        public bool CanLaunch(string package) => false;

        public void RequestAdvertisingId(Action<string> answered) => device.RequestAdvertisingId(answered);

        public void RequestInstallReferrer(Action<string> answered)
        {
            Requests++;
            device.RequestInstallReferrer(answered);
        }
    }

    /// <summary>
    /// The cases mark the limits: one character before the dot is too few, as is an ending of one
    /// letter, while one of five is too many. A trailing line break is refused, although $ alone in
    /// a .NET pattern would let it pass. U+203F counts as a word character for \w but is refused
    /// here, while the letter ë is accepted. Null gives false and does not throw.
    /// </summary>
    [Theory]
    [InlineData("a@bc.de", true)]
    [InlineData("sam.hill@10.0.255.1", true)]
    [InlineData("a@b.de", false)]
    [InlineData("a@bc.d", false)]
    [InlineData("a@bc.defgh", false)]
    [InlineData("a@bc.de\n", false)]
    [InlineData("Zoë_9@bc.de", true)]
    [InlineData("ab\u203F@bc.de", false)]
    [InlineData(null, false)]
    public void E_mail_addresses_are_checked(string? address, bool isValid) =>
        Assert.Equal(isValid, RegExpression.isValidEmail(address));

    /// <summary>
    /// Sixty labels followed by a character that cannot match make a backtracking pattern try a
    /// great many ways to divide the text before it gives up.
    /// </summary>
    [Fact]
    public void An_address_of_many_labels_does_not_hang_the_check() =>
        Assert.False(RegExpression.isValidEmail("a@" + string.Concat(Enumerable.Repeat("abcdefgh.", 60)) + "!"));

    /// <summary>
    /// The action runs before the game reads its stored values. The game comes back before its
    /// opening screens are answered, and the caller disposes it.
    /// </summary>
    static TestGame Launched(Action prepare) => new(new TestOptions { Prepare = _ => prepare() });
}
