using System.Globalization;

namespace KVX.Core.Preferences;

/// <summary>
/// The last shout-board message that each user of this device has seen, as "user$message" entries joined by bars.
/// </summary>
static class ChatBookmarks
{
    const string Key = "lastChatID";

    static string Mine => CONTROLLER.ChallengeMyUid + "$";

    public static void Write(int messageId)
    {
        var entries = Entries();
        if (!entries.Exists(IsMine)) entries.Add(Mine);
        var mine = Mine + messageId.ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(Key, StoredText.Join(entries.Select(entry => IsMine(entry) ? mine : entry)));
    }

    public static void Read()
    {
        if (Prefs.HasKey(Key) && Prefs.GetString(Key) == "") return;
        var message = Entries().FindLast(IsMine)?[Mine.Length..];
        CONTROLLER.lastChatMessageID = int.TryParse(message, CultureInfo.InvariantCulture, out var id) ? id : 0;
    }

    static List<string> Entries() => [.. Prefs.GetString(Key).Split('|').Where(entry => entry.Contains('$'))];

    static bool IsMine(string entry) => entry.StartsWith(Mine, StringComparison.Ordinal);
}
