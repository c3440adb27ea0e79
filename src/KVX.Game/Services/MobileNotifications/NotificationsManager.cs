/*
 * Creating this component builds the layer beneath it: the queueing manager joins the same owner
 * and is initialised, and is then handed to Local together with a picture fetcher. Local reads
 * Permission back from here before it schedules, and the answer lives in the preferences, so it
 * outlasts the run.
 */
namespace KVX.Services.MobileNotifications;

/// <summary>The front of the notification layer: its parts, and whether the player permits notifications.</summary>
public sealed class NotificationsManager(OperatingMode mode = OperatingMode.Queue) : Component
{
    public const string NotificationPermission = "QV_NotificationPermission";

    GameNotificationsManager manager = null!;
    Action<bool>? onPermission;

    public static NotificationsManager? instance => Scene.Current.Find<NotificationsManager>();

    /// <summary>
    /// Null until OnCreate has run.
    /// </summary>
    public LocalNotificationManager Local { get; private set; } = null!;

    public PushServiceManager Remote { get; } = new();

    public bool Permission
    {
        get => Prefs.GetInt(NotificationPermission) == 1;
        set => Prefs.SetInt(NotificationPermission, value ? 1 : 0);
    }

    public void AddOnPermission(Action<bool>? listener) => onPermission += listener;

    /// <summary>Every listener added so far hears the answer.</summary>
    public void RequestPermission(Action<bool>? callback = null)
    {
        // The callback stays subscribed, so a later request calls it again with the new answer.
        AddOnPermission(callback);
        manager.RequestPermission(granted =>
        {
            // Stored before the listeners run, so that one of them can schedule at once and pass
            // Local's permission check.
            Permission = granted;
            onPermission?.Invoke(granted);
        });
    }

    protected override void OnCreate()
    {
        manager = Owner.Add(new GameNotificationsManager { Mode = mode });
        manager.Initialize();
        Local = new LocalNotificationManager(this, manager, new Web());
    }
}
