using KVX.Art.Logos;
using KVX.Menus.Hub;
using KVX.Menus.League;
using KVX.Setup.Tournaments.Clubs;
using KVX.Setup.Tournaments.Nations;
using static KVX.Setup.SetupParts;

namespace KVX.Setup.Tournaments;

/// <summary>Offers to go on with the league's stored tournament, or to start again.</summary>
[InMenus]
public sealed class TournamentMenu() : SetupPage(KeyRank.TournamentMenu)
{
    public static TournamentMenu? instance => Scene.Current.Find<TournamentMenu>();

    /// <summary>The page on which a tournament of the current league begins.</summary>
    public static MenuPage? FirstPage => CONTROLLER.gameMode == "KVX" ? TournamentPlay.instance : ChooseTeams.instance;

    public override void ShowMe()
    {
        if (!Edition.IsWeb) LoadPlayerPrefs.GetTournamentList();
        base.ShowMe();
    }

    public override void BackKeySelected() => GoTo(MainMenu.instance);

    public override void KeySSelected()
    {
        if (StagePage.Current is { } stage) GoTo(stage);
    }

    protected override Widget Build() => Frame(
        "Tournament",
        Centred(
            Row(
                Column(
                    Picture(Logo.OfLeague(CONTROLLER.gameMode), 210, 210),
                    Card(Emblem(CONTROLLER.myTeamIndex, 28), Heading(NameOf(CONTROLLER.myTeamIndex)))
                        .Justify(Align.Centre).Height(56))
                    .Gap(20).Width(270),
                Tile("Continue", "trophy", Palette.GoldTile, KeySSelected, StagePage.Current?.StageName).Height(320)
                    .EnabledWhen(() => StagePage.Current is not null),
                Tile("New tournament", "restart", Palette.BlueTile, StartAgain, "Gives up the one in progress").Height(320))
                .Gap(24).Stretch()));

    void StartAgain()
    {
        AutoSave.DeleteFile();
        TournamentStore.Discard();
        GoTo(FirstPage);
    }
}
