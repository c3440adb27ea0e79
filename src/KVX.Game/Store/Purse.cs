namespace KVX.Store;

/// <summary>Paying with points.</summary>
public static class Purse
{
    /// <summary>False in the builds for stores that sell no points.</summary>
    public static bool CanBuyPoints => CONTROLLER.STORE is not ("samsung" or "chrome" or "intel");

    /// <summary>Takes the cost from the balance, notes it for the server and stores both. False if it is too much.</summary>
    public static bool TrySpend(long cost)
    {
        if (CONTROLLER.PowerUpPoints < cost) return false;
        CONTROLLER.spentPoints += (int)cost;
        CONTROLLER.PowerUpPoints -= (int)cost;
        SavePlayerPrefs.saveUnSyncedPointsInPlayerPrefs();
        SavePlayerPrefs.SetPowerUpPoints();
        return true;
    }
}
