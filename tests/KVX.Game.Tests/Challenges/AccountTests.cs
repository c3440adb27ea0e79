/*
 * Plays the life of an account through the game's pages against a test server: registering,
 * logging in, verifying, changing, restoring and deleting, with social sign-in and push
 * registration beside them. A TestGame clicks, types and steps as a player would, and
 * FinishRequests lets replies arrive before the next check. Results are read from the screen, from
 * static state such as CONTROLLER, and from Prefs. A FaultyNetwork put on a running game delays or
 * forges replies and shows the forms that were sent. The last two theories call AccountRules
 * directly, with no game.
 */
using KVX.Art.Emblems;
using KVX.Challenges;
using KVX.Challenges.Accounts;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Menus.Landing;
using KVX.Net;
using KVX.Net.Accounts;
using KVX.Services;
using KVX.StandIns.Machine;
using KVX.Store.PowerUps;

namespace KVX.Game.Tests.Challenges;

public sealed class AccountTests : IDisposable
{
    const string Address = "asha@example.com";

    /// <summary>
    /// Games made within one test share this server, which is how an account can move between
    /// profiles. Tests of social sign-in make a server of their own with other settings.
    /// </summary>
    readonly TestServer server = new(("Promotions", false));

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("Login")]
    [InlineData("Register")]
    public void A_form_takes_typing_as_soon_as_it_opens(string form)
    {
        // No field is clicked before the typing, so the form must have put the focus on one
        // itself, and the text must land in a single field.
        using var game = server.NewGame().PassStartup().Click("LOGIN").Click(form).Step(2).Type(Address);

        Assert.Single(game.Clickables.OfType<TextField>(), field => field.Text == Address);
    }

    [Fact]
    public void An_account_lives_its_whole_life_through_the_pages()
    {
        using var game = server.NewGame().PassStartup().Register("Asha");
        Assert.True(game.Sees("HI ASHA"));

        game.OpenLeague("KVX").Click("Account").FinishRequests().Click("Verify").StepUntilSeen("tossed up").Click("OK");
        // The mailed link is opened at the server, outside the game. The restarted game below then
        // has to show the outcome on its Account page.
        Assert.True(server.OpenMailedLink(Address));
        game.Restart().PassStartup().FinishRequests().OpenLeague("KVX").Click("Account").StepUntilSeen("cannot be changed");
        Assert.Equal(1000, CONTROLLER.PowerUpPoints);

        File.WriteAllBytes(Path.Combine(game.ProfileFolder, "me.png"), TeamEmblems.Club(1).EncodePng());
        // Swaps the picture chooser for one that looks in the profile folder, where the picture
        // has just been written.
        game.Launch.Provide<IPictureChooser>(new LocalPictureChooser { Folder = game.ProfileFolder });
        game.Click("Edit photo").Click("Photo from Gallery").Click("me.png").Click("Use picture").FinishRequests();
        // The stored path is an address on the server, which shows that the picture was uploaded
        // and not merely remembered as a local file.
        Assert.StartsWith(server.Address, Prefs.GetString("PicPath"));

        // The refused attempt comes first: the successful one asks for a new login, so the form
        // could not be used again after it.
        ChangePassword("wrong").StepUntilSeen("Old password is incorrect").Click("OK");
        ChangePassword(FormClient.DefaultPassword).StepUntilSeen("please relogin").Click("OK");
        // Without an argument the default password is sent, which the change has just made wrong.
        game.Click("Challenge").SubmitEmail("Asha").FinishRequests().SubmitPassword().StepUntilSeen("Incorrect password!")
            .Click("OK");
        game.SubmitPassword("late-cut").StepUntilShown<ChallengeHome>().FinishRequests();
        // After the new login the picture must be back in place of the default one.
        Assert.NotSame(CONTROLLER.DefaultFbpic, CONTROLLER.MyProfileImage);

        // LOGOUT is there to click after the restart, so the login outlived it; the forgotten
        // password is then tried from the login page.
        game.Restart().PassStartup().FinishRequests().Click("LOGOUT").SubmitEmail("Asha").FinishRequests();
        game.Click("Forgot password?").Click("Submit").StepUntilSeen("New password has been sent").Click("OK");
        game.SubmitPassword(server.MailedPassword(Address)).StepUntilSeen("HI ASHA").FinishRequests();

        game.OpenLeague("KVX").Click("Account").Click("Delete account").Click("Yes").FinishRequests()
            .StepUntilShown<LandingPage>();
        // Deletion clears the account from the running game; the line below checks that the server
        // has forgotten it too.
        Assert.Equal((0, ""), (CONTROLLER.PowerUpPoints, CONTROLLER.ChallengeMyUid));
        game.SubmitEmail("Asha").StepUntilSeen("doesn't exist in our database");

        // The new password and its repetition are fixed, so the old password alone decides how the
        // change ends.
        TestGame ChangePassword(string old) =>
            game.Fill("Old password", old).Fill("New password", "late-cut").Fill("Re-enter password", "late-cut")
                .Click("Save changes");
    }

    [Fact]
    public void Points_career_trophies_and_missions_follow_the_account_to_another_profile()
    {
        using var home = server.NewGame().PassStartup();
        // Set before the registration, while the missions and the power-up are changed after it,
        // so progress from both sides of it has to reach the server.
        AchievementList.Century = 2;
        SavePlayerPrefs.SetAchievementList();
        home.Register("Asha");
        MissionControl.playerLevel = 4;
        SavePlayerPrefs.SetMissionStatus();
        PowerUpCatalogue.InShopOrder[0].Add(3);
        home.OpenLeague("KVX").TossForQuickMatch().PassToss().TakeTheField().PlayToTheResult().LeaveResult().FinishRequests();
        // Copied now because the second game is read through the same static members, which will
        // then hold its own values.
        var (points, career) = (CONTROLLER.PowerUpPoints, StoredCounters.Profile.Text);
        var (missions, powerUps) = (MissionControl.cloudDetailsString, PowerUpCatalogue.InShopOrder[0].Owned);
        // Guards the comparison of careers: had the match counted for nothing, two blank careers
        // would be equal too.
        Assert.True(UserProfileList.RunsScored > 0);

        using var away = server.NewGame(seed: 2).PassStartup().LogIn("Asha");

        // The second profile must stand 500 points above the first, while the career text has to
        // be the same.
        Assert.Equal((points + 500, career), (CONTROLLER.PowerUpPoints, StoredCounters.Profile.Text));
        Assert.Equal((2, powerUps), (AchievementList.Century, PowerUpCatalogue.InShopOrder[0].Owned));
        Assert.Equal((4, missions), (MissionControl.playerLevel, MissionControl.cloudDetailsString));
    }

    [Fact]
    public void A_login_leads_to_what_it_was_asked_for_and_leaves_no_password_behind()
    {
        // Registered straight at the server, so that the game starts with nobody logged in.
        server.Register("Asha");
        using var game = server.NewGame().PassStartup().StepUntilShown<LandingPage>();

        game.Click("New challenge").SubmitEmail("Asha").FinishRequests().Fill("Your password", "secret");
        Assert.False(game.Sees("secret"));
        game.Click("Forgot password?").Click("Back");
        // The typed address survives the trip to the forgotten password page and back.
        Assert.True(game.Sees(Address));
        // The login was asked for by "New challenge", so it leads to the choice of game and not to
        // a general page.
        game.SubmitPassword().StepUntilShown<SelectGame>();

        game.Get<ChallengeLogin>().ShowMe();
        // The hint shows in an empty field, so seeing it proves that the password typed earlier is
        // gone.
        Assert.True(game.Step().SubmitEmail("Asha").FinishRequests().Sees("Your password"));
    }

    [Fact]
    public void A_reply_after_the_time_out_is_dropped_but_the_next_login_is_not()
    {
        server.Register("Asha");
        using var game = server.NewGame().PassStartup().OpenLeague("KVX").Click("Challenge").SubmitEmail("Asha").FinishRequests();
        var network = new FaultyNetwork(game);
        CONTROLLER.PlayModeSelected = 2;

        network.Break("emaillogin", Fault.Slow);
        // Nothing is expected in the first 59 seconds; the message must come within the next 2.
        game.SubmitPassword().StepSeconds(59).StepUntilSeen("Timed out...", seconds: 2).Click("OK");
        network.Mend();
        // The late reply now comes in. The login page must still be there and usable, with no
        // login made from it.
        Assert.True(game.FinishRequests().CanClick("Register"));
        Assert.False(CONTROLLER.ChallengeLoginData.InitialLogin);

        // Sets the mark of a time-out by hand. A new login has to get through in spite of it, or
        // the player would be locked out after one slow reply.
        CONTROLLER.isTimedOut = true;
        game.SubmitEmail("Asha").FinishRequests().SubmitPassword().Await(game.Shows<ChallengeHome>);
    }

    [Fact]
    public void An_unknown_login_status_leaves_the_page_usable_and_a_picture_address_opens_no_file()
    {
        var asha = server.Register("Asha");
        using var game = server.NewGame().PassStartup().SubmitEmail("Asha").FinishRequests();
        var network = new FaultyNetwork(game);
        var file = Path.Combine(game.ProfileFolder, "private.png");
        // A real picture, so that following the file address would succeed and show up as a
        // changed profile image.
        File.WriteAllBytes(file, TeamEmblems.Club(1).EncodePng());

        network.Answer("emaillogin", "<login><status>7</status></login>");
        game.SubmitPassword().FinishRequests();
        // The waiting screen must be gone as well, or the page could not be used for the next
        // attempt.
        Assert.False(game.Shows<WaitTime>() || CONTROLLER.ChallengeLoginData.InitialLogin);
        // Neither a status that is not a login nor a login of no user is reported as one; the second is not read at all.
        network.Answer("emaillogin", "<login><status>1</status><userid>0</userid></login>");
        Assert.False(game.Click("Login now").FinishRequests().Shows<ErrorMsg>());
        // No user is set, and neither of the two replies has been counted as a login.
        Assert.Equal(("", 0), (CONTROLLER.ChallengeMyUid, game.EventsNamed("Login_comp").Count));

        network.Answer("emaillogin", $"<login><status>1</status><userid>{asha.Id}</userid><image>file://{file}</image></login>");
        game.Click("Login now").FinishRequests();
        Assert.Equal((asha.Id, 1), (CONTROLLER.ChallengeMyUid, game.EventsNamed("Login_comp").Count));
        // The login itself went through, so the picture alone was refused.
        Assert.Same(CONTROLLER.DefaultFbpic, CONTROLLER.MyProfileImage);
    }

    [Fact]
    public void Each_change_of_the_logged_in_user_is_logged()
    {
        server.Register("Asha");
        var log = new RecordingLog(LogLevel.Information);
        using var game = new TestGame(new TestOptions { Server = server, Log = log }).PassStartup();

        game.LogIn("Asha").FinishRequests();

        Assert.Contains("ChallengeMyUid==", log.Lines);
    }

    [Fact]
    public void No_password_leaves_the_machine_over_plain_http()
    {
        // The transport throws on use, so no request of this test can reach a network, whatever
        // the game tries.
        using var game = new TestGame(new TestOptions
        {
            Settings = new() { ["Server"] = "http://cricket.example.com" },
            Prepare = launch => launch.Service<HttpService>().Transport = (_, _) => throw new HttpRequestException(),
        }).PassStartup();
        var network = new FaultyNetwork(game);

        game.SubmitRegistration("Asha").StepUntilSeen("password was not sent");

        // The complaint alone would not do: no registration form may have been handed to the
        // network at all.
        Assert.Empty(network.FormsOf("emailregister"));
    }

    [Fact]
    public void A_stored_store_profile_logs_in_without_a_password()
    {
        using var social = new TestServer(("Promotions", false), ("TrustSocialSignIn", true));
        using var game = social.NewGame().PassStartup();
        // A stored id and name are all that the login below has to go on; no password is entered
        // anywhere.
        Prefs.SetString("gid", "77");
        Prefs.SetString("gname", "Asha");

        LoginRequests.googlePlayLoginApi();

        Assert.Equal("Asha", game.FinishRequests().Launch.State.ChallengeLoginData.UserName);
        Assert.False(game.Shows<ErrorMsg>() || game.Shows<PreloaderScreen>());
    }

    [Fact]
    public void A_device_is_registered_once_and_for_a_user_even_when_nobody_is_logged_in()
    {
        using var game = server.NewGame().PassStartup().FinishRequests();
        var network = new FaultyNetwork(game);
        (CONTROLLER.canSendPushNotification, CONTROLLER.deviceRegistrationID) = (true, "device-7");

        // The same call is made twice, with the first reply finished in between, and a single form
        // must come of it.
        PHPChallengeIntegrator.instance!.RegisterUserDevice();
        game.FinishRequests();
        PHPChallengeIntegrator.instance!.RegisterUserDevice();
        game.FinishRequests();

        var form = Assert.Single(network.FormsOf("registeruserdevice"));
        // With nobody logged in the user id is sent empty, but through the request meant for
        // users, not the one for devices alone.
        Assert.Equal(("", "device-7"), (form["userid"], form["registerid"]));
        Assert.Empty(network.FormsOf("registerdevice"));
        Assert.Equal(96, Prefs.GetInt("DeviceRegistered"));
    }

    [Fact]
    public void The_push_holder_registers_the_device_only_once_it_holds_a_token()
    {
        using var game = server.NewGame().PassStartup().FinishRequests();
        var network = new FaultyNetwork(game);
        var push = PushNotification.instance!;
        (CONTROLLER.canSendPushNotification, CONTROLLER.deviceRegistrationID) = (true, "");

        push.RegisterDeviceToPHP();
        game.FinishRequests();
        // The token is still empty, so sending now would register a device that could not be
        // reached.
        Assert.Empty(network.FormsOf("registeruserdevice"));

        push.registrationSucceededEvent("device-9");
        push.RegisterDeviceToPHP();
        game.FinishRequests();
        // Single counts the forms of the whole test, so it also rules out a late one from the
        // first attempt.
        Assert.Equal("device-9", Assert.Single(network.FormsOf("registeruserdevice"))["registerid"]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_social_profile_logs_in_only_if_the_server_accepts_it(bool trusted)
    {
        using var social = new TestServer(("Promotions", false), ("TrustSocialSignIn", trusted));
        using var game =
            new TestGame(new TestOptions { Server = social, Settings = new() { ["SocialSignIn:Id"] = "77" } }).PassStartup();

        SocialLogin.FacebookLogin();
        // The frames let the sign-in itself finish first, so that its login request exists when
        // FinishRequests is called.
        game.Step(10).FinishRequests();

        // Exactly one of the two must happen: a login when the server accepts the profile, an
        // error when it does not.
        Assert.Equal((trusted, !trusted), (CONTROLLER.ChallengeLoginData.InitialLogin, game.Shows<ErrorMsg>()));
        Assert.False(game.Shows<PreloaderScreen>() || game.Shows<InternetPopup>());
    }

    [Fact]
    public void A_social_sign_in_that_fails_says_why()
    {
        // No social id is in the settings here, unlike in the tests around it, so the sign-in
        // fails before there is a profile to log in with.
        using var game = server.NewGame().PassStartup();

        SocialLogin.FacebookLogin();
        game.Step(10).FinishRequests();

        Assert.True(game.Shows<ErrorMsg>() && game.Sees("not connected to a social network"));
        // The cause is not the connection, so the popup about the internet would mislead the
        // player.
        Assert.False(game.Shows<InternetPopup>() || CONTROLLER.ChallengeLoginData.InitialLogin);
    }

    [Fact]
    public void A_social_account_changes_only_its_name()
    {
        using var social = new TestServer(("Promotions", false), ("TrustSocialSignIn", true));
        using var game =
            new TestGame(new TestOptions { Server = social, Settings = new() { ["SocialSignIn:Id"] = "77" } }).PassStartup();
        SocialLogin.FacebookLogin();
        game.Step(10).FinishRequests().Click("Back").Settle().Click("Account").FinishRequests().Settle();
        string name = CONTROLLER.ChallengeLoginData.UserName;
        // The photo and the password must not be on offer for such an account.
        Assert.False(game.CanClick("Edit photo") || game.CanClick("Old password"));

        // The order matters: the last row is accepted and asks for a new login, so the refused
        // names have to come before it. "Elevenchars" is one letter over the limit of 10.
        foreach (var (typed, answer) in new[]
        {
            (name, "No changes made.."), ("   ", "Please enter a valid username"),
            ("Elevenchars", "Max character size for username is 10"), ("Ash", "Successfully updated, please relogin"),
        })
        {
            game.Fill("User name", typed).Click("Save changes").FinishRequests();
            // On failure the message lists the texts on the screen, since the loop alone would not
            // tell which name went wrong.
            Assert.True(game.Shows<ErrorMsg>() && game.Sees(answer), $"{typed}: {string.Join(" | ", game.Texts)}");
            game.Click("OK").Settle();
        }
    }

    [Fact]
    public void The_details_that_arrive_while_the_player_types_leave_the_account_form_alone()
    {
        using var game = server.NewGame().PassStartup().Register("Asha").OpenLeague("KVX").Click("Account").FinishRequests();
        game.Fill("User name", "Ash").Fill("Old password", "cover-drive");

        // Asks for the user's details as the game does by itself, while the form holds changes
        // that are not saved.
        PHPChallengeIntegrator.instance!.UserDetails(UserDetailsRequest.Auto);
        game.FinishRequests();

        string[] typed = [.. game.Clickables.OfType<TextField>().Select(field => field.Text).Take(3)];
        // The edited name and password stay as typed, and the address between them is still the
        // registered one.
        Assert.Equal(["Ash", Address, "cover-drive"], typed);
    }

    /// <summary>
    /// Null in the last column means that the form is accepted; otherwise the column holds the
    /// beginning of the complaint. The complaint is cut to that length, 7 characters for "Fill up".
    /// If one comes where none is expected, it is cut to an empty text, which is not null, so the
    /// row still fails.
    /// </summary>
    [Theory]
    [InlineData("a@example.com", "a@example.com", "   Ash", "x", "x", null)]
    [InlineData("a@example.com", "a@example.com", "Ash", "", "", "Fill up")]
    [InlineData("a@example", "a@example", "Ash", "x", "x", "Please enter a valid")]
    [InlineData("a@example.com", "b@example.com", "Ash", "x", "x", "Email address mismatch")]
    [InlineData("a@example.com", "a@example.com", "   ", "x", "x", "Max character")]
    [InlineData("a@example.com", "a@example.com", "Elevenchars", "x", "x", "Max character")]
    [InlineData("a@example.com", "a@example.com", "Ash", "x", "y", "Password mismatch")]
    public void A_registration_is_checked_first(
        string email, string again, string name, string password, string repeated, string? start) =>
        Assert.Equal(start, AccountRules.CheckRegistration(email, again, name, password, repeated)?[..(start?.Length ?? 0)]);

    /// <summary>
    /// Spaces around a name do not count: "  Tenletters" has 12 characters but 10 letters and
    /// passes. A password is compared as typed, so " new" does not match "new".
    /// </summary>
    [Theory]
    [InlineData("Asha", "", "", "", "No changes made..")]
    [InlineData("  Tenletters", "", "", "", null)]
    [InlineData("Elevenchars", "", "", "", "Max character size for username is 10")]
    [InlineData("Asha", "old", "", "", "Please fill the details properly")]
    [InlineData("Asha", "old", "new", " new", "Passwords do not match")]
    public void Changes_are_checked_first(string name, string old, string password, string repeated, string? complaint) =>
        Assert.Equal(complaint, AccountRules.CheckChanges(name, "Asha", old, password, repeated));
}
