using System.Text;

namespace KVX.Store.Billboards;

/// <summary>How a cached picture is encoded.</summary>
public enum ImageType { PNG, JPG }

/// <summary>Keeps downloaded pictures in the profile's folder, as Base64 text. A file that fails counts as missing.</summary>
public static class ImageSaver
{
    /// <summary>False if the picture could not be kept.</summary>
    public static bool SaveTexture(Texture texture, string imageName, ImageType imageType)
    {
        var encoded = imageType == ImageType.PNG ? texture.EncodePng() : texture.EncodeJpeg();
        if (!ProfileFiles.TryWrite(PathOf(imageName), Encoding.ASCII.GetBytes(Convert.ToBase64String(encoded)))) return false;
        Prefs.SetInt(imageName + "_w", texture.Width);
        Prefs.SetInt(imageName + "_h", texture.Height);
        return true;
    }

    public static Texture? RetriveTexture(string savedImageName)
    {
        if (PathOf(savedImageName) is not { } path || !File.Exists(path)) return null;
        try
        {
            return Texture.Decode(Convert.FromBase64String(File.ReadAllText(path)));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or FormatException)
        {
            Log.LogWarning("The cached picture {Name} is unreadable. {Reason}", savedImageName, failure.Message);
            return null;
        }
    }

    public static bool FileExists(string savedImageName) => File.Exists(PathOf(savedImageName));

    public static void DeleteSavedTexture(string filename)
    {
        if (PathOf(filename) is { } path) File.Delete(path);
    }

    static string? PathOf(string name) => ProfileFiles.PathOf(name + ".txt");
}
