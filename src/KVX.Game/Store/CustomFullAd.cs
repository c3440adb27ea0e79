namespace KVX.Store;

/// <summary>The house ad between overs.</summary>
// TODO(community)
public sealed class CustomFullAd : Component
{
    public static CustomFullAd? instance => Scene.Current.Find<CustomFullAd>();

    public void ShowMe() { }
    public void HideMe() { }
    public void GetFullAdBannerInfo() { }
}
