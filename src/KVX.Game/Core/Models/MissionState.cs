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
    public List<int> missionList = [];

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

    public bool isHitSixesEnabled;
    public bool isHitFoursEnabled;
    public bool isTakeWicketsEnabled;
    public bool isTakeCatchesEnabled;
    public bool isRunsEnabled;
    public bool isWinsEnabled;
    public bool isLosesEnabled;
    public bool isChallengesEnabled;
    public bool isPowerUpsEnabled;
    public bool isAchievementsEnabled;
    public bool isTournamentsEnabled;

    public void RefillMissionList() => missionList = [.. Enumerable.Range(0, MissionKinds)];

    /// <summary>Switches on the counting of the three current kinds, and leaves every other kind to be drawn.</summary>
    public void AdoptCurrentMissions()
    {
        (isHitSixesEnabled, isHitFoursEnabled, isTakeWicketsEnabled) = (IsCurrent(0), IsCurrent(1), IsCurrent(2));
        (isTakeCatchesEnabled, isRunsEnabled, isWinsEnabled) = (IsCurrent(3), IsCurrent(4), IsCurrent(5));
        (isLosesEnabled, isChallengesEnabled, isPowerUpsEnabled) = (IsCurrent(6), IsCurrent(7), IsCurrent(8));
        (isAchievementsEnabled, isTournamentsEnabled) = (IsCurrent(9), IsCurrent(10));
        RefillMissionList();
        missionList.RemoveAll(IsCurrent);

        bool IsCurrent(int kind) => kind == mission1 || kind == mission2 || kind == mission3;
    }

    public void resetAllMissions()
    {
        isMissionOneCompleted = isMissionTwoCompleted = isMissionThreeCompleted = true;
        mission1 = mission2 = mission3 = limit1 = limit2 = limit3 = xpForMission1 = xpForMission2 = xpForMission3 = -1;
        leftOver1 = leftOver2 = leftOver3 = playerLevel = currentXP = currentXPLimit = hasLoggedIn = runsScored = 0;
        picPath = userName = cloudUIDString = cloudDetailsString = tempCloudDetails = "";
        sendAnalytics = false;
        missionList.Clear();
        DisableAllKinds();
    }

    public void DisableAllKinds()
    {
        isHitSixesEnabled = isHitFoursEnabled = isTakeWicketsEnabled = isTakeCatchesEnabled = isRunsEnabled = false;
        isWinsEnabled = isLosesEnabled = isChallengesEnabled = isPowerUpsEnabled = false;
        isAchievementsEnabled = isTournamentsEnabled = false;
    }
}
