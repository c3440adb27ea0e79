/*
 * Follows promotions from the welcome gift through banners, goodies tiles and the popup offer to
 * the full-screen pictures before and during a match. Games usually begin with TakeTheGift, which
 * gets past the welcome message and leaves the player in the menus with the gift paid.
 * FaultyNetwork then breaks or replaces single server replies, and Opened lists the links the game
 * tried to open. Much of the outcome is read from the shared CONTROLLER, so its fields are set
 * before the code that reads them runs.
 */
using KVX.Art.Grounds;
using KVX.Art.Grounds.Pictures;
using KVX.Community;
using KVX.Community.Promotions;
using KVX.Core.Preferences;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Match;
using KVX.Net;
using KVX.StandIns.Ads;
using KVX.StandIns.Machine;
using KVX.Store;
using KVX.Store.Billboards;

namespace KVX.Game.Tests.Community;

public sealed class PromotionTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The gift is paid at once, and the preference key marks it as still to be acknowledged. After
    /// the restart the mark is gone, the balance is still 750 and no second welcome appears, so a
    /// repeated acknowledgement does not pay again.
    /// </summary>
    [Fact]
    public void A_gift_is_paid_once_even_if_it_is_not_acknowledged()
    {
        using var game = server.NewGame();
        new FaultyNetwork(game).Break("goodieack", Fault.Down);
        TakeTheGift(game);
        Assert.Equal((750, true), (CONTROLLER.PowerUpPoints, Prefs.HasKey("101_wait_for_ack")));

        game.Restart().PassStartup().FinishRequests();

        Assert.Equal((750, false), (CONTROLLER.PowerUpPoints, Prefs.HasKey("101_wait_for_ack")));
        Assert.False(game.Sees("welcomes you"));
    }

    [Fact]
    public void Banners_take_turns_and_only_web_pages_open()
    {
        using var game = TakeTheGift(server.NewGame());
        // Thirty seconds pass between the two banner clicks, which brings up the next sponsor. The
        // third link comes from the goodies tile, not from the banner.
        game.Click("Sponsor's banner").StepSeconds(30).FinishRequests().Click("Sponsor's banner").Click("willowick");
        Assert.Equal(["/sponsors/willowick", "/sponsors/zestivo", "/sponsors/willowick"], Opened(game));

        var network = new FaultyNetwork(game);
        network.Break("getgoodiesdetail", Fault.Down);
        game.Get<Goodies>().GetGoodieDetails();
        Assert.True(game.FinishRequests().Sees("CONNECTION ATTEMPT FAILED."));

        network.Mend();
        // A served tile whose picture and link are both file addresses. It can be shown and
        // clicked, but the count of opened links must stay at the three from above.
        network.Answer("getgoodiesdetail", "<getgoodiesdetail><status>1</status><goodies><goodie adtype=\"1\"><name>trap</name>"
            + "<imgurl>file:///etc/passwd</imgurl><appurl>file:///bin/sh</appurl></goodie></goodies></getgoodiesdetail>");
        game.Ask("Refresh").Click("trap");
        Assert.Equal(3, Opened(game).Count);
    }

    /// <summary>
    /// The marks are 0.1 and 0.9. Below 0.1 the left arrow is off, above 0.9 the right one is off,
    /// and between them both are on. Exactly on a mark the arrow concerned keeps its earlier state:
    /// at 0.1 a left arrow that was off stays off and one that was on stays on.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0.05f, false, true)]
    [InlineData(false, true, 0.5f, true, true)]
    [InlineData(true, true, 0.95f, true, false)]
    [InlineData(true, false, 0.5f, true, true)]
    [InlineData(false, true, 0.1f, false, true)]
    [InlineData(true, true, 0.1f, true, true)]
    [InlineData(true, true, 0.9f, true, true)]
    [InlineData(true, false, 0.9f, true, false)]
    public void The_strips_arrows_point_to_more_tiles_and_stay_as_they_were_exactly_at_the_marks(
        bool leftBefore, bool rightBefore, float position, bool left, bool right) =>
        Assert.Equal(new StripArrows(left, right), new StripArrows(leftBefore, rightBefore).After(position));

    /// <summary>
    /// Two tiles fit on the strip and the third does not, so the arrow appears from three onwards.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_right_arrow_shows_only_when_more_tiles_wait_off_the_strip(int goodies, bool arrow)
    {
        using var game = TakeTheGift(server.NewGame());
        string tiles = string.Concat(Enumerable.Range(1, goodies).Select(i =>
            $"<goodie adtype=\"1\"><name>tile{i}</name><imgurl>/none.png</imgurl><appurl>/sponsors/tile{i}</appurl></goodie>"));
        new FaultyNetwork(game).Answer("getgoodiesdetail",
            $"<getgoodiesdetail><status>1</status><goodies>{tiles}</goodies></getgoodiesdetail>");

        game.Get<Goodies>().GetGoodieDetails();

        game.FinishRequests().StepSeconds(1);
        // Checking that the first tile can be clicked proves the strip is filled, so a missing
        // arrow is not merely an empty panel.
        Assert.Equal((true, arrow), (game.CanClick("tile1"), game.CanClick("chevron-right")));
    }

    /// <summary>
    /// A refusing status, a list holding just its heading, and a reply with an unexpected root must
    /// all end in the same message, with the loading text gone.
    /// </summary>
    [Theory]
    [InlineData("<getgoodiesdetail><status>0</status></getgoodiesdetail>")]
    [InlineData("<getgoodiesdetail><status>1</status><goodies><goodiesinfo>Gifts</goodiesinfo></goodies></getgoodiesdetail>")]
    [InlineData("<other/>")]
    public void A_reply_without_tiles_says_there_are_no_goodies(string reply)
    {
        using var game = TakeTheGift(server.NewGame());
        new FaultyNetwork(game).Answer("getgoodiesdetail", reply);

        game.Get<Goodies>().GetGoodieDetails();

        Assert.True(game.FinishRequests().Sees("No goodies found"));
        Assert.False(game.Sees("Loading goodies..."));
    }

    /// <summary>
    /// Null leaves no other programme configured, the one case where the sponsor's banner may show.
    /// The gift of 750 is paid in all four cases.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("rewards_config")]
    [InlineData("marketplace_config")]
    [InlineData("retail_affiliate_config")]
    public void Goodies_give_way_to_any_other_programme_but_their_gift_is_paid(string? programme)
    {
        // Removes the settings of the programmes not under test, so at most one competes with the
        // goodies.
        using var game = new TestGame(new TestOptions { Server = server, Rewards = true }).Reconfigure(config =>
        {
            foreach (var key in (string[])["rewards_config", "marketplace_config", "retail_affiliate_config"])
                if (key != programme) config[key] = null;
        });

        // The rewards service starts up in its own time; looking for the banner before it is ready
        // could give the wrong answer.
        TakeTheGift(game).Await(() => !game.Rewards.IsInitializing).StepSeconds(2);

        Assert.Equal((programme is null, 750), (game.CanClick("Sponsor's banner"), CONTROLLER.PowerUpPoints));
    }

    [Fact]
    public void The_popup_sells_its_pack_and_comes_once_a_launch()
    {
        server.Register("Asha");
        using var game = TakeTheGift(server.NewGame()).LogIn("Asha");
        // Taken after the gift and the login, so the difference below is the pack's 100,000 points
        // alone.
        int points = CONTROLLER.PowerUpPoints;

        game.Click("BUY 49.00").Click("Succeed").StepUntilSeen("Purchase successfully done.").FinishRequests();

        Assert.Equal(points + 100_000, CONTROLLER.PowerUpPoints);
        // Closing the purchase message uncovers the popup, which has to be dismissed separately.
        Assert.True(game.Click("OK").Shows<Deeeplinkpopup>());
        game.Press(Key.Escape);
        // Runs the login step again within the same launch, and the popup must not come back.
        LoadPlayerPrefs.GetChallengeLogin();
        Assert.False(game.FinishRequests().Shows<Deeeplinkpopup>());
    }

    /// <summary>
    /// The same offer is opened twice. At first it shows the bare price, and after a visit to the
    /// points store it shows the store's own text with the currency.
    /// </summary>
    [Fact]
    public void The_popup_shows_the_stores_price_once_the_points_store_has_seen_it()
    {
        using var game = TakeTheGift(server.NewGame());
        var offer = new Promotion(1, "", "", true, "valuecombopack", 0, "", 0, 0, 1, "", 1);
        Deeeplinkpopup.Open(offer);
        Assert.True(game.Settle().CanClick("BUY 79.00"));

        game.Press(Key.Escape).Click("Points").Settle().Press(Key.Escape).Settle();
        Deeeplinkpopup.Open(offer);

        Assert.True(game.Settle().CanClick("BUY Rs 79.00"));
    }

    [Fact]
    public void A_new_players_first_match_begins_at_once_and_shows_one_full_screen_advert_at_most()
    {
        using var game = TakeTheGift(new TestGame(new TestOptions { Server = server, Ads = true }));
        int adverts = 0;
        bool wasShown = false;
        // Counts changes from hidden to shown rather than ticks, so an advert that stays up for
        // many ticks adds one. The three kinds share one flag, so passing directly from one to
        // another also counts once.
        game.Launch.TickEnded += () =>
        {
            bool shown = game.Shows<FullScreenAdPage>() || game.Shows<FullAdBanner>() || game.Shows<CustomFullAd>();
            if (shown && !wasShown) adverts++;
            wasShown = shown;
        };
        Assert.Equal(0, CONTROLLER.fullScreenAdDisplayOver);

        game.OpenLeague("KVX").TossForQuickMatch().PassToss().Click("Play").StepUntil(() => game.Find<GameModel>() is not null);
        // Nothing may have been shown by the time the match is running; the single advert comes
        // later.
        Assert.Equal(0, adverts);
        game.PlayToTheResult().LeaveResult();

        Assert.Equal(1, adverts);
    }

    [Fact]
    public void Pictures_come_before_the_match_and_between_overs()
    {
        // This local server hides the field of the same name, because its switches must be set
        // before the game starts. With six balls between adverts, the first is due after one over.
        using var server = new TestServer(("FullScreenPromotions", true), ("BallsBetweenAdverts", 6));
        using var game = TakeTheGift(server.NewGame());
        game.OpenLeague("KVX").TossForQuickMatch().PassToss().Click("Play").StepUntilShown<FullAdBanner>().Click("Download");
        Assert.Single(Opened(game));

        // The advert has to exist in the match scene before play can run up to the moment it
        // shows.
        game.StepUntil(() => game.Find<CustomFullAd>() is not null).PlayUntil(game.Shows<CustomFullAd>);
        var step = game.Match.action;
        // The key press must leave the match action as it was, since play stands still under the
        // picture.
        Assert.Equal((6, step), (CONTROLLER.BattingTeam.currentMatchBalls, game.Press(Key.S).Match.action));
        // Once closed, the advert is hidden but still there, with a picture loaded for its next
        // turn.
        Assert.True(game.Ask("Close").Get<CustomFullAd>() is { IsShown: false, imageLoaded: true });
    }

    /// <summary>
    /// Status 0 gives "0". A missing or unreadable status does not count as a refusal, so the
    /// banner's own type is taken. With no banner in the reply, the earlier value stays.
    /// </summary>
    [Theory]
    [InlineData("<status>0</status><adbanner adtype=\"1\"/>", "0")]
    [InlineData("<adbanner adtype=\"1\"/>", "1")]
    [InlineData("<status>busy</status><adbanner adtype=\"2\"/>", "2")]
    [InlineData("<status>1</status>", "5")]
    public void Only_a_status_of_0_turns_the_picture_between_overs_off(string content, string offered)
    {
        using var game = server.NewGame().PassStartup();
        // The value "5" occurs in none of the replies, so finding it afterwards shows the field
        // was left alone.
        new FaultyNetwork(game).Answer("ingamecustomfullad", $"<ingamecustomfullad>{content}</ingamecustomfullad>");
        (CONTROLLER.isInAdValueChanged, CONTROLLER.innerAdToShow, CONTROLLER.gameMode) = (1, "5", "KVX");

        game.Show(new CustomFullAd());
        game.FinishRequests();

        Assert.Equal(offered, CONTROLLER.innerAdToShow);
    }

    /// <summary>
    /// Both ways out must lead on to the ground without opening the advertiser's link.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_back_key_or_a_click_beside_it_passes_over_the_picture_before_the_match(bool byKey)
    {
        using var server = new TestServer(("FullScreenPromotions", true));
        using var game = TakeTheGift(server.NewGame());
        game.OpenLeague("KVX").TossForQuickMatch().PassToss().Click("Play").StepUntilShown<FullAdBanner>();

        if (byKey) game.Press(Key.Escape);
        else game.Click("Close around");
        game.StepUntil(() => game.Launch.Scene.Name == SceneNames.Ground);

        Assert.Empty(Opened(game));
    }

    [Fact]
    public void A_click_beside_the_picture_between_overs_closes_it_and_asks_for_the_next()
    {
        using var server = new TestServer(("FullScreenPromotions", true));
        using var game = TakeTheGift(server.NewGame());
        (CONTROLLER.isInAdValueChanged, CONTROLLER.gameMode) = (1, "KVX");
        game.Enter();
        var advert = Scene.Spawn(new CustomFullAd());
        game.Await(() => advert.imageLoaded);
        // Loading a picture does not show it; ShowMe does that.
        Assert.False(game.Shows<CustomFullAd>());

        advert.ShowMe();
        Assert.True(game.Step(2).Shows<CustomFullAd>());
        // Closing is followed by a wait for a loaded picture, and the advert must stay hidden when
        // it arrives.
        game.Click("Close around").Await(() => advert.imageLoaded);

        Assert.Empty(Opened(game));
        Assert.False(game.Shows<CustomFullAd>());
    }

    [Fact]
    public void Cached_pictures_serve_without_a_server_and_a_damaged_one_is_fetched_again()
    {
        server.Register("Asha");
        using var game = TakeTheGift(server.NewGame()).LogIn("Asha");
        Assert.True(game.CanClick("BUY 49.00"));
        // Spoils the cached file. The next start has to notice that it cannot be read as a picture
        // and fetch it again.
        File.WriteAllText(Path.Combine(game.ProfileFolder, "OutfieldAdsBannerImage.txt"), "not a picture");
        game.Restart().PassStartup().FinishRequests();
        Assert.NotNull(ImageSaver.RetriveTexture("OutfieldAdsBannerImage"));

        // From here the server is gone, so a board picture other than the built-in one can come
        // only from the cache.
        server.Stop();
        var boards = game.Restart().PassStartup().StepSeconds(1).Get<Stadium>().Ads;
        Assert.NotSame(Sponsors.Boundary, boards.BottomAdBanner.Picture);
        Deeeplinkpopup.Open(new Promotion(1, "", "", true, "", 0, "", 0, 0, 1, Prefs.GetString("DeeplinkBannerImage"), 1));
        Assert.NotNull(game.Get<Deeeplinkpopup>().bannerImage);

        // This switch makes the boards go back to the built-in picture even though cached ones
        // exist.
        CONTROLLER.loadDefaultBanner = true;
        game.Get<LoadGroundBanners>().ApplyBannerImages();
        Assert.Same(Sponsors.Boundary, boards.TopAdBanner.Picture);
    }

    /// <summary>
    /// The offer opens in front of the sign-up message. Escape must close the offer alone, or the
    /// player would lose the message unread.
    /// </summary>
    [Fact]
    public void The_offer_comes_over_the_sign_up_message_and_leaves_it_to_be_read()
    {
        using var game = TakeTheGift(server.NewGame()).SubmitRegistration("Asha").StepUntilSeen("tossed up").FinishRequests();
        Assert.True(game.StepUntilShown<Deeeplinkpopup>().Get<Deeeplinkpopup>().IsInFront);

        game.Press(Key.Escape).Settle();

        Assert.True(game.Sees("tossed up") && !game.Shows<Deeeplinkpopup>());
    }

    /// <summary>
    /// Waits for the welcome message, so it fits only games in which the gift is still to come.
    /// </summary>
    static TestGame TakeTheGift(TestGame game) => game.PassStartup().StepUntilSeen("welcomes you").Click("OK").FinishRequests();

    /// <summary>
    /// Reduces each opened address to its path, so the expected values do not depend on the
    /// server's host or port.
    /// </summary>
    static List<string> Opened(TestGame game) =>
        [.. ((LocalLinkOpener)game.Launch.Service<ILinkOpener>()).Opened.Select(address => new Uri($"{address}").AbsolutePath)];
}
