using KVX.Art.Logos;

namespace KVX.Core.Startup;

/// <summary>The game's name over the ground, shown while the player's data is loaded.</summary>
sealed class TitleScreen : Page
{
    public const float ColumnWidth = 440, Margin = 64;

    const float Shade = 0.9f;

    protected override Widget Build() => Overlay(
        Drawing(PaintShade),
        Picture(Logo.Game, ColumnWidth, ColumnWidth / 2).At(Anchor.TopLeft, Margin, -48).Enters(Entrance.FromLeft),
        Row(Spinner(28), Text("Loading...").Shadowed()).Justify(Align.Centre)
            .Width(ColumnWidth).At(Anchor.TopLeft, Margin, -340).Enters(Entrance.Rise, 0.15f)
            .ShownWhen(() => Scene.Current.Find<WelcomeScreen>() is null));

    // Darkest at the left edge and gone before the batsman, so that the words stand clear of the crowd.
    static void PaintShade(IPainter painter, Rect area)
    {
        var shade = new Brush(Palette.Night with { A = Shade }, Palette.Night with { A = 0 }, Slant: 1);
        painter.Fill(area with { Width = Canvas.Width * 0.62f }, shade);
        painter.Fill(area with { Width = Canvas.Width * 0.78f }, shade);
    }
}
