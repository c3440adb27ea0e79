namespace KVX.Core.Preferences;

/// <summary>The two rules for every stored text: a damaged one counts as missing, and the web edition stores little.</summary>
public static class StoredValue
{
    /// <summary>
    /// Hands the key's text to <paramref name="read"/>. False when the key is missing, or was damaged and is now gone.
    /// </summary>
    /// <param name="read">Raises a <see cref="FormatException"/> for a damaged text, before it has changed anything.</param>
    public static bool TryRead(string? key, Action<string> read)
    {
        if (key is null || !Prefs.HasKey(key)) return false;
        try
        {
            read(Prefs.GetString(key));
            return true;
        }
        catch (FormatException damage)
        {
            Log.LogWarning("Dropped the damaged stored value {Key}: {Reason}", key, damage.Message);
            Prefs.DeleteKey(key);
            return false;
        }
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
