/*
 * Tests the league menu and the pages reached from it: ways to play, saved matches, challenges,
 * settings, help, the points guide and older pages. A typical test opens a league, prepares static
 * CONTROLLER fields or Prefs, clicks by caption and compares PageNames, which also catches a page
 * left open beneath another. Restart stands for closing and reopening the game, so what is read
 * after it has come from storage. Platform and edition are chosen by setting TargetPlatform or
 * STORE before the page opens.
 */
using System.Text.RegularExpressions;
using Microsoft.Extensions.Logging;
using KVX.Harness;
using KVX.Menus.Help;
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Menus.League;
using KVX.Menus.Pages;
using KVX.Screens;
using KVX.Setup;

namespace KVX.Game.Tests.Menus;

public class LeagueMenuTests
{
    [Theory]
    [InlineData("Quick play", 0, new[] { 3, 5, 10, 15, 20, 25, 30 })]
    [InlineData("Tournament", 1, new[] { 5, 10, 15, 20, 25, 30, 30 })]
    public void Each_way_to_play_gets_seven_lengths_even_after_a_challenge(string button, int playMode, int[] overs)
    {
        using var game = TestGame.InMenu().OpenLeague("KVX");
        // Leaves a challenge's table behind, so the click has to put the right one in its place.
        CONTROLLER.Overs = OversTables.Challenge();

        game.Click(button);

        Assert.Equal(playMode, CONTROLLER.PlayModeSelected);
        Assert.Equal(overs, CONTROLLER.Overs);
        Assert.False(game.Shows<MainMenu>());
    }

    [Fact]
    public void A_look_at_the_challenges_does_not_take_the_confidence_meter_from_other_matches()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX");
        game.Click("Settings").Click("Game").Click("Confidence meter").Press(Key.Escape);

        // The visit to the challenges comes after the meter was switched on; the value must still
        // be 1 once another kind of match is chosen.
        game.Click("Challenge").Settle().Press(Key.Escape).Click("Quick play");

        Assert.Equal(1, CONTROLLER.ConfidenceVal);
    }

    [Fact]
    public void A_saved_quick_match_is_offered_before_a_new_one()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX");
        Prefs.SetString("KVX-Quick", "a match");

        Assert.True(game.Click("Quick play").Shows<QuitConfirm>());
        // Escape answers neither yes nor no: the save stays, so the next click asks again. Only
        // "No" deletes it and goes on to a new match.
        Assert.Equal(["MainMenu"], game.Press(Key.Escape).PageNames);

        Assert.True(game.Click("Quick play").Click("No").Shows<QuickPlay>());
        Assert.False(game.Shows<MainMenu>() || Prefs.HasKey("KVX-Quick"));
    }

    [Theory]
    [InlineData("KVX", "TournamentPlay")]
    [InlineData("VOD", "ChooseTeams")]
    public void A_saved_match_without_its_tournament_is_dropped(string league, string firstPage)
    {
        using var game = TestGame.InMenu().OpenLeague(league);
        Prefs.SetString($"{league}-Tournament", "a match");
        (CONTROLLER.TournamentStage, CONTROLLER.storedLeagueResult) = (2, "won&won");

        Assert.Contains(firstPage, game.Click("Tournament").PageNames);
        Assert.False(Prefs.HasKey($"{league}-Tournament"));
        Assert.Equal((0, ""), (CONTROLLER.TournamentStage, CONTROLLER.storedLeagueResult));
    }

    [Fact]
    public void Each_start_of_the_challenge_refresh_asks_every_five_minutes_until_it_is_stopped()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX");
        var network = new FaultyNetwork(game);
        var menu = game.Get<MainMenu>();
        CONTROLLER.ChallengeMyUid = "7";

        menu.startGettingUserDetails();
        game.StepSeconds(150);
        menu.startGettingUserDetails();
        // Now 301 s after the first start and 151 s after the second. The first start's five
        // minutes are up, so the second neither cancelled nor delayed it.
        game.StepSeconds(151).FinishRequests();
        Assert.Single(network.FormsOf("userdetails"));
        // At 451 s the second start has its own turn, 300 s after it was made. One shared timer
        // would not ask again before 600 s.
        game.StepSeconds(150).FinishRequests();
        Assert.Equal(2, network.FormsOf("userdetails").Count);

        menu.stopGettingUserDetails();
        // Ten minutes would give both starts time to ask again, so one stop must end them all.
        game.StepSeconds(600).FinishRequests();
        Assert.Equal(2, network.FormsOf("userdetails").Count);
    }

    [Fact]
    public void The_promoted_games_take_turns()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX");

        Assert.True(game.Sees("Kabaddi"));
        // The extra 0.2 s carries the clock past the change, and the next look, 7 s later, keeps
        // that margin.
        Assert.True(game.StepSeconds(7.2f).Sees("Hockey"));
        Assert.True(game.StepSeconds(7).Sees("Kabaddi"));
    }

    [Fact]
    public void Settings_apply_at_once_and_outlast_a_restart()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX").Click("Settings");

        game.Click("Commentary").Click("low");
        Assert.Equal(GraphicsQuality.Low, Graphics.Current.Quality);
        game.Click("Game").Click("hard").Click("Confidence meter").Click("Presentation").Click("Replays").Click("Wagon wheel");
        Assert.Equal(["MainMenu"], game.Press(Key.Escape).PageNames);

        game.Restart().PassStartup();
        // Compares the whole stored text, so a change in the order or number of its fields breaks
        // this test as it would break settings already saved.
        Assert.Equal("1|0|1|0|hard|False|1|1|0|1", Prefs.GetString("Settings"));
        Assert.Equal(("hard", "low"), (CONTROLLER.difficultyMode, CONTROLLER.graphicsLevel));
    }

    [Fact]
    public void Settings_changed_just_before_the_window_closes_are_kept()
    {
        // The page is still open when the game restarts, so the change must have been stored at
        // the click and not on leaving the page.
        using var game = TestGame.InMenu().OpenLeague("KVX").Click("Settings").Click("Commentary");

        game.Restart().PassStartup();

        Assert.Equal(0, CONTROLLER.CommentaryVal);
    }

    [Fact]
    public void In_a_match_the_difficulty_is_locked_and_both_pages_return_to_the_pause_screen()
    {
        using var match = new TestMatch().ToNextBall();
        var game = match.Game.Press(Key.Escape).StepUntilShown<PauseGameScreen>();

        game.Click("Settings").Click("Game");
        Assert.False(game.CanClick("hard") || game.CanClick("Confidence meter"));
        Assert.True(game.Press(Key.Escape).Settle().Shows<PauseGameScreen>());

        // The first Escape closes the controls and the second the help, which must return to the
        // pause screen and not to the league menu.
        game.Click("Help").Click("Controls").Press(Key.Escape).Press(Key.Escape).Settle();
        Assert.True(game.Shows<PauseGameScreen>());
    }

    [Theory]
    [InlineData("standalone", "Click the field", "F11")]
    [InlineData("android", "Tap the field", "Tap Change")]
    public void Help_speaks_of_the_platforms_own_controls(string platform, string control, string instruction)
    {
        using var game = TestGame.InMenu().OpenLeague("KVX");
        CONTROLLER.TargetPlatform = platform;

        Assert.True(game.Click("Help").Click("Controls").Sees(control));
        // On android both halves must hold, the one button offered and the other not. On the
        // desktop it is enough that they do not hold together; SpeaksOfTouch checks the wording
        // there.
        Assert.Equal(platform == "android", game.CanClick("CONTROLS") && !game.CanClick("keyboard"));
        Assert.Equal(platform == "android", SpeaksOfTouch(game));
        Assert.Empty(game.LayoutFaults);
        Assert.True(game.Press(Key.Escape).Click("Instructions").Sees(instruction));
        Assert.Equal(platform == "android", SpeaksOfTouch(game));
        Assert.Empty(game.LayoutFaults);
        Assert.Equal(["MainMenu"], game.Press(Key.Escape).Press(Key.Escape).PageNames);
    }

    [Theory]
    [InlineData("Help")]
    [InlineData("Settings")]
    public void In_the_web_edition_too_help_and_settings_go_back_to_the_league_menu(string page)
    {
        using var game = TestGame.InMenu().OpenLeague("KVX");
        CONTROLLER.STORE = "facebook";

        Assert.Equal(["MainMenu"], game.Click(page).Press(Key.Escape).Settle().PageNames);
    }

    [Fact]
    public void The_web_edition_goes_from_the_controls_through_the_guide_to_the_settings()
    {
        using var game = TestGame.InMenu().StepUntilShown<LandingPage>();
        // The controls are opened directly, as the first page of this edition, so nothing else may
        // be on show beneath them.
        game.Get<LandingPage>().HideMe();
        (CONTROLLER.STORE, CONTROLLER.faceBookGameMode) = ("facebook", 1);
        ControlPage.Open("mouse");

        // Escape has nowhere to go back to here, so the page stays. S is the key that leads on,
        // first to the guide and then to the settings.
        Assert.Equal(["ControlPage"], game.Press(Key.Escape).PageNames);
        Assert.True(game.Press(Key.S).Sees("Hall of fame"));
        Assert.False(game.Sees("Maiden bowled"));
        Assert.Equal(["SettingsPage"], game.Press(Key.S).PageNames);
    }

    /// <summary>
    /// The same stage means different rounds by league: after stage 1 KVX has a semi-final to come,
    /// but VOD goes straight to the final. Once the tournament is past its rounds the hall of fame
    /// row is the last.
    /// </summary>
    [Theory]
    [InlineData("KVX", 0, "Entering QuaterFinal", 200)]
    [InlineData("KVX", 1, "Entering SemiFinal", 300)]
    [InlineData("VOD", 1, "Entering Final", 500)]
    [InlineData("KVX", 2, "Entering Final", 500)]
    [InlineData("DEZ", 2, "Winning the tournament", 1000)]
    [InlineData("KVX", 4, "Hall of fame achievements", 50)]
    public void The_points_guide_ends_with_the_next_stage(string league, int stage, string feat, int points)
    {
        using var game = TestGame.Empty();
        (CONTROLLER.gameMode, CONTROLLER.TournamentStage, CONTROLLER.PlayModeSelected) = (league, stage, 2);

        Assert.Equal((feat, points), EarningsGuide.Points()[^1]);
    }

    [Fact]
    public void The_unlinked_pages_still_lead_to_the_league_menu()
    {
        using var game = TestGame.InMenu().StepUntilShown<LandingPage>();
        game.Get<LandingPage>().HideMe();
        UserProfileList.RunsScored = 123456;
        SavePlayerPrefs.SetProfileList();
        var oldChoice = Scene.Spawn<GameModePage>();
        oldChoice.ShowMe();
        oldChoice.AnimateIcons();

        // The first click on a league does not open it, even after two seconds; the second click
        // does.
        Assert.False(game.Click("VOD League").StepSeconds(2).Shows<MainMenu>());
        game.Click("VOD League").StepUntilShown<MainMenu>().Get<MainMenu>().HideMe();
        Scene.Spawn<StatsPage>();

        Assert.True(game.Click("Profile").Sees("123456"));
        Assert.Equal(["MainMenu"], game.Press(Key.Escape).PageNames);

        var menu = game.Get<MainMenu>();
        // Both pages are opened by the menu's own methods. The menu must be gone one step later,
        // and Escape must bring it back alone, which also readies it for the next round.
        foreach (var open in (Action[])[menu.OpenProfile, menu.OpenAchievements])
        {
            open();
            Assert.DoesNotContain("MainMenu", game.Step().PageNames);
            Assert.Equal(["MainMenu"], game.Settle().Press(Key.Escape).PageNames);
        }
    }

    [Fact]
    public void The_old_league_choice_quits_the_game_from_its_exit_button()
    {
        using var game = TestGame.InMenu().StepUntilShown<LandingPage>();
        game.Get<LandingPage>().HideMe();
        game.Show(Scene.Spawn<GameModePage>()).ShowMe();

        game.Settle().Click("Exit").Step();

        Assert.True(game.Launch.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_build_offers_the_one_wicket_match(bool developer)
    {
        var log = new RecordingLog(LogLevel.Information);
        using var game = new TestGame(new TestOptions { Log = log }).PassStartup();
        // Set before the league opens, since the menu decides on the button as it is built.
        CONTROLLER.EnableHardcode = developer;
        game.OpenLeague("KVX").Settle();

        Assert.Equal(developer, game.CanClick("One wicket"));
        if (!developer) return;
        game.Click("One wicket").Step();
        // Clicking must change the match itself, and the log line shows that the choice was
        // recorded.
        Assert.Equal(1, CONTROLLER.totalWickets);
        Assert.Contains(log.Lines, line => line.Contains("onewicket set: 1"));
    }

    /// <summary>
    /// The boundary is at the front alone, so "Tap", "swiped" and "fingers" match in any case,
    /// while a word such as "stap" does not.
    /// </summary>
    static bool SpeaksOfTouch(TestGame game) =>
        game.Texts.Any(text => Regex.IsMatch(text, @"\b(tap|swipe|finger)", RegexOptions.IgnoreCase));
}
