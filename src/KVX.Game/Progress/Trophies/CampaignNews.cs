using KVX.Gangs;
using KVX.Services;

namespace KVX.Progress.Trophies;

/// <summary>The campaign missions that are completed but that the server has yet to hear of.</summary>
static class CampaignNews
{
    public static int[] Unsent() => GangGameModel.instance?.Unposted ?? [];

    public static void Report()
    {
        foreach (int mission in Unsent())
        {
            AchievementsCalculation.instance?.calculation(TrophyEvent.CampaignMissionCompleted);
            PageAnalyticsBinder.instance?.PostEvent($"Campaign{GANGCONTROLLER.campaignID}- Challenge{mission + 1}Completed");
        }
        GangGameModel.instance?.ChallengeUpdatingServerCheck();
    }
}
