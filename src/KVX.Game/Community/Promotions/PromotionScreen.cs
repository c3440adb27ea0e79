using KVX.Store;

namespace KVX.Community.Promotions;

/// <summary>A sponsor's picture that covers the screen until the player closes it or follows its link.</summary>
public abstract class PromotionScreen : Page
{
    const float BannerCheckSeconds = 1;

    Routine? bannerHiding;

    public bool imageLoaded => Poster is not null;

    protected Texture? Poster { get; set; }

    /// <summary>What the names of its analytics events start with.</summary>
    protected abstract string Campaign { get; }

    protected abstract string Link { get; }

    public virtual void HideMe()
    {
        bannerHiding?.Stop();
        Hide();
    }

    protected void Present()
    {
        bannerHiding?.Stop();
        bannerHiding = StartRoutine(_hideAd());
        Show();
        PageEvents.Post($"{Campaign}_Impression");
    }

    protected override Widget Build()
    {
        var poster = Picture(null, 853, 480).Rounded(Palette.PanelRadius).Bind(picture => picture.Texture = Poster);
        var footer = Row(
            Spacer(),
            SecondaryButton("Download", Follow, "download"),
            PrimaryButton("Close", HideMe).WithKey("Esc"));
        // A click beside the picture closes it, as the close button does.
        var around = new Button(Flow.Stack).Stretch().Named("Close around").OnClick(HideMe);
        return new Sheet(
                PageLayer.Popup,
                around,
                Column(poster, footer).Gap(16).Width(853).At(Anchor.Centre).Solid().Enters(Entrance.Pop))
            .Solid().Tint(Palette.White).Background(new Brush(Palette.Navy, Palette.Night));
    }

    // Over and over, because a banner that was still loading appears by itself.
    static IEnumerable<Wait> _hideAd()
    {
        while (true)
        {
            yield return Wait.Seconds(BannerCheckSeconds);
            AdIntegrate.instance?.hideTheBannerAd();
        }
    }

    void Follow()
    {
        PageEvents.Follow(Link, $"{Campaign}_Clicked");
        HideMe();
    }
}
