/*
 * Holds notifications in a list and moves them between the game, the device and a file as the
 * focus changes. In Queue mode they wait here and reach the device only when the focus is lost; in
 * other modes they are scheduled at once. Losing the focus also saves the scheduled entries, and
 * regaining it rebuilds the list from that file. Initialize must come first, since it sets the
 * platform that the other steps use. While the game runs without focus, each change repeats the
 * hand-over and the save.
 */
using KVX.Core.Timers;

namespace KVX.Services.MobileNotifications;

/// <summary>Keeps the pending notifications, and hands them to the device when the player turns away.</summary>
public sealed class GameNotificationsManager : Component
{
    public const string DefaultFilename = "notifications.bin";

    /// <summary>
    /// Queued entries due sooner than this at the hand-over are dropped. With two seconds, one due
    /// in 1.9 seconds goes and one due in exactly 2 stays.
    /// </summary>
    static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    readonly List<PendingNotification> pending = [];
    INotificationCentre? platform;
    /// <summary>
    /// Not null while a permission request is unanswered; OnForegrounding uses it to ask again.
    /// </summary>
    Action<bool>? onNotificationPermission;
    bool notificationPopupShowing;

    public event Action<PendingNotification>? LocalNotificationDelivered;
    public event Action<PendingNotification>? LocalNotificationExpired;

    public OperatingMode Mode { get; init; } = OperatingMode.Queue;
    public NotificationPresentation PresentationMode { get; init; } =
        NotificationPresentation.Alert | NotificationPresentation.Badge;

    /// <summary>Numbers badges in the order of delivery, unless any notification has a number of its own.</summary>
    public bool AutoBadging { get; init; } = true;

    public IPendingNotificationsSerializer Serializer { get; init; } =
        new DefaultSerializer(ProfileFiles.PathOf(DefaultFilename));
    public IReadOnlyList<PendingNotification> PendingNotifications => pending;
    public bool Initialized => platform is not null;

    static bool InForeground => World.Current.HasFocus;

    INotificationCentre Platform => platform ?? throw new InvalidOperationException("Must call Initialize() first.");

    public void Initialize()
    {
        if (Initialized) throw new InvalidOperationException("NotificationsManager already initialized.");
        platform = Device.Notifications;
        platform.Initialize(new(PresentationMode, "notifications", "Notifications", "Game notifications"));
        // Subscribing and foregrounding both need the platform set above. The last call saves and
        // hands over again if the game started without the focus, as OnForegrounding has just
        // emptied and refilled the list.
        platform.Delivered += OnDelivered;
        OnForegrounding();
        KeepDeviceCurrent();
    }

    public void RequestPermission(Action<bool> callback)
    {
        if (!Initialized) throw new InvalidOperationException("Platform is null. Initialize first");
        StartRoutine(RequestNotificationPermission(onNotificationPermission = callback));
    }

    public PendingNotification ScheduleNotification(GameNotification notification, DateTime deliveryTime, bool reschedule = false)
    {
        var entry = Add(notification, deliveryTime, reschedule);
        KeepDeviceCurrent();
        return entry;
    }

    public void CancelNotification(int id)
    {
        // An unknown id still goes to the device but leaves the list as it is.
        Platform.CancelScheduled(id);
        if (pending.Find(entry => entry.Notification.Id == id) is { } cancelled) pending.Remove(cancelled);
        KeepDeviceCurrent();
    }

    public void CancelAllNotifications()
    {
        Platform.CancelAllScheduled();
        pending.Clear();
        KeepDeviceCurrent();
    }

    public void DismissNotification(int id) => Platform.Dismiss(id);

    public void DismissAllNotifications() => Platform.DismissAll();

    public GameNotification? GetLastNotification() => Platform.LastOpened;

    protected override void Update()
    {
        if (!Has(OperatingMode.Queue)) return;
        // Counting down keeps the remaining indexes valid after a removal. A handler may itself
        // cancel entries, so the index can lie past the end by the next round, and
        // ElementAtOrDefault then gives null and the round is skipped.
        for (int i = pending.Count - 1; i >= 0; i--)
        {
            if (pending.ElementAtOrDefault(i) is not { } entry || entry.DeliveryTime >= LocalTime.Now) continue;
            pending.RemoveAt(i);
            LocalNotificationExpired?.Invoke(entry);
        }
    }

    protected override void OnFocusChanged(bool focused)
    {
        if (!Initialized) return;
        if (focused) OnForegrounding();
        else OnBackgrounding();
    }

    // A window can close with the focus, and the next launch must not read back what has been cancelled.
    protected override void OnQuit() => OnFocusChanged(false);

    protected override void OnDestroy() => platform?.Delivered -= OnDelivered;

    bool Has(OperatingMode flag) => (Mode & flag) != 0;

    // The game runs on without the focus, and what it changes then would be lost when the file is read back.
    void KeepDeviceCurrent()
    {
        if (!InForeground) OnBackgrounding();
    }

    PendingNotification Add(GameNotification notification, DateTime deliveryTime, bool reschedule)
    {
        // Throws if Initialize has not run. Queue mode would not otherwise touch the platform
        // here, and the entry would be added regardless.
        _ = Platform;
        var entry = new PendingNotification(notification, deliveryTime) { Reschedule = reschedule };
        // An id given by the caller is kept. The mask clears the sign bit, so a made-up id is
        // never negative: a hash of -1 becomes 2147483647.
        if (Has(OperatingMode.Queue)) notification.Id ??= HashCode.Combine(LocalTime.Now, pending.Count) & int.MaxValue;
        else HandOver(entry);
        pending.Add(entry);
        return entry;
    }

    void HandOver(PendingNotification entry)
    {
        // The id that the device returns replaces the entry's own, so that cancelling and
        // delivery, which both look entries up by id, find the right one.
        entry.Notification.Id = Platform.Schedule(entry.Notification, entry.DeliveryTime);
        entry.Scheduled = true;
    }

    void OnDelivered(GameNotification delivered)
    {
        if (!InForeground || pending.Find(entry => entry.Notification.Id == delivered.Id) is not { } match) return;
        // Removed before the event, so that a handler reading PendingNotifications no longer sees
        // it.
        pending.Remove(match);
        LocalNotificationDelivered?.Invoke(match);
    }

    void OnBackgrounding()
    {
        if (Has(OperatingMode.Queue)) HandOverQueue();
        // If the next foregrounding clears the device, only entries marked for rescheduling are
        // worth saving, and only if the mode reschedules. An empty result is written as well,
        // which replaces whatever the file held.
        var kept = pending.FindAll(entry => entry.Scheduled
            && (!Has(OperatingMode.ClearOnForegrounding) || Has(OperatingMode.RescheduleAfterClearing) && entry.Reschedule));
        Log.LogInformation("GameNotificationManager: Save to disk: {Count}", kept.Count);
        Serializer.Serialize(kept);
    }

    void HandOverQueue()
    {
        // Overdue entries have a negative remainder and go too, without the expiry event. Those
        // already on the device stay.
        pending.RemoveAll(entry => !entry.Scheduled && entry.DeliveryTime - LocalTime.Now < MinimumNotificationTime);
        bool numbersBadges = AutoBadging && pending.TrueForAll(entry => entry.Notification.BadgeNumber == 0);
        if (numbersBadges) pending.Sort((one, other) => one.DeliveryTime.CompareTo(other.DeliveryTime));
        // Places are numbered before the reversal, so entries due at 9, 10 and 11 o'clock get
        // badges 1, 2 and 3 but are handed over as 3, 2, 1. Entries already scheduled are not
        // counted.
        foreach (var (place, entry) in pending.FindAll(entry => !entry.Scheduled).Index().Reverse())
        {
            if (numbersBadges) entry.Notification.BadgeNumber = place + 1;
            HandOver(entry);
            // Back to 0, or the next hand-over would take this for a number of the notification's
            // own and stop numbering.
            if (numbersBadges) entry.Notification.BadgeNumber = 0;
        }
    }

    void OnForegrounding()
    {
        if (onNotificationPermission is { } unfinished) RequestPermission(unfinished);
        // The file takes the place of the list, so what OnBackgrounding did not save is gone.
        // Saved entries whose time has passed are left out without an event.
        pending.Clear();
        Platform.ClearBadge();
        var ahead = Serializer.Deserialize()?.FindAll(entry => entry.DeliveryTime > LocalTime.Now) ?? [];
        if (!Has(OperatingMode.ClearOnForegrounding))
        {
            pending.AddRange(ahead);
            return;
        }

        Platform.CancelAllScheduled();
        if (!Has(OperatingMode.RescheduleAfterClearing)) return;
        // Add is used instead of ScheduleNotification, which without the focus would save the list
        // after each entry. The mark is set again because the file does not hold it, and in this
        // mode only marked entries were saved.
        foreach (var entry in ahead) Add(entry.Notification, entry.DeliveryTime, reschedule: true);
    }

    /// <summary>A request that meets an open dialog is answered false; the one that opened it gets the real answer.</summary>
    IEnumerable<Wait> RequestNotificationPermission(Action<bool> callback)
    {
        bool asks = !notificationPopupShowing;
        if (asks)
        {
            Platform.RequestPermission();
            notificationPopupShowing = true;
            while (Platform.PermissionStatus == NotificationPermissionStatus.RequestPending) yield return Wait.NextTick;
        }
        (notificationPopupShowing, onNotificationPermission) = (false, null);
        // Both fields are reset before the callback runs, so a handler can start a new request
        // from inside it.
        callback(asks && Platform.PermissionStatus == NotificationPermissionStatus.Granted);
    }
}
