namespace KVX.Screens;

/// <summary>The incoming batsman's card.</summary>
// TODO(screens)
public sealed class BatsmanRecord : Component
{
    public static BatsmanRecord? instance => Scene.Current.Find<BatsmanRecord>();

    public void Hide(bool hide) { }
    public void UpdateRecord(int team, int player) { }
}
