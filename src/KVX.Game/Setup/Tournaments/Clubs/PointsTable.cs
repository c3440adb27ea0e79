using KVX.Menus.Hub;
using static KVX.Setup.SetupParts;

namespace KVX.Setup.Tournaments.Clubs;

/// <summary>The club league's table, with the four play-off places marked.</summary>
[InMenus]
public sealed class PointsTable() : SetupPage(KeyRank.PointsTable)
{
    public static PointsTable? instance => Scene.Current.Find<PointsTable>();

    public override void BackKeySelected() => GoTo(VODLeaguePage.instance);

    protected override Widget Build()
    {
        var table = Table(
            TextColumn("Team"), NumberColumn("Played"), NumberColumn("Won"), NumberColumn("Lost"), NumberColumn("Tied"),
            NumberColumn("Points"), NumberColumn("NRR"));
        foreach (var (place, (team, row)) in ClubTournament.SortPointsTable().Index())
        {
            var club = Row(
                Badge($"{place + 1}", place < ClubTournament.Qualifiers ? Palette.Good : Palette.Raised).Width(28),
                Emblem(team, 26),
                Text(NameOf(team)));
            var line = table.AddRow(club.Gap(8), row.Played, row.Won, row.Lost, row.Tied, row.Points, row.NRR);
            if (team == CONTROLLER.VODMyTeamIndex) line.Highlighted().Tint(Palette.Gold);
        }
        return Frame("Points table", table);
    }
}
