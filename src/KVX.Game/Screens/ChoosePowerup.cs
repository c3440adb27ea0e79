namespace KVX.Screens;

/// <summary>The in-match power-up chooser.</summary>
// TODO(powerups): the strip shows and hides it, and it answers with PreviewScreen.PowerUps.PowerChoosed.
public sealed class ChoosePowerup : Page
{
    public static ChoosePowerup? instance => Scene.Current.Find<ChoosePowerup>();

    public static void OpenOverFrozenMatch() => PreviewScreen.instance?.PowerUps.PowerChoosed("");

    public void SetChoosePowerupPage() { }

    public void DestroyThisObject() => Destroy();

    protected override Widget Build() => Overlay();
}
