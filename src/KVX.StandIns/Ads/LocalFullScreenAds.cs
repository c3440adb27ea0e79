namespace KVX.StandIns.Ads;

/// <summary>An ad that takes the whole screen once.</summary>
abstract class LocalFullScreenAd(string adUnitId, LocalAdSettings settings) : LocalAd(adUnitId), IFullScreenAd
{
    static readonly AdError NotShown = new(1, "LocalAds", "The ad could not be shown.", WhileShowing: true);

    bool isUsed;

    public virtual bool CanShow => !isUsed && !IsDestroyed;

    protected LocalAdSettings Settings => settings;

    public void Show(Action<double>? rewarded = null)
    {
        bool shows = CanShow && !settings.FailsToShow && Scene.Current.Find<FullScreenAdPage>() is null;
        isUsed = true;
        if (!shows)
        {
            World.Current.Post(() => RaiseFailed(NotShown));
            return;
        }

        Scene.SpawnLasting(Present(rewarded));
        RaiseOpened();
        RaisePaid();
    }

    protected abstract FullScreenAdPage Present(Action<double>? rewarded);
}

/// <summary>A card that runs for a few seconds and pays if it is not closed before its end.</summary>
sealed class LocalVideo(string adUnitId, Creative creative, LocalAdSettings settings) : LocalFullScreenAd(adUnitId, settings)
{
    protected override FullScreenAdPage Present(Action<double>? rewarded) => new(creative, Settings.VideoSeconds, watched =>
    {
        if (watched) rewarded?.Invoke(Settings.RewardAmount);
        if (watched && Settings.RepeatsRewards) rewarded?.Invoke(Settings.RewardAmount);
        RaiseClosed();
    });
}

/// <summary>A poster that can be closed at once. After one, none can be shown for a while, even after a restart.</summary>
sealed class LocalInterstitial(string adUnitId, Creative creative, LocalAdSettings settings)
    : LocalFullScreenAd(adUnitId, settings)
{
    const string LastShownKey = "localInterstitialShownAt";

    public override bool CanShow => base.CanShow && !IsCapped;

    static long Now => Calendar.GetUtcNow().ToUnixTimeSeconds();

    bool IsCapped =>
        long.TryParse(Prefs.GetString(LastShownKey), out long last)
        && last <= Now && Now - last < Settings.InterstitialGapMinutes * 60;

    protected override FullScreenAdPage Present(Action<double>? rewarded)
    {
        Prefs.SetString(LastShownKey, $"{Now}");
        return new(creative, videoSeconds: null, _ => RaiseClosed());
    }
}
