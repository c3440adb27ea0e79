namespace KVX.Services.MobileNotifications;

/// <summary>The place of a remote push service. There is none, so all that it has is an id for this device.</summary>
public sealed class PushServiceManager
{
    public const string UUID_Prefs = "QV_UUID";

    public PushServiceManager()
    {
        if (Prefs.GetString(UUID_Prefs) == "") Prefs.SetString(UUID_Prefs, Guid.NewGuid().ToString());
        UUID = Prefs.GetString(UUID_Prefs);
    }

    public string UUID { get; }

    public bool IsInitialised => false;

    // Without a service there is nothing to start or consent to, and no callback ever comes.
    public void Init() { }
    public void GDPR(bool consent) { }
    public void RequestPermission(Action<bool> callback) { }
    public void AddOnInitialised(Action callback) { }
    public void AddOnNotificationClicked(Action<GameNotification> callback) { }
}
