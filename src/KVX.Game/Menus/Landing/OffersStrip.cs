using KVX.Community;
using KVX.Net;
using KVX.Services.Affiliates;
using KVX.Services.Rewards;
using KVX.Services.Rewards.Views;
using KVX.Store;

namespace KVX.Menus.Landing;

/// <summary>The space under the landing page's logo: the rewards window and affiliate buttons, or else the goodies.</summary>
public sealed class OffersStrip : Component
{
    const int MostFeatures = 3;
    const string BrandAds = "getBrandAds";

    Routine? choosing;

    public RewardsMilestoneWindowDisplayer RewardsWindow { get; private set; } = null!;

    public IReadOnlyList<AffiliateProgram> Affiliates { get; private set; } = [];

    public bool ShowsGoodies { get; private set; }

    /// <summary>Whether the rewards window is up, for which the logo makes room.</summary>
    public bool IsCrowded => RewardsWindow.View.Visible;

    /// <summary>The height of an affiliate button when so many features share the strip.</summary>
    public static float AffiliateHeight(int features) => features switch { 1 => 220, 2 => 110, _ => 57 };

    public void Show()
    {
        foreach (var affiliate in Affiliates) affiliate.TryShowButton();
        RefreshRewardsAndAffiliatePrograms();
    }

    public void Hide(bool rewardsToo)
    {
        choosing?.Stop();
        if (rewardsToo) RewardsWindow.Hide();
        foreach (var affiliate in Affiliates) affiliate.HideButton();
    }

    public void RefreshRewardsAndAffiliatePrograms()
    {
        choosing?.Stop();
        choosing = StartRoutine(TryEnableGoodiesOrAffiliatePrograms());
    }

    /// <summary>Asks for the sponsors' boards if the server has new ones, then lets the goodies look for a connection.</summary>
    public void GroundAdRequest() => StartRoutine(RequestGroundAds());

    internal Widget View()
    {
        var goodies = Stack(Goodies.instance?.View).ShownWhen(() => ShowsGoodies);
        return Column([RewardsWindow.View, .. Affiliates.Select(affiliate => affiliate.View), goodies]).Gap(8);
    }

    protected override void OnCreate()
    {
        RewardsWindow = Owner.Add<RewardsMilestoneWindowDisplayer>();
        Affiliates = [Owner.Add<Marketplace>(), Owner.Add<RetailAffiliate>()];
    }

    static IEnumerable<Wait> RequestGroundAds()
    {
        if (CONTROLLER.isBrandValueChanged == 1)
        {
            var call = Http.Post(CONTROLLER.PHPChallengeURL, new Form { { "action", BrandAds } });
            yield return call;
            // The reply itself is not read: only a failed request changes the boards.
            if (call.Failed) LoadGroundBanners.instance?.AssignDefaultTexture();
        }
        Goodies.instance?._checkInternet();
    }

    IEnumerable<Wait> TryEnableGoodiesOrAffiliatePrograms()
    {
        ShowsGoodies = false;
        while (RewardsManager.instance is { IsInitializing: true }) yield return Wait.NextTick;
        foreach (var affiliate in Affiliates)
            while (!affiliate.IsInitialized) yield return Wait.NextTick;

        bool hasRewards = RewardsManager.instance is { IsEnabled: true, IsInitialized: true };
        var enabled = Affiliates.Where(affiliate => affiliate.IsEnabled).ToList();
        int features = enabled.Count + (hasRewards ? 1 : 0);
        ShowsGoodies = features == 0 && CONTROLLER.STORE != "ipad";
        foreach (var affiliate in enabled) affiliate.SetRectHeight(AffiliateHeight(features));
        if (!hasRewards) yield break;
        RewardsWindow.WindowType = (RewardsWindowType)(MostFeatures - features);
        RewardsWindow.Show();
    }
}
