/*
 * Tests the landing page and what hangs on it: leagues, login prompts, the blinking hint,
 * sponsors' boards, help and links. Most tests start from OnLanding, change static CONTROLLER
 * fields or stored Prefs, and then act by clicks, by keys or by calling the page. Work done as the
 * menu scene loads is tested through Reopen, which loads that scene again with the prepared state
 * in place. Replies from the network are replaced in the tests that look at requests.
 */
using System.Net;
using KVX.Art.Pictures;
using KVX.Challenges.Accounts;
using KVX.Harness;
using KVX.Menus.Help;
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.StandIns.Machine;
using KVX.Store.Billboards;

namespace KVX.Game.Tests.Menus;

public class LandingTests
{
    static TestGame OnLanding() => TestGame.InMenu().StepUntilShown<LandingPage>();

    /// <summary>
    /// The note in CurrentMenu must be written before the scene loads, because the hub reads it to
    /// choose its page. The three steps give the new scene time to put that page up.
    /// </summary>
    static TestGame Reopen(TestGame game, string menu = "GameMode")
    {
        CONTROLLER.CurrentMenu = menu;
        ManageScene.loadScene(SceneNames.MainMenu);
        return game.Step(3);
    }

    [Theory]
    [InlineData("KVX", 14)]
    [InlineData("VOD", 25)]
    [InlineData("DEZ", 25)]
    public void A_league_brings_its_teams_and_stadium_and_Escape_leads_home(string league, int teams)
    {
        using var game = OnLanding().OpenLeague(league);

        Assert.Equal((league, teams), (game.Get<MenuGround>().League, CONTROLLER.TeamList.Length));
        Assert.Equal(["MainMenu"], game.PageNames);
        Assert.Equal(league == "DEZ", game.CanClick("Inventory"));
        Assert.Empty(game.LayoutFaults);

        // Escape works in layers: from the league to the landing page, then to the exit question,
        // and a third press takes the question away without quitting.
        Assert.Equal(["LandingPage"], game.Press(Key.Escape).PageNames);
        Assert.Empty(game.LayoutFaults);
        Assert.True(game.Press(Key.Escape).Shows<ExitDialog>());
        Assert.Equal(["LandingPage"], game.Press(Key.Escape).PageNames);
    }

    /// <summary>
    /// The third value shows whether the note is used up. ChallengeHome is reset to GameMode, while
    /// Controls stays as it was.
    /// </summary>
    [Theory]
    [InlineData("MainMenu", "MainMenu", "MainMenu")]
    [InlineData("ChallengeHome", "ChallengeHome", "GameMode")]
    [InlineData("Controls", "ControlPage", "Controls")]
    public void The_hub_opens_the_page_that_it_was_left_a_note_of(string menu, string page, string noteAfterwards)
    {
        using var game = Reopen(OnLanding().OpenLeague("KVX"), menu);

        Assert.Contains(page, game.PageNames);
        Assert.False(game.Shows<LandingPage>());
        Assert.Equal(noteAfterwards, CONTROLLER.CurrentMenu);
    }

    [Theory]
    [InlineData("Your turn", "play your turn challenge")]
    [InlineData("Their turn", "view their turn challenge")]
    [InlineData("New challenge", "create a new challenge")]
    [InlineData("Shout board", "use the shoutboard")]
    [InlineData("Share points", "share/request points")]
    public void Online_features_ask_for_a_login_and_remember_why(string button, string reason)
    {
        using var game = OnLanding().Click(button);

        Assert.True(game.Shows<ChallengeLogin>());
        Assert.True(game.Sees($"Please login to {reason}."));
        Assert.Equal("landingpage", game.Get<LandingPage>().pageFrom);
    }

    [Fact]
    public void The_points_shop_stays_shut_offline()
    {
        using var game = OnLanding();
        NetworkManager.Instance.IsNetworkConnected = false;

        Assert.True(game.Click("500").Sees("Please check your internet connection"));
        Assert.True(game.Shows<LandingPage>());
    }

    [Fact]
    public void The_hint_blinks_for_the_first_eleven_showings_of_an_install()
    {
        using var game = OnLanding();
        var landing = game.Get<LandingPage>();

        // The count starts at 0 and blinks while it is at most 10 before the showing.
        for (int showing = 1; showing <= 13; showing++)
        {
            // Half a second falls in the second phase of 0.4 s, the first dark one, so a blinking
            // hint is unlit here and a steady one is lit.
            Assert.Equal(showing > 11, game.StepSeconds(0.5f).Get<LandingHint>().IsLit);
            landing.HideMe();
            landing.ShowMe();
        }
        // Showings 1 to 11 begin with counts 0 to 10. The twelfth finds 11, does not blink and
        // leaves the count alone.
        Assert.Equal(11, Prefs.GetInt("tbc"));
    }

    [Fact]
    public void The_hint_goes_dark_three_times_and_then_stays_lit()
    {
        using var game = OnLanding();
        // Reaching the landing page has already used a showing, so both counts are cleared and the
        // page is shown afresh to start the phases from zero.
        Prefs.DeleteKey("tbc");
        CONTROLLER.blinkCount = 0;
        var landing = game.Get<LandingPage>();
        landing.HideMe();
        landing.ShowMe();

        // Phases of 0.4 s, looked at in the middle of each.
        var lit = Enumerable.Range(0, 9).Select(phase => game.StepSeconds(phase == 0 ? 0.2f : 0.4f).Get<LandingHint>().IsLit);

        Assert.Equal([true, false, true, false, true, false, true, true, true], lit);
    }

    [Fact]
    public void Old_two_over_saves_are_purged_only_once()
    {
        static string Save(int overs) =>
            $"<SavedDetail><controller><oversSelectedIndex>{overs}</oversSelectedIndex></controller></SavedDetail>";
        string[] keys = ["KVX-Quick", "VOD-Quick", "DEZ-Quick"];
        using var game = OnLanding();
        // The menu has been loaded once by now, so the mark that the purge is done is removed to
        // let it run again.
        Prefs.DeleteKey("qpclearsavematchfor2over");
        foreach (var (key, save) in keys.Zip(["</damaged>", Save(0), Save(1)])) Prefs.SetString(key, save);

        Reopen(game);
        // Index 0 is the old two-over match and goes. The damaged text comes first in the list,
        // which shows that a save that cannot be read is kept and does not stop the purge of the
        // next.
        Assert.Equal([true, false, true], keys.Select(Prefs.HasKey));

        Prefs.SetString("VOD-Quick", Save(0));
        Reopen(game);
        Assert.True(Prefs.HasKey("VOD-Quick"));
    }

    [Theory]
    [InlineData(-1, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, false, false)]
    [InlineData(0, false, false)]
    public void An_older_versions_banner_choice_still_decides_the_stadium_boards(int choice, bool defaults, bool brands)
    {
        using var game = OnLanding();
        Prefs.SetInt("grad", choice);
        (CONTROLLER.loadDefaultBanner, CONTROLLER.isbrandEnbaled) = (false, true);

        Reopen(game);

        Assert.Equal((defaults, brands), (CONTROLLER.loadDefaultBanner, CONTROLLER.isbrandEnbaled));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void The_sponsors_boards_are_asked_for_only_when_the_flags_say_that_they_changed(int changed, int asked)
    {
        using var game = OnLanding().Settle();
        // Put in after the menu has settled, so that the requests counted are those made from here
        // on.
        var network = new FaultyNetwork(game);
        CONTROLLER.isBrandValueChanged = changed;

        game.Get<LandingPage>().Offers.GroundAdRequest();
        game.FinishRequests();

        Assert.Equal(asked, network.FormsOf("getBrandAds").Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_sponsors_reply_leaves_the_boards_as_they_are(bool defaults)
    {
        using var game = OnLanding().Settle();
        const string Reply = "<getBrandAds><status>1</status><groundAdType>-1</groundAdType></getBrandAds>";
        // Answers every request alike and at once, whatever its address.
        game.Launch.Service<HttpService>().Transport = (_, _) =>
            Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(Reply) });
        Assert.True(ImageSaver.SaveTexture(DefaultAvatar.Picture, "BoundaryAdsBannerImage", ImageType.PNG));
        Prefs.SetInt("boundaryBannerId", 23);
        (CONTROLLER.isBrandValueChanged, CONTROLLER.loadDefaultBanner) = (1, defaults);

        game.Get<LandingPage>().Offers.GroundAdRequest();
        game.FinishRequests();

        Assert.Equal(defaults, CONTROLLER.loadDefaultBanner);
        // A type of -1 in the reply must neither delete the stored picture nor forget its id.
        Assert.True(ImageSaver.FileExists("BoundaryAdsBannerImage") && Prefs.HasKey("boundaryBannerId"));
    }

    [Theory]
    [InlineData("full", "Getting started")]
    [InlineData("gang", "Gangs and campaigns")]
    [InlineData("missions", "Missions")]
    public void Help_opens_with_its_topic_in_view_and_Escape_closes_it(string topic, string title)
    {
        using var game = OnLanding();
        // Help is opened and closed once on another topic, so that a scroll position left from the
        // first opening would put the second heading out of view.
        game.Get<LandingPage>().populateHelp("missions");
        game.Press(Key.Escape).Get<LandingPage>().populateHelp(topic);

        Assert.Empty(game.LayoutFaults);
        var heading = game.Get<HelpPageScript>().Root.VisibleWidgets().OfType<Label>().Single(label => label.Text == title);
        // A widget can count as visible and still be scrolled out; its clipped bounds are then
        // empty.
        Assert.False(heading.VisibleBounds.IsEmpty);
        Assert.True(game.Press(Key.Escape).CanClick("KVX League"));
    }

    [Fact]
    public void Feedback_is_a_mail_and_the_questions_are_the_servers()
    {
        using var game = OnLanding().Click("Write to us").Click("FAQ");

        // The opened links are compared in the order of the clicks.
        Assert.Equal(
            [$"mailto:{Settings.FeedbackAddress}?subject=KVX-Free-V5.8-Feedback&body=", $"{Settings.Server}/faq"],
            ((LocalLinkOpener)game.Launch.Service<ILinkOpener>()).Opened);
    }

    [Fact]
    public void A_logged_in_player_is_greeted_and_told_of_challenges_until_logging_out()
    {
        using var game = OnLanding();
        (CONTROLLER.ChallengeLoginData.InitialLogin, CONTROLLER.ChallengeLoginData.UserName) = (true, "Asha");
        (CONTROLLER.ChallengeMyUid, CONTROLLER.ChallengeYourTurnList) = ("7", [.. Enumerable.Repeat(new ChallengeData(), 17)]);
        Assert.True(game.Sees("HI ASHA") && game.Sees("17"));

        game.Click("LOGOUT");

        Assert.False(game.Sees("HI ASHA") || game.Sees("17"));
        Assert.True(game.CanClick("LOGIN"));
    }
}
