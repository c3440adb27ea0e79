/*
 * Builds the widgets of the goodies strip and swaps its content between notices and tiles, while
 * the banner below follows LandingBanner.Picture. Pictures, captions and arrows are bound to
 * functions, so a download or a scroll changes only a field or a captured variable and the widgets
 * pick it up. ShowTiles sets the row and the arrows for several goodies, FollowScroll must be
 * called for the arrows to keep up with the position, and ShowNotice drops the row.
 */
using KVX.Net;

namespace KVX.Community.Promotions;

/// <summary>The look of the goodies: a strip of tiles, or the reason why there is none, above the banner.</summary>
sealed class GoodiesView
{
    const float Width = 330, Gap = 8, StripHeight = 108, BannerHeight = 55;

    readonly Box strip = Stack().Height(StripHeight);
    ScrollList? row;
    StripArrows arrows = StripArrows.AtStart;

    public GoodiesView(LandingBanner banner)
    {
        var surface = Clickable(banner.OpenAdBannerLink, Framed(Width, BannerHeight, () => banner.Picture))
            .Named("Sponsor's banner");
        Root = Column(infoText.ShownWhen(() => infoText.Text != ""), strip, surface).Gap(Gap);
        ShowLoading();
    }

    public Widget Root { get; }

    public Label infoText { get; } = Overline().Verbatim().Tint(Palette.White).Shadowed();

    public void ShowLoading() => ShowNotice(Spinner(32), Note("Loading goodies..."));

    public void ShowNone() => ShowNotice(Icon("gift-off", 36).Tint(Palette.Muted), Note("No goodies found"));

    public void ShowNoConnection(string text, Action refresh) =>
        ShowNotice(Note(text), SmallButton("Refresh", refresh, "refresh"));

    public void ShowTiles(IReadOnlyList<GoodiesInfo> goodies)
    {
        // A lone goodie has nothing to scroll to, so it gets no row or arrows but a 16:9 tile: 108
        // * 16 / 9 = 192 wide.
        if (goodies is [var only])
        {
            strip.SetChildren(TileOf(only, StripHeight * 16 / 9).At(Anchor.Centre));
            return;
        }
        // A tile is (330 - 8) / 2 = 161 wide, so two and the gap fill the strip. TileAt turns the
        // position into the index of the left tile in view: with 5 goodies, position 1 gives 3,
        // from which the left arrow leads to 2.
        var tiles = row = ScrollRow([.. goodies.Select(goodie => TileOf(goodie, (Width - Gap) / 2))]).Gap(Gap);
        arrows = StripArrows.AtStart;
        strip.SetChildren(
            tiles,
            Arrow("chevron-left", () => tiles.ScrollTo(TileAt(-1), glide: true)).At(Anchor.Left, 4)
                .ShownWhen(() => arrows.Left),
            // Two goodies both fit in view, and an arrow offering more would lead nowhere.
            Arrow("chevron-right", () => tiles.ScrollTo(TileAt(1), glide: true)).At(Anchor.Right, -4)
                .ShownWhen(() => tiles.CanScroll && arrows.Right));

        // Two tiles are in view at a time.
        int TileAt(int step) => Math.Clamp((int)MathF.Round(tiles.Position * (goodies.Count - 2)) + step, 0, goodies.Count - 1);
    }

    /// <summary>Shows the arrows that lead to more tiles.</summary>
    public void FollowScroll()
    {
        if (row is not null) arrows = arrows.After(row.Position);
    }

    static Button Arrow(string icon, Action click) => IconButton(icon, click, 28).Background(Palette.Scrim, Corners.Round);

    static Widget InstallMark() => Icon("download", 24).Pad(3).Tint(Palette.Night).Background(Palette.Gold, Corners.Round);

    static Button TileOf(GoodiesInfo goodie, float width)
    {
        // The face reads this variable through a closure, so a picture that arrives after the tile
        // is built still appears.
        Texture? picture = null;
        if (BuiltInGoodies.HasThePictures) picture = goodie.IsInstall ? BuiltInGoodies.InstallTile : BuiltInGoodies.Banner;
        else Download.Picture(goodie.ImgUrl, arrived => picture = arrived);
        PageEvents.Post($"{goodie.CName}_Goodies_Impression");

        var face = Framed(width, StripHeight, () => picture);
        if (goodie.IsInstall)
            face.Add(InstallMark().At(Anchor.TopRight, -6, -6));
        return Clickable(() => PageEvents.Clicked(goodie.AppUrl, $"{goodie.CName}_Goodies_Clicked"), face).Named(goodie.CName);
    }

    static Box Framed(float width, float height, Func<Texture?> picture) => Stack(
            Note("Loading...").Wrapped(false).At(Anchor.Centre).ShownWhen(() => picture() is null),
            Picture(null, width, height).Rounded(Palette.ControlRadius).Bind(box => box.Texture = picture()))
        .Sized(width, height).Background(Palette.Navy, Palette.ControlRadius);

    void ShowNotice(params IEnumerable<Widget> content)
    {
        // Without this, FollowScroll would go on reading a row that is no longer shown.
        row = null;
        strip.SetChildren(Centred(content).Gap(Gap).Background(Palette.PanelSurface));
    }
}
