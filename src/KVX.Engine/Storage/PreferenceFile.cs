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

    string LastGoodPath => path + ".bak";

    public (Dictionary<string, object> Values, StoreRecovery Recovery) Read()
    {
        if (Parse(path) is { } values) return (values, StoreRecovery.None);

        // A file that is merely missing means a new profile, or a game that was killed between the two renames of a write.
        var damaged = File.Exists(path);
        if (damaged) File.Move(path, path + ".damaged", overwrite: true);
        if (Parse(LastGoodPath) is { } lastGood) return (lastGood, damaged ? StoreRecovery.UsedLastGoodCopy : StoreRecovery.None);
        return ([], damaged || File.Exists(LastGoodPath) ? StoreRecovery.StartedEmpty : StoreRecovery.None);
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

    /// <summary>Null when the file is missing or damaged. A value of an unknown kind costs only its own key.</summary>
    static Dictionary<string, object>? Parse(string file)
    {
        if (!File.Exists(file)) return null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                if (value.ValueKind == JsonValueKind.String) values[entry.Name] = value.GetString()!;
                else if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number))
                    values[entry.Name] = number;
            }
            return values;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
