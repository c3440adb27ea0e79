/*
 * Shows the player's career figures, with the time in game beside the results, batting and bowling
 * panels. The figures are loaded as the page is created, and the back key returns to the menu.
 */
using KVX.Menus.Hub;
using KVX.Menus.Landing;
using KVX.Menus.League;

namespace KVX.Menus.Pages;

/// <summary>The twelve lifetime counters of the player's career.</summary>
public sealed class ProfilePage() : PassingPage(KeyRank.ProfilePage)
{
    const float FigureSize = 52;

    public override void BackKeySelected()
    {
        HideMe();
        MainMenu.instance?.ShowMe();
    }

    protected override void OnCreate()
    {
        // Loaded before the base class carries on, so that whatever it sets up reads the stored
        // figures.
        LoadPlayerPrefs.GetProfileList();
        base.OnCreate();
    }

    protected override Widget Build() => Frame(
        "",
        Row(
                Spotlit(Stat("Time in game", () => $"{UserProfileList.TimeInGame}"))
                    .Width(280).Grow(0).Background(Palette.PanelSurface with { Fill = Palette.BlueTile }),
                Panel(CareerPanel.Results(FigureSize), CareerPanel.Batting(FigureSize), CareerPanel.Bowling(FigureSize)).Grow())
            .Gap(16).AlignItems(Align.Stretch).Grow());
}
