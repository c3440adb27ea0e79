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

    /// <summary>
    /// Entries that do not read are set aside, and the player told; the others are kept. A user without an entry has
    /// seen no message.
    /// </summary>
    public static void Read()
    {
        if (Prefs.HasKey(Key) && Prefs.GetString(Key) == "") return;
        var entries = Entries();
        if (Prefs.HasKey(Key) && entries.Count < Prefs.GetString(Key).Split('|').Length)
        {
            StoredValue.SetAside(Key, "Some of its entries are not a user and a message.");
            if (entries.Count > 0) Prefs.SetString(Key, StoredText.Join(entries));
        }
        var message = entries.FindLast(IsMine)?[Mine.Length..];
        CONTROLLER.lastChatMessageID = int.TryParse(message, CultureInfo.InvariantCulture, out var id) ? id : 0;
    }

    static List<string> Entries() => [.. Prefs.GetString(Key).Split('|').Where(IsWhole)];

    static bool IsWhole(string entry) => entry.LastIndexOf('$') is >= 0 and var mark
        && int.TryParse(entry[(mark + 1)..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    static bool IsMine(string entry) => entry.StartsWith(Mine, StringComparison.Ordinal);
}
