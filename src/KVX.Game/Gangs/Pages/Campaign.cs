using KVX.Gangs.Client;
using KVX.Store;

namespace KVX.Gangs.Pages;

/// <summary>The missions of the running campaign, with the user's and the gang's progress in each.</summary>
public sealed class Campaign() : GangTab(KeyRank.Campaign, "flag-checkered", "Loading campaign…")
{
    const int MostRetries = 2, NotBegunAt = 7;
    const float RetrySeconds = 3, BuildSeconds = 0.01f;

    Routine? display;
    int shownAsActive;

    public static Campaign? instance => Scene.Current.Find<Campaign>();

    static GangGameModel Model => GangGameModel.instance!;

    public void DisplayMission()
    {
        display?.Stop();
        display = StartRoutine(Addmissionvalues());
    }

    protected override void OnStart()
    {
        Model.Clock.activeChallenge();
        AdIntegrate.instance?.hideTheBannerAd();
        if (!IsOnline)
        {
            ShowOffline();
            return;
        }
        DisplayMission();
        CampaignRequests.CompletedMember();
    }

    // The server's time, which says how many missions are unlocked, may arrive after the rows were made.
    protected override void Update()
    {
        if (HasRows && display is not { IsRunning: true } && shownAsActive != Model.Clock.ActiveCount) DisplayMission();
    }

    protected override Widget Build() => Frame("Campaign", ListPanel(Row(
            Row(Icon("timer-sand", 18), Overline(() => Model.Clock.timeTxt).Tint(Palette.Gold)).Gap(4).Tint(Palette.Gold).Grow(),
            ColumnHeading("Your progress", CampaignList.ProgressWidth),
            ColumnHeading("Gang", CampaignList.GangWidth),
            ColumnHeading("Reward", CampaignList.RewardWidth),
            ColumnHeading("Status", CampaignList.MarkWidth)).Pad(12, 0)))
        .Margins(48, 16);

    IEnumerable<Wait> Addmissionvalues()
    {
        int retries = 0;
        while (true)
        {
            // Until the rows are filled, a campaign with this many missions still locked is said to be missing.
            if (Model.Clock.yetToActiveChallenge >= NotBegunAt && ErrorText == "") ErrorText = "Awww. No Campaigns found!";
            yield return Wait.Seconds(BuildSeconds);
            if (Model.Clock.ActiveCount > 0 || retries == MostRetries) break;

            retries++;
            (IsLoading, ErrorText) = (true, "");
            CampaignRequests.CampaignRequest();
            yield return Wait.Seconds(RetrySeconds);
        }

        int active = shownAsActive = Model.Clock.ActiveCount;
        var rows = Enumerable.Range(0, active).Select(mission => CampaignList.AssignValuestoPrefab(mission, Model.Progress));
        ShowRows(rows, "No Challenges Available in Server!");

        // The first request for the gang's counts went out before the campaign was known.
        if (retries > 0 && active > 0) CampaignRequests.CompletedMember();
    }
}
