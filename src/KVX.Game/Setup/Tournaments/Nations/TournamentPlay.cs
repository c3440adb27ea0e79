/*
 * Offers all the teams in CONTROLLER.TeamList, while TeamAndOversPage handles the choice and goes
 * on to the stage page.
 */
using KVX.Menus.Hub;
using KVX.Menus.League;

namespace KVX.Setup.Tournaments.Nations;

/// <summary>Begins a KVX tournament with any of the nations.</summary>
[InMenus]
public sealed class TournamentPlay() : TeamAndOversPage(KeyRank.TournamentPlay)
{
    public static TournamentPlay? instance => Scene.Current.Find<TournamentPlay>();

    protected override int[] Teams => [.. Enumerable.Range(0, CONTROLLER.TeamList.Length)];

    /// <summary>
    /// Teams holds each index at its own place, so a team index also serves as a place.
    /// </summary>
    protected override int FirstChoice => CONTROLLER.myTeamIndex;

    public override void BackKeySelected() => GoTo(MainMenu.instance);
}
