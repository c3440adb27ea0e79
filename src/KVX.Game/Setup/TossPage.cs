namespace KVX.Setup;

// TODO(setup)
/// <summary>The toss.</summary>
public sealed class TossPage : Component
{
    public static TossPage? instance => Scene.Current.Find<TossPage>();

    public void AfterTossreverse() { }
}
