/*
 * Follows three notifications as cards on the screen, from delivery through dismissing and opening
 * to clearing them all. The latest card is the one seen, and taking it away uncovers the one
 * before.
 */
using KVX.Core.Timers;
using KVX.Harness;
using KVX.Services.MobileNotifications;

namespace KVX.Game.Tests.Services;

public class NotificationCardTests
{
    [Fact]
    public void Shown_notifications_can_be_dismissed_one_or_all_and_the_last_opened_one_is_remembered()
    {
        using var game = TestGame.Empty();
        game.Enter();
        var manager = Scene.Spawn(new GameNotificationsManager { Mode = OperatingMode.NoQueue });
        // Dismissing throws until Initialize has run, so the scheduling comes after it.
        Assert.Throws<InvalidOperationException>(manager.DismissAllNotifications);
        manager.Initialize();
        foreach (var (id, title) in new[] { (1, "First"), (2, "Second"), (3, "Third") })
            manager.ScheduleNotification(new GameNotification { Id = id, Title = title, Body = "Come back" }, LocalTime.Now.AddSeconds(id));

        game.Calendar.Advance(TimeSpan.FromSeconds(5));
        game.Step(5);
        Assert.True(game.Sees("Third"));

        manager.DismissNotification(3);
        Assert.True(game.Step().Sees("Second") && !game.Sees("Third"));
        // A click opens the card, which records it as the last one and removes it from the screen.
        game.Click("Notification").Step();
        Assert.Equal("Second", manager.GetLastNotification()?.Title);
        Assert.True(game.Step().Sees("First"));

        manager.DismissAllNotifications();
        Assert.False(game.Step().Sees("First"));
    }
}
