namespace KVX.Challenges;

// TODO(challenges)
/// <summary>The wait overlay of the challenge pages.</summary>
public sealed class WaitTime : Component
{
    public static WaitTime? instance => Scene.Current.Find<WaitTime>();

    public void HideMe() => Destroy();
}
