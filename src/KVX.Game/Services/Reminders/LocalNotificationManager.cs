/*
 * Schedules reminders through the notification layer and mirrors them in a list of its own. On
 * start it waits for CloudManager and fetches the configuration; Configure then loads the saved
 * list, starts the sweep and asks for a missing permission. Until then the default configuration
 * is disabled, so nothing is scheduled. A reminder enters the list only when the layer calls back
 * with its id. The list is saved after reminders are added or cancelled, so that a later run can
 * still cancel them by type.
 */
using CultureInfo = System.Globalization.CultureInfo;
using System.Text.Json;
using KVX.Core.Timers;
using NotificationRequest = KVX.Services.MobileNotifications.NotificationRequest;
using NotificationsManager = KVX.Services.MobileNotifications.NotificationsManager;

namespace KVX.Services.Reminders;

/// <summary>A reminder that is wanted today, at a time of day such as "20:00:00".</summary>
public sealed record NotificationData(NotificationType Type, string Message, string Title, string TimeStr);

/// <summary>A reminder that the notification layer has taken.</summary>
public sealed record ScheduledNotification(int Id, NotificationType Type, string Message, string Title, DateTime ScheduleTime);

/// <summary>The remote document "local_notification_config".</summary>
public sealed record LocalNotificationDataConfig(
    bool IsEnabled = false, string? SmallIcon = "icon_0", string? BigPicture = "", string? BigPictureUrl = "",
    bool UseBigPictureUrl = false);

/// <summary>Schedules the game's reminders, and keeps a list of them so that all of a type can be cancelled.</summary>
public sealed class LocalNotificationManager : Component
{
    public const string RemoteKey = "local_notification_config";
    public const string ScheduledListKey = "LocalNotification_ScheduledList";
    public const string LocalNotificationConfigBackupKey = "LocalNotificationConfig_Backup";

    const int NotificationScheduleGracePeriodMs = 100, SweepSeconds = 60;

    readonly List<ScheduledNotification> scheduled = [];
    /// <summary>
    /// Counts the cancellations of each type in this run, so that a reminder whose id arrives late
    /// can tell whether its type was cancelled meanwhile.
    /// </summary>
    readonly Dictionary<NotificationType, int> cancellations = [];
    LocalNotificationDataConfig dataConfig = new();

    public static LocalNotificationManager? instance => Scene.Current.Find<LocalNotificationManager>();

    public IReadOnlyList<ScheduledNotification> ScheduledNotifications => scheduled;

    public void ScheduleNotifications(IEnumerable<NotificationData> items)
    {
        foreach (var item in items) ScheduleNotificationAt(item.TimeStr, item.Type, item.Message, item.Title);
    }

    /// <summary>A time that has passed today is skipped, and not moved to tomorrow.</summary>
    public void ScheduleNotificationAt(string timeStr, NotificationType type, string message, string title)
    {
        // Only hours, minutes and seconds are used, and a day part is dropped. A bare "20" parses
        // as twenty days, so it becomes midnight today and is skipped as past.
        if (TimeSpan.TryParse(timeStr, CultureInfo.InvariantCulture, out var time))
            ScheduleNotificationAt(
                LocalTime.Now.Date + new TimeSpan(time.Hours, time.Minutes, time.Seconds), type, message, title);
        else Log.LogError("Invalid time format");
    }

    public void ScheduleNotificationAt(DateTime time, NotificationType type, string message, string title)
    {
        // The time must lie more than 100 ms ahead: one that is 50 ms away is skipped just like
        // one that has passed.
        if ((LocalTime.MomentOf(time) - Calendar.GetUtcNow()).TotalMilliseconds > NotificationScheduleGracePeriodMs)
            ScheduleNotification(type, time, message, title);
        else Log.LogInformation("Schedule time already passed. Skipping notification");
    }

    public void ScheduleNotification(NotificationType type, DateTime time, string message, string title)
    {
        if (!dataConfig.IsEnabled) return;
        var request = new NotificationRequest(title, message, time) { SmallIcon = dataConfig.SmallIcon ?? "" };
        // Only one picture source is filled in. If the flag is set and the address is empty, the
        // reminder goes out without a picture, even if BigPicture has a name.
        request = dataConfig.UseBigPictureUrl
            ? request with { BigPictureUrl = dataConfig.BigPictureUrl ?? "" }
            : request with { BigPicture = dataConfig.BigPicture ?? "" };
        // Read before the request, because the callback may run much later. If the count is 0 here
        // and a cancellation raises it to 1 during a download, the callback sees the difference
        // and withdraws the reminder.
        int round = cancellations.GetValueOrDefault(type);
        NotificationsManager.instance?.Local.ScheduleNotification(request, id =>
        {
            // Added before the check below, since Cancel finds what to withdraw in this list.
            scheduled.Add(new(id, type, message, title, time));
            Log.LogInformation("Scheduled the {Type} reminder {Id} for {Time}.", type, id, time);
            // Its type may have been cancelled while its picture was on the way.
            if (cancellations.GetValueOrDefault(type) == round) Save();
            else Cancel(entry => entry.Id == id);
        });
    }

    public void CancelAllNotificationsOfType(NotificationType type)
    {
        // Raised even if no reminder of the type is listed, because one that still waits for its
        // picture is not in the list yet.
        cancellations[type] = cancellations.GetValueOrDefault(type) + 1;
        if (Cancel(entry => entry.Type == type)) Log.LogInformation("Cancelled every {Type} reminder.", type);
    }

    protected override void OnStart() =>
        After(CloudManager.UntilInitialized, () => CloudManager.instance!.FetchRemoteConfigValue(RemoteKey, Configure));

    static string? FetchedOrBackup(string? fetched)
    {
        if (!string.IsNullOrEmpty(fetched))
        {
            // Kept for a later run in which the fetch gives nothing.
            Prefs.SetString(LocalNotificationConfigBackupKey, fetched);
            return fetched;
        }

        Log.LogWarning("Remote config JSON is null or empty. Attempting to load from local backup...");
        var backup = Prefs.GetString(LocalNotificationConfigBackupKey);
        if (backup == "") Log.LogWarning("No local notification config backup found.");
        else Log.LogInformation("Loaded notification config from local backup.");
        return backup == "" ? null : backup;
    }

    void Configure(string? fetched)
    {
        // With neither a fetched document nor a backup, reminders stay disabled and the saved list
        // is neither loaded nor overwritten.
        if (FetchedOrBackup(fetched) is not { } document) return;
        // A malformed document gives the disabled defaults, but the saved list is still loaded and
        // swept, so earlier reminders can be cancelled.
        dataConfig = RemoteDocument.Read<LocalNotificationDataConfig>(RemoteKey, document) ?? new();
        var stored = JsonText.Read<ScheduledList>(Prefs.GetString(ScheduledListKey), "The list of reminders cannot be read: ");
        scheduled.AddRange(stored?.Notifications.OfType<ScheduledNotification>() ?? []);
        StartRoutine(Sweep());
        if (NotificationsManager.instance is { Permission: false } layer) layer.RequestPermission();
    }

    // It drops reminders that are about to interrupt a player who is here already. The game goes on running while the
    // window is in the background, and a player who is away needs his reminders.
    IEnumerable<Wait> Sweep()
    {
        while (true)
        {
            yield return Wait.Seconds(SweepSeconds);
            // The minute ahead matches SweepSeconds, so a reminder due before the next sweep is
            // caught by this one. At 19:59:30 one for 20:00:00 is dropped, being earlier than
            // 20:00:30. Entries whose time has passed go too, which keeps the list short.
            if (World.Current.HasFocus) Cancel(static entry => entry.ScheduleTime < LocalTime.Now.AddMinutes(1));
        }
    }

    /// <summary>False if there was none to cancel.</summary>
    bool Cancel(Predicate<ScheduledNotification> unwanted)
    {
        // Returning here also spares the preferences a write on every sweep that finds nothing.
        if (!scheduled.Exists(unwanted)) return false;
        // FindAll makes a list of its own, so entries can be removed from scheduled inside the
        // loop.
        foreach (var entry in scheduled.FindAll(unwanted))
        {
            NotificationsManager.instance?.Local.CancelNotification(entry.Id);
            scheduled.Remove(entry);
            Log.LogInformation("Cancelled the {Type} reminder {Id}.", entry.Type, entry.Id);
        }
        Save();
        return true;
    }

    void Save() => Prefs.SetString(ScheduledListKey, JsonSerializer.Serialize(new ScheduledList(scheduled)));

    sealed record ScheduledList(List<ScheduledNotification> Notifications);
}
