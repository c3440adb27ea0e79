namespace KVX.Services.MobileNotifications;

/// <summary>When notifications are handed to the device, and what becomes of them when the player returns.</summary>
[Flags]
public enum OperatingMode
{
    NoQueue = 0,

    /// <summary>They are held back until the window loses the focus.</summary>
    Queue = 1,
    ClearOnForegrounding = 2,
    RescheduleAfterClearing = 4,
    QueueAndClear = Queue | ClearOnForegrounding,
    QueueClearAndReschedule = QueueAndClear | RescheduleAfterClearing,
}

/// <summary>A notification that is not due yet.</summary>
public sealed class PendingNotification(GameNotification notification, DateTime deliveryTime)
{
    public GameNotification Notification { get; } = notification ?? throw new ArgumentNullException(nameof(notification));

    /// <summary>In local time.</summary>
    public DateTime DeliveryTime => deliveryTime;

    /// <summary>Whether it is scheduled again after being cleared.</summary>
    public bool Reschedule { get; init; }

    /// <summary>Whether the device has it.</summary>
    public bool Scheduled { get; set; }
}
