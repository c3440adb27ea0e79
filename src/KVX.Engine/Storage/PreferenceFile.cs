using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace KVX.Engine.Storage;

/// <summary>
/// A store's JSON file and its last good copy. At every moment at least one of the two is whole. Each ends with a seal, a
/// checksum of the rest, so that a change the store did not make, even of a single bit, is seen.
/// </summary>
sealed class PreferenceFile : IDisposable
{
    static readonly JsonSerializerOptions Layout = new() { WriteIndented = true };

    // What follows the JSON: this, the checksum in hexadecimal, and a line break. A file without it is of an older build.
    static readonly byte[] SealStart = "\n// sha256 "u8.ToArray();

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

        // A game killed between writing a draft and renaming it leaves the draft, which no launch would otherwise remove
        // until its next write. Only the game that holds the lock writes one.
        PrivateFile.TryDelete(DraftPath);
    }

    // ERROR_SHARING_VIOLATION on Windows, and EWOULDBLOCK elsewhere.
    static int SharingViolation => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public SetAside Aside { get; }

    string LastGoodPath => path + ".bak";

    string DraftPath => path + ".new";

    /// <param name="unusable">Keys whose values are of no kind that a store holds, or too large, with what they held.</param>
    public (Dictionary<string, object> Values, StoreRecovery Recovery) Read(Dictionary<string, string> unusable)
    {
        var live = Copy.Of(path);
        if (live.IsSound) return live.Use(unusable, StoreRecovery.None);

        // A file that is merely missing means a new profile, or a game that was killed between the two renames of a write.
        if (live.State != CopyState.Missing) Aside.Move(path);
        var lastGood = Copy.Of(LastGoodPath);
        if (lastGood.IsSound)
            return lastGood.Use(unusable, live.State == CopyState.Missing ? StoreRecovery.None : StoreRecovery.UsedLastGoodCopy);

        // Set aside before the next write would replace it.
        if (lastGood.State != CopyState.Missing) Aside.Move(LastGoodPath);

        // With no copy as the store wrote it, what still reads is kept, the newer first, as the store did before it sealed.
        if (live.State == CopyState.Changed) return live.Use(unusable, StoreRecovery.KeptWhatRead);
        if (lastGood.State == CopyState.Changed) return lastGood.Use(unusable, StoreRecovery.KeptWhatRead);
        var damaged = live.State != CopyState.Missing || lastGood.State != CopyState.Missing;
        return ([], damaged ? StoreRecovery.StartedEmpty : StoreRecovery.None);
    }

    public void Write(Dictionary<string, object> values)
    {
        ObjectDisposedException.ThrowIf(!profileLock.CanWrite, this);
        var json = JsonSerializer.SerializeToUtf8Bytes(values, Layout);
        var draft = DraftPath;
        try
        {
            using (var stream = PrivateFile.Open(draft, FileMode.Create))
            {
                stream.Write(json);
                stream.Write(Seal(json));
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(path)) File.Replace(draft, path, LastGoodPath);
            else File.Move(draft, path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not leave half a file behind, nor the space it took.
            PrivateFile.TryDelete(draft);
            throw;
        }
    }

    public void Dispose() => profileLock.Dispose();

    static byte[] Seal(ReadOnlySpan<byte> json) =>
        [.. SealStart, .. Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(json))), (byte)'\n'];

    enum CopyState
    {
        Missing,
        Unreadable,

        /// <summary>It reads, but not as the store wrote it: its seal is wrong or damaged.</summary>
        Changed,

        /// <summary>As the store wrote it, or of a build that did not seal its files yet.</summary>
        Sound,
    }

    /// <summary>One of the two files as it was read, with the values that could be taken from it.</summary>
    sealed record Copy(CopyState State, Dictionary<string, object> Values, Dictionary<string, string> Rejected)
    {
        public bool IsSound => State == CopyState.Sound;

        public (Dictionary<string, object>, StoreRecovery) Use(Dictionary<string, string> unusable, StoreRecovery recovery)
        {
            foreach (var (key, what) in Rejected) unusable[key] = what;
            return (Values, recovery);
        }

        public static Copy Of(string file)
        {
            if (!File.Exists(file)) return new(CopyState.Missing, [], []);
            var bytes = File.ReadAllBytes(file);
            var (json, proven) = Unseal(bytes);
            return Parse(json) is var (values, rejected)
                ? new(proven ? CopyState.Sound : CopyState.Changed, values, rejected)
                : new(CopyState.Unreadable, [], []);
        }

        /// <summary>The JSON, and whether its seal proves it. A file that ends with its JSON is of an older build.</summary>
        static (byte[] Json, bool Proven) Unseal(byte[] bytes)
        {
            // Neither the seal nor any single change to it can hold a closing brace.
            var end = Array.LastIndexOf(bytes, (byte)'}') + 1;
            var json = bytes.AsSpan(0, end);
            var rest = bytes.AsSpan(end);
            if (rest.Trim(" \t\r\n"u8).IsEmpty) return (bytes, true);
            return (json.ToArray(), rest.SequenceEqual(Seal(json)));
        }

        /// <summary>Null when the text is no JSON object. A value of an unknown kind, or too large, costs only its key.</summary>
        static (Dictionary<string, object>, Dictionary<string, string>)? Parse(byte[] json)
        {
            try
            {
                using var document = JsonDocument.Parse(json);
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
                return (values, rejected);
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                return null;
            }
        }

        static string TooLong(long bytes) => $"(a text of {bytes:N0} bytes, too long to keep)";
    }
}
