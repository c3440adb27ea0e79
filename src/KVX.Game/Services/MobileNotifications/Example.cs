/*
 * Shows the pending notifications as a list and schedules a sample one at a chosen time. The page
 * keeps no list of its own: Redraw rebuilds the rows from the layer whenever a notification is
 * delivered, expires, is scheduled or is cancelled here.
 */
using System.Globalization;
using KVX.Core.Timers;

namespace KVX.Services.MobileNotifications;

/// <summary>A page for trying the notification layer by hand. Nothing in the game opens it.</summary>
public sealed class Example(NotificationsManager layer) : Page
{
    readonly TextField hours = TextInput("Hours", 2), minutes = TextInput("Minutes", 2), seconds = TextInput("Seconds", 2);
    readonly ChoiceBar day = Segmented(["Today", "Tomorrow"]);
    readonly ItemList rows = ListOf("Nothing is pending.", "bell-off-outline");

    protected override void OnCreate()
    {
        if (!layer.Permission) layer.RequestPermission();
        layer.Local.NotificationDelivered += Redraw;
        layer.Local.NotificationExpired += Redraw;
        Redraw();
    }

    protected override void OnDestroy()
    {
        // The layer's events would otherwise keep the destroyed page alive and go on redrawing it.
        layer.Local.NotificationDelivered -= Redraw;
        layer.Local.NotificationExpired -= Redraw;
    }

    protected override Widget Build() => Screen("", Destroy,
        Panel(Row(hours.Grow(), minutes.Grow(), seconds.Grow(), day, SmallButton("Schedule", Schedule))),
        Panel(rows).Grow());

    /// <summary>
    /// Only plain digits parse, so the result is never negative. Blank or unreadable text gives 0
    /// and stays in the field, while a number at or above the limit, such as 24 for hours, also
    /// resets the field to "0".
    /// </summary>
    static int Read(TextField field, int limit)
    {
        int.TryParse(field.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int number);
        if (number < limit) return number;
        field.Text = "0";
        return 0;
    }

    void Schedule()
    {
        var time = LocalTime.Now.AddDays(day.Selected);
        // Without an hour the present time of day is used, and the minutes and seconds are
        // ignored. Tomorrow with 9, 30 and a blank gives tomorrow at 09:30:00.
        if (hours.Text != "") time = time.Date + new TimeSpan(Read(hours, 24), Read(minutes, 60), Read(seconds, 60));
        var request = new NotificationRequest("Hello", "Sample", time) { SmallIcon = "icon_0", BigPicture = "banner.png" };
        layer.Local.ScheduleNotification(request, _ => Redraw());
    }

    /// <summary>
    /// The unused parameter lets the same method serve the events and the direct calls.
    /// </summary>
    void Redraw(PendingNotification? _ = null) => rows.SetItems(layer.Local.PendingNotifications().Select(UINotification));

    Box UINotification(PendingNotification entry) => Card(
        Text($"{entry.Notification.Id}").Width(48),
        Text(entry.Notification.Title).Grow(),
        Text($"{entry.DeliveryTime:yyyy-MM-dd HH:mm:ss}"),
        IconButton("delete", () =>
        {
            layer.Local.CancelNotification(entry.Notification.Id ?? 0);
            Redraw();
        }));
}
