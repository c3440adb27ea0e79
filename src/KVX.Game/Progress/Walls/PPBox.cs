using KVX.Progress.Trophies;

namespace KVX.Progress.Walls;

/// <summary>The trophy box: one trophy in its full colours, with what it takes, above a strip of its neighbours.</summary>
public sealed class PPBox(Hall hall, Trophy shown) : Page
{
    const int StripLength = 7;

    protected override void OnCreate() => Show();

    protected override Widget Build() => Popup(
            Row(
                Picture(shown.Badge.Unlocked, 168, 168),
                Column(Overline(hall.Title).Tint(hall.Accent), Heading(shown.Title).Wrapped(), Body(shown.Goal), Standing())
                    .Gap(8).TextLeft().Grow()).Gap(24),
            Row(Neighbours().Select(StripButton)).Gap(8).Justify(Align.Centre))
        .PanelSize(620).Closable(Destroy);

    Widget Standing() =>
        shown.IsUnlocked ? Text(shown.IsCounted ? $"Times earned: {shown.Total()}" : "Unlocked").Tint(Palette.Good)
        : shown.Needed == 1 ? Text("Locked").Tint(Palette.Muted)
        : Row(
            Bar((float)shown.Total() / shown.Needed).Tint(hall.Accent).Grow(),
            Text($"{TextFormat.NumberSystem(shown.Total())} / {TextFormat.NumberSystem(shown.Needed)}").Tint(Palette.Muted));

    IEnumerable<Trophy> Neighbours()
    {
        int first = Math.Clamp(hall.Trophies.IndexOf(shown) - StripLength / 2, 0, hall.Trophies.Length - StripLength);
        return hall.Trophies.Slice(first, StripLength);
    }

    Button StripButton(Trophy trophy) => Clickable(() => Turn(trophy), Picture(trophy.Picture, 60, 60))
        .Named(trophy.Title).Pad(5).Background(trophy == shown ? Palette.ChosenSurface : Palette.CardSurface);

    void Turn(Trophy trophy)
    {
        shown = trophy;
        Rebuild();
    }
}
