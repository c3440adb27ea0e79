namespace KVX.Engine.Storage;

/// <summary>Texts and integers kept by key between launches. Use it from the game's thread only.</summary>
public sealed class PreferenceStore : IDisposable
{
    readonly Dictionary<string, object> values;
    readonly PreferenceFile? file;
    readonly BackgroundWriter? writer;
    bool changed;

    /// <summary>Makes a store that lives in memory only.</summary>
    public PreferenceStore() => values = [];

    PreferenceStore(PreferenceFile file)
    {
        this.file = file;
        (values, Recovery) = file.Read();
        writer = new BackgroundWriter(file);
        changed = Recovery != StoreRecovery.None;
    }

    /// <summary>What had to be done about a damaged file on opening. The player should be told.</summary>
    public StoreRecovery Recovery { get; }

    /// <summary>Why the latest write failed, or null when it succeeded.</summary>
    public Exception? WriteFailure => writer?.Failure;

    public IReadOnlyCollection<string> Keys => values.Keys;

    /// <summary>Opens the store of a profile folder, which stays locked until the store is disposed.</summary>
    /// <exception cref="ProfileInUseException">Another game has the profile open.</exception>
    public static PreferenceStore Open(string profileFolder) => new(new PreferenceFile(profileFolder));

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The key's text, or the fallback when the key is missing or holds an integer.</summary>
    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>The key's integer, or the fallback when the key is missing or holds a text.</summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int number ? number : fallback;

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void DeleteAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Starts writing any changes in the background. The launch does this after every tick.</summary>
    public void Save()
    {
        if (!changed) return;
        changed = false;
        writer?.Submit(new(values));
    }

    /// <summary>Writes any changes, or those of a failed write, and waits until that is done.</summary>
    public void Flush()
    {
        writer?.Wait();
        changed |= WriteFailure is not null;
        Save();
        writer?.Wait();
    }

    public void Dispose()
    {
        Flush();
        file?.Dispose();
    }

    void Set(string key, object value)
    {
        if (value.Equals(values.GetValueOrDefault(key))) return;
        values[key] = value;
        changed = true;
    }
}
