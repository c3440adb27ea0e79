namespace KVX.Setup;

/// <summary>The stored proof that a match's entry was paid for, with points or by watching a video.</summary>
public static class EntryTickets
{
    const string EntryVideoKey = "isRVWatchedForOvers", FreeEntryKey = "isRVWatchedForFreeEntry", EntryVideoWatched = "true";
    const int Paid = 1;

    public static bool IsEntryVideoStored =>
        Admits(EntryVideoKey, () => StoredValue.TryReadWord(EntryVideoKey, [EntryVideoWatched], out _), StoreEntryVideoWatched);

    /// <summary>Whether points were paid for a match of the chosen length.</summary>
    public static bool IsPaid(bool forTournament)
    {
        var key = PointsKey(forTournament, CONTROLLER.oversSelectedIndex);
        return Admits(key, () => StoredValue.TryReadInt(key, out _, least: Paid, most: Paid), () => StorePaid(forTournament));
    }

    /// <summary>Whether the match about to be played, or under way, was paid for with points or a video.</summary>
    public static bool IsAnyStored => CONTROLLER.PlayModeSelected switch
    {
        PlayModes.QuickPlay => IsPaid(forTournament: false) || IsEntryVideoStored,
        PlayModes.Tournament => IsPaid(forTournament: true),
        _ => false,
    };

    public static void MarkPaid(bool forTournament)
    {
        StorePaid(forTournament);
        ForgetFinishedSave();
    }

    public static void MarkEntryVideoWatched()
    {
        StoreEntryVideoWatched();
        ForgetFinishedSave();
    }

    static void StorePaid(bool forTournament) => Prefs.SetInt(PointsKey(forTournament, CONTROLLER.oversSelectedIndex), Paid);

    // A ticket bought now is for a match that has no save yet, so a save that the profile's other copy still holds is
    // of a finished match, which a lost save must not bring back.
    static void ForgetFinishedSave()
    {
        var save = AutoSave.GenerateFileName();
        if (!Prefs.HasKey(save)) Prefs.DeleteKey(save);
    }

    static void StoreEntryVideoWatched()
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

    /// <summary>
    /// Whether the ticket is stored. Only the game writes one, once the entry is paid for, so a ticket that no longer
    /// reads was paid for all the same: it is set aside, told, and stored again, and the player is not charged twice.
    /// </summary>
    static bool Admits(string key, Func<bool> reads, Action storeAgain)
    {
        if (!StoredValue.Holds(key)) return false;
        if (!reads()) storeAgain();
        return true;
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
