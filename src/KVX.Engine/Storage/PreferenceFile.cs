using System.Runtime.InteropServices;
using System.Text.Json;

namespace KVX.Engine.Storage;

/// <summary>A store's JSON file and its last good copy. At every moment at least one of the two is whole.</summary>
sealed class PreferenceFile : IDisposable
{
    static readonly JsonSerializerOptions Layout = new() { WriteIndented = true };

    readonly string path;
    readonly FileStream profileLock;

    public PreferenceFile(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        Aside = new SetAside(folder);
        try
        {
            Directory.CreateDirectory(folder);
            profileLock = PrivateFile.Open(Path.Combine(folder, "profile.lock"), FileMode.OpenOrCreate);
        }
        catch (IOException error) when (error.HResult == SharingViolation)
        {
            throw new ProfileInUseException(folder, error);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The profile in {folder} cannot be written. Is it read-only, or the disk full?", error);
        }
    }

    // ERROR_SHARING_VIOLATION on Windows, and EWOULDBLOCK elsewhere.
    static int SharingViolation => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public SetAside Aside { get; }

    string LastGoodPath => path + ".bak";

    /// <param name="unusable">Keys whose values are of no kind that a store holds, or too large, with what they held.</param>
    public (Dictionary<string, object> Values, StoreRecovery Recovery) Read(Dictionary<string, string> unusable)
    {
        if (Parse(path, unusable) is { } values) return (values, StoreRecovery.None);

        // A file that is merely missing means a new profile, or a game that was killed between the two renames of a write.
        var damaged = File.Exists(path);
        if (damaged) Aside.Move(path);
        if (Parse(LastGoodPath, unusable) is { } lastGood)
            return (lastGood, damaged ? StoreRecovery.UsedLastGoodCopy : StoreRecovery.None);

        // Set aside before the next write would replace it.
        var lastGoodDamaged = File.Exists(LastGoodPath);
        if (lastGoodDamaged) Aside.Move(LastGoodPath);
        return ([], damaged || lastGoodDamaged ? StoreRecovery.StartedEmpty : StoreRecovery.None);
    }

    public void Write(Dictionary<string, object> values)
    {
        ObjectDisposedException.ThrowIf(!profileLock.CanWrite, this);
        var draft = path + ".new";
        using (var stream = PrivateFile.Open(draft, FileMode.Create))
        {
            JsonSerializer.Serialize(stream, values, Layout);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path)) File.Replace(draft, path, LastGoodPath);
        else File.Move(draft, path);
    }

    public void Dispose() => profileLock.Dispose();

    /// <summary>Null when the file is missing or damaged. A value of an unknown kind, or too large, costs only its own key.</summary>
    static Dictionary<string, object>? Parse(string file, Dictionary<string, string> unusable)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var stream = File.OpenRead(file);
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, object>();
            var rejected = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                // An escaped character takes at most six bytes, so a text this long in the file is too long in the store.
                var written = JsonMarshal.GetRawUtf8Value(value).Length;
                if (written > 6L * PreferenceStore.LongestText) rejected[entry.Name] = TooLong(written);
                else if (value.ValueKind == JsonValueKind.String && value.GetString()!.Length <= PreferenceStore.LongestText)
                    values[entry.Name] = value.GetString()!;
                else if (value.ValueKind == JsonValueKind.String) rejected[entry.Name] = TooLong(written);
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
                    values[entry.Name] = number;
                else rejected[entry.Name] = value.GetRawText();
            }
            foreach (var (key, what) in rejected) unusable[key] = what;
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    static string TooLong(long bytes) => $"(a text of {bytes:N0} bytes, too long to keep)";
}
