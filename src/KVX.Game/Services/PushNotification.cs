namespace KVX.Services;

// TODO(rewards)
/// <summary>Registers this device for push messages.</summary>
public sealed class PushNotification : Component
{
    public static PushNotification? instance => Scene.Current.Find<PushNotification>();

    public void RegisterDeviceToPHP() { }
}
