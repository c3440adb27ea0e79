using System.Diagnostics.CodeAnalysis;

namespace KVX.Core.Preferences;

/// <summary>
/// The two rules for every stored value: a damaged one counts as missing, once a copy is set aside and the player
/// told, and the web edition stores little.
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
        try
        {
            read(Prefs.GetString(key));
            return true;
        }
        catch (FormatException damage)
        {
            SetAside(key, damage.Message);
            return false;
        }
    }

    /// <summary>The key's whole number. False when the key is missing, or held something else and is now gone.</summary>
    public static bool TryReadInt(string? key, out int number)
    {
        number = 0;
        if (key is null || !Prefs.HasKey(key)) return false;
        if (Prefs.TryGetInt(key, out number)) return true;
        SetAside(key, "Not a whole number.");
        return false;
    }

    /// <summary>Drops a damaged value. <see cref="StorageNotices"/> tells the player, and a copy stays in the profile.</summary>
    public static void SetAside(string key, string reason)
    {
        Log.LogWarning("Set aside the damaged stored value {Key}: {Reason}", key, reason);
        Prefs.SetAside(key);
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
