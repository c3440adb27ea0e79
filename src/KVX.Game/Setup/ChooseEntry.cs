namespace KVX.Setup;

// TODO(setup)
/// <summary>Asks how a match is to be paid for.</summary>
public sealed class ChooseEntry : Component
{
    public static ChooseEntry? instance => Scene.Current.Find<ChooseEntry>();

    public void HideMe() { }
    public void disableFreeEntryButton() { }
}
