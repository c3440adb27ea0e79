namespace KVX.Server.Storage;

/// <summary>Keeps the data folder to the user who runs the server: it holds mailed passwords, and every player's data.</summary>
static class OwnerOnly
{
    const UnixFileMode Folder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    const UnixFileMode File = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder, or takes away what others may do in one that was there before.</summary>
    public static void CreateFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        Directory.CreateDirectory(folder, Folder);
        if (System.IO.File.GetUnixFileMode(folder) != Folder) System.IO.File.SetUnixFileMode(folder, Folder);
    }

    /// <summary>Closes the folder, its subfolders and the files in them to everybody else.</summary>
    public static void Secure(string folder)
    {
        CreateFolder(folder);
        if (OperatingSystem.IsWindows()) return;
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories))
        {
            var mode = entry is DirectoryInfo ? Folder : File;
            if (entry.LinkTarget is null && entry.UnixFileMode != mode) entry.UnixFileMode = mode;
        }
    }

    public static void WriteFile(string path, string text)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = File;
        using var writer = new StreamWriter(path, new System.Text.UTF8Encoding(false), options);
        writer.Write(text);
    }
}
