using KVX.Engine.Storage;

namespace KVX.Core.Preferences;

/// <summary>The files that features keep beside the preferences.</summary>
public static class ProfileFiles
{
    /// <summary>Null in a launch that keeps nothing.</summary>
    public static string? PathOf(string name) => Launch.Current.ProfileFolder is { } folder ? Path.Combine(folder, name) : null;

    /// <summary>Null if the file is missing or cannot be read.</summary>
    public static byte[]? Read(string? path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.LogWarning("{Path} cannot be read: {Reason}", path, fault.Message);
            return null;
        }
    }

    /// <summary>Replaces a file as a whole or not at all, with one that only its owner can read.</summary>
    public static bool TryWrite(string? path, byte[] bytes)
    {
        if (path is null) return false;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            PrivateFile.Replace(path, bytes);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.LogWarning("{Path} cannot be written: {Reason}", path, fault.Message);
            StorageNotices.instance?.NotSaved(fault);
            return false;
        }
    }
}
