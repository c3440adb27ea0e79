namespace KVX.Engine.Storage;

/// <summary>Writes files that only their owner can read.</summary>
public static class PrivateFile
{
    /// <summary>Replaces a file as a whole or not at all.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + ".new";
        using (var stream = Open(draft, FileMode.Create)) stream.Write(bytes);
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Nobody else can open the file until the stream is closed.</summary>
    internal static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = FileShare.None };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(path, options);
    }
}
