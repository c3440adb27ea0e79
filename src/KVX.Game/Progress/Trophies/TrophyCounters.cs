using KVX.Match.Rules;

namespace KVX.Progress.Trophies;

/// <summary>How often each feat of match play was earned.</summary>
public static class TrophyCounters
{
    const int NoCounter = -1;

    public static bool Counts(int id) => FieldOf(id) != NoCounter;

    public static int TimesEarned(int id) => StoredCounters.Achievements.Values[FieldOf(id)];

    /// <summary>Notes an id for the next <see cref="SplitAchievements"/>.</summary>
    public static void Record(int id) =>
        CONTROLLER.achievements = string.IsNullOrEmpty(CONTROLLER.achievements) ? $"{id}" : $"{CONTROLLER.achievements},{id}";

    /// <exception cref="FormatException">The text is not one that <see cref="Record"/> has built.</exception>
    public static int[] IdsIn(string recorded) => recorded == "" ? [] : Array.ConvertAll(recorded.Split(','), StoredText.Int);

    /// <summary>Folds the recorded ids into the counters. A century takes back the fifty that led to it.</summary>
    public static void SplitAchievements(this AchievementCounters counters)
    {
        if (string.IsNullOrEmpty(CONTROLLER.achievements)) return;
        var added = new int[StoredCounters.Achievements.Values.Length];
        foreach (int id in IdsIn(CONTROLLER.achievements))
        {
            if (Counts(id)) added[FieldOf(id)]++;
            if (id == (int)Feat.Centurion) counters.HalfCentury--;
        }
        StoredCounters.Achievements.Add(added);
        CONTROLLER.achievements = "";
    }

    // The record holds the fame feats and then the shame feats, among which lies a no-ball counter that has no trophy.
    static int FieldOf(int id) => (Feat)id switch
    {
        >= Feat.WonByFiftyRuns and <= Feat.WinningStreak => id,
        >= Feat.LostAMatch and <= Feat.NoBoundary => 17 + id - (int)Feat.LostAMatch,
        >= Feat.SixWides and <= Feat.LosingStreak => 24 + id - (int)Feat.SixWides,
        _ => NoCounter,
    };
}
