/*
 * Finds itself in the current scene by type; HideMe destroys it, UpdateCoins does nothing.
 */
namespace KVX.Store;

// TODO(shops)
/// <summary>The in-match power-up popup.</summary>
public sealed class PowerupPopup2 : Component
{
    public static PowerupPopup2? instance => Scene.Current.Find<PowerupPopup2>();

    public void HideMe() => Destroy();

    public void UpdateCoins() { }
}
