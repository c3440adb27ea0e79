using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Store;

namespace KVX.Community.Contests;

/// <summary>A page of the contest, which lies over the landing page until it is closed.</summary>
public abstract class ContestPage() : MenuPage(KeyRank.ContestManager)
{
    public override void ShowMe()
    {
        LandingPage.instance?.hideUI();
        AdIntegrate.instance?.hideTheBannerAd();
        base.ShowMe();
    }

    public override void HideMe()
    {
        base.HideMe();
        LandingPage.instance?.showUI();
        Destroy();
    }

    public override void BackKeySelected() => HideMe();
}
