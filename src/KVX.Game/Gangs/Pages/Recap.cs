using KVX.Gangs.Campaigns;
using KVX.Gangs.Client;
using KVX.Store;

namespace KVX.Gangs.Pages;

/// <summary>The campaign log: which missions of the last campaign the user won and lost.</summary>
public sealed class Recap() : GangTab(KeyRank.Recap, "history", "Loading campaign log...")
{
    const float ResultWidth = 112;

    public static Recap? instance => Scene.Current.Find<Recap>();

    public void Displayrecap(StatusDetails[] results) =>
        ShowRows(results.Take(GangState.MostMissions).Select(RecapList), "No previous campaign data found.");

    protected override void OnStart()
    {
        var gang = GANGCONTROLLER;
        gang.previousCampaignID = Prefs.GetInt(CampaignKeys.Previous, gang.previousCampaignID);
        if (!IsOnline) ShowOffline();
        else if (gang.previousCampaignID == 0 || gang.previousCampaignID == gang.campaignID) Displayrecap([]);
        else CampaignRequests.recapPage();
        AdIntegrate.instance?.hideTheBannerAd();
    }

    protected override Widget Build() => Frame("Campaign log", ListPanel(Row(
            Overline("Missions of the last campaign").Grow(),
            ColumnHeading("Reward", CampaignList.RewardWidth),
            ColumnHeading("Result", ResultWidth)).Pad(12, 0)))
        .Margins(140, 16);

    static Widget RecapList(StatusDetails result)
    {
        bool won = result.missionStatus != "0";
        return Card(
                Icon(won ? "trophy" : "flag-variant-outline", 32).Tint(won ? Palette.Gold : Palette.Muted),
                Text(result.description).Verbatim().FontSize(23).Grow(),
                CampaignList.Reward(result.rewards, isPaid: won),
                Centred(Badge(won ? "WON" : "LOST", won ? Palette.Good : Palette.Wicket, 26).Width(72)).Width(ResultWidth))
            .Height(59).Pad(12, 0);
    }
}
