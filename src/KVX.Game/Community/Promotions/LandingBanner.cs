/*
 * Runs the banners as a chain: Load gets a picture, Show publishes it and schedules the next Load.
 * Rotate cuts the chain and starts it on a new list. A click follows the banner last shown, or the
 * default link before there is one.
 */
using KVX.Net;

namespace KVX.Community.Promotions;

/// <summary>Shows the goodies' banners in turn. One that fails to arrive ends the round.</summary>
sealed class LandingBanner : Component
{
    IReadOnlyList<BannersInfo> banners = [];
    BannersInfo? shown;

    public Texture? Picture { get; private set; }

    public void Rotate(IReadOnlyList<BannersInfo> list)
    {
        StopRoutines();
        banners = list;
        Load(0);
    }

    public void OpenAdBannerLink()
    {
        if (shown is null) Links.Open(CONTROLLER.defaultBannerAdLink);
        else PageEvents.Clicked(shown.Link, $"{shown.CampaignName}_LandingScrBanner_Clicked");
    }

    void Load(int index)
    {
        if (CONTROLLER.loadDefaultBanner || CONTROLLER.isbrandEnbaled) return;
        // Rotate may replace the list while a picture is on its way, and a late picture must not
        // be shown under the new list's index.
        var round = banners;
        if (index == 0 && BuiltInGoodies.HasThePictures) Show(index, BuiltInGoodies.Banner);
        else Download.Picture(banners[index].ImgUrl, picture =>
        {
            if (picture is not null && !IsDestroyed && round == banners) Show(index, picture);
        });
    }

    void Show(int index, Texture picture)
    {
        (shown, Picture) = (banners[index], picture);
        PageEvents.Post($"{shown.CampaignName}_LandingScrBanner_Impression");
        // With 3 banners, index 2 leads back to 0; a single one stays.
        if (banners.Count > 1) After(CONTROLLER.adRefreshTime, () => Load((index + 1) % banners.Count));
    }
}
