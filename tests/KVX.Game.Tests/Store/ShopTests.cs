/*
 * Walks through the power-up shop, the inventory, the points store and the shops inside a match,
 * checking what is charged, credited and stored. The helpers at the top open a shop or close a
 * popup, and the tests press buttons from there as a player would. Restarting the game shows
 * whether a change was saved. In a match, Time.Scale is 0 while a shop is open, and playing
 * further balls proves that leaving it lets the match go on.
 */
using KVX.Harness;
using KVX.Harness.Play;
using KVX.Harness.Servers;
using KVX.Match.Results;
using KVX.Menus.Landing;
using KVX.Menus.League;
using KVX.Menus.Popups;
using KVX.Screens;
using KVX.StandIns.Purchases;
using KVX.Store.Packs;
using KVX.Store.PowerUps;

namespace KVX.Game.Tests.Store;

public class ShopTests
{
    /// <summary>
    /// Accepts a game already started, so that a test can bring one with ads; otherwise it starts
    /// an ordinary one in the menus.
    /// </summary>
    static TestGame InShop(TestGame? game = null) =>
        (game ?? TestGame.InMenu()).StepUntilShown<LandingPage>().OpenLeague("DEZ").Click("Inventory").Click("Purchase");

    static TestGame InPointsStore() => TestGame.InMenu().StepUntilShown<LandingPage>().Click("Points").Step(2);

    /// <summary>
    /// Waits for the popup before pressing OK, so it also asserts that one appears.
    /// </summary>
    static TestGame Dismiss(TestGame game) => game.StepUntilShown<PopupPage>().Click("OK").Settle();

    /// <summary>
    /// The counters are stored per side, with a fixed place for each power-up: Joker's Call is
    /// third in batting, Super 11 first and Fire Ball fifth in bowling. The last row is one point
    /// short and must change nothing.
    /// </summary>
    [Theory]
    [InlineData("Joker's Call", 15_000, "0|0|3|0", "0|0|0|0|0")]
    [InlineData("Super 11", 15_000, "0|0|0|0", "3|0|0|0|0")]
    [InlineData("Fire Ball", 15_000, "0|0|0|0", "0|0|0|0|3")]
    [InlineData("Fire Ball", 14_999, "0|0|0|0", "0|0|0|0|0")]
    public void Three_power_ups_cost_15000_points(string name, int balance, string batting, string bowling)
    {
        using var game = InShop();
        CONTROLLER.PowerUpPoints = balance;
        bool affords = balance == 15_000;

        // The quantity starts at its minimum of one, so "minus" is disabled. Two presses of "plus"
        // make three, at 5,000 points each.
        Assert.False(game.Click(name).CanClick("minus"));
        game.Click("plus").Click("plus").Click("Purchase")
            .StepUntilSeen(affords ? "successfully stored" : "not have enough points");
        Assert.Equal(affords ? (0, 15_000) : (balance, 0), (CONTROLLER.PowerUpPoints, CONTROLLER.spentPoints));
        // The restart makes the check below read what was saved, not what was still in memory.
        Dismiss(game).Press(Key.Escape).StepUntilShown<InventoryPage>().Restart().PassStartup();

        Assert.Equal((batting, bowling), (StoredCounters.BattingPowerUps.Text, StoredCounters.BowlingPowerUps.Text));
    }

    [Fact]
    public void The_inventory_describes_one_power_up_at_a_time()
    {
        using var game = InShop().Press(Key.Escape);

        Assert.True(game.Click("Super 11").Sees("A super hero Fielding."));
        Assert.True(game.Click("Fire Ball").Sees("Set the ball on fire."));
        // A second click on the same power-up closes its description.
        Assert.False(game.Click("Fire Ball").Sees("Set the ball on fire."));
        Assert.True(game.Press(Key.Escape).Shows<MainMenu>());
    }

    [Fact]
    public void A_video_pays_the_power_up_that_it_announces()
    {
        using var game = InShop(TestGame.InMenuWithAds());

        game.Click("Free power-up").WatchVideo().StepUntilShown<PopupPage>();

        // The prize is not known beforehand, so it is found as the one item now owned, and the
        // popup must name that very item.
        var prize = Assert.Single(PowerUpCatalogue.InShopOrder, item => item.Owned == 1);
        Assert.True(game.Sees($"You got a {prize.Name} powerup."));
    }

    /// <summary>
    /// A match numbers the power-ups in its own order, unlike the stored counters: 4 is the fifth
    /// bowling counter and 8 is the first. The 5,000 points pay for exactly one.
    /// </summary>
    [Theory]
    [InlineData(4, "0|0|0|0|1")]
    [InlineData(8, "1|0|0|0|0")]
    public void The_match_sells_in_match_order_and_then_goes_on(int number, string owned)
    {
        using var match = new TestMatch().ToNextBall();
        (CONTROLLER.SelectedPowerup, CONTROLLER.PowerUpPoints) = (number, 5000);
        Scene.Spawn<PowerupPopup2>();
        Assert.Equal(0, Time.Scale);

        Dismiss(match.Game.Click("Purchase")).PlayBalls(1);

        Assert.Equal(owned, StoredCounters.BowlingPowerUps.Text);
    }

    [Fact]
    public void Leaving_the_shop_for_a_running_match_shows_what_is_owned_and_play_goes_on()
    {
        using var game = TestGame.InMatchFor("Astro Bat").PlayBalls(1);
        Scene.Spawn<ShowPowerUpPage>();

        // Escape returns to the summary that opened the shop, not straight to the match;
        // "Continue" is what resumes play.
        game.Settle().Click("Purchase").StepUntilShown<PowerUpPage>().Press(Key.Escape).StepUntilShown<ShowPowerUpPage>();
        game.Settle().Click("Continue").StepUntilShown<BattingScoreCard>().PlayBalls(2);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, true)]
    public void The_summary_shows_the_shelf_of_the_side_that_the_team_is_on_or_both(int side, bool batting, bool bowling)
    {
        using var game = TestGame.InMatchFor("Astro Bat").PlayBalls(1);
        var c = CONTROLLER;
        // One more than the larger index belongs to neither side, and in that case both shelves
        // are shown.
        c.myTeamIndex = side switch
        {
            0 => c.BattingTeamIndex,
            1 => c.BowlingTeamIndex,
            _ => Math.Max(c.BattingTeamIndex, c.BowlingTeamIndex) + 1,
        };
        Scene.Spawn<ShowPowerUpPage>();
        game.Settle();

        Assert.Equal((batting, bowling), (game.Sees("ASTRO BAT"), game.Sees("FIRE BALL")));
    }

    [Fact]
    public void The_earnings_page_leads_to_the_points_store_and_is_back_after_an_error_there()
    {
        using var game = TestGame.InQuickMatch(overs: 3, seed: 7).PlayToTheResult();
        game.Settle().Click("Earnings").Settle().Click("Get more points").StepUntilShown<PurchasePage>();

        // Reports the failure directly to the page. Dismissing the message must lead back to the
        // earnings, the page the store was opened from.
        game.Get<PurchasePage>().ProductsFailed("The store is closed.");

        Assert.True(Dismiss(game.StepUntilSeen("The store is closed.")).Shows<MatchEarnings>());
    }

    /// <summary>
    /// The presses are made in turn. With "Astro Bat", "Esc", "Esc" the first Escape leaves the
    /// chosen item and the second the shop; with "Buy points" the first way back closes the points
    /// store and the last leaves the shop.
    /// </summary>
    [Theory]
    [InlineData(false, "Cancel")]
    [InlineData(false, "Esc")]
    [InlineData(false, "Buy points", "Back", "Cancel")]
    [InlineData(true, "Back")]
    [InlineData(true, "Astro Bat", "Esc", "Esc")]
    [InlineData(true, "Buy points", "Back", "Esc")]
    [InlineData(true, "Buy points", "Esc", "Esc")]
    public void Every_way_out_of_the_shops_restarts_the_match(bool fromShop, params string[] presses)
    {
        using var match = new TestMatch().ToNextBall();
        var game = match.Game;
        // Sets up by hand the state in which a match opens its shops: time stopped and the
        // scoreboard hidden. Every route has to undo both.
        Time.Scale = 0;
        game.Get<Scoreboard>().Hide(true);
        if (fromShop) Scene.Spawn<PowerUpPage>();
        else Scene.Spawn<PowerupPopup2>();

        foreach (string press in presses) (press == "Esc" ? game.Press(Key.Escape) : game.Click(press)).Step(3);

        Assert.Equal((1, false, false), (Time.Scale, match.Model.SkipUpdate, match.Model.isGamePaused));
        Assert.True(game.Shows<Scoreboard>());
    }

    [Theory]
    [InlineData("Astro Bat", "Earn points", "Cancel")]
    [InlineData("Power-ups", "Free power-up", "Back")]
    public void A_match_stays_frozen_through_a_video_in_its_shops(string entrance, string offer, string exit)
    {
        using var game = TestGame.InQuickMatch(new QuickMatch { League = "DEZ" }, new TestOptions { Ads = true });
        game.StepUntilVideoIsReady().PlayUntilOffered("Astro Bat").Click(entrance);
        // One entrance opens a page for choosing among power-ups first, and the shop is reached
        // from there.
        if (game.Shows<ChoosePowerupPage>()) game.Click("Shop");

        Dismiss(game.Click(offer).WatchVideo());
        // The end of a video must not restart time while the shop is still open; only the exit
        // below does that.
        Assert.Equal(0, Time.Scale);

        game.Click(exit).PlayBalls(2);
    }

    [Theory]
    [InlineData("Succeed", "Purchase successfully done.", 400_000)]
    [InlineData("Cancel", "Purchase Failed. UserCancelled", 0)]
    [InlineData("Fail", "Purchase Failed. PaymentDeclined", 0)]
    public void However_a_purchase_ends_the_store_can_be_used_again(string answer, string message, int credit)
    {
        using var game = InPointsStore();
        var (points, earned) = (CONTROLLER.PowerUpPoints, CONTROLLER.earnedPoints);

        // Buying twice shows that the first outcome left the store usable, so a success credits 2
        // × 400,000 = 800,000 points and a failure nothing.
        for (int i = 0; i < 2; i++) Dismiss(game.Click("Buy Match winner").Click(answer).StepUntilSeen(message));

        Assert.Equal((points + 2 * credit, earned + 2 * credit), (CONTROLLER.PowerUpPoints, CONTROLLER.earnedPoints));
        Assert.True(game.Press(Key.Escape).Shows<LandingPage>());
        game.Restart().PassStartup();
        Assert.Equal(points + 2 * credit, CONTROLLER.PowerUpPoints);
    }

    [Fact]
    public void A_purchase_waiting_for_payment_only_takes_the_wait_page_down()
    {
        using var game = InPointsStore();
        int points = CONTROLLER.PowerUpPoints;

        // A deferred payment has no result yet, so there is neither a message nor a credit. The
        // wait page must still go, or the second purchase below could not be made.
        game.Click("Buy Match winner").Click("Defer").Settle();

        Assert.False(game.Shows<PopupPage>() || game.Shows<LoadingPage>());
        Assert.Equal(points, CONTROLLER.PowerUpPoints);
        Dismiss(game.Click("Buy Match winner").Click("Succeed").StepUntilSeen("Purchase successfully done."));
    }

    [Fact]
    public void A_store_that_does_not_start_says_so_and_the_next_press_tries_again()
    {
        using var game = TestGame.InMenu().StepUntilShown<LandingPage>();
        var store = (LocalPurchasing)game.Launch.Service<IPurchasing>();
        store.Fails = true;
        Dismiss(game.Click("Points").StepUntilSeen("Purchasing failed to initialize. Reason: PurchasingUnavailable."));

        store.Fails = false;
        // This press starts the store again and brings up the prices, but must not go on to a
        // purchase.
        game.Click("Buy Opener").StepUntilSeen("Rs 10.00");
        Assert.False(game.Sees("No money is taken"));

        NetworkManager.Instance.IsNetworkConnected = false;
        game.Click("Buy Opener").StepUntilSeen(PopupPage.NoConnection);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_pack_reaches_the_server_once_even_in_an_accounts_first_sync(int wasSynced)
    {
        using var server = new TestServer(("Promotions", false));
        using var game = server.NewGame().PassStartup().FinishRequests();
        var network = new FaultyNetwork(game);
        // Losing the sync request during registration leaves the account unsynced, which the
        // assertion on unSyncedPoints confirms. The network is mended before buying, so the pack
        // travels with the account's first sync.
        if (wasSynced == 0) network.Break("pointsync", Fault.Lost);
        game.Register("Asha");
        network.Mend();
        Assert.Equal(wasSynced, CONTROLLER.unSyncedPoints);
        int points = CONTROLLER.PowerUpPoints;

        game.Get<PurchasePage_New>().BuyProduct(5);
        game.Click("Succeed").StepUntilSeen("Purchase successfully done.").FinishRequests();

        // The balance rises by exactly one pack of 100,000, and no earned points are left over
        // that a later sync could add again.
        Assert.Equal((points + 100_000, 0), (CONTROLLER.PowerUpPoints, CONTROLLER.earnedPoints));
    }

    [Fact]
    public void A_combo_pack_credits_its_points_and_power_ups()
    {
        using var game = TestGame.InMenu();
        int points = CONTROLLER.PowerUpPoints;

        game.Get<PurchasePage_New>().BuyProduct(6);
        game.Click("Succeed").StepUntilSeen("Purchase successfully done.");

        Assert.Equal(points + 150_000, CONTROLLER.PowerUpPoints);
        // Besides its points, the pack gives two of every power-up in the catalogue, starting from
        // none.
        Assert.All(PowerUpCatalogue.InShopOrder, item => Assert.Equal(2, item.Owned));
    }
}
