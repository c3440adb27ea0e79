using KVX.Match.Results;
using KVX.Menus.Landing;
using KVX.Menus.Pages;
using KVX.Store.PowerUps;

namespace KVX.Store.Packs;

/// <summary>Reopens whatever a store of packs was entered from.</summary>
static class StoreExit
{
    public static void ByButton() => Return(toMatch: SideTrip.IsInMatch);

    /// <summary>Unlike the back button, the key leads to the shop in a match whose power-ups are not on yet.</summary>
    public static void ByKey() =>
        Return(toMatch: SideTrip.IsInMatch && (CONTROLLER.gameCompleted || CONTROLLER.firstTimeInTheGame != 0));

    public static void WithError(string error)
    {
        ByKey();
        // After the way back, and marked so that closing it leaves a buy popup behind it open.
        PopupPage.Open(error).fromCoins = true;
    }

    static void Return(bool toMatch)
    {
        if (toMatch && CONTROLLER.gameCompleted) Scene.Current.Find<MatchEarnings>()?.ShowMe();
        else if (toMatch) Scene.Spawn<PowerupPopup2>();
        else if (LandingPage.instance is { pageFrom: LandingPage.Origin } landing) landing.ShowMe();
        else Scene.Spawn<PowerUpPage>();
    }
}
