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

        // A game killed between writing a draft and renaming it leaves the draft, of this file or of another that the game
        // keeps in the profile, which no launch would otherwise remove until that file's next write. Only the game that
        // holds the lock writes one.
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        foreach (var draft in Directory.EnumerateFiles(folder, "*" + PrivateFile.DraftEnding, everywhere))
            PrivateFile.TryDelete(draft);
    }

    /// <summary>What opening found: the values to use, what became of the files, and another copy's values to fall back on.</summary>
    public sealed record Opened(Dictionary<string, object> Values, StoreRecovery Recovery, Dictionary<string, object> Spare);

    // ERROR_SHARING_VIOLATION on Windows, and EWOULDBLOCK elsewhere.
    static int SharingViolation => OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    public SetAside Aside { get; }

    string LastGoodPath => path + ".bak";

    string DraftPath => path + PrivateFile.DraftEnding;

    /// <param name="unusable">Keys whose values are of no kind that a store holds, or too large, with what they held.</param>
    public Opened Read(Dictionary<string, string> unusable)
    {
        var live = Copy.Of(path);
        var lastGood = Copy.OfLastGood(LastGoodPath);
        if (live.IsSound) return live.Use(unusable, StoreRecovery.None, Copy.StandingBy(lastGood, live));

        if (live.State != CopyState.Missing) Aside.Move(path);
        if (lastGood.IsSound)
        {
            var recovery = live.State == CopyState.Missing ? StoreRecovery.RestoredMissingFile : StoreRecovery.UsedLastGoodCopy;
            return lastGood.Use(unusable, recovery, []);
        }
        if (live.State == CopyState.Missing && lastGood.State == CopyState.Missing) return new([], StoreRecovery.None, []);

        // Set aside before the next write would replace it.
        if (lastGood.State != CopyState.Missing) Aside.Move(LastGoodPath);
        var rescued = Copy.Rescue(live, lastGood, unusable);
        return rescued with { Recovery = rescued.Values.Count > 0 ? StoreRecovery.KeptWhatRead : StoreRecovery.StartedEmpty };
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

        /// <summary>It does not read to its end: only what comes before the damage was taken.</summary>
        Unreadable,

        /// <summary>The disk cannot read any of it, as at a bad sector, or it may not be read: it offers nothing.</summary>
        Inaccessible,

        /// <summary>It reads, but not as the store wrote it: its seal is wrong or damaged.</summary>
        Changed,

        /// <summary>As the store wrote it, or of a build that did not seal its files yet.</summary>
        Sound,
    }

    /// <summary>One of the two files as it was read, with the values that could be taken from it.</summary>
    sealed record Copy(CopyState State, Dictionary<string, object> Values, Dictionary<string, string> Rejected)
    {
        public bool IsSound => State == CopyState.Sound;

        /// <summary>Whether every key it held was read, so that a key it lacks was deleted by the write that made it.</summary>
        bool IsWhole => State is CopyState.Sound or CopyState.Changed;

        public Opened Use(Dictionary<string, string> unusable, StoreRecovery recovery, Dictionary<string, object> spare)
        {
            foreach (var (key, what) in Rejected) unusable[key] = what;
            return new(Values, recovery, spare);
        }

        /// <summary>
        /// The last good copy's values of the keys that a whole profile lacks, which stand by for a key that the profile
        /// needs. The profile opens as it is without them.
        /// </summary>
        public static Dictionary<string, object> StandingBy(Copy lastGood, Copy live) =>
            lastGood.IsSound ? lastGood.Values.Where(entry => !live.Values.ContainsKey(entry.Key)).ToDictionary() : [];

        /// <summary>
        /// The last good copy, which only backs the profile up: one that the disk cannot read offers nothing, and the profile
        /// opens without it, whole or damaged.
        /// </summary>
        public static Copy OfLastGood(string file)
        {
            try
            {
                return Of(file);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                return new(CopyState.Inaccessible, [], []);
            }
        }

        /// <summary>
        /// With neither copy as the store wrote it, the newer is kept key by key, and each key that it lacks or refused is
        /// taken from the older. The older's other values stand by for a value that the game finds damaged.
        /// </summary>
        public static Opened Rescue(Copy newer, Copy older, Dictionary<string, string> unusable)
        {
            var values = new Dictionary<string, object>(newer.Values);
            // A whole copy lacks a key that its write deleted, or whose name the damage changed into one the older lacks.
            var renamed = newer.IsWhole
                ? newer.Values.Keys.Concat(newer.Rejected.Keys).Where(key => !older.Holds(key)).ToHashSet()
                : [];
            foreach (var (key, value) in older.Values)
            {
                if (values.ContainsKey(key)) continue;
                var changedName = renamed.FirstOrDefault(name => IsOneCharacterFrom(name, key));
                if (newer.IsWhole && !newer.Rejected.ContainsKey(key) && changedName is null) continue;
                values[key] = value;
                if (changedName is null) continue;
                values.Remove(changedName);
                renamed.Remove(changedName);
            }

            // What neither copy could give is told once, as the newer refused it.
            var rejected = newer.IsWhole ? [] : new Dictionary<string, string>(older.Rejected);
            foreach (var (key, what) in newer.Rejected) rejected[key] = what;
            foreach (var (key, what) in rejected.Where(entry => !values.ContainsKey(entry.Key))) unusable[key] = what;
            var spare = older.Values.Where(entry => values.TryGetValue(entry.Key, out var kept) && !kept.Equals(entry.Value));
            return new(values, StoreRecovery.KeptWhatRead, spare.ToDictionary());
        }

        bool Holds(string key) => Values.ContainsKey(key) || Rejected.ContainsKey(key);

        // A flipped bit changes one character of a name, or makes the file unreadable there.
        static bool IsOneCharacterFrom(string name, string other) =>
            name.Length == other.Length && name.Where((character, at) => character != other[at]).Count() == 1;

        public static Copy Of(string file)
        {
            if (!File.Exists(file)) return new(CopyState.Missing, [], []);
            var bytes = File.ReadAllBytes(file);
            var (values, rejected, whole) = Parse(bytes);
            return new(!whole ? CopyState.Unreadable : IsProven(bytes) ? CopyState.Sound : CopyState.Changed, values, rejected);
        }

        /// <summary>Whether its seal proves it. A file that ends with its JSON is of an older build.</summary>
        static bool IsProven(byte[] bytes)
        {
            // Neither the seal nor any single change to it can hold a closing brace.
            var end = Array.LastIndexOf(bytes, (byte)'}') + 1;
            var rest = bytes.AsSpan(end);
            return rest.Trim(" \t\r\n"u8).IsEmpty || rest.SequenceEqual(Seal(bytes.AsSpan(0, end)));
        }

        /// <summary>
        /// The values of a JSON object, up to where the text stops being one: a value counts once what follows it reads
        /// too, so that a cut number or text is not taken for a whole one. Whole when the object was read to its end.
        /// A value of an unknown kind, or too large, costs only its key.
        /// </summary>
        static (Dictionary<string, object>, Dictionary<string, string>, bool Whole) Parse(byte[] bytes)
        {
            var values = new Dictionary<string, object>();
            var rejected = new Dictionary<string, string>();
            // The seal reads as a comment.
            var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
            (string Name, object Value)? pending = null;
            try
            {
                if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) return (values, rejected, false);
                while (reader.Read())
                {
                    if (pending is var (held, value))
                    {
                        if (value is Refused refused) rejected[held] = refused.What;
                        else values[held] = value;
                        pending = null;
                    }
                    if (reader.TokenType == JsonTokenType.EndObject) return (values, rejected, true);
                    var name = reader.GetString()!;
                    if (!reader.Read()) break;
                    using var document = JsonDocument.ParseValue(ref reader);
                    pending = (name, Classify(document.RootElement));
                }
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException) { }
            return (values, rejected, false);
        }

        /// <summary>A text or an integer, or why the store cannot hold the value.</summary>
        static object Classify(JsonElement value)
        {
            // An escaped character takes at most six bytes, so a text this long in the file is too long in the store.
            var written = JsonMarshal.GetRawUtf8Value(value).Length;
            if (written > 6L * PreferenceStore.LongestText) return new Refused(TooLong(written));
            if (value.ValueKind == JsonValueKind.String)
            {
                var text = value.GetString()!;
                return text.Length <= PreferenceStore.LongestText ? text : new Refused(TooLong(written));
            }
            if (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out var number)) return number;
            return new Refused(value.GetRawText());
        }

        sealed record Refused(string What);

        static string TooLong(long bytes) => $"(a text of {bytes:N0} bytes, too long to keep)";
    }
}
