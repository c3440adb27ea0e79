using KVX.Store;

namespace KVX.Setup;

/// <summary>The videos that the entry and the toss offer.</summary>
static class RewardedOffer
{
    /// <summary>Plays a video for this reward, or says that the game is offline.</summary>
    public static void Play(string reward)
    {
        if (!NetworkManager.Instance.CheckInternetUsingNative())
        {
            PopupPage.Open(PopupPage.NoConnection);
            return;
        }
        CONTROLLER.RewardedType = reward;
        AdIntegrate.instance?.showTheRewardedVideoAd();
    }
}
