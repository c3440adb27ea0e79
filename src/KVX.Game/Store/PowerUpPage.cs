/*
 * Answers for the power-up shop without drawing anything: the prize is "NONE", names return
 * unchanged and icons are ignored.
 */
namespace KVX.Store;

// TODO(shops)
/// <summary>The power-up shop.</summary>
public sealed class PowerUpPage : Component
{
    public static PowerUpPage? instance => Scene.Current.Find<PowerUpPage>();

    public string RandomPowerup() => "NONE";
    public string RenamePowerup(string name) => name;
    public void EnablePopupIcon(string name) { }
}
