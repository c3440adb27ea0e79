namespace KVX.Store;

/// <summary>The pictures on the stadium's boards.</summary>
// TODO(community)
public sealed class LoadGroundBanners : Component
{
    public static LoadGroundBanners? instance => Scene.Current.Find<LoadGroundBanners>();

    public void ApplyBannerImages() { }

    public void AssignDefaultTexture() { }
}
