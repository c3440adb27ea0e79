using KVX.Progress.Trophies;
using KVX.Services;

namespace KVX.Progress.Levels;

/// <summary>Counts events into the three missions, pays and replaces those that are done, and raises the level.</summary>
public sealed class Missions : Component
{
    // Completing a mission can earn a trophy, which is itself an event. That one waits here until the slot is settled.
    readonly Queue<MissionKind> events = [];

    public static Missions? instance => Scene.Current.Find<Missions>();

    static IEnumerable<MissionSlot> CompletedSlots => MissionSlot.All.Where(slot => slot.IsCompleted);

    /// <summary>Counts one event, if the player has logged in and has a mission of its kind.</summary>
    public void MissionCheck(MissionKind kind)
    {
        if (MissionControl.hasLoggedIn == 0 || MissionRules.Of(kind) is null) return;
        events.Enqueue(kind);
        if (events.Count > 1) return;
        for (; events.TryPeek(out var next); events.Dequeue()) Count(next);
    }

    /// <summary>Draws a new mission for every slot that is marked completed.</summary>
    public void CheckCompletedMissions()
    {
        if (!CompletedSlots.Any()) return;
        EnterFirstLevel();
        MissionControl.AdoptCurrentMissions();
        foreach (var slot in CompletedSlots) SetMission(slot);
        SavePlayerPrefs.SetMissionStatus();
    }

    /// <summary>Pays the experience of every slot that is marked completed, without counting it as done.</summary>
    public void SkipMission()
    {
        foreach (var slot in CompletedSlots)
        {
            MissionControl.currentXP += slot.Reward;
            Post(slot.Kind, "Skipped");
        }
        Settle();
    }

    /// <summary>Raises the level by one at most.</summary>
    public void CheckForLevelUp()
    {
        var state = MissionControl;
        bool rises = state.currentXP >= state.currentXPLimit;
        if (rises) Post($"player_in_level_{++state.playerLevel}");
        state.currentXPLimit = MissionRules.XPLimit(state.playerLevel);

        // The level trophies are paid when the level is reached, not at every later test: the rule pays again each time
        // it finds the level at a rung. Level 1 has no rung, and is entered at every start, before the points and totals
        // that the trophy rules store have been read.
        if (!rises || state.playerLevel == 1) return;
        CONTROLLER.totalMissionLevel = state.playerLevel;
        AchievementsCalculation.instance?.calculation(TrophyEvent.LevelChanged);
    }

    /// <summary>Starts again at level 1 with three new missions.</summary>
    public void StartAfresh()
    {
        // The limit of 1 lasts only until the level test that the skip runs, which sets level 1's own.
        (MissionControl.playerLevel, MissionControl.currentXP, MissionControl.currentXPLimit) = (1, 0, 1);
        foreach (var slot in MissionSlot.All)
        {
            slot.Fill(MissionKind.None, 0, 0);
            slot.IsCompleted = true;
        }
        SkipMission();
    }

    protected override void OnStart() => EnterFirstLevel();

    static void SetMission(MissionSlot slot)
    {
        var unused = MissionControl.missionList;
        var kind = (MissionKind)unused[Dice.Exclusive(0, unused.Count)];
        Post(kind, "Started");
        var (target, reward) = MissionRules.Of(kind)!.Draw(MissionControl.playerLevel, Dice.Inclusive);
        slot.Fill(kind, target, reward);
        MissionControl.AdoptCurrentMissions();
    }

    static void Complete(MissionSlot slot)
    {
        slot.IsCompleted = true;
        CONTROLLER.totalMissionCompleted++;
        AchievementsCalculation.instance?.calculation(TrophyEvent.MissionCompleted);
        MissionControl.currentXP += slot.Reward;
        AchivementHolder.instance?.PushId(BannerNotice.FirstMission + slot.Index);
        Post(slot.Kind, "Completed");
    }

    static void Post(MissionKind kind, string what) => Post($"Mission_{(int)kind + 1}_{what}");

    static void Post(string name)
    {
        if (MissionControl.sendAnalytics) PageAnalyticsBinder.instance?.PostEvent(name);
    }

    void Count(MissionKind kind)
    {
        // An event that no slot holds counts nowhere; it is not put on the third slot's mission.
        if (MissionSlot.All.FirstOrDefault(slot => slot.Kind == kind) is not { } slot) return;
        slot.Progress += kind == MissionKind.Runs ? MissionControl.runsScored : 1;
        if (slot.Progress >= slot.Target) Complete(slot);
        Settle();
    }

    void Settle()
    {
        CheckCompletedMissions();
        CheckForLevelUp();
        SavePlayerPrefs.SetMissionStatus();
        SavePlayerPrefs.SetMissionUserDetails();
    }

    // Level 0 has no band to draw from: a mission drawn there would ask for 0 and be done at the first event.
    void EnterFirstLevel()
    {
        if (MissionControl.playerLevel > 0) return;
        MissionControl.playerLevel = MissionControl.currentXPLimit = 0;
        CheckForLevelUp();
    }
}
