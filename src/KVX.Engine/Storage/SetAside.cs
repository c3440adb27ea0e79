using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace KVX.Engine.Storage;

/// <summary>
/// Copies of what a store could not use, in the profile's "damaged" folder: a folder for each moment at which something
/// was set aside, holding everything set aside then. Only the newest few moments are kept, so that a profile damaged again
/// and again does not fill the disk, and never part of one.
/// </summary>
sealed class SetAside(string profileFolder)
{
    public const int MostMoments = 5;

    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    // Of the moment under way, once something has been put in it.
    string? moment;

    string Folder => Path.Combine(profileFolder, "damaged");

    /// <summary>Ends the moment under way: what is set aside from now on goes into a folder of its own.</summary>
    public void EndMoment() => moment = null;

    /// <summary>Moves a whole file aside.</summary>
    public void Move(string file) => Keep(Path.GetFileName(file), name => File.Move(file, name));

    /// <summary>
    /// Writes a copy of values, as a person can read them. A copy that cannot be written is given up: it must never cost
    /// the game or the store.
    /// </summary>
    public void Write<T>(Dictionary<string, T> values)
    {
        try
        {
            Keep("values.json", name =>
            {
                using var stream = PrivateFile.Open(name, FileMode.CreateNew);
                JsonSerializer.Serialize(stream, values, Readable);
            });
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }

    void Keep(string kind, Action<string> put)
    {
        var folder = moment ??= Begin();
        var name = Path.Combine(folder, kind);
        for (var copy = 2; File.Exists(name); copy++) name = Path.Combine(folder, $"{copy} {kind}");
        put(name);
    }

    string Begin()
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture);
        var folder = Path.Combine(Folder, stamp);
        for (var copy = 2; Path.Exists(folder); copy++) folder = Path.Combine(Folder, $"{stamp}~{copy}");
        Directory.CreateDirectory(folder);

        // The stamps sort by age. Older builds kept each copy as a file of its own, which counts as a moment.
        var older = Directory.GetFileSystemEntries(Folder).Where(entry => entry != folder).Order(StringComparer.Ordinal);
        foreach (var old in older.SkipLast(MostMoments - 1))
        {
            if (Directory.Exists(old)) Directory.Delete(old, recursive: true);
            else File.Delete(old);
        }
        return folder;
    }
}
