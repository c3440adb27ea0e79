using KVX.Match;
using static KVX.Menus.Popups.PopupParts;

namespace KVX.Store;

/// <summary>The in-match offer of a video that takes back a wicket or a no-ball.</summary>
public sealed class RewardedVideo : Page
{
    string offer = "";

    public static RewardedVideo? instance => Scene.Current.Find<RewardedVideo>();

    public void ShowOffer(string text)
    {
        offer = text.Trim();
        Show();
    }

    public void HideOffer() => Hide();

    // Only its two buttons answer it: a stray key must neither lose the retry nor take the video.
    protected override Widget Build() => Popup(
        Emblem(Icons.Video, Palette.Gold),
        Body(() => offer),
        ButtonRow(SecondaryButton("Cancel", CancelVideo), PrimaryButton("Watch video", ShowVideo, Icons.Video)));

    static void ShowVideo()
    {
        var ads = AdIntegrate.instance;
        bool isReady = ads?.hasRewardedVideoAdLoaded() == true;
        if (!isReady) ads?.PrepareRewardedVideo();
        bool started = isReady && ads!.showTheRewardedVideoAd();
        GameModel.instance?.Retry.HideRewardedPopup(started);
    }

    static void CancelVideo() => GameModel.instance?.Retry.HideRewardedPopup(videoStarted: false);
}
