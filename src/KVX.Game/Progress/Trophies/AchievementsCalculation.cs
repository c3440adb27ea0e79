using KVX.Store;
using static KVX.Progress.Trophies.TrophyEvent;

namespace KVX.Progress.Trophies;

/// <summary>Runs the trophy rules for an event, pays what they award and, in a match, announces it.</summary>
public sealed class AchievementsCalculation : Component
{
    public const int pointsEarned = 50;

    readonly TrophyRules rules = new();

    public static AchievementsCalculation? instance => Scene.Current.Find<AchievementsCalculation>();

    public void calculation(TrophyEvent type)
    {
        var awards = rules.Apply(type);
        Purse.Credit(pointsEarned * awards.Count(award => award.PaysPoints));
        foreach (var award in awards) AchivementHolder.instance?.PushId(award.Id);
        if (StoresTheRecord(type)) SavePlayerPrefs.SetAchievementList();
    }

    // The other events happen in a match, whose next banner or return to the menus stores the record.
    static bool StoresTheRecord(TrophyEvent type) => type is TheirTurnWon or BuddiesLoaded or GangShown or LevelChanged
        or MissionCompleted or FinalWon or TheirTurnLost or SharedPointsReported;
}
