/*
 * Holds the names under which campaign data outlives a launch, so changing a value orphans what
 * players have stored.
 */
namespace KVX.Gangs.Campaigns;

/// <summary>The stored keys of the campaigns.</summary>
public static class CampaignKeys
{
    public const string Progress = "wholeChallengeData", OfflineQueue = "offlinechallengeupdate";
    public const string Current = "campID", Previous = "PreviousCampId", HasHadCampaign = "new";
    public const string LockedMissions = "activeChallenge", OrderIds = "orderid", MissionIds = "challengeId";
}
