using KVX.Menus.Hub;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>Begins a club tournament with one of the ten chosen clubs.</summary>
[InMenus]
public sealed class VODTournamentMenu() : TeamAndOversPage(KeyRank.VODTournamentMenu)
{
    public static VODTournamentMenu? instance => Scene.Current.Find<VODTournamentMenu>();

    protected override int[] Teams => CONTROLLER.VODTeamList;

    protected override int FirstChoice => 0;

    protected override string[] Format =>
    [
        "Play each of the other nine clubs once",
        "Simulate their matches, or take a side",
        $"Top four reach the play-offs: {InGold(RoundPrize.PlayOffs.PointsText)} points",
        $"Final: {InGold(RoundPrize.ClubFinal.PointsText)} points, and {InGold(RoundPrize.Title.PointsText)} for the title",
    ];

    public override void BackKeySelected() => GoTo(ChooseTeams.instance);
}
