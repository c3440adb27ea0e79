/*
 * Lets the player pick a picture by walking through folders. Browse fills the list, whose rows
 * lead either to Browse again or to Preview, and a dropped file goes straight to Preview. The
 * picture waits in preview.Texture until Use hands it to the caller. Cancelling destroys the page
 * without calling chosen, so the caller hears nothing.
 */
namespace KVX.StandIns.Machine;

/// <summary>Browses folders for a picture, or takes one that is dropped on the window.</summary>
sealed class PictureChooserPage(DirectoryInfo folder, PictureSource source, Action<Texture> chosen) : Page
{
    const string Invitation = "Pick a PNG or JPEG file, or drop one on the window.";

    readonly ItemList entries = ListOf("No pictures in this folder.", "image-off-outline");
    readonly AvatarView preview = Avatar(size: 184);
    readonly Label hint = Note(Invitation).Verbatim();

    public override PageLayer Layer => PageLayer.Alert;

    protected override void OnCreate()
    {
        Browse(folder);
        Show();
    }

    protected override void HandleInput()
    {
        // A page lying over this one gets the keys and the dropped files.
        if (!IsInFront) return;
        if (Input.DroppedFile is { } path) Preview(path);
        if (Input.Pressed(Key.Escape)) Destroy();
        Input.KeyboardTaken = true;
    }

    protected override Widget Build() => Popup(
            Title("Choose a picture"),
            source == PictureSource.Camera ? Note("The game does not use a camera here. Choose a photo you have taken.") : null,
            Row(
                    Column(
                        Row(
                            IconButton("arrow-up", () => Browse(folder.Parent!), 36).Named("Parent folder")
                                .EnabledWhen(() => folder.Parent is not null),
                            Text(() => folder.Name).Verbatim().TextLeft().Grow()),
                        entries).Pad(12).Background(Palette.Night, Palette.ControlRadius).Grow(),
                    Column(preview, hint).Justify(Align.Centre).Width(232))
                .Gap(24).AlignItems(Align.Stretch).Grow(),
            ButtonRow(
                SecondaryButton("Cancel", Destroy).WithKey("Esc"),
                PrimaryButton("Use picture", Use).EnabledWhen(() => preview.Texture is not null)))
        .PanelSize(780, 540);

    // A folder that cannot be listed leaves the chooser where it was.
    void Browse(DirectoryInfo next)
    {
        if (PictureFiles.In(next) is not { } found)
        {
            hint.Text = $"The folder {next.Name} cannot be opened. {Invitation}";
            return;
        }
        // The constructor parameter doubles as the current folder, which the heading and the
        // parent button read afresh. The preview is left alone, so a picture chosen earlier can
        // still be used after moving on.
        folder = next;
        entries.SetItems(found.Select(EntryRow));
        entries.Items.ScrollTo(0);
    }

    Button EntryRow(FileSystemInfo entry) => entry is DirectoryInfo inner
        ? CardButton(() => Browse(inner), Icon("folder").Tint(Palette.Gold), NameOf(entry))
        : CardButton(() => Preview(entry.FullName), Icon("image").Tint(Palette.Cyan), NameOf(entry));

    static Label NameOf(FileSystemInfo entry) => Text(entry.Name).Verbatim().TextLeft().Grow();

    void Preview(string path)
    {
        // A file that cannot be read sets the texture to null, which drops the earlier picture and
        // disables "Use picture".
        preview.Texture = PictureFiles.ReadPortrait(path);
        hint.Text = preview.Texture is null ? $"That file cannot be read as a picture. {Invitation}" : Path.GetFileName(path);
    }

    void Use()
    {
        Destroy();
        // The texture is not null here, since the button is enabled only while there is one.
        chosen(preview.Texture!);
    }
}
