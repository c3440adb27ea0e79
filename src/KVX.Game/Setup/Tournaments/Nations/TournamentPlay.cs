using KVX.Menus.Hub;
using KVX.Menus.League;

namespace KVX.Setup.Tournaments.Nations;

/// <summary>Begins a KVX tournament with any of the nations.</summary>
[InMenus]
public sealed class TournamentPlay() : TeamAndOversPage(KeyRank.TournamentPlay)
{
    public static TournamentPlay? instance => Scene.Current.Find<TournamentPlay>();

    protected override int[] Teams => [.. Enumerable.Range(0, CONTROLLER.TeamList.Length)];

    protected override int FirstChoice => CONTROLLER.myTeamIndex;

    protected override string[] Format =>
    [
        $"Win {InGold(CONTROLLER.NextRoundQualification)} of your six league matches",
        $"Quarter-final: {InGold(RoundPrize.QuarterFinal.PointsText)} points for getting there",
        $"Semi-final: {InGold(RoundPrize.SemiFinal.PointsText)} points",
        $"Final: {InGold(RoundPrize.Final.PointsText)} points, and {InGold(RoundPrize.Title.PointsText)} for the title",
    ];

    public override void BackKeySelected() => GoTo(MainMenu.instance);
}
