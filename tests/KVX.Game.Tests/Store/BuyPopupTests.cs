/*
 * Checks where the buy popups lead when points are short: to the points store, or to a video that
 * may not come. Time.Scale shows whether play is held, being 0 while a match waits and 1 in the
 * menus throughout. Popups are spawned directly, after SelectedPowerup is set for them to read.
 */
using KVX.Harness;
using KVX.Screens;
using KVX.Store;
using KVX.Store.Packs;
using KVX.Store.PowerUps;

namespace KVX.Game.Tests.Store;

public class BuyPopupTests
{
    [Fact]
    public void The_buy_popup_hands_over_to_the_points_store_and_a_match_waits_for_it()
    {
        using var match = new TestMatch().ToNextBall();
        var game = match.Game;
        CONTROLLER.SelectedPowerup = 0;
        var popup = Scene.Spawn<PowerupPopup>();
        game.Step(3);

        popup.InAppPurchase();
        game.Step(3);

        Assert.True(game.Shows<PurchasePage>() && !game.Shows<PowerupPopup>());
        Assert.Equal((0, false), (Time.Scale, game.Shows<Scoreboard>()));

        // The store does not return to the popup that opened it but to the power-up page, and only
        // leaving that page restarts time and brings the scoreboard back.
        game.Press(Key.Escape).Step(3);
        Assert.True(game.Shows<PowerUpPage>() && !game.Shows<PurchasePage>());
        game.Click("Back").Step(3);
        Assert.Equal((1, true), (Time.Scale, game.Shows<Scoreboard>()));
    }

    [Fact]
    public void In_the_menus_the_buy_popup_hands_over_to_the_points_store_without_stopping_time()
    {
        using var game = TestGame.InMenu();
        CONTROLLER.SelectedPowerup = 0;
        var popup = Scene.Spawn<PowerupPopup>();
        game.Step(3);

        popup.InAppPurchase();
        game.Step(3);

        Assert.True(game.Shows<PurchasePage>());
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Without_a_video_the_match_popup_steps_aside_for_the_wait_and_its_notice_and_then_returns()
    {
        using var match = new TestMatch(ads: true).ToNextBall();
        var game = match.Game;
        game.AdSettings.Fills = false;
        (CONTROLLER.SelectedPowerup, CONTROLLER.PowerUpPoints) = (4, 0);
        Scene.Spawn<PowerupPopup2>();
        game.Step(3);
        // A video already loaded would play at once and skip the wait under test.
        Assert.False(game.Get<AdIntegrate>().hasRewardedVideoAdLoaded());

        game.Click("Earn points").StepSeconds(1);
        Assert.True(game.Sees("Fetching a video"));
        Assert.False(game.Sees("FIRE BALL"));

        // The popup stays hidden through both the wait and the notice, and returns once the notice
        // has gone, with the match still frozen.
        game.StepSeconds(10);
        Assert.True(game.Sees("No video is available"));
        Assert.False(game.Sees("FIRE BALL"));

        game.StepSeconds(2);
        Assert.True(game.Sees("FIRE BALL") && game.CanClick("Purchase"));
        Assert.Equal(0, Time.Scale);
    }
}
