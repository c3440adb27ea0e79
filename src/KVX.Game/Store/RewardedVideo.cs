namespace KVX.Store;

/// <summary>The in-match offer of a video. Its buttons answer through the match's <c>Retry.HideRewardedPopup</c>.</summary>
// TODO(ads)
public sealed class RewardedVideo : Component
{
    public static RewardedVideo? instance => Scene.Current.Find<RewardedVideo>();

    public void ShowOffer(string text) { }
    public void HideOffer() { }
}
