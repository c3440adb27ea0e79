using KVX.Menus.Landing;
using KVX.Menus.League;

namespace KVX.Challenges.Accounts;

/// <summary>What the login page and the account page have in common.</summary>
static class AccountPages
{
    public static void ReturnToOrigin()
    {
        if (LandingPage.instance is { pageFrom: LandingPage.Origin } landing) landing.ShowMe();
        else MainMenu.instance?.ShowMe();
    }

    /// <summary>The blue card that stands beside a page's form.</summary>
    public static Box SideCard(params IEnumerable<Widget?> content) =>
        Column(content).Justify(Align.Centre).Pad(24, 20).Background(Palette.BlueTile, Palette.PanelRadius).Shadow(18);
}
