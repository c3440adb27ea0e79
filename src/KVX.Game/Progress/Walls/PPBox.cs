using KVX.Progress.Trophies;

namespace KVX.Progress.Walls;

/// <summary>The trophy box: one trophy in its full colours, above a strip of every trophy of its hall.</summary>
public sealed class PPBox(Hall hall, Trophy shown) : Page
{
    /// <summary>The box takes no taps, and does not close, until it has been up this long.</summary>
    public const float ButtonsDelay = 1;

    bool areButtonsBound;

    public Trophy Shown => shown;

    void Close()
    {
        if (areButtonsBound) Destroy();
    }

    protected override void OnCreate()
    {
        Show();
        After(ButtonsDelay, () => areButtonsBound = true);
    }

    protected override Widget Build()
    {
        var buttons = hall.Trophies.Select(StripButton).ToList();
        var box = Popup(
                Row(
                    Picture(shown.Badge.Unlocked, 168, 168).Bind(picture => picture.Texture = shown.Badge.Unlocked),
                    Column(Overline(hall.Title).Tint(hall.Accent), Heading(() => shown.Title).Wrapped()).Gap(8).TextLeft().Grow())
                    .Gap(24),
                ScrollRow(buttons).Gap(8).Pad(0, 0, 0, 14))
            .PanelSize(620).Closable(Close);
        buttons[hall.Trophies.IndexOf(shown)].ScrollIntoView();
        return box;
    }

    Button StripButton(Trophy trophy) => Clickable(() => shown = trophy, Picture(trophy.Picture, 60, 60))
        .Named(trophy.Title).Pad(5).Bind(button => button.Surface = trophy == shown ? Palette.ChosenSurface : Palette.CardSurface)
        .EnabledWhen(() => areButtonsBound);
}
