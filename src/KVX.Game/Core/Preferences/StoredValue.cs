using System.Diagnostics.CodeAnalysis;

namespace KVX.Core.Preferences;

/// <summary>
/// The two rules for every stored value: a damaged one counts as missing, once a copy is set aside and the player
/// told, unless the profile's other copy holds one that reads; and the web edition stores little.
/// </summary>
public static class StoredValue
{
    /// <summary>
    /// Hands the key's text to <paramref name="read"/>. False when the key is missing, or was damaged and is now gone.
    /// </summary>
    /// <param name="read">Raises a <see cref="FormatException"/> for a damaged text, before it has changed anything.</param>
    public static bool TryRead(string? key, Action<string> read)
    {
        if (!Holds(key)) return false;
        while (true)
        {
            try
            {
                read(Prefs.GetString(key));
                return true;
            }
            catch (FormatException damage)
            {
                if (!SetAsideForOtherCopy(key, damage.Message)) return false;
            }
        }
    }

    /// <summary>
    /// The key's whole number, from <paramref name="least"/> to <paramref name="most"/>. False when the key is missing,
    /// or held something else and is now gone.
    /// </summary>
    public static bool TryReadInt(string? key, out int number, int least = int.MinValue, int most = int.MaxValue)
    {
        number = 0;
        if (key is null || !Prefs.HasKey(key)) return false;
        while (true)
        {
            var refusal = !Prefs.TryGetInt(key, out number) ? "Not a whole number."
                : number < least || number > most ? $"{number} is out of its range." : null;
            if (refusal is null) return true;
            number = 0;
            if (!SetAsideForOtherCopy(key, refusal)) return false;
        }
    }

    /// <summary>Reads a count, which is never below 0.</summary>
    public static bool TryReadCount(string? key, out int count) => TryReadInt(key, out count, least: 0);

    /// <summary>
    /// The key's text when it is one of <paramref name="words"/>. False when the key is missing or empty, or held
    /// another text and is now gone.
    /// </summary>
    public static bool TryReadWord(string key, IReadOnlyCollection<string> words, out string word)
    {
        word = Prefs.GetString(key);
        if (!Prefs.HasKey(key) || word == "" && !Prefs.TryGetInt(key, out _)) return false;
        while (!words.Contains(word))
        {
            word = "";
            if (!SetAsideForOtherCopy(key, "Not one of the words it may hold.")) return false;
            word = Prefs.GetString(key);
        }
        return true;
    }

    /// <summary>Drops a damaged value. <see cref="StorageNotices"/> tells the player, and a copy stays in the profile.</summary>
    public static void SetAside(string key, string reason)
    {
        Log.LogWarning("Set aside the damaged stored value {Key}: {Reason}", key, reason);
        Prefs.SetAside(key);
    }

    /// <summary>Sets a damaged value aside, and puts back the profile's other copy of it. False when there is none.</summary>
    public static bool SetAsideForOtherCopy(string key, string reason)
    {
        SetAside(key, reason);
        return Prefs.TryOtherCopy(key);
    }

    /// <summary>
    /// Puts back a key that the rest of the profile shows it had, from the profile's other copy. The player is told
    /// either way: a missing value is damage, not a new player's default.
    /// </summary>
    public static bool Recover(string key)
    {
        if (Prefs.TryOtherCopy(key)) return true;
        Log.LogWarning("The stored value {Key} is missing, and no other copy of the profile holds it", key);
        Prefs.TellMissing(key);
        return false;
    }

    /// <summary>Whether the key holds a value to read. An empty text, which some features store for none, is dropped.</summary>
    public static bool Holds([NotNullWhen(true)] string? key)
    {
        if (key is null || !Prefs.HasKey(key)) return false;
        if (Prefs.GetString(key) != "" || Prefs.TryGetInt(key, out _)) return true;
        Prefs.DeleteKey(key);
        return false;
    }

    public static void WriteUnlessWeb(string? key, string text)
    {
        if (key is not null && !Edition.IsWeb) Prefs.SetString(key, text);
    }

    public static void WriteUnlessWeb(string? key, int number)
    {
        if (key is not null && !Edition.IsWeb) Prefs.SetInt(key, number);
    }
}
