/*
 * Checks popups, wait screens and the picture chooser in a game that starts empty, without the
 * menu's pages. The constructor adds a KeyRouter before each test, and the tests then open a popup
 * through its static method or spawn it, step the clock by hand and look at the screen. Much of
 * what the popups do depends on static state in CONTROLLER and Prefs, so a test sets that state
 * before it opens anything. Timing is checked by sampling the scale of the panel at chosen
 * moments.
 */
using KVX.Challenges;
using KVX.Harness;
using KVX.Art.Pictures;
using KVX.Core.Startup;
using KVX.StandIns.Machine;

namespace KVX.Game.Tests.Menus;

public sealed class SharedPopupTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public SharedPopupTests() => Scene.Spawn<KeyRouter>();

    public void Dispose() => game.Dispose();

    /// <summary>The panel grows in from nothing, and after OK it stands unchanged for a moment before it goes.</summary>
    [Fact]
    public void A_message_opens_and_closes_while_the_game_is_frozen()
    {
        // With the time scale at zero the popup can move only if its animation runs on unscaled
        // time.
        Time.Scale = 0;
        var popup = PopupPage.Open("Hello");
        // A function rather than a value, because the scale has to be read afresh after each step.
        float Panel() => ((PopupFrame)popup.Root).Main.Scale;
        game.Step();
        Assert.InRange(Panel(), 0, 0.5f);
        game.StepSeconds(0.5f);
        Assert.Equal(1, Panel());

        game.Click("OK").StepSeconds(0.2f);
        // 0.2 seconds after OK the popup is still whole, and by 0.4 seconds it must be gone, so
        // the pause ends somewhere between the two.
        Assert.Equal((true, 1f, 1f), (popup.IsShown, Panel(), popup.Root.Opacity));
        Assert.False(game.StepSeconds(0.2f).Shows<PopupPage>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_message_after_a_video_offer_is_a_plain_one(bool leftByKey)
    {
        NetworkManager.Instance.IsNetworkConnected = false;
        // This flag makes the next message a video offer, and it must not carry over to the one
        // after. The two branches leave the offer by Escape, or by a click that fails for want of
        // a connection and brings up a message of its own.
        CONTROLLER.isPointsRewardRV = true;
        PopupPage.Open("Watch a video?");
        if (leftByKey)
        {
            game.Step().Press(Key.Escape);
            PopupPage.Open("Plain");
        }
        else
        {
            game.Step().Click("Watch video").StepUntilSeen("No internet connection.");
        }
        Assert.Equal((true, false), (game.Step().CanClick("OK"), game.CanClick("Watch video")));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, true)]
    public void Only_challenge_play_times_out_and_the_next_request_starts_clean(int playMode, bool timesOut)
    {
        CONTROLLER.PlayModeSelected = playMode;
        PreloaderScreen.Open();
        Assert.False(game.StepSeconds(59).Sees("Timed out"));
        // Two more seconds bring the wait to 61. Play mode 2 has then timed out and closed its
        // screen, while mode 0 is still waiting.
        Assert.Equal((timesOut, timesOut), (game.StepSeconds(2).Sees("TIMED OUT.. PLEASE TRY AGAIN"), CONTROLLER.isTimedOut));
        Assert.Equal(!timesOut, game.Shows<PreloaderScreen>());

        // In mode 0 the first screen is still open here, so the single screen found below shows
        // that a new request replaces it rather than adding a second. In mode 2 the timed-out flag
        // is set and must be cleared.
        PreloaderScreen.Open();
        Assert.False(CONTROLLER.isTimedOut);
        Assert.Single(game.Step().Launch.Scene.All<PreloaderScreen>());
    }

    [Fact]
    public void The_connection_popup_can_be_left_only_once_it_has_failed()
    {
        PopupPage.Open("Behind");
        var popup = game.Step().Show(new InternetPopup());
        popup.DisplayError("Connecting...", isWaiting: true);
        // While the popup is waiting it offers no OK, and Escape must not close it.
        Assert.False(game.Press(Key.Escape).CanClick("OK"));

        popup.DisplayError("Please check your internet connection.", isWaiting: false);
        // Only the message opened first is left, so one press of Escape closed the failed popup
        // and went no further.
        Assert.Equal(["PopupPage"], game.Press(Key.Escape).PageNames);
    }

    [Theory]
    [InlineData(Key.S, true)]
    [InlineData(Key.Escape, false)]
    public void Cancelling_a_challenge_drops_its_saved_match(Key answer, bool isCancelled)
    {
        // The settings and the team list are loaded first, because the answer S leads on to the
        // main menu.
        LoadPlayerPrefs.InitializeGame();
        LoadPlayerPrefs.GetTeamList();
        AutoSave.WriteFile("<match/>");
        ConfirmationPopup.AskToCancelChallenge();
        game.Step().Press(answer);

        Assert.Null(ConfirmationPopup.instance);
        // Both halves follow the answer: S deletes the saved match and loads the main menu, while
        // Escape keeps the file and stays in the present scene.
        Assert.Equal((isCancelled, isCancelled), (!AutoSave.Exists, ManageScene.activeSceneName() == "MainMenu"));
    }

    [Theory]
    [InlineData(SceneNames.Ground, true)]
    [InlineData(SceneNames.MainMenu, false)]
    public void A_challenge_played_already_leaves_the_ground_for_the_challenge_home(string scene, bool leaves)
    {
        LoadPlayerPrefs.InitializeGame();
        LoadPlayerPrefs.GetTeamList();
        // The key router is spawned again as part of the loaded scene, so that the key pressed
        // below has something to receive it.
        game.Launch.Scene.Load(scene, () => Scene.Spawn<KeyRouter>());
        game.Step();
        CONTROLLER.CurrentMenu = "GameMode";
        var popup = ErrorMsg.Open(ErrorMsg.AlreadyPlayed);

        Assert.Contains("THIS CHALLENGE HAS BEEN PLAYED ALREADY...", game.Step().Texts);
        Assert.Equal(ErrorMsg.AlreadyPlayed, popup.errorStr);
        game.Press(Key.S).Settle();

        Assert.Null(ErrorMsg.instance);
        // The game ends in the main menu scene in both cases, so only the challenge home tells
        // whether the player was led away from the ground.
        Assert.Equal((SceneNames.MainMenu, leaves), (game.Launch.Scene.Name, game.Shows<ChallengeHome>()));
    }

    [Fact]
    public void The_e_mail_reminder_comes_once()
    {
        Prefs.SetInt("LoginDone", 1);
        (CONTROLLER.ChallengeMyUid, CONTROLLER.ChallengeLoginData) = ("7", new() { LoginMode = "Email", UserName = "Sam" });
        EmailReminder.showEmailVerifyPopup();
        game.Settle().Press(Key.Escape).Click("OK").Settle();
        EmailReminder.showEmailVerifyPopup();

        // The first call stores "ievps" as 1, and with that set the second call opens nothing.
        Assert.Equal((null, 1), (EmailVerify.instance, Prefs.GetInt("ievps")));
    }

    /// <summary>
    /// The reminder and the update offer grow from nothing and leave as their panel shrinks to nothing, not as a fade;
    /// the reminder's buttons wait for it to have grown, the update offer's do not.
    /// </summary>
    [Theory]
    [InlineData(true, "OK")]
    [InlineData(false, "LATER")]
    public void The_e_mail_reminder_and_the_update_offer_grow_and_shrink_while_the_game_is_frozen(bool isReminder, string button)
    {
        CONTROLLER.PopupText = "Have you verified your email id?";
        Time.Scale = 0;
        Page popup = isReminder ? Scene.Spawn(new EmailVerify()) : Scene.Spawn(new UpdatePopup());
        var panel = ((PopupFrame)popup.Root).Main;
        game.StepSeconds(0.05f);
        Assert.InRange(panel.Scale, 0.1f, 0.9f);
        if (isReminder)
        {
            // This click comes at 0.05 seconds, while the panel is still growing, and must have no
            // effect: half a second later the panel stands at full size instead of having gone.
            game.Click(button).StepSeconds(0.5f);
            Assert.Equal(1, panel.Scale);
        }

        // For the update offer this is the first click, made while it is still growing, and it
        // must count at once.
        game.Click(button).StepSeconds(0.15f);
        Assert.InRange(panel.Scale, 0.05f, 0.9f);
        // Full opacity at a reduced scale is what tells shrinking from fading.
        Assert.Equal(1, popup.Root.Opacity);
        Assert.True(popup.IsShown);

        game.StepSeconds(0.2f);
        Assert.True(popup.IsDestroyed);
    }

    [Theory]
    [InlineData("Email", "7", false, true)]
    [InlineData("Facebook", "7", false, false)]
    [InlineData("Email", "0", false, false)]
    [InlineData("Email", "7", true, false)]
    public void The_e_mail_reminder_waits_for_a_known_e_mail_account_and_yields_to_the_update(
        string loginMode, string userId, bool isUpdateOpen, bool isShown)
    {
        Prefs.SetInt("LoginDone", 1);
        (CONTROLLER.ChallengeMyUid, CONTROLLER.ChallengeLoginData) = (userId, new() { LoginMode = loginMode, UserName = "Sam" });
        // The refused cases each differ from the accepted one in a single point: the login mode,
        // the user id "0" or an update offer already open. None of them may store "ievps", or the
        // reminder would be used up without having been seen.
        if (isUpdateOpen) Scene.Spawn<UpdatePopup>();

        EmailReminder.showEmailVerifyPopup();

        Assert.Equal((isShown, isShown), (game.Step().Shows<EmailVerify>(), Prefs.HasKey("ievps")));
    }

    [Fact]
    public void A_second_wait_page_replaces_the_first()
    {
        LoadingPage.Open("One");
        LoadingPage.Open("Two");

        Assert.Single(game.Step().Launch.Scene.All<LoadingPage>());
        Assert.Equal((false, true), (game.Sees("One"), game.Sees("Two")));
    }

    [Fact]
    public void A_dropped_picture_becomes_the_profile_picture_and_other_files_do_not()
    {
        game.Launch.Provide<IPictureChooser>(new LocalPictureChooser { Folder = game.ProfileFolder });
        var path = Path.Combine(game.ProfileFolder, "me.png");
        AlertAnswers.AlertSelected("Photo from Gallery");

        // The name ends in .png but the content is text, so the chooser has to judge a file by
        // what it holds. The same path is then filled with a real picture and accepted.
        File.WriteAllText(path, "Not a picture");
        Input.SendDroppedFile(path);
        Assert.False(game.Step().CanClick("Use picture"));

        File.WriteAllBytes(path, DefaultAvatar.Picture.EncodePng());
        Input.SendDroppedFile(path);
        game.Step().Click("Use picture");
        Assert.NotEmpty(CONTROLLER.MyProfileImage!.EncodePng());
    }

    // Folders can vanish while they are listed, as the system's folders of open files do.
    [Fact]
    public void A_folder_that_cannot_be_listed_says_so_and_the_chooser_stays_where_it_was()
    {
        var gone = Directory.CreateDirectory(Path.Combine(game.ProfileFolder, "Holiday"));
        game.Launch.Provide<IPictureChooser>(new LocalPictureChooser { Folder = game.ProfileFolder });
        AlertAnswers.AlertSelected("Photo from Gallery");
        game.Step();

        // The folder has to exist while the chooser lists it and be gone before the click, which
        // is why one step runs in between.
        gone.Delete();
        game.Click("Holiday");

        Assert.True(game.Step().Sees("The folder Holiday cannot be opened."));
        // The entry is still there because the chooser keeps the list it had instead of moving
        // into the missing folder.
        Assert.True(game.CanClick("Holiday"));
    }

    [Fact]
    public void A_message_dims_the_page_behind_it_less_than_a_question_does()
    {
        Page[] popups =
            [ErrorMsg.Open("Oops"), InternetPopup.Open("Connecting...", isWaiting: true),
             ConfirmationPopup.AskToCancelChallenge(), AccountDeleteConfirm.Open()];

        // Reads the alpha of the first child of each popup's root, in the order opened above: two
        // messages at 0.6, then two questions at 0.8.
        Assert.Equal([0.6f, 0.6f, 0.8f, 0.8f], popups.Select(popup => ((Box)popup.Root).Children[0].Surface.Fill.From.A));
    }
}
