/*
 * Takes up each video offer of the menus and shops and checks that its reward is given once,
 * although the network reports it twice. The test framework builds a new instance for every test
 * case, so each starts with its own game, opened in one league with ads on, and Dispose ends it.
 * Watch plays the offer with the given label; the tests then read balances, stored values and
 * analytics events.
 */
using KVX.Core.Timers;
using KVX.Harness;
using KVX.Setup;
using KVX.Store.PowerUps;

namespace KVX.Game.Tests.Store.Ads;

/// <summary>The offers of the menus and shops, on a network that reports every reward twice.</summary>
public sealed class VideoOfferTests : IDisposable
{
    readonly TestGame game = TestGame.InMenuWithAds().OpenLeague("DEZ");

    public VideoOfferTests() => game.AdSettings.RepeatsRewards = true;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Free_points_are_paid_once_though_the_analytics_repeat()
    {
        // The balance goes from 500 to 700; paying both reports would make it 900. The completion
        // events are recorded for each report, hence two of them, while opting in happens once.
        Watch("Free points");

        Assert.Equal(700, CONTROLLER.PowerUpPoints);
        Assert.Single(game.EventsNamed("rewarded_opt_in"));
        Assert.Equal(2, game.EventsNamed("RV_Users").Count);
        Assert.Equal(Enumerable.Repeat("""{"placement":"Coins","gamemode":"DEZ"}""", 2), game.EventsNamed("rewarded_completed"));
    }

    [Fact]
    public void The_shop_gives_one_power_up_for_each_video()
    {
        game.Click("Inventory").Settle().Click("Purchase").Settle();
        // Adds up all power-ups, so the test does not depend on which one is given. A reward paid
        // twice would raise the sum by 2.
        int owned = Owned();

        Watch("Free power-up");

        Assert.Equal(owned + 1, Owned());

        static int Owned() => PowerUpCatalogue.InShopOrder.Sum(item => item.Owned);
    }

    [Fact]
    public void A_player_who_is_short_of_the_fee_earns_it()
    {
        // With 600 points the 750 fee cannot be paid, so pressing it brings up the video offer.
        // The reward of 200 makes 800, and the same button then leads to the toss.
        game.WithPoints(600).Click("Quick play").Click("10").Press(Key.S).Settle().Click("750 Points").Settle();

        Watch("Watch video");
        Assert.Equal(800, CONTROLLER.PowerUpPoints);

        game.Click("750 Points").StepUntilShown<TossPage>();
        Assert.Single(game.EventsNamed("points_rv"));
        Assert.Contains("qp_2_entrytype_points", Assert.Single(game.EventsNamed("mode_entry")));
    }

    [Theory]
    [InlineData("3", "RV2Overs")]
    [InlineData("5", "RV5Overs")]
    public void A_short_match_that_demands_a_video_goes_to_the_toss_once(string overs, string eventName)
    {
        // Set before the length is chosen, since that choice decides whether the video is
        // demanded.
        CONTROLLER.isRVMandatoryForMinimalOvers = (int)EntryGate.Video;
        game.Click("Quick play").Click(overs);

        Watch("Continue");

        Assert.True(game.Shows<TossPage>());
        Assert.All([eventName, "Game_Toss"], name => Assert.Single(game.EventsNamed(name)));
    }

    [Fact]
    public void The_entry_is_granted_once_and_the_toss_reversed_once()
    {
        game.Click("Quick play").Press(Key.S).Settle();

        Watch("Watch video");
        Assert.Single(game.EventsNamed("Game_Toss"));
        Assert.Contains("qp_0_entrytype_rv", Assert.Single(game.EventsNamed("mode_entry")));
        Assert.Equal("true", Prefs.GetString("isRVWatchedForOvers"));

        // Forces a lost toss, so that "Bat" can be clicked only if the video reversed it. The
        // single toss_res event shows that the repeated report added no second result.
        game.FixToss(won: false);
        Watch("Watch video");
        Assert.True(game.CanClick("Bat"));
        Assert.Contains("toss_flip_rv", Assert.Single(game.EventsNamed("toss_res")));
    }

    [Fact]
    public void The_free_entry_is_stored_and_starts_its_timer()
    {
        game.Click("Quick play").Press(Key.S).Settle();

        Watch("Free entry");

        Assert.Equal("1", Prefs.GetString("isRVWatchedForFreeEntry"));
        Assert.True(game.Get<UltimateGlobalTimerManager>().FreeEntry.isStarted);
    }

    [Theory]
    [InlineData("closed early")]
    [InlineData("not shown")]
    [InlineData("offline")]
    public void An_entry_video_that_does_not_run_its_course_pays_nothing_and_can_be_tried_again(string trouble)
    {
        // The trouble is set up before the click, because the attempt to show the video meets it
        // there.
        game.Click("Quick play").Press(Key.S).Settle().AdSettings.FailsToShow = trouble == "not shown";
        NetworkManager.Instance.IsNetworkConnected = trouble != "offline";

        game.Click("Watch video").Settle();
        if (trouble != "not shown") game.Press(Key.Escape);
        game.StepSeconds(3);
        Assert.False(CONTROLLER.isRVWatchedForOvers);

        (game.AdSettings.FailsToShow, NetworkManager.Instance.IsNetworkConnected) = (false, true);
        Watch("Watch video");
        Assert.True(game.Shows<TossPage>());
    }

    /// <summary>
    /// Waits for a loaded video before clicking, or the click would start a wait instead. The three
    /// seconds afterwards let the repeated report arrive before anything is counted.
    /// </summary>
    void Watch(string offer) => game.StepUntilVideoIsReady().Click(offer).WatchVideo().StepSeconds(3);
}
