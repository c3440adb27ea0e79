namespace KVX.Platform;

/// <summary>Where the player wants a picture from.</summary>
public enum PictureSource { Camera, Album }

/// <summary>Lets the player pick a picture. If they cancel, nothing is called.</summary>
public interface IPictureChooser
{
    void Choose(PictureSource source, Action<Texture> chosen, Action<string> failed);
}
