/*
 * Shows the user's team beside his league matches and sets the next one up.
 * CONTROLLER.GroupMatchID is the index of that match in MatchList.
 * NationsTournament.TournamentUpdates moves it on and appends each result, so results and matches
 * share one order.
 */
using KVX.Menus.Hub;
using static KVX.Setup.SetupParts;

namespace KVX.Setup.Tournaments.Nations;

/// <summary>The user's league fixtures, with the results so far.</summary>
[InMenus("League")]
public sealed class LeaguePage() : NationsPage(KeyRank.LeaguePage)
{
    public static LeaguePage? instance => Scene.Current.Find<LeaguePage>();

    public override string StageName => "League stage";

    protected override int Stage => 0;

    /// <summary>
    /// Team and overs can be changed only until the first result is recorded.
    /// </summary>
    protected override MenuPage? ChoicePage => CONTROLLER.GroupMatchID == 0 ? TournamentPlay.instance : null;

    /// <summary>
    /// GroupMatchID must be inside MatchList. The last league result either leads to the
    /// quarter-finals or ends the tournament.
    /// </summary>
    protected override void SetNextMatch() =>
        SetSides(CONTROLLER.myTeamIndex, CONTROLLER.MyTeam.MatchList[CONTROLLER.GroupMatchID].teamID);

    protected override Widget Build()
    {
        string[] results = CONTROLLER.storedLeagueResult.Split('&');
        // Each result ends in '&', so "x&y&" splits into x, y and an empty string. Matches further
        // on have no element and also get an empty text.
        var fixtures = CONTROLLER.MyTeam.MatchList
            .Select((match, i) => Fixture(i, match.teamID, results.ElementAtOrDefault(i) ?? ""));
        return Frame(
            "",
            Row(TeamTile(CONTROLLER.myTeamIndex, 112), Panel(fixtures).Gap(8).Pad(12).Stretch().Grow(2.1f))
                .Gap(16).Grow(),
            Footer("Play"));
    }

    static Box Fixture(int index, int opponent, string result)
    {
        bool isNext = index == CONTROLLER.GroupMatchID;
        var row = Card(
            Emblem(opponent, 32),
            Heading(NameOf(opponent).ToUpperInvariant()).Grow(),
            isNext ? Badge("Up next", Palette.Night, 28).Pad(14, 0) : Text(result).Tint(Palette.Gold));
        return isNext ? row.Grow().Background(Palette.ChosenSurface) : row.Grow();
    }
}
