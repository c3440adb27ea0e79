namespace KVX.StandIns.Machine;

/// <summary>Stands in for both camera and album with a page that browses this computer's pictures.</summary>
public sealed class LocalPictureChooser : IPictureChooser
{
    /// <summary>Where browsing starts.</summary>
    public string Folder { get; set; } = new[] { Environment.SpecialFolder.MyPictures, Environment.SpecialFolder.UserProfile }
        .Select(Environment.GetFolderPath).FirstOrDefault(Directory.Exists) ?? AppContext.BaseDirectory;

    public bool Fails { get; set; }

    public void Choose(PictureSource source, Action<Texture> chosen, Action<string> failed)
    {
        if (Fails) World.Current.Post(() => failed("The picture chooser was told to fail."));
        else Scene.Spawn(new PictureChooserPage(new DirectoryInfo(Folder), source, chosen));
    }
}
