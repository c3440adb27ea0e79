using KVX.Services;
using KVX.Store.Ads;
using KVX.Store.Ads.Loading;
using KVX.Store.Ads.Videos;

namespace KVX.Store;

/// <summary>The game's way to banners, interstitials and rewarded videos. It also starts the ads SDK.</summary>
public sealed class AdIntegrate : Component
{
    const float AdUnitTimeOut = 10, SdkStartDelay = 2, VideoWait = 10, NoVideoNotice = 2;

    readonly AdScheduler scheduler = new();
    readonly Ad_Loading loading = new();
    readonly PriorityAdProvider priorityAdProvider;
    readonly Interstitials interstitials;
    readonly RewardedVideos videos;

    public AdIntegrate()
    {
        var provider = new AdProvider(scheduler);
        priorityAdProvider = new PriorityAdProvider(provider, scheduler);
        Banners = new Banners(provider, priorityAdProvider.Banner, Units, scheduler);
        interstitials = new Interstitials(provider.Interstitials, priorityAdProvider.Interstitial, Units);
        videos = new RewardedVideos(provider.Rewarded, priorityAdProvider.Rewarded, Units, scheduler);
    }

    public static AdIntegrate? instance => Scene.Current.Find<AdIntegrate>();

    /// <summary>The SDK has started.</summary>
    public bool canRequestAd { get; private set; }

    public AdUnits Units { get; } = new(ServiceAccounts.Current);
    public Banners Banners { get; }

    internal static bool IsOnline => NetworkManager.Instance.CheckInternetUsingNative();

    static string AdUnitDocument => AnalyticsManager.instance?.AD_Unit_JSON ?? "";

    /// <summary>Runs the start-up chain, again if need be: consent signals, ad units, the SDK, the first requests.</summary>
    public void Init_AdConsent()
    {
        videos.ForgetLastShowing();
        AdConsent.SignalNetworks();
        StartRoutine(StartOnceUnitsAreKnown());
    }

    public void showTheBannerAd() => Banners.Show();

    public void hideTheBannerAd() => Banners.Hide();

    public void destroyTheBannerAd() => Banners.Destroy();

    public void requestTheInterstitialAd_Head() => interstitials.Request();

    /// <summary>Shows one if it is ready, and otherwise sees that the next one will be.</summary>
    public void showTheInterstitialAd()
    {
        Log.LogDebug("showTheInterstitialAd");
        if (!IsOnline) return;
        if (canRequestAd) interstitials.ShowOrRequest();
        else Init_AdConsent();
    }

    public void requestTheRewardedVideoAd_Head() => videos.Request();

    public bool hasRewardedVideoAdLoaded() => videos.IsReady;

    /// <summary>Requests a video, or starts the SDK if that has not happened.</summary>
    public void PrepareRewardedVideo()
    {
        if (canRequestAd) requestTheRewardedVideoAd_Head();
        else Init_AdConsent();
    }

    /// <summary>Shows a video that pays <see cref="GameState.RewardedType"/>. False, with a toast, if there is none.</summary>
    public bool showTheRewardedVideoAd()
    {
        if (canRequestAd && videos.IsReady)
        {
            videos.Show();
            return true;
        }

        Init_AdConsent();
        Time.Scale = 1;
        Log.LogDebug("No Ads Available");
        Device.Alerts.ShowToast(" No Ads Available ");
        return false;
    }

    /// <summary>Shows a video that pays one of the <see cref="RewardedTypes"/>, fetching it first if none is ready.</summary>
    public void ShowVideoOrWait(string rewardedType)
    {
        if (CONTROLLER.isAdloading) return;
        CONTROLLER.RewardedType = rewardedType;
        if (videos.IsReady) showTheRewardedVideoAd();
        else ShowAdLoading();
    }

    /// <summary>Fetches a video and shows it if it comes in time; it pays whatever was last asked for.</summary>
    public void ShowAdLoading()
    {
        if (!CONTROLLER.isAdloading) StartRoutine(FetchAndShowVideo());
    }

    /// <summary>Closes the window, which runs every quit hook and writes the preferences.</summary>
    public void QuitTheApp() => World.Current.RequestQuit();

    protected override void OnCreate()
    {
        Owner.Add(scheduler);
        Owner.Add(loading);
    }

    protected override void OnStart()
    {
        AdConsent.UpdateConsentInformation();
        Init_AdConsent();
        scheduler.GetSavedAppSettingsRoot();
        AnalyticsManager.instance?.OnPriorityAdUnitsInitialized += InitializePrioritAds;
        AnalyticsManager.instance?.OnAppSettingsInitialized += scheduler.OnGettingStableFrameSettings;
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (focused && !CONTROLLER.receivedAdEvent && Scene.Current.Name is SceneNames.MainMenu or SceneNames.Ground)
            InitiateAllAdNetworks();
    }

    void InitializePrioritAds() => priorityAdProvider.Initialize(
        CONTROLLER.priorityInterstitialAdUnit, CONTROLLER.priorityRewardedVideoAdUnit, CONTROLLER.priorityBannerViewAdUnit);

    IEnumerable<Wait> StartOnceUnitsAreKnown()
    {
        float timeOut = Time.Now + AdUnitTimeOut;
        while (AdUnitDocument == "" && IsOnline && Time.Now < timeOut) yield return Wait.NextTick;
        Units.AssignAdUnits(AdUnitDocument);
        if (!IsOnline) yield break;

        yield return Wait.RealSeconds(SdkStartDelay);
        InitiateAllAdNetworks();
    }

    void InitiateAllAdNetworks()
    {
        Log.LogDebug("InitiateAllAdNetworks");
        if (!IsOnline) return;
        AdNetwork.Sdk.Initialize(hasStatus =>
        {
            if (hasStatus) World.Current.Post(RequestAds);
        });
    }

    void RequestAds()
    {
        AdNetwork.Mediation.StartNetworks();
        canRequestAd = true;
        Log.LogDebug("Requesting all Ads");
        Banners.RequestBanner(AdPosition.Top);
        requestTheRewardedVideoAd_Head();
        requestTheInterstitialAd_Head();
    }

    IEnumerable<Wait> FetchAndShowVideo()
    {
        loading.ShowBeforeLoading();
        PrepareRewardedVideo();
        yield return Wait.RealSeconds(VideoWait);

        if (videos.IsReady) showTheRewardedVideoAd();
        else
        {
            loading.ShowAfterLoading();
            yield return Wait.RealSeconds(NoVideoNotice);
        }

        loading.CloseLoading();
    }
}
