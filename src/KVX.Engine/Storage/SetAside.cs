using System.Text.Encodings.Web;
using System.Text.Json;

namespace KVX.Engine.Storage;

/// <summary>
/// Copies of what a store could not use, each under its own name in the profile's "damaged" folder. Only the newest few
/// are kept, so that a profile damaged again and again does not fill the disk.
/// </summary>
sealed class SetAside(string profileFolder)
{
    public const int MostCopies = 5;

    static readonly JsonSerializerOptions Readable =
        new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    string Folder => Path.Combine(profileFolder, "damaged");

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
        Directory.CreateDirectory(Folder);
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd-HHmmss-fff", System.Globalization.CultureInfo.InvariantCulture);
        var name = Path.Combine(Folder, $"{stamp} {kind}");
        for (var copy = 2; File.Exists(name); copy++) name = Path.Combine(Folder, $"{stamp}~{copy} {kind}");
        put(name);

        // The stamps sort by age.
        foreach (var old in Directory.GetFiles(Folder).Order(StringComparer.Ordinal).SkipLast(MostCopies)) File.Delete(old);
    }
}
