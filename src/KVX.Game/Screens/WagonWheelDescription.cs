namespace KVX.Screens;

/// <summary>The wagon wheel's legend.</summary>
// TODO(broadcast)
public sealed class WagonWheelDescription : Component
{
    public static WagonWheelDescription? instance => Scene.Current.Find<WagonWheelDescription>();
}
