using System.Globalization;

namespace KVX.Setup;

/// <summary>What stands between the player and a match. The numbers are those of the remote rule for short matches.</summary>
public enum EntryGate { Open = 0, Video = 1, Interstitial = 2, Fee = 3 }

/// <summary>What it takes to enter a match of the chosen length.</summary>
public static class EntryRules
{
    const string DefaultTournamentFees = "275|325|375|425|475|525|575";
    const int LongestShortMatch = 5;

    public static bool IsTournamentFeeDue => !CONTROLLER.isRVWatchedForFreeEntry && !EntryTickets.IsPaid(forTournament: true);

    /// <summary>Whether the quick match's two shortest lengths carry the mark of a video, while one of them is chosen.</summary>
    public static bool IsVideoMarked => CONTROLLER is
    {
        oversSelectedIndex: < 2, isRVMandatoryForMinimalOvers: (int)EntryGate.Video, isRVWatchedForOvers: false,
    };

    public static EntryGate ForQuickMatch()
    {
        if (CONTROLLER.isRVWatchedForFreeEntry) return EntryGate.Open;
        int overs = CONTROLLER.Overs[CONTROLLER.oversSelectedIndex];
        bool isShort = overs == LongestShortMatch || overs == CONTROLLER.firstIndexOver;
        return (isShort ? (EntryGate)CONTROLLER.isRVMandatoryForMinimalOvers : EntryGate.Fee) switch
        {
            EntryGate.Interstitial => EntryGate.Interstitial,
            _ when CONTROLLER.isRVWatchedForOvers => EntryGate.Open,
            EntryGate.Video => EntryGate.Video,
            EntryGate.Fee when !EntryTickets.IsPaid(forTournament: false) => EntryGate.Fee,
            _ => EntryGate.Open,
        };
    }

    /// <summary>A list of fees that is too short repeats its last one.</summary>
    public static int Fee(bool forTournament)
    {
        var fees = forTournament ? TournamentFees() : CONTROLLER.overPointsCost;
        return fees.ElementAtOrDefault(Math.Min(CONTROLLER.oversSelectedIndex, fees.Count - 1));
    }

    /// <summary>Takes the fee from the balance and stores the ticket. False if the balance is short.</summary>
    public static bool TryPay(bool forTournament)
    {
        int fee = Fee(forTournament);
        if (CONTROLLER.PowerUpPoints < fee) return false;
        CONTROLLER.spentPoints += fee;
        CONTROLLER.PowerUpPoints -= fee;
        SavePlayerPrefs.saveUnSyncedPointsInPlayerPrefs();
        SavePlayerPrefs.SetPowerUpPoints();
        EntryTickets.MarkPaid(forTournament);
        return true;
    }

    static List<int> TournamentFees()
    {
        const string Key = "TournamentEntry";
        if (Prefs.HasKey(Key) && !Prefs.GetString(Key).Split('|').All(IsFee)) StoredValue.SetAside(Key, "Not a list of fees.");
        CONTROLLER.TournamentEntry = Prefs.GetString(Key, DefaultTournamentFees);
        return [.. CONTROLLER.TournamentEntry.Split('|').Select(StoredText.Int)];
    }

    static bool IsFee(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int fee) && fee >= 0;
}
