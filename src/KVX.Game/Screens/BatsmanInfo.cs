namespace KVX.Screens;

/// <summary>The dismissed batsman's card.</summary>
// TODO(screens)
public sealed class BatsmanInfo : Component
{
    public static BatsmanInfo? instance => Scene.Current.Find<BatsmanInfo>();

    public void Hide(bool hide) { }
    public void UpdateRecord(int team, int player) { }
}
