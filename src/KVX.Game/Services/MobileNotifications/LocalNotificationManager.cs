namespace KVX.Services.MobileNotifications;

/// <summary>A notification that is wanted at a local time. "%GAME_NAME%" in its texts becomes the game's name.</summary>
public sealed record NotificationRequest(string Title, string Body, DateTime DeliveryTime)
{
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";

    /// <summary>The name of a picture that ships with the game. An address takes its place.</summary>
    public string BigPicture { get; init; } = "";

    public string BigPictureUrl { get; init; } = "";
    public int BadgeNumber { get; init; }
    public bool Reschedule { get; init; }
}

/// <summary>Turns requests into numbered notifications, fetching their pictures first.</summary>
public sealed class LocalNotificationManager(NotificationsManager facade, GameNotificationsManager manager, Web web)
{
    public const string NotificationId = "QV_NotificationId";

    const string ProductName = "KVX Cricket";

    public event Action<PendingNotification>? NotificationDelivered
    {
        add => manager.LocalNotificationDelivered += value;
        remove => manager.LocalNotificationDelivered -= value;
    }

    public event Action<PendingNotification>? NotificationExpired
    {
        add => manager.LocalNotificationExpired += value;
        remove => manager.LocalNotificationExpired -= value;
    }

    public IReadOnlyList<PendingNotification> PendingNotifications() => manager.PendingNotifications;

    /// <param name="onComplete">Gets the id. It is not called without permission, or if the picture cannot be had.</param>
    public void ScheduleNotification(NotificationRequest request, Action<int>? onComplete = null)
    {
        if (!facade.Permission) return;

        // Reserved at once, since the rest of a batch is asked for before this one's picture arrives.
        int id = Prefs.GetInt(NotificationId, 1);
        Prefs.SetInt(NotificationId, id + 1);

        if (request.BigPictureUrl != "") FetchPicture(request.BigPictureUrl, Schedule);
        else if (request.BigPicture != "") web.ImageFileStream(request.BigPicture, Schedule);
        else Schedule("", failed: false);

        void Schedule(string picture, bool failed)
        {
            if (failed) return;
            manager.ScheduleNotification(Compose(request, id, picture), request.DeliveryTime, request.Reschedule);
            Log.LogInformation("LocalNotificationManager: Notif: {Id} at: {Time}", id, request.DeliveryTime);
            onComplete?.Invoke(id);
        }
    }

    public void CancelNotification(int id)
    {
        if (id != 0) manager.CancelNotification(id);
    }

    public void CancelAllNotifications() => manager.CancelAllNotifications();

    static GameNotification Compose(NotificationRequest request, int id, string picture) => new()
    {
        Id = id,
        Title = request.Title.Replace("%GAME_NAME%", ProductName),
        Body = request.Body.Replace("%GAME_NAME%", ProductName),
        SmallIcon = request.SmallIcon,
        LargeIcon = request.LargeIcon,
        BadgeNumber = request.BadgeNumber,
        BigPicture = picture,
    };

    void FetchPicture(string url, Action<string, bool> arrived)
    {
        if (web.CachedImageFile(url) is { } cached) arrived(cached, false);
        else web.ImageFile(url, arrived);
    }
}
