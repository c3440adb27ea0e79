namespace KVX.Screens;

/// <summary>The caption laid on the grass.</summary>
// TODO(broadcast)
public sealed class OnGroundText : Component
{
    public static OnGroundText? instance => Scene.Current.Find<OnGroundText>();

    public bool isHattrick { get; set; }
    public void HideMe() { }
    public void batsmanBowlerText(int id) { }
    public void inGameText(int id) { }
}
