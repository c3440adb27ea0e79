using KVX.Gangs.Client;

namespace KVX.Gangs.Campaigns;

/// <summary>Asks the server for the campaign again once its clock says that a new one may have begun.</summary>
public static class CampaignRefresh
{
    const float CheckSeconds = 5;

    /// <summary>Refreshes now if a refresh is owed.</summary>
    public static void IfDue()
    {
        if (!CONTROLLER.isCampaignupdate) return;
        CONTROLLER.isCampaignupdate = false;
        GangGameModel.instance?.forNewUser();
        GANGCONTROLLER.campaignID = Prefs.GetInt(CampaignKeys.Current, GANGCONTROLLER.campaignID);
        Prefs.SetInt(CampaignKeys.Previous, GANGCONTROLLER.campaignID);
        CampaignRequests.CampaignRequest();
    }

    /// <summary>Looks every few seconds, for as long as the page that runs it is shown.</summary>
    public static IEnumerable<Wait> Watch()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckSeconds);
            IfDue();
        }
    }
}
