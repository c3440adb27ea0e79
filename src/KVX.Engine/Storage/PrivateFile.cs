namespace KVX.Engine.Storage;

/// <summary>Writes files that only their owner can read.</summary>
public static class PrivateFile
{
    /// <summary>Ends the name of a file being written, until it is renamed into place.</summary>
    internal const string DraftEnding = ".new";

    /// <summary>Replaces a file as a whole or not at all. A write that fails, on a full disk say, leaves nothing.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + DraftEnding;
        try
        {
            using (var stream = Open(draft, FileMode.Create)) stream.Write(bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft);
            throw;
        }
    }

    /// <summary>Nobody else can open the file until the stream is closed.</summary>
    internal static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }

    /// <summary>Deletes a file if it can: what goes wrong here must not hide why the write failed.</summary>
    internal static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException) { }
    }
}
