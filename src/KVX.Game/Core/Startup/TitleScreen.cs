using KVX.Art.Logos;

namespace KVX.Core.Startup;

/// <summary>The game's name over the ground, shown while the player's data is loaded.</summary>
sealed class TitleScreen : Page
{
    public const float ColumnWidth = 440, Margin = 64;

    const float ShadeWidth = 760;

    protected override Widget Build() => Overlay(
        new Widget().Width(ShadeWidth).Aligned(Align.Start, Align.Stretch)
            .Background(new Brush(Palette.Night with { A = 0.96f }, Palette.Night with { A = 0 }, Slant: 1)),
        Picture(Logo.Game, ColumnWidth, ColumnWidth / 2).At(Anchor.TopLeft, Margin, -48).Enters(Entrance.FromLeft),
        Column(
                Title("Take guard").FontSize(44).Shadowed(),
                Body("Three leagues, one ball at a time.").Shadowed(),
                Spacer(16),
                Row(Spinner(28), Text("Loading...").Shadowed()).Justify(Align.Centre))
            .Gap(4).Width(ColumnWidth).TextCentre().At(Anchor.TopLeft, Margin, -308).Enters(Entrance.Rise, 0.15f)
            .ShownWhen(() => Scene.Current.Find<WelcomeScreen>() is null),
        Overline(CONTROLLER.VersionString).At(Anchor.BottomLeft, 20, 12));
}
