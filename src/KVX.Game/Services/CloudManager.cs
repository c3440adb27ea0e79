namespace KVX.Services;

// TODO(rewards)
/// <summary>The cloud backend.</summary>
public sealed class CloudManager : Component
{
    public static CloudManager? instance => Scene.Current.Find<CloudManager>();

    public string UserId => "";
}
