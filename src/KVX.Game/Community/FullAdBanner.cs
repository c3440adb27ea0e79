/*
 * Puts a full-screen promotion between choosing the squads and loading the ground. Both ways
 * through lead to LoadGroundScene: ShowMe calls it directly when no picture has loaded, and
 * otherwise HideMe does when the banner closes. LoadFullAdBanner has to run beforehand, once
 * CONTROLLER holds the address.
 */
using KVX.Community.Promotions;
using KVX.Menus.Hub;
using KVX.Net;
using KVX.Setup.Squads;

namespace KVX.Community;

/// <summary>The full-screen banner between the squads and the match. Without a picture it goes straight on.</summary>
[InMenus]
public sealed class FullAdBanner : PromotionScreen, IKeyReceiver
{
    public static FullAdBanner? instance => Scene.Current.Find<FullAdBanner>();

    public KeyRank Rank => KeyRank.FullAdBanner;

    public bool WantsBackKey => IsShown;

    protected override string Campaign => $"{CONTROLLER.fullAdBannerCName}_FullScreenBanner";

    protected override string Link => CONTROLLER.fullAdAppURL;

    /// <summary>
    /// A failed download keeps the poster there was.
    /// </summary>
    public void LoadFullAdBanner() => Download.Picture(CONTROLLER.fullAdBannerURL, picture => Poster = picture ?? Poster);

    public void ShowMe()
    {
        if (imageLoaded) Present();
        else SquadPage.instance?.LoadGroundScene();
    }

    public override void HideMe()
    {
        base.HideMe();
        SquadPage.instance?.LoadGroundScene();
    }

    public void BackKeySelected() => HideMe();
}
