namespace KVX.Setup;

/// <summary>The stored proof that a match's entry was paid for, with points or by watching a video.</summary>
public static class EntryTickets
{
    /// <summary>The match that they paid for is over.</summary>
    public static void UseUp() => Delete([CONTROLLER.oversSelectedIndex]);

    public static void DiscardAll() => Delete(Enumerable.Range(0, CONTROLLER.Overs.Length));

    static void Delete(IEnumerable<int> oversOptions)
    {
        CONTROLLER.isRVWatchedForOvers = CONTROLLER.isRVWatchedForFreeEntry = false;
        Prefs.DeleteKey("isRVWatchedForOvers");
        Prefs.DeleteKey("isRVWatchedForFreeEntry");
        foreach (int option in oversOptions)
        {
            Prefs.DeleteKey($"pointsspentforentry{option}");
            Prefs.DeleteKey($"pointsspentfortournentry{option}");
        }
    }
}
