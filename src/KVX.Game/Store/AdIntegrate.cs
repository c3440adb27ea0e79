namespace KVX.Store;

/// <summary>The game's way to banners, interstitials and rewarded videos.</summary>
// TODO(ads)
public sealed class AdIntegrate : Component
{
    public static AdIntegrate? instance => Scene.Current.Find<AdIntegrate>();

    public void hideTheBannerAd() { }
    public void showTheBannerAd() { }
    public bool hasRewardedVideoAdLoaded() => false;

    public void Init_AdConsent() { }

    public void showTheRewardedVideoAd() { }
}
