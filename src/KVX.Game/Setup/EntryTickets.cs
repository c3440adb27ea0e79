namespace KVX.Setup;

/// <summary>The stored proof that a match's entry was paid for, with points or by watching a video.</summary>
public static class EntryTickets
{
    const string EntryVideoKey = "isRVWatchedForOvers", FreeEntryKey = "isRVWatchedForFreeEntry", EntryVideoWatched = "true";
    const int Paid = 1;

    /// <remarks>A ticket that holds anything but what its writer stores is set aside, and admits no one.</remarks>
    public static bool IsEntryVideoStored => StoredValue.TryReadWord(EntryVideoKey, [EntryVideoWatched], out _);

    /// <summary>Whether points were paid for a match of the chosen length.</summary>
    public static bool IsPaid(bool forTournament) =>
        StoredValue.TryReadInt(PointsKey(forTournament, CONTROLLER.oversSelectedIndex), out _, least: Paid, most: Paid);

    public static void MarkPaid(bool forTournament) => Prefs.SetInt(PointsKey(forTournament, CONTROLLER.oversSelectedIndex), Paid);

    public static void MarkEntryVideoWatched()
    {
        CONTROLLER.isRVWatchedForOvers = true;
        Prefs.SetString(EntryVideoKey, EntryVideoWatched);
    }

    /// <summary>The match that they paid for is over.</summary>
    public static void UseUp() => Delete([CONTROLLER.oversSelectedIndex]);

    public static void DiscardAll() => Delete(Enumerable.Range(0, CONTROLLER.Overs.Length));

    public static void DiscardFreeEntry()
    {
        CONTROLLER.isRVWatchedForFreeEntry = false;
        Prefs.DeleteKey(FreeEntryKey);
    }

    static string PointsKey(bool forTournament, int oversOption) =>
        $"{(forTournament ? "pointsspentfortournentry" : "pointsspentforentry")}{oversOption}";

    static void Delete(IEnumerable<int> oversOptions)
    {
        DiscardFreeEntry();
        CONTROLLER.isRVWatchedForOvers = false;
        Prefs.DeleteKey(EntryVideoKey);
        foreach (int option in oversOptions)
        {
            Prefs.DeleteKey(PointsKey(forTournament: false, option));
            Prefs.DeleteKey(PointsKey(forTournament: true, option));
        }
    }
}
