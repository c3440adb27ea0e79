using KVX.Core.Timers;

namespace KVX.StandIns.Notifications;

/// <summary>Shows notifications as cards in the window. It knows only of those handed over in this launch.</summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    readonly List<(GameNotification Notification, DateTime Due)> scheduled = [];
    NotificationCards cards = null!;
    int lastId;

    public event Action<GameNotification>? Delivered;

    /// <summary>What the player says when asked, which a test may change or leave pending.</summary>
    public NotificationPermissionStatus PermissionStatus { get; set; } = NotificationPermissionStatus.Granted;

    public GameNotification? LastOpened => cards.LastOpened;

    public IReadOnlyList<GameNotification> Scheduled =>
        [.. scheduled.OrderBy(entry => entry.Due).Select(entry => entry.Notification)];

    public void Initialize(NotificationChannel channel)
    {
        cards ??= Scene.SpawnLasting(new NotificationCards());
        cards.StartRoutine(DeliverWhenDue());
    }

    // There is no dialog to open: the answer is known already.
    public void RequestPermission() { }

    public int Schedule(GameNotification notification, DateTime localTime)
    {
        int id = notification.Id ?? ++lastId;
        CancelScheduled(id);
        scheduled.Add((notification with { Id = id }, localTime));
        return id;
    }

    public void CancelScheduled(int id) => scheduled.RemoveAll(entry => entry.Notification.Id == id);

    public void CancelAllScheduled() => scheduled.Clear();

    public void Dismiss(int id) => cards.Remove(shown => shown.Id == id);

    public void DismissAll() => cards.Remove(_ => true);

    // A window has no badge.
    public void ClearBadge() { }

    IEnumerable<Wait> DeliverWhenDue()
    {
        while (true)
        {
            yield return Wait.NextTick;
            int index = scheduled.FindIndex(static entry => entry.Due <= LocalTime.Now);
            if (index < 0) continue;
            var notification = scheduled[index].Notification;
            scheduled.RemoveAt(index);
            cards.Add(notification);
            Delivered?.Invoke(notification);
        }
    }
}
