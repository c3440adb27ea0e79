/*
 * Holds the wording of reminders in groups by type and draws titles and messages from them at
 * random. The lookups all go through GroupOf, and the random ones end in OneOf, which turns a
 * missing group or an empty list into an empty string.
 */
namespace KVX.Services.Reminders;

/// <summary>What a reminder is about.</summary>
public enum NotificationType { RewardsNotification, General }

/// <summary>The texts from which reminders of one type are drawn.</summary>
public sealed record NotificationMessageGroup(NotificationType Type, IReadOnlyList<string> Messages, IReadOnlyList<string> Title);

/// <summary>The texts of reminders. Of several groups of one type, the first counts.</summary>
public sealed class NotificationMessageDatabase(params IReadOnlyList<NotificationMessageGroup> groups)
{
    /// <summary>
    /// It has no group for General, so that type gets null lists and empty texts. The notification
    /// layer fills in %GAME_NAME% when it composes the notification.
    /// </summary>
    public static NotificationMessageDatabase Bundled { get; } = new(
        new NotificationMessageGroup(
            NotificationType.RewardsNotification,
            Messages:
            [
                "You have earned coins in %GAME_NAME%. Claim them before the day is out.",
                "Those overs were worth something. Your reward is on the home page.",
                "A milestone is waiting to be claimed, and it will be gone tomorrow.",
            ],
            Title: ["Your coins are waiting", "Milestone reached!", "Don't leave runs out there"]));

    public IReadOnlyList<string>? GetAllMessages(NotificationType type) => GroupOf(type)?.Messages;

    public IReadOnlyList<string>? GetAllTitles(NotificationType type) => GroupOf(type)?.Title;

    public string GetRandomMessage(NotificationType type) => OneOf(GetAllMessages(type));

    /// <summary>
    /// Drawn independently of the message, so any title of the type can appear with any of its
    /// messages.
    /// </summary>
    public string GetRandomTitle(NotificationType type) => OneOf(GetAllTitles(type));

    static string OneOf(IReadOnlyList<string>? texts) => texts is { Count: > 0 } ? CosmeticDice.Pick(texts) : "";

    NotificationMessageGroup? GroupOf(NotificationType type) => groups.FirstOrDefault(group => group.Type == type);
}
