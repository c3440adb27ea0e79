using KVX.StandIns.Ads;
using KVX.Store;

namespace KVX.Harness;

// Ads, which load only when the options ask for them.
public sealed partial class TestGame
{
    /// <summary>The local ad network's switches, which a test may change at any time.</summary>
    public LocalAdSettings AdSettings => Launch.Service<LocalAdSettings>();

    /// <summary>The menu scene, with a video ready.</summary>
    public static TestGame InMenuWithAds() => new TestGame(new TestOptions { Ads = true }).PassStartup().StepUntilVideoIsReady();

    public TestGame StepUntilVideoIsReady() =>
        StepUntil(() => AdIntegrate.instance is { canRequestAd: true } ads && ads.hasRewardedVideoAdLoaded());

    /// <summary>Sits through the video that is on screen or about to be, until its reward has been reported.</summary>
    public TestGame WatchVideo() => StepUntilShown<FullScreenAdPage>().StepUntil(() => !Shows<FullScreenAdPage>()).Step(2);
}
