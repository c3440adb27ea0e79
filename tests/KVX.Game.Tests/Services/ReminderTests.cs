/*
 * Follows reward reminders from scheduling to display by moving the game's calendar and stepping
 * over the due times. Completing overs up to a milestone leaves reminders pending, which HoursDue
 * reads from the current manager, and a shown reminder is a clickable "Notification". The tests
 * share one server, so a restarted game meets the same platform.
 */
using System.Text.Json.Nodes;
using KVX.Harness;
using KVX.Harness.Servers;
using KVX.Services.Reminders;

namespace KVX.Game.Tests.Services;

/// <summary>The games here start at 10:00, and reminders are due at 13:00 and 20:00.</summary>
public sealed class ReminderTests : IDisposable
{
    readonly TestServer server = new(("Promotions", false));

    /// <summary>
    /// Evaluated at each use, so after a Restart it asks the manager that is current then.
    /// </summary>
    static IEnumerable<int> HoursDue =>
        LocalNotificationManager.instance!.ScheduledNotifications.Select(entry => entry.ScheduleTime.Hour);

    public void Dispose() => server.Dispose();

    [Fact]
    public void Reminders_show_at_their_times_to_a_player_who_is_away_and_stay_until_seen()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(3).SetFocus(false);

        // From 12:58:50, 69 seconds lead to 12:59:59, just short of the due time, and two more
        // pass it.
        SetClock(game, "12:58:50").StepSeconds(69);
        Assert.False(game.CanClick("Notification"));
        Assert.True(game.StepSeconds(2).CanClick("Notification"));

        SetClock(game, "20:00:00").SetFocus(true).StepSeconds(61);
        // Two clicks are needed, one for 13:00 and one for 20:00, so the first reminder has
        // outlasted the return to the game.
        Assert.False(game.Click("Notification").Click("Notification").CanClick("Notification"));
    }

    [Fact]
    public void The_sweep_drops_a_reminder_that_is_about_to_interrupt_and_past_times_are_skipped()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(5);
        Assert.Equal([13, 20], HoursDue);
        var texts = NotificationMessageDatabase.Bundled;
        Assert.All(LocalNotificationManager.instance!.ScheduledNotifications, reminder =>
        {
            Assert.Equal(NotificationType.RewardsNotification, reminder.Type);
            Assert.Contains(reminder.Message, texts.GetAllMessages(reminder.Type)!);
            Assert.Contains(reminder.Title, texts.GetAllTitles(reminder.Type)!);
        });

        // The player has not left this time. The 62 seconds end at 13:00:01, past the due time,
        // yet the reminder must be gone and not shown.
        SetClock(game, "12:58:59").StepSeconds(62);
        Assert.Equal([20], HoursDue);
        Assert.False(game.CanClick("Notification"));

        // It is now after 13:00, so the new start may keep or schedule 20:00 only.
        game.Restart().ReachRewards();
        Assert.Equal([20], HoursDue);
    }

    [Fact]
    public void Claiming_cancels_the_reminders_for_good()
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(3).SetFocus(false).SetFocus(true).Claim(3);
        Assert.Empty(HoursDue);

        game.Restart().ReachRewards().SetFocus(false);

        // 21:00 is past both times, so a reminder that had survived the claim or come back with
        // the restart would be on screen.
        Assert.False(SetClock(game, "21:00:00").CanClick("Notification"));
    }

    [Fact]
    public void Without_reminder_times_nothing_is_scheduled_and_the_earlier_reminders_stay()
    {
        var log = new RecordingLog(LogLevel.Error);
        using var game = new TestGame(new TestOptions { Server = server, Rewards = true, Log = log }).ReachRewards().CompleteOvers(3);

        game.Reconfigure(config => config["rewards_config"]!["notification_time"] = new JsonArray()).Restart().ReachRewards();

        // These are the reminders of the first run: the start without times adds none and leaves
        // the stored ones alone.
        Assert.Equal([13, 20], HoursDue);
        Assert.Contains("Schedule notification time is empty.", log.Lines);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(19)]
    public void A_start_reminds_of_a_milestone_left_unclaimed_even_when_the_day_has_ended_since(int hoursAway)
    {
        using var game = TestGame.InMenuWithRewards(server).CompleteOvers(3);
        // With the list emptied, whatever is due after the restart was scheduled by that start.
        LocalNotificationManager.instance!.CancelAllNotificationsOfType(NotificationType.RewardsNotification);

        // One hour leads to 11:00 of the same day and 19 hours to 05:00 of the next; both lie
        // before 13:00, so both times are still ahead.
        game.Calendar.Advance(TimeSpan.FromHours(hoursAway));
        game.Restart().ReachRewards();

        Assert.Equal([13, 20], HoursDue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reminder_whose_type_is_cancelled_while_it_is_being_scheduled_is_dropped(bool cancelled)
    {
        using var game = TestGame.InMenuWithRewards(server).SetFocus(false);
        var reminders = LocalNotificationManager.instance!;

        reminders.ScheduleNotificationAt("15:00:00", NotificationType.RewardsNotification, "Claim it", "Coins");
        // The cancellation comes before the next step, while the scheduling is still under way.
        if (cancelled) reminders.CancelAllNotificationsOfType(NotificationType.RewardsNotification);
        game.Step(2);

        Assert.Equal(cancelled ? [] : [15], HoursDue);
        Assert.Equal(!cancelled, SetClock(game, "15:00:30").CanClick("Notification"));
    }

    /// <summary>
    /// Sets the time, read as UTC, on one fixed day and takes two steps, so that the game has seen
    /// the new time before the caller checks.
    /// </summary>
    static TestGame SetClock(TestGame game, string time)
    {
        game.Calendar.SetUtcNow(DateTimeOffset.Parse($"2026-03-14T{time}Z"));
        return game.Step(2);
    }
}
