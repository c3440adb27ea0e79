using SkiaSharp;

namespace KVX.StandIns.Machine;

/// <summary>Finds and reads pictures on disk.</summary>
static class PictureFiles
{
    const int MostEntries = 300, LargestFile = 32 << 20, PortraitSide = 256;

    /// <summary>The folders and then the pictures that can be seen in a folder, by name; null if it cannot be listed.</summary>
    /// <remarks>A folder can vanish while it is listed, as the system's folders of open files do.</remarks>
    public static IReadOnlyList<FileSystemInfo>? In(DirectoryInfo folder)
    {
        try
        {
            return folder.EnumerateFileSystemInfos("*", new EnumerationOptions())
                .Where(entry => entry is DirectoryInfo || entry.Extension.ToLowerInvariant() is ".png" or ".jpg" or ".jpeg")
                .OrderBy(entry => entry is FileInfo).ThenBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase)
                .Take(MostEntries).ToList();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            Log.LogWarning("Cannot list a folder: {Reason}", failure.Message);
            return null;
        }
    }

    /// <summary>The middle square of a picture, small enough to upload. Null if the file is not a picture.</summary>
    public static Texture? ReadPortrait(string path)
    {
        if (Read(new FileInfo(path)) is not { } picture) return null;
        float side = Math.Min(picture.Width, picture.Height);
        var middle = SKRect.Create((picture.Width - side) / 2, (picture.Height - side) / 2, side, side);
        return Texture.Paint(PortraitSide, PortraitSide, canvas =>
        {
            using var image = SKImage.FromBitmap(picture.Bitmap);
            var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
            canvas.DrawImage(image, middle, SKRect.Create(PortraitSide, PortraitSide), smooth);
        });
    }

    static Texture? Read(FileInfo file)
    {
        try
        {
            var isSane = file is { Exists: true, Length: > 0 and <= LargestFile };
            return isSane ? Texture.Decode(File.ReadAllBytes(file.FullName)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.LogWarning("Cannot read a picture: {Reason}", failure.Message);
            return null;
        }
    }
}
