/*
 * Lays out one hall's trophies as a grid of buttons, each of which spawns a PPBox for its trophy.
 * Open chooses the hall and notes where the player came from, and Build and Close depend on both.
 * The unlocked count is read from AchievementList, where the landing page's panels put it, so
 * those must have been drawn first for it to be current.
 */
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Menus.League;
using KVX.Progress.Trophies;
using KVX.Store;

namespace KVX.Progress.Walls;

/// <summary>The page that shows a whole wall of trophies.</summary>
[InMenus]
public sealed class GUIAchievements() : MenuPage(KeyRank.GUIAchievements)
{
    public const string FromLandingPage = "landingPage", FromLeagueMenu = "submenu";

    const int Columns = 7;
    const float InterstitialDelay = 0.2f;

    Hall hall = Hall.Fame;
    string pageFrom = "";

    public static GUIAchievements? instance => Scene.Current.Find<GUIAchievements>();

    bool famePage => hall == Hall.Fame;

    public void Open(Hall wall, string from)
    {
        (hall, pageFrom) = (wall, from);
        if (famePage) AchievementList.tempFameCount = AchievementList.fameCount;
        else AchievementList.tempShameCount = AchievementList.shameCount;
        // Build reads hall, so the rebuild has to follow the assignment above.
        Rebuild();
        ShowMe();
        AdIntegrate.instance?.showTheBannerAd();
    }

    /// <summary>Closes the wall, and the trophy box with it if one is open.</summary>
    public override void BackKeySelected() => Close();

    public override void HideMe()
    {
        // Destroys the box directly, so it goes even within its first second, when its own Close
        // would do nothing.
        Scene.Current.Find<PPBox>()?.Destroy();
        base.HideMe();
    }

    protected override Widget Build()
    {
        int count = famePage ? AchievementList.fameCount : AchievementList.shameCount;
        return Screen(hall.Title, BackKeySelected, Scroll(Grid(Columns, hall.Trophies.Select(Place)).Gap(8)))
            .Corner(Chip("trophy", $"{count} / {hall.Trophies.Length} unlocked")).Margins(40, 16);
    }

    /// <summary>
    /// A locked trophy gets a dash and a counted one its total; for the rest null leaves the corner
    /// empty.
    /// </summary>
    static Widget? Mark(Trophy trophy) =>
        !trophy.IsUnlocked ? Text("-").Tint(Palette.Muted).Pad(4, 0)
        : trophy.IsCounted ? Badge($"{trophy.Total()}", Palette.Gold, 22)
        : null;

    Button Place(Trophy trophy) => new Button(
            Flow.Stack,
            Column(
                    Picture(trophy.Picture, 92, 92),
                    Text(trophy.Title).FontSize(14).Wrapped().TextCentre()
                        .Tint(trophy.IsUnlocked ? Palette.White : Palette.Muted))
                .Gap(2).Pad(4, 10, 4, 4),
            Mark(trophy)?.At(Anchor.TopLeft, 6, -6))
        .Named(trophy.Title).Height(148).OnClick(() => Scene.Spawn(new PPBox(hall, trophy)))
        .Background(trophy.IsUnlocked ? Palette.NavyTile : Palette.Navy, Palette.PanelRadius);

    void Close()
    {
        HideMe();
        // Only the landing page is tested for, so any other origin, even the initial empty one,
        // leads to the main menu.
        if (pageFrom == FromLandingPage) LandingPage.instance?.showUI();
        else MainMenu.instance?.ShowMe();
        if (famePage) After(InterstitialDelay, () => AdIntegrate.instance?.showTheInterstitialAd());
    }
}
