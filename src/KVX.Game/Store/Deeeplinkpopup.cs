using KVX.Net;

namespace KVX.Store;

// TODO(community)
/// <summary>The server's promotion popup.</summary>
public sealed class Deeeplinkpopup : Component
{
    /// <summary>Opens the popup and starts loading its banner.</summary>
    public static void Open(Promotion promotion) => CONTROLLER.isDeepLinkShown = true;
}
