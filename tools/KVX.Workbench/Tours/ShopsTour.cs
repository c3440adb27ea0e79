/*
 * Visits the shops twice, once from the menus and once over a running match. Run passes its local
 * Snap to both methods as a delegate, so they share the settling and the naming of pictures. Each
 * opens its own game and then calls Stock, which gives the player points and an uneven set of
 * power-ups to show.
 */
using KVX.Menus.Landing;
using KVX.Store.PowerUps;

namespace KVX.Workbench.Tours;

/// <summary>The inventory, the power-up shop and the points store, in the menus and over a match.</summary>
sealed class ShopsTour() : Tour("shops")
{
    public override void Run(Photographer tour)
    {
        void Snap(TestGame game, string name)
        {
            game.Settle();
            tour.Snap($"shops-{name}");
        }

        InMenus(Snap);
        InMatch(Snap);
    }

    static void InMenus(Action<TestGame, string> snap)
    {
        using var game = TestGame.InMenuWithAds().StepUntilShown<LandingPage>().OpenLeague("DEZ");
        Stock();
        snap(game.Click("Inventory").Click("Veteran's Call"), "inventory");
        snap(game.Click("Purchase"), "power-ups");
        snap(game.Click("Veteran's Call").Click("plus"), "quantity");
        snap(game.Click("Cancel").Click("Free power-up").WatchVideo().StepSeconds(1.2f), "free-power-up");
        snap(game.Click("OK").Settle().Click("Buy points"), "points");
        snap(game.Click("Buy Captain"), "payment");
    }

    static void InMatch(Action<TestGame, string> snap)
    {
        using var match = new TestMatch().ToNextBall();
        Stock();
        // Chosen before the popup is spawned, so that it is already set when the popup starts.
        CONTROLLER.SelectedPowerup = 4;
        Scene.Spawn<PowerupPopup2>();
        snap(match.Game, "match-popup");
        match.Game.Click("Cancel");
        Scene.Spawn<PowerUpPage>();
        snap(match.Game.Click("Back").Settle(), "match-summary");
    }

    static void Stock()
    {
        CONTROLLER.PowerUpPoints = 128_500;
        // Gives neighbouring items different quantities: the first seven get 5, 3, 1, 6, 4, 2 and
        // 0, so the seventh shows an empty stock. The amounts are added to what the item already
        // holds.
        foreach (var (index, item) in PowerUpCatalogue.InShopOrder.Index()) item.Add((index + 1) * 5 % 7);
    }
}
