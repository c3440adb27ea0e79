using static KVX.Core.Preferences.StoredText;

namespace KVX.Core.Preferences;

/// <summary>Parses the stored texts of the missions. A damaged one throws before anything has changed.</summary>
static class StoredMissions
{
    public static void ParseSlots(string text)
    {
        const int Slots = 3, FieldsInSlot = 4;
        foreach (var slot in Fields(text, Slots * FieldsInSlot).Chunk(FieldsInSlot)) Index(slot[0], MissionState.MissionKinds);
        StoredCounters.MissionSlots.Parse(text);
    }

    /// <remarks>
    /// Nothing stops a user's name from holding a bar, so the name is everything between the picture and the last field.
    /// </remarks>
    public static void ParseUser(string text)
    {
        var (m, fields) = (MissionControl, text.Split('|'));
        if (fields.Length < 6) throw new FormatException("Too few fields.");
        var numbers = (Count(fields[0]), Count(fields[1]), Count(fields[2]), Index(fields[^1], 2));
        (m.currentXP, m.currentXPLimit, m.playerLevel, m.hasLoggedIn) = numbers;
        (m.picPath, m.userName) = (fields[3], string.Join('|', fields[4..^1]));
    }
}
