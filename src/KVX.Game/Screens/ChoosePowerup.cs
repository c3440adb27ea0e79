namespace KVX.Screens;

/// <summary>The in-match power-up chooser.</summary>
// TODO(powerups)
public sealed class ChoosePowerup : Component
{
    public static ChoosePowerup? instance => Scene.Current.Find<ChoosePowerup>();

    public void DestroyThisObject() => Destroy();
}
