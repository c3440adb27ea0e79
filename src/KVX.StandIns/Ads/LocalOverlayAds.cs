/*
 * Puts banners and native ads over the game, each on an OverlayAdPage that its subclass creates. A
 * banner gets its page in Fill, after Load has asked the network for a creative, and stays unshown
 * until its owner calls Show. A native ad already has its creative, so Render builds the page and
 * shows it at once.
 */
namespace KVX.StandIns.Ads;

/// <summary>An ad that lies over the game until it is hidden.</summary>
abstract class LocalOverlayAd(string adUnitId) : LocalAd(adUnitId)
{
    bool wasSeen;

    public event Action? ImpressionRecorded;

    protected OverlayAdPage? Page { get; set; }

    public void Show()
    {
        if (Page is null) return;
        Page.Show();
        // The impression and the payment are raised at the first showing alone. Hiding and showing
        // again, or rendering a native ad anew, raises neither, because wasSeen belongs to the ad
        // and not to its page.
        if (wasSeen) return;
        wasSeen = true;
        ImpressionRecorded?.Invoke();
        RaisePaid();
    }

    public void Hide() => Page?.Hide();

    public override void Destroy()
    {
        base.Destroy();
        Page?.Destroy();
        // With no page, a later Show or Hide does nothing.
        Page = null;
    }
}

/// <summary>A sponsor's strip.</summary>
sealed class LocalBanner(string adUnitId, AdSize size, LocalAds network) : LocalOverlayAd(adUnitId), IBannerView
{
    public event Action? Loaded;

    public AdPosition Position
    {
        get;
        set
        {
            // The value is kept as well as passed on, because a position set before loading has no
            // page yet and Fill hands it to the new one.
            field = value;
            Page?.Position = value;
        }
    }

    public void Load() => network.Serve(AdUnitId, Fill, RaiseFailed);

    void Fill(Creative creative)
    {
        if (IsDestroyed) return;
        var strip = Stack(
            Drawing((painter, area) => painter.Picture(creative.Banner, area, Colour.White, Palette.ControlRadius)).Stretch(),
            Creative.TagLabel(10).At(Anchor.TopRight, -4, -4));
        Page = Scene.SpawnLasting(new OverlayAdPage(strip.Rounded(Palette.ControlRadius).Shadow(8), size, Position));
        Loaded?.Invoke();
    }
}

/// <summary>A sponsor's product beside its name and slogan. It leads nowhere, so it is never clicked.</summary>
sealed class LocalNativeAd(string adUnitId, Creative creative) : LocalOverlayAd(adUnitId), INativeOverlayAd
{
    const float Margin = 6;

    public event Action? Clicked
    {
        add { }
        remove { }
    }

    public void Render(string template, Colour background, AdSize size, AdPosition position)
    {
        if (IsDestroyed) return;
        var words = Column(
            Row(Heading(creative.Advert.Name).FontSize(19), Spacer(), Creative.TagLabel(10)).Gap(4),
            Note(creative.Advert.Detail).FontSize(13).Tint(Palette.InkOn(background)).TextLeft());
        var card = Row(
            Drawing((painter, area) => painter.Picture(creative.Tile, area, Colour.White, Margin))
                .Sized(Math.Max(0, size.Height - 2 * Margin)),
            words.Gap(0).Grow());
        card.Gap(8).Pad(Margin).Tint(Palette.InkOn(background)).Background(background, Palette.ControlRadius).Shadow();

        // A second Render replaces the page, so the old card must go first or both would stay on
        // screen.
        Page?.Destroy();
        Page = Scene.SpawnLasting(new OverlayAdPage(card, size, position));
        Show();
    }
}
