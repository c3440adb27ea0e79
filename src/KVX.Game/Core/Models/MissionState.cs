using KVX.Progress.Levels;

namespace KVX.Core.Models;

/// <summary>The three current missions and the player's level, reached as <c>MissionControl</c>.</summary>
public sealed class MissionState
{
    public const int MissionKinds = 11;

    // A completed slot waits for a new mission.
    public bool isMissionOneCompleted = true;
    public bool isMissionTwoCompleted = true;
    public bool isMissionThreeCompleted = true;

    // For each slot: the kind (-1 for none), the progress so far, the target and the reward.
    public int mission1 = -1, leftOver1, limit1 = -1, xpForMission1 = -1;
    public int mission2 = -1, leftOver2, limit2 = -1, xpForMission2 = -1;
    public int mission3 = -1, leftOver3, limit3 = -1, xpForMission3 = -1;
    /// <summary>The kinds that may be drawn next.</summary>
    public List<int> missionList = [.. Enumerable.Range(0, MissionKinds)];

    public int playerLevel;
    public int currentXP;
    public int currentXPLimit;
    public int hasLoggedIn;
    public string picPath = "";
    public string userName = "";
    public string cloudUIDString = "";
    public string cloudDetailsString = "";
    public string tempCloudDetails = "";
    public bool sendAnalytics;

    /// <summary>The runs of the ball being counted.</summary>
    public int runsScored;

    public bool isHitSixesEnabled => Holds(MissionKind.HitSixes);
    public bool isHitFoursEnabled => Holds(MissionKind.HitFours);
    public bool isTakeWicketsEnabled => Holds(MissionKind.TakeWickets);
    public bool isTakeCatchesEnabled => Holds(MissionKind.TakeCatches);
    public bool isRunsEnabled => Holds(MissionKind.Runs);
    public bool isWinsEnabled => Holds(MissionKind.Wins);
    public bool isLosesEnabled => Holds(MissionKind.Loses);
    public bool isChallengesEnabled => Holds(MissionKind.Challenges);
    public bool isPowerUpsEnabled => Holds(MissionKind.PowerUps);
    public bool isAchievementsEnabled => Holds(MissionKind.Achievements);
    public bool isTournamentsEnabled => Holds(MissionKind.Tournaments);

    public void RefillMissionList() => missionList = [.. Enumerable.Range(0, MissionKinds)];

    /// <summary>Leaves every kind but the three current ones to be drawn.</summary>
    public void AdoptCurrentMissions()
    {
        RefillMissionList();
        missionList.RemoveAll(code => Holds((MissionKind)code));
    }

    public void resetAllMissions()
    {
        isMissionOneCompleted = isMissionTwoCompleted = isMissionThreeCompleted = true;
        mission1 = mission2 = mission3 = limit1 = limit2 = limit3 = xpForMission1 = xpForMission2 = xpForMission3 = -1;
        leftOver1 = leftOver2 = leftOver3 = playerLevel = currentXP = currentXPLimit = hasLoggedIn = runsScored = 0;
        picPath = userName = cloudUIDString = cloudDetailsString = tempCloudDetails = "";
        sendAnalytics = false;
        missionList.Clear();
    }

    bool Holds(MissionKind kind) => (int)kind == mission1 || (int)kind == mission2 || (int)kind == mission3;
}
