using KVX.Harness;
using KVX.Screens;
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

        game.Press(Key.Escape).Step(3);
        Assert.True(game.Shows<PowerUpPage>() && !game.Shows<PurchasePage>());
        game.Click("Back").Step(3);
        Assert.Equal((1, true), (Time.Scale, game.Shows<Scoreboard>()));
    }
}
