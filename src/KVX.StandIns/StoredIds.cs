namespace KVX.StandIns;

/// <summary>Ids that are drawn at random on first use and then kept in the profile.</summary>
static class StoredIds
{
    public static string Of(string key)
    {
        if (Prefs.GetString(key) == "") Prefs.SetString(key, Guid.NewGuid().ToString("N"));
        return Prefs.GetString(key);
    }
}
