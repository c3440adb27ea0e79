/*
 * Shows the standings that ClubTournament.SortPointsTable puts in order, one row for each club. It
 * is opened over the league page, and going back puts that page up again instead of building it
 * afresh.
 */
using KVX.Menus.Hub;
using KVX.Store;
using static KVX.Setup.SetupParts;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>The club league's table, best first.</summary>
[InMenus]
public sealed class PointsTable() : SetupPage(KeyRank.PointsTable)
{
    public static PointsTable? instance => Scene.Current.Find<PointsTable>();

    public override void BackKeySelected()
    {
        HideMe();
        VODLeaguePage.instance?.PutBack();
        // PutBack calls Show and not ShowMe, which is where the league page hides the banner, so
        // it is hidden here.
        AdIntegrate.instance?.hideTheBannerAd();
    }

    protected override Widget Build()
    {
        var table = Table(
            TextColumn("Team"), NumberColumn("Played"), NumberColumn("Won"), NumberColumn("Lost"), NumberColumn("Tied"),
            NumberColumn("Points"), NumberColumn("NRR"));
        foreach (var (team, row) in ClubTournament.SortPointsTable())
        {
            var line = table.AddRow(Text(NameOf(team)), row.Played, row.Won, row.Lost, row.Tied, row.Points, row.NRR);
            // The user's own club stands out in gold.
            if (team == CONTROLLER.VODMyTeamIndex) line.Highlighted().Tint(Palette.Gold);
        }
        return Frame("", table);
    }
}
