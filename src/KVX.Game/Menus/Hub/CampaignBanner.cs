namespace KVX.Menus.Hub;

/// <summary>The notice of a new gang campaign, which slides down over any menu page and leaves by itself.</summary>
[InMenus]
public sealed class CampaignBanner : Page
{
    const float SlideSeconds = 1, StaySeconds = 5, CloseDelay = 0.01f, ShownY = -HeaderHeight - 8, HiddenY = 120;

    readonly Box card = Row();

    public void SlideIn()
    {
        Show();
        Slide(HiddenY, ShownY).Then(() => SlideOut(StaySeconds));
    }

    protected override Widget Build()
    {
        card.Add(
            Icon("flag-variant", 36).Tint(Palette.Gold),
            Heading("New campaign"),
            IconButton(Icons.Close, () => SlideOut(CloseDelay), 32).Named("Close"));
        // Raised and shadowed, so that it reads as lying over the page's panels rather than as one of them.
        card.Gap(16).Pad(20, 12).Background(Palette.PanelSurface with { Fill = Palette.Raised, Shadow = 28 })
            .Border(Palette.Gold, 1.5f).Solid().At(Anchor.Top, 0, HiddenY);
        return new Sheet(PageLayer.Banner, card).Tint(Palette.White);
    }

    void SlideOut(float delay) => Slide(card.Offset.Y, HiddenY).Delayed(delay).Then(Hide);

    Tween Slide(float from, float to)
    {
        Owner.StopTweens();
        return Owner.TweenValue(from, to, SlideSeconds, y => card.Offset = new Vector2(0, y)).Eased(Ease.OutQuint);
    }
}
