/*
 * Makes a row of poster buttons, one per entry of Leagues. The entry picks the poster and badge,
 * makes the caption and is what a click passes to the callback, which on the landing page ends up
 * as CONTROLLER.gameMode.
 */
using KVX.Art.Logos;

namespace KVX.Menus.Landing;

/// <summary>A poster for each league, as a button.</summary>
public static class LeagueTiles
{
    const float Stagger = 0.08f;

    static readonly Colour Edge = Palette.White with { A = 0.25f };

    static readonly string[] Leagues = ["KVX", "VOD", "DEZ"];

    /// <summary>
    /// The tiles enter one after another, with delays of 0, 0.08 and 0.16.
    /// </summary>
    public static Box All(Action<string> chosen) =>
        Row(Leagues.Select((league, i) => Tile(league, chosen).Enters(Entrance.Rise, i * Stagger))).Gap(16);

    static Button Tile(string league, Action<string> chosen)
    {
        var caption = Title($"{league} League").FontSize(32);
        var tile = new Button(Flow.Stack);
        // Captured by the badge's binding, so each tile keeps its own glide between updates;
        // hovering takes the scale from 1 towards 1.08.
        Glide lift = default;
        tile.Add(
            new PictureBox(LeaguePoster.Of(league)) { Covers = true }.Rounded(Palette.PanelRadius),
            Picture(Logo.OfLeague(league), 168, 168).At(Anchor.Top, 0, -28)
                .Bind(badge => badge.Scale = 1 + 0.08f * lift.Towards(tile.IsHovered ? 1 : 0, Time.RealNow)),
            caption.Pad(8, 16).TextCentre().Aligned(y: Align.End),
            new Widget().Rounded(Palette.PanelRadius)
                .Bind(edge => edge.Border(tile.IsHovered ? Palette.Gold : Edge, tile.IsHovered ? 3 : 1)));
        return tile.Background(Palette.PanelSurface with { Shadow = 24 }).Grow().Stretch().OnClick(() => chosen(league));
    }
}
