namespace KVX.Screens;

/// <summary>Celebrates a win.</summary>
// TODO(screens)
public sealed class Fireworks : Component
{
    public static Fireworks? instance => Scene.Current.Find<Fireworks>();
}
