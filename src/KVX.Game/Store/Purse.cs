namespace KVX.Store;

/// <summary>Earning and spending points.</summary>
public static class Purse
{
    /// <summary>False in the builds for stores that sell no points.</summary>
    public static bool CanBuyPoints => CONTROLLER.STORE is not ("samsung" or "chrome" or "intel");

    public static void Credit(int points) => Credit(earned: points, balance: points);

    /// <summary>Notes what was earned for the server, adds to the balance and stores both.</summary>
    public static void Credit(int earned, int balance)
    {
        CONTROLLER.earnedPoints += earned;
        CONTROLLER.PowerUpPoints += balance;
        Save();
    }

    /// <summary>Takes the cost from the balance, notes it for the server and stores both. False if it is too much.</summary>
    public static bool TrySpend(long cost)
    {
        if (CONTROLLER.PowerUpPoints < cost) return false;
        CONTROLLER.spentPoints += (int)cost;
        CONTROLLER.PowerUpPoints -= (int)cost;
        Save();
        return true;
    }

    static void Save()
    {
        SavePlayerPrefs.saveUnSyncedPointsInPlayerPrefs();
        SavePlayerPrefs.SetPowerUpPoints();
    }
}
