using KVX.Art.Logos;
using KVX.Menus.Hub;
using KVX.Menus.League;
using KVX.Setup.Tournaments.Clubs;
using KVX.Setup.Tournaments.Nations;

namespace KVX.Setup.Tournaments;

/// <summary>Offers to go on with the league's stored tournament, or to start again.</summary>
[InMenus]
public sealed class TournamentMenu() : SetupPage(KeyRank.TournamentMenu)
{
    public static TournamentMenu? instance => Scene.Current.Find<TournamentMenu>();

    /// <summary>The page on which a tournament of the current league begins.</summary>
    public static MenuPage? FirstPage => CONTROLLER.gameMode == "KVX" ? TournamentPlay.instance : ChooseTeams.instance;

    public override void BackKeySelected() => GoTo(MainMenu.instance);

    // A stage that the league does not have is reset as it is read, with a word to the player. Should one reach here all
    // the same, the hub stays rather than leave an empty screen.
    public override void KeySSelected()
    {
        if (StagePage.Current is { } stage) GoTo(stage);
    }

    protected override Widget Build() => Frame(
        "",
        Centred(
            Row(
                Centred(Picture(Logo.OfLeague(CONTROLLER.gameMode), 240, 240)).Width(270),
                Tile("Continue", "trophy", Palette.GoldTile, KeySSelected).Height(320)
                    .EnabledWhen(() => StagePage.Current is not null),
                Tile("New tournament", "restart", Palette.BlueTile, StartAgain).Height(320))
                .Gap(24).Stretch()));

    void StartAgain()
    {
        AutoSave.DeleteFile();
        TournamentStore.Close();
        GoTo(FirstPage);
    }
}
