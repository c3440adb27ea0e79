using System.Globalization;

namespace KVX.Engine.Storage;

/// <summary>
/// Texts and integers kept by key between launches. Use it from the game's thread only.
/// What it cannot keep, a value that does not read or is too large, it drops, and lists in <see cref="TakeDropped"/>.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    /// <summary>The longest text a key keeps, in characters. A whole store holds at most <see cref="MostText"/>.</summary>
    public const int LongestText = 1 << 20;

    /// <summary>Bounds the store, so that a write of the whole of it always takes a small part of a ball.</summary>
    public const int MostText = 8 * LongestText;

    readonly Dictionary<string, object> values;
    readonly PreferenceFile? file;
    readonly BackgroundWriter? writer;
    readonly List<string> dropped = [], restored = [];

    // The other copy's values, where it differs: a key's stands by until it is taken.
    readonly Dictionary<string, object> spare = [];

    // Set aside since the last save, and copied together beside the profile when it is next written.
    readonly Dictionary<string, object> aside = [];
    long text;
    bool changed;

    /// <summary>Makes a store that lives in memory only.</summary>
    public PreferenceStore() => values = [];

    PreferenceStore(PreferenceFile file)
    {
        this.file = file;
        var unusable = new Dictionary<string, string>();
        (values, Recovery, spare) = file.Read(unusable);
        writer = new BackgroundWriter(file);
        text = values.Sum(entry => Size(entry.Key, entry.Value));

        // The largest go first, since they are the likeliest to have been put there by something other than the game.
        foreach (var (key, value) in values.OrderByDescending(entry => Size(entry.Key, entry.Value)).ToList())
        {
            if (text <= MostText) break;
            unusable[key] = $"(a text of {Size(key, value):N0} characters, more than the profile keeps)";
            Remove(key);
        }
        changed = Recovery != StoreRecovery.None || unusable.Count > 0;
        if (unusable.Count > 0) file.Aside.Write(unusable);
        file.Aside.EndMoment();
        dropped.AddRange(unusable.Keys);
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

    /// <summary>The key's integer, or the fallback when the key is missing or holds no whole number.</summary>
    public int GetInt(string key, int fallback = 0) => TryGetInt(key, out var number) ? number : fallback;

    /// <summary>Whether the key holds an integer, or a text that is a whole number such as a hand-edited "3".</summary>
    public bool TryGetInt(string key, out int number)
    {
        number = values.GetValueOrDefault(key) as int? ?? 0;
        return values.GetValueOrDefault(key) is int
            || values.GetValueOrDefault(key) is string stored
            && int.TryParse(stored, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number);
    }

    public void SetString(string key, string value) => Set(key, value);

    public void SetInt(string key, int value) => Set(key, value);

    /// <summary>Deletes a key, which the other copy of the profile no longer puts back either.</summary>
    public void DeleteKey(string key)
    {
        spare.Remove(key);
        changed |= Remove(key);
    }

    public void DeleteAll()
    {
        spare.Clear();
        values.Clear();
        text = 0;
        changed = true;
    }

    /// <summary>
    /// Drops a value that its reader found damaged, and lists it among <see cref="TakeDropped"/>. A copy of it is kept
    /// beside the profile, with everything else set aside before the next save.
    /// </summary>
    public void SetAside(string key)
    {
        if (!values.TryGetValue(key, out var value)) return;
        aside.TryAdd(key, value);
        changed |= Remove(key);
        dropped.Add(key);
    }

    /// <summary>
    /// Puts back the value that the profile's other copy holds for a key that is missing, or was set aside, here: the
    /// last good copy, or the older of two damaged ones. False when it holds none, or none that was not tried already.
    /// The key is listed among <see cref="TakeRestored"/> instead of <see cref="TakeDropped"/>.
    /// </summary>
    public bool TryOtherCopy(string key)
    {
        if (values.ContainsKey(key) || !spare.Remove(key, out var other)) return false;
        Set(key, other);
        if (!values.ContainsKey(key)) return false;
        dropped.Remove(key);
        restored.Add(key);
        return true;
    }

    /// <summary>Lists a key that the profile should hold and lacks, to be told with those dropped.</summary>
    public void TellMissing(string key) => dropped.Add(key);

    /// <summary>The keys dropped since the last call: the player should be told of them once.</summary>
    public IReadOnlyList<string> TakeDropped() => Take(dropped);

    /// <summary>The keys put back from the other copy since the last call: the player should be told of them once.</summary>
    public IReadOnlyList<string> TakeRestored() => Take(restored);

    static string[] Take(List<string> keys)
    {
        string[] taken = [.. keys];
        keys.Clear();
        return taken;
    }

    /// <summary>Starts writing any changes in the background. The launch does this after every tick.</summary>
    public void Save()
    {
        if (aside.Count > 0 && file is not null)
        {
            // Before the file that still holds them is replaced.
            file.Aside.Write(aside);
            file.Aside.EndMoment();
        }
        aside.Clear();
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
        var old = values.GetValueOrDefault(key);
        if (value.Equals(old)) return;
        var grown = text - (old is null ? 0 : Size(key, old)) + Size(key, value);
        if (value is string { Length: > LongestText } || grown > MostText)
        {
            // Better the key's default than a store that no write can keep up with.
            changed |= Remove(key);
            dropped.Add(key);
            return;
        }
        values[key] = value;
        text = grown;
        changed = true;
    }

    bool Remove(string key)
    {
        if (!values.Remove(key, out var old)) return false;
        text -= Size(key, old);
        return true;
    }

    static long Size(string key, object value) => key.Length + (value is string stored ? stored.Length : 11);
}
