/*
 * Shows how each mission of the previous campaign ended, with its reward. OnStart settles first
 * whether there is a log to fetch, and only then asks for it through CampaignRequests.recapPage.
 * Displayrecap builds the rows from GangState.statusdetail, so that must be filled before the
 * call. Both read the previous campaign's ID from the preferences first, and both treat 0 as no
 * previous campaign.
 */
using KVX.Gangs.Campaigns;
using KVX.Gangs.Client;
using KVX.Store;

namespace KVX.Gangs.Pages;

/// <summary>The campaign log: which missions of the last campaign the user won and lost.</summary>
public sealed class Recap() : GangTab(KeyRank.Recap, "history", "Loading campaign log...")
{
    const float ResultWidth = 112;

    const string NoRecap = "No previous campaign data found.";

    public static Recap? instance => Scene.Current.Find<Recap>();

    static GangState Gang => GANGCONTROLLER;

    /// <summary>A row for each mission a campaign can have, empty past those that the server listed.</summary>
    public void Displayrecap()
    {
        ReadPreviousCampaign();
        // If the previous ID equals the current one, neither branch runs and the page stays as it
        // is; OnStart shows the message for that case.
        if (Gang.previousCampaignID == 0) ShowRows([], NoRecap);
        else if (Gang.previousCampaignID != Gang.campaignID)
        {
            var results = Gang.statusdetail;
            ShowRows(Enumerable.Range(0, GangState.MostMissions).Select(index => RecapList(results.ElementAtOrDefault(index))), "");
        }
    }

    protected override void OnStart()
    {
        ReadPreviousCampaign();
        // The connection is tested first, so an offline user sees that message even when there is
        // no log.
        if (!IsOnline) ShowOffline();
        else if (Gang.previousCampaignID == 0 || Gang.previousCampaignID == Gang.campaignID) ShowRows([], NoRecap);
        else CampaignRequests.recapPage();
        AdIntegrate.instance?.hideTheBannerAd();
    }

    /// <summary>
    /// Falls back to the ID already in memory when the preferences hold none.
    /// </summary>
    static void ReadPreviousCampaign() => Gang.previousCampaignID = Prefs.GetInt(CampaignKeys.Previous, Gang.previousCampaignID);

    protected override Widget Build() => Frame("Campaign log", ListPanel(Row(
            Overline("Missions of the last campaign").Grow(),
            ColumnHeading("Reward", CampaignList.RewardWidth),
            ColumnHeading("Result", ResultWidth)).Pad(12, 0)))
        .Margins(140, 16);

    static Widget RecapList(StatusDetails? result)
    {
        // A blank card of the same height as a filled one keeps the list at its full number of
        // rows.
        if (result is null) return Card().Height(59);
        // Only "0" counts as lost; the other statuses show as won, with the reward in its paid
        // colour.
        bool won = result.missionStatus != "0";
        return Card(
                Icon(won ? "trophy" : "flag-variant-outline", 32).Tint(won ? Palette.Gold : Palette.Muted),
                Text(result.description).Verbatim().FontSize(23).Grow(),
                CampaignList.Reward(result.rewards, isPaid: won),
                Centred(Badge(won ? "WON" : "LOST", won ? Palette.Good : Palette.Wicket, 26).Width(72)).Width(ResultWidth))
            .Height(59).Pad(12, 0);
    }
}
