/*
 * Answers callers with fixed values: a widget hidden from the start and no popup. The methods have
 * empty bodies, so calling them changes nothing.
 */
namespace KVX.Progress;

// TODO(progress)
/// <summary>Shows the current missions.</summary>
public sealed class MissionsPage : Component
{
    public static MissionsPage? instance => Scene.Current.Find<MissionsPage>();

    public void LockMissionsMode(bool locked, string message) { }

    public Widget View { get; } = new Widget().Hidden();

    public bool HasPopUp => false;

    public void UpdateMissionsUI() { }

    public void SetTheMissionDetails() { }

    public void hidePopUp() { }
}
