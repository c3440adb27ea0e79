namespace KVX.Store;

/// <summary>The game's way to banners, interstitials and rewarded videos.</summary>
// TODO(ads)
public sealed class AdIntegrate : Component
{
    public static AdIntegrate? instance => Scene.Current.Find<AdIntegrate>();

    public void hideTheBannerAd() { }
    public void showTheBannerAd() { }
    public bool hasRewardedVideoAdLoaded() => false;

    public void Init_AdConsent(float delay = 0) { }

    public void showTheRewardedVideoAd() { }

    public bool canRequestAd => false;

    public void showTheInterstitialAd() { }

    public void requestTheRewardedVideoAd_Head() { }

    public void QuitTheApp() => Launch.Current.Quit();

    public void ShowVideoOrWait(string rewardedType) { }
}
