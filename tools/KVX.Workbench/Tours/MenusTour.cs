/*
 * Walks one menu game through its pages and photographs each as it settles. The four stages share
 * that game and run in a fixed order, because each clicks on from the page where the last one
 * stopped. Landing also fills in a login and a career so that the later pages have figures to
 * show. The last stage hides the main menu and opens pages directly.
 */
using KVX.Menus.Hub;
using KVX.Menus.League;
using KVX.Menus.Pages;

namespace KVX.Workbench.Tours;

/// <summary>The landing page, the league menus, and the settings and help behind them.</summary>
sealed class MenusTour() : Tour("menus")
{
    public override void Run(Photographer tour)
    {
        using var game = TestGame.InMenu();
        // Puts the pointer in the same place before each picture, so that the button just clicked
        // isn't left looking hovered, and lets movement finish.
        void Snap(string name)
        {
            game.MoveTo(new Vector2(0, Canvas.Height / 2)).Settle();
            tour.Snap($"menus-{name}");
        }

        Landing(game, Snap);
        Leagues(game, Snap);
        SettingsAndHelp(game, Snap);
        Unlinked(game, Snap);
    }

    static void Landing(TestGame game, Action<string> snap)
    {
        game.StepSeconds(4);
        snap("landing");
        game.Click("Exit");
        snap("exit");
        game.Click("Stay").Click("help");
        snap("landing-help");
        game.Click("Back");

        (CONTROLLER.ChallengeLoginData.InitialLogin, CONTROLLER.ChallengeLoginData.UserName) = (true, "Wilhelmina Wetherby");
        (CONTROLLER.ChallengeMyUid, CONTROLLER.ChallengeYourTurnList) = ("7", [new(), new()]);
        // The career and login must be stored before the panels open below, or the pictures would
        // lack them.
        StoreLongCareer();
        Prefs.SetInt("LoginDone", 1);
        game.Click("Scroll down for challenges, missions and trophies");
        game.Get<GUIModel>().showPopup();
        snap("landing-panels");
        game.StepSeconds(7).Wheel(Vector2.Zero, -100).StepSeconds(1);
        snap("landing-statistics");
    }

    /// <summary>
    /// The figures are large to try the width of the columns. They needn't add up: 131 won and 79
    /// lost leave 2 of the 212 matches with neither result.
    /// </summary>
    static void StoreLongCareer()
    {
        var career = UserProfileList;
        (career.MatchesPlayed, career.MatchesWon, career.MatchesLost, career.TimeInGame) = (212, 131, 79, 4260);
        (career.RunsScored, career.BallsFaced, career.Sixes, career.Fours) = (18450, 11204, 812, 1733);
        (career.RunsGiven, career.BallsBowled, career.WicketsTaken, career.ExtrasBowled) = (16118, 11530, 1046, 388);
        SavePlayerPrefs.SetProfileList();
    }

    /// <summary>
    /// Escape closes each league before the next opens. KVX is opened once more at the end because
    /// the settings are clicked from inside a league.
    /// </summary>
    static void Leagues(TestGame game, Action<string> snap)
    {
        foreach (string league in (string[])["VOD", "DEZ", "KVX"])
        {
            game.OpenLeague(league);
            snap($"league-{league.ToLowerInvariant()}");
            game.Press(Key.Escape);
        }
        game.OpenLeague("KVX");
    }

    /// <summary>
    /// Each Escape goes back a page so that the next button can be reached; the two at the end
    /// leave the help altogether.
    /// </summary>
    static void SettingsAndHelp(TestGame game, Action<string> snap)
    {
        game.Click("Settings");
        snap("settings-sound");
        game.Click("Game");
        snap("settings-game");
        game.Click("Presentation");
        snap("settings-presentation");
        game.Press(Key.Escape).Click("Help");
        snap("help");
        game.Click("Controls");
        foreach (string device in (string[])["mouse", "keyboard", "touch"])
        {
            game.Click(device);
            snap($"controls-{device}");
        }
        game.Press(Key.Escape).Click("Instructions");
        snap("instructions");
        game.Press(Key.Escape).Press(Key.Escape);
    }

    /// <summary>
    /// Spawns or shows pages by type instead of clicking through to them, hiding the one before
    /// where it would lie over the next. The main menu isn't shown again, so this stage has to come
    /// last.
    /// </summary>
    static void Unlinked(TestGame game, Action<string> snap)
    {
        game.Get<MainMenu>().HideMe();
        Scene.Spawn<StatsPage>();
        snap("statistics");
        game.Click("Profile");
        snap("profile");
        game.Get<ProfilePage>().HideMe();
        game.Get<EarnPoints>().ShowMe();
        snap("guide-points");
        game.Click("Caps");
        snap("guide-caps");
        game.Get<EarnPoints>().HideMe();
        Scene.Spawn<GameModePage>().ShowMe();
        snap("old-league-choice");
    }
}
