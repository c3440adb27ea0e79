/*
 * Ties each stored key to an ordered row of lambdas that return references, so a record can read
 * and set the game's live counters in place and no second copy is kept here. A lambda's position
 * is its value's position in the record, so swapping two would hand each the other's stored
 * number. Each lambda finds its field when it is called, not when the record is built. Profile
 * alone also names a writer of its own, in Rewrite.
 */
namespace KVX.Core.Preferences;

/// <summary>The order of the fields in each record of counters. Stored profiles and the server both depend on it.</summary>
public static class StoredCounters
{
    /// <summary>
    /// There are 27 fields, and a new one belongs at the end: put anywhere else, it shifts the
    /// meaning of each number stored after it.
    /// </summary>
    public static readonly CounterRecord Achievements = new("Achievements",
        () => ref AchievementList.RunMargin, () => ref AchievementList.HatrickFours,
        () => ref AchievementList.MaidenOverWicket, () => ref AchievementList.GoodRunRate, () => ref AchievementList.Century,
        () => ref AchievementList.StrikeRate, () => ref AchievementList.OverMargin, () => ref AchievementList.HalfCentury,
        () => ref AchievementList.HatrickSixes, () => ref AchievementList.WonOneMatch, () => ref AchievementList.SixWickets,
        () => ref AchievementList.HatrickWickets, () => ref AchievementList.MaxSixes, () => ref AchievementList.SixFours,
        () => ref AchievementList.SixSixes, () => ref AchievementList.NoLossWin, () => ref AchievementList.WonInARow,
        () => ref AchievementList.LostOneMatch, () => ref AchievementList.MaidenOver, () => ref AchievementList.GoldenDuck,
        () => ref AchievementList.MaxRunsInAOver, () => ref AchievementList.GivenHatrickSixes,
        () => ref AchievementList.WithoutBoundary, () => ref AchievementList.MaxNoball, () => ref AchievementList.MaxWides,
        () => ref AchievementList.AllOut, () => ref AchievementList.LoseInARow);

    /// <summary>
    /// The key differs from the field's name, and StorageNotices matches the key to call a damaged
    /// value "your trophies".
    /// </summary>
    public static readonly CounterRecord Streaks = new("AchievementsVar",
        () => ref AchievementList.NoOfWinInRow, () => ref AchievementList.NoOfLoseInRow);

    /// <summary>
    /// Counting from 0, powerUp1 to powerUp8 sit at 2 to 9 and totalCampaignCompleted at 10. A
    /// further power-up placed beside them would move that one to 11 and shift the eight after it
    /// as well.
    /// </summary>
    public static readonly CounterRecord Fame = new("NewSetFame",
        () => ref CONTROLLER.totalWonYourTurnChallenge, () => ref CONTROLLER.totalWonTheirTurnChallenge,
        () => ref CONTROLLER.powerUp1, () => ref CONTROLLER.powerUp2, () => ref CONTROLLER.powerUp3,
        () => ref CONTROLLER.powerUp4, () => ref CONTROLLER.powerUp5, () => ref CONTROLLER.powerUp6,
        () => ref CONTROLLER.powerUp7, () => ref CONTROLLER.powerUp8, () => ref CONTROLLER.totalCampaignCompleted,
        () => ref CONTROLLER.gangCount, () => ref CONTROLLER.buddyList, () => ref CONTROLLER.totalMissionLevel,
        () => ref CONTROLLER.totalMissionCompleted, () => ref CONTROLLER.totalKVXTournamentsWon,
        () => ref CONTROLLER.totalVODTournamentsWon, () => ref CONTROLLER.totalDEZTournamentsWon,
        () => ref CONTROLLER.savedTheirCount);

    /// <summary>The ninth power-up has no field in <see cref="Fame"/>, so its uses are kept on this device only.</summary>
    public static readonly CounterRecord Super11Uses = new("powerUp9", () => ref CONTROLLER.powerUp9);

    /// <summary>
    /// These are the losses that match wins in Fame, but the positions differ: the KVX tournaments
    /// are at 2 here and at 15 there.
    /// </summary>
    public static readonly CounterRecord Shame = new("NewSetShame",
        () => ref CONTROLLER.totalLostYourTurnChallenge, () => ref CONTROLLER.totalLostTheirTurnChallenge,
        () => ref CONTROLLER.totalKVXTournamentsLoss, () => ref CONTROLLER.totalVODTournamentsLoss,
        () => ref CONTROLLER.totalDEZTournamentsLoss);

    /// <summary>The career. Its own writer ends the text with a bar and the gang's copy does not; a repair is the former.</summary>
    public static readonly CounterRecord Profile = new("Profiles",
        () => ref UserProfileList.MatchesPlayed, () => ref UserProfileList.TimeInGame, () => ref UserProfileList.MatchesWon,
        () => ref UserProfileList.MatchesLost, () => ref UserProfileList.RunsScored, () => ref UserProfileList.BallsFaced,
        () => ref UserProfileList.Sixes, () => ref UserProfileList.Fours, () => ref UserProfileList.RunsGiven,
        () => ref UserProfileList.BallsBowled, () => ref UserProfileList.WicketsTaken,
        () => ref UserProfileList.ExtrasBowled)
    { Rewrite = SavePlayerPrefs.SetProfileList };

    /// <summary>
    /// StorageNotices knows this key and the bowling one by their ending, "PowerUps". A key without
    /// it would be reported to the player as "a setting".
    /// </summary>
    public static readonly CounterRecord BattingPowerUps = new("BattingPowerUps",
        () => ref PowerUpPoints.TotalAstroBalls, () => ref PowerUpPoints.TotalDuzadezurur,
        () => ref PowerUpPoints.TotalBadCalls, () => ref PowerUpPoints.TotalVeteransCalls);

    public static readonly CounterRecord BowlingPowerUps = new("BowlingPowerUps",
        () => ref PowerUpPoints.TotalSuperEleven, () => ref PowerUpPoints.TotalGooglyballs,
        () => ref PowerUpPoints.TotalPsychOuts, () => ref PowerUpPoints.TotalRuraRUdarov,
        () => ref PowerUpPoints.TotalFireballs);

    /// <summary>
    /// Earned and spent points are held as two counters, not as one balance: 500 earned and 200
    /// spent stay 500 and 200, not 300.
    /// </summary>
    public static readonly CounterRecord UnsyncedPoints = new("localpts",
        () => ref CONTROLLER.earnedPoints, () => ref CONTROLLER.spentPoints);

    /// <summary>
    /// Three slots of four fields each. StoredMissions.ParseSlots cuts the text into fours and
    /// checks fields 0, 4 and 8 as mission kinds before it calls Parse here, so each slot must
    /// begin with its mission, and a change in slot size must be made in both places.
    /// </summary>
    public static readonly CounterRecord MissionSlots = new("missionDetails",
        () => ref MissionControl.mission1, () => ref MissionControl.leftOver1, () => ref MissionControl.limit1,
        () => ref MissionControl.xpForMission1, () => ref MissionControl.mission2, () => ref MissionControl.leftOver2,
        () => ref MissionControl.limit2, () => ref MissionControl.xpForMission2, () => ref MissionControl.mission3,
        () => ref MissionControl.leftOver3, () => ref MissionControl.limit3, () => ref MissionControl.xpForMission3);
}
