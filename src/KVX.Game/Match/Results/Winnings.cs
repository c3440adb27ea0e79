using KVX.Screens;
using KVX.Store;

namespace KVX.Match.Results;

/// <summary>Pays what a match earns as it is earned: the points go to the purse and both balances are stored, and the
/// strip's counters ring if it is on show.</summary>
public static class Winnings
{
    /// <param name="caps">Caps to ring for; they have been counted already.</param>
    public static void Pay(int points, int caps, Scoreboard? board = null)
    {
        (board ?? Scoreboard.instance)?.RingCounters(points, caps);
        Purse.Credit(points);
        SavePlayerPrefs.SetUserCaps();
    }
}
