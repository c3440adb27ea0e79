/*
 * Works the notification sample page through its fields and buttons, then checks the manager's
 * pending list, first after scheduling and then after deleting.
 */
using KVX.Core.Timers;
using KVX.Harness;
using KVX.Services.MobileNotifications;

namespace KVX.Game.Tests.Services;

/// <summary>The page for trying the notification layer by hand, which no menu opens.</summary>
public class NotificationTryOutTests
{
    [Fact]
    public void A_sample_is_scheduled_at_the_time_typed_with_bad_fields_reset_and_deleted_from_its_row()
    {
        using var game = TestGame.Empty();
        var layer = Scene.Spawn(new NotificationsManager(OperatingMode.NoQueue));
        game.Show(new Example(layer));

        // Hours 25 and seconds 61 are out of range and become 0, while 30 minutes is kept, so the
        // delivery falls at 00:30 tomorrow and two fields read "0".
        game.Fill("Hours", "25").Fill("Minutes", "30").Fill("Seconds", "61").Click("Tomorrow").Click("Schedule").Step();

        var entry = Assert.Single(layer.Local.PendingNotifications());
        Assert.Equal(
            ("Hello", "Sample", LocalTime.Now.Date.AddDays(1) + TimeSpan.FromMinutes(30)),
            (entry.Notification.Title, entry.Notification.Body, entry.DeliveryTime));
        Assert.True(game.Sees("Hello") && layer.Permission);
        Assert.Equal(2, game.Texts.Count(text => text == "0"));

        game.Click("delete").Step();
        Assert.Empty(layer.Local.PendingNotifications());
    }
}
