namespace KVX.Platform;

/// <summary>How a notification draws attention to itself.</summary>
[Flags]
public enum NotificationPresentation { Alert = 1, Badge = 2, Sound = 4, Vibrate = 8 }

/// <summary>Where a request for the permission to notify stands.</summary>
public enum NotificationPermissionStatus { RequestPending, Granted, Denied }

/// <summary>The group under which the device lists the game's notifications.</summary>
public sealed record NotificationChannel(NotificationPresentation Presentation, string Id, string Name, string Description);

/// <summary>What a notification shows, whether or not the game is in front.</summary>
public sealed record GameNotification
{
    public int? Id { get; set; }
    public string Title { get; init; } = "";
    public string Body { get; init; } = "";
    public string Data { get; init; } = "";

    /// <summary>0 means none.</summary>
    public int BadgeNumber { get; set; }

    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";

    /// <summary>The path of a picture file that is shown with the title and body, or empty.</summary>
    public string BigPicture { get; init; } = "";
}

/// <summary>The device's local notifications.</summary>
public interface INotificationCentre
{
    event Action<GameNotification>? Delivered;

    NotificationPermissionStatus PermissionStatus { get; }
    GameNotification? LastOpened { get; }

    void Initialize(NotificationChannel channel);
    void RequestPermission();

    /// <summary>Answers the notification's id. It replaces a scheduled one with the same id.</summary>
    int Schedule(GameNotification notification, DateTime localTime);

    void CancelScheduled(int id);
    void CancelAllScheduled();
    void Dismiss(int id);
    void DismissAll();
    void ClearBadge();
}
