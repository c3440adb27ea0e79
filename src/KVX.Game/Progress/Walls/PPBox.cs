using KVX.Progress.Trophies;

namespace KVX.Progress.Walls;

/// <summary>The trophy box: one trophy in its full colours, above a strip of its neighbours.</summary>
public sealed class PPBox(Hall hall, Trophy shown) : Page
{
    const int StripLength = 7;

    /// <summary>The box takes no taps until it has been up this long.</summary>
    public const float ButtonsDelay = 1;

    bool areButtonsBound;

    protected override void OnCreate()
    {
        Show();
        After(ButtonsDelay, () => areButtonsBound = true);
    }

    protected override Widget Build() => Popup(
            Row(
                Picture(shown.Badge.Unlocked, 168, 168),
                Column(Overline(hall.Title).Tint(hall.Accent), Heading(shown.Title).Wrapped()).Gap(8).TextLeft().Grow())
                .Gap(24),
            Row(Neighbours().Select(StripButton)).Gap(8).Justify(Align.Centre))
        .PanelSize(620).Closable(() =>
        {
            if (areButtonsBound) Destroy();
        });

    IEnumerable<Trophy> Neighbours()
    {
        int first = Math.Clamp(hall.Trophies.IndexOf(shown) - StripLength / 2, 0, hall.Trophies.Length - StripLength);
        return hall.Trophies.Slice(first, StripLength);
    }

    Button StripButton(Trophy trophy) => Clickable(() => Turn(trophy), Picture(trophy.Picture, 60, 60))
        .Named(trophy.Title).Pad(5).Background(trophy == shown ? Palette.ChosenSurface : Palette.CardSurface)
        .EnabledWhen(() => areButtonsBound);

    void Turn(Trophy trophy)
    {
        shown = trophy;
        Rebuild();
    }
}
