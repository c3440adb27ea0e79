using KVX.Art.Logos;

namespace KVX.Menus.Landing;

/// <summary>A poster for each league, as a button.</summary>
public static class LeagueTiles
{
    const float Stagger = 0.08f;

    static readonly Colour Edge = Palette.White with { A = 0.25f };

    static readonly (string League, string Pitch, string Detail)[] Posters =
    [
        ("KVX", "Play for your nation", "14 nations, one cup"),
        ("VOD", "Under the floodlights", "25 clubs, ten in a season"),
        ("DEZ", "Anything goes", "Clubs with nine power-ups"),
    ];

    public static Box All(Action<string> chosen) =>
        Row(Posters.Select((poster, i) => Tile(poster, chosen).Enters(Entrance.Rise, i * Stagger))).Gap(16);

    static Button Tile((string League, string Pitch, string Detail) poster, Action<string> chosen)
    {
        var caption = Column(
            Title($"{poster.League} League").FontSize(32),
            Text(poster.Pitch).FontSize(19).Tint(Palette.Gold),
            Note(poster.Detail).Wrapped(false).FontSize(14).Tint(Palette.White with { A = 0.8f }));
        var tile = new Button(Flow.Stack);
        Glide lift = default;
        tile.Add(
            new PictureBox(LeaguePoster.Of(poster.League)) { Covers = true }.Rounded(Palette.PanelRadius),
            Picture(Logo.OfLeague(poster.League), 168, 168).At(Anchor.Top, 0, -28)
                .Bind(badge => badge.Scale = 1 + 0.08f * lift.Towards(tile.IsHovered ? 1 : 0, Time.RealNow)),
            caption.Gap(0).Pad(8, 16).TextCentre().Aligned(y: Align.End),
            new Widget().Rounded(Palette.PanelRadius)
                .Bind(edge => edge.Border(tile.IsHovered ? Palette.Gold : Edge, tile.IsHovered ? 3 : 1)));
        return tile.Background(Palette.PanelSurface with { Shadow = 24 }).Grow().Stretch().OnClick(() => chosen(poster.League));
    }
}
