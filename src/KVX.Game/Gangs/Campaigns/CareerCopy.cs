using static KVX.Core.Preferences.StoredCounters;

namespace KVX.Gangs.Campaigns;

/// <summary>The stored texts of the career and the power-ups, which travel to the account with the campaign's.</summary>
public static class CareerCopy
{
    const string PowerUpsKey = "powerupPts";

    public static string PowerUps => Prefs.GetString(PowerUpsKey);

    public static bool HasCareer => Prefs.GetString(Profile.Key) != "";

    public static void savePowerups() => Prefs.SetString(PowerUpsKey, $"{BattingPowerUps.Text}${BowlingPowerUps.Text}");

    public static void saveStats() => Profile.Write();

    /// <summary>Adopts the stored career, and each stored power-up count that is higher than the current one.</summary>
    public static void Load()
    {
        if (!HasCareer || !Profile.TryRead()) saveStats();
        if (!TryReadPowerUps(Math.Max)) savePowerups();
    }

    public static void SyncpointAndStatistics()
    {
        if (HasCareer && TryReadPowerUps((_, stored) => stored)) Profile.TryRead();
        savePowerups();
        saveStats();
        Prefs.SetInt("earnedPts", CONTROLLER.earnedPoints);
        Prefs.SetInt("spentPts", CONTROLLER.spentPoints);
    }

    static bool TryReadPowerUps(Func<int, int, int> choose) => PowerUps != "" && StoredValue.TryRead(PowerUpsKey, text =>
    {
        var sides = StoredText.Fields(text, 2, '$');
        var (batting, bowling) = (Chosen(BattingPowerUps, sides[0]), Chosen(BowlingPowerUps, sides[1]));
        Adopt(BattingPowerUps, batting);
        Adopt(BowlingPowerUps, bowling);

        int[] Chosen(CounterRecord owned, string side) =>
            [.. owned.Values.Zip(StoredText.Ints(side, owned.Values.Length), choose)];
    });

    // Stored at once, because the shop and the match read the counts from their own keys.
    static void Adopt(CounterRecord owned, int[] counts)
    {
        if (counts.SequenceEqual(owned.Values)) return;
        owned.Parse(StoredText.Join(counts));
        owned.Write();
    }
}
