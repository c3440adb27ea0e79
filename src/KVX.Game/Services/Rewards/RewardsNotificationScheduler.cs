/*
 * Turns the configured times of day into local notifications of one kind.
 * RewardsMilestoneController asks for them while a milestone waits to be claimed, and cancels them
 * after a claim that leaves none waiting.
 */
using KVX.Services.Reminders;

namespace KVX.Services.Rewards;

/// <summary>Reminds the player, at the configured times of day, that a reward waits to be claimed.</summary>
public sealed class RewardsNotificationScheduler(RewardsManager manager)
{
    const NotificationType Kind = NotificationType.RewardsNotification;

    public void ScheduleNotifications()
    {
        if (manager.Config?.NotificationTime is not { Length: > 0 } times)
        {
            Log.LogError("Schedule notification time is empty.");
            return;
        }

        // Clears the previous batch first, so scheduling again replaces reminders instead of
        // doubling them.
        CancelAllNotifications();
        var texts = NotificationMessageDatabase.Bundled;
        LocalNotificationManager.instance?.ScheduleNotifications(
            times.Select(time => new NotificationData(Kind, texts.GetRandomMessage(Kind), texts.GetRandomTitle(Kind), time)));
    }

    public void CancelAllNotifications() => LocalNotificationManager.instance?.CancelAllNotificationsOfType(Kind);
}
