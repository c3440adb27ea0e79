using KVX.Setup.Squads;

namespace KVX.Community;

/// <summary>The full-screen banner between the squads and the match. Without a picture it goes straight on.</summary>
// TODO(community)
public sealed class FullAdBanner : Component
{
    public static FullAdBanner? instance => Scene.Current.Find<FullAdBanner>();

    public void ShowMe() => SquadPage.instance?.LoadGroundScene();
}
