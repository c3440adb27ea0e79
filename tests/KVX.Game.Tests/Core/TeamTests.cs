/*
 * Checks the built-in team lists of three leagues, then how TeamListXml reads team text that is
 * edited, old or incomplete. GetTeamList fills CONTROLLER.TeamList for the league in gameMode,
 * SetTeamList writes it back to Prefs, and the tests compare the two ends. The tests of the reader
 * alone pass it text directly and touch no stored value.
 */
using KVX.Core.Teams;

namespace KVX.Game.Tests.Core;

public sealed class TeamTests : IDisposable
{
    readonly Launch launch = new();

    public void Dispose() => launch.Dispose();

    /// <summary>
    /// With nothing stored beforehand, GetTeamList must also leave the built-in list under the
    /// league's own key, which is what the first assertion reads back.
    /// </summary>
    [Theory]
    [InlineData("KVX", "teamlist", 14)]
    [InlineData("VOD", "VODteamlist", 25)]
    [InlineData("DEZ", "DEZteamlist", 25)]
    public void Every_built_in_side_can_take_the_field(string league, string key, int teams)
    {
        CONTROLLER.gameMode = league;
        LoadPlayerPrefs.GetTeamList();

        Assert.Equivalent(Leagues.ReadBuiltIn(), TeamListXml.Read(Prefs.GetString(key)), strict: true);
        // Sorted ranks must equal 1 to the number of teams, so a gap, a repeat or a missing side
        // fails.
        Assert.Equal(Enumerable.Range(1, teams), CONTROLLER.TeamList.Select(team => int.Parse(team.rank)).Order());
        Assert.All(CONTROLLER.TeamList, team =>
        {
            // An empty bowlingRank is what marks a player who does not bowl.
            var bowlers = team.PlayerList.Select(player => player.BowlerList).Where(bowler => bowler.bowlingRank != "").ToList();
            Assert.Equal(11, team.PlayerList.DistinctBy(player => player.PlayerName).Count());
            Assert.All(team.PlayerList, player => Assert.Matches("^[A-Za-z ]{1,12}$", player.PlayerName));
            Assert.Single(team.PlayerList, player => player.isCaptain);
            // Assert.Single returns the player it finds, so one line proves that there is a single
            // keeper and that he does not bowl.
            Assert.Equal("", Assert.Single(team.PlayerList, player => player.isKeeper).BowlerList.bowlingRank);
            Assert.InRange(bowlers.Count, 5, 8);
            // Not sorted, unlike the ranks above: bowlers must already stand in the squad in
            // bowling order.
            Assert.Equal(Enumerable.Range(1, bowlers.Count), bowlers.Select(bowler => bowler.bowlingOrder));
        });
    }

    /// <summary>
    /// Eight sides rank in the best eight and each group must hold four of them, so there can be
    /// only two groups.
    /// </summary>
    [Fact]
    public void Each_nation_plays_the_rest_of_its_group_which_holds_four_of_the_best_eight()
    {
        var nations = Leagues.ReadBuiltIn();

        Assert.All(nations, team =>
        {
            var group = nations.Where(other => other.teamGroup == team.teamGroup).ToList();
            Assert.Equal(4, group.Count(other => int.Parse(other.rank) <= 8));
            // A match's teamID is an index into the list of nations. Sorting the ids puts the
            // opponents in list order, the order in which the group was filtered.
            Assert.Equal(group.Except([team]), team.MatchList.Select(match => match.teamID).Order().Select(id => nations[id]));
        });
        Assert.Equal(14 * 11, Leagues.PlayerNames().Count);
    }

    /// <summary>
    /// The name holds a quote, an angle bracket and a literal "&amp;lt;", which must come back as
    /// those four characters and not as a bracket. The team name comes back tidied, and captain 9
    /// must replace the old captain, not join him.
    /// </summary>
    [Fact]
    public void Edits_are_stored_whatever_characters_they_hold()
    {
        LoadPlayerPrefs.GetTeamList();
        var edited = CONTROLLER.TeamList[3];
        (edited.teamName, edited.CaptainIndex, edited.PlayerList[0].PlayerName) = ("NEW  town", 9, "O'Neil <\"&lt;");

        SavePlayerPrefs.SetTeamList();
        string stored = Prefs.GetString("teamlist");
        LoadPlayerPrefs.GetTeamList();

        var team = CONTROLLER.TeamList[3];
        // Each side has one keeper and one captain, and the others are stored with the attribute
        // empty. Fourteen sides of eleven give 154 - 14 = 140 of each.
        int players = CONTROLLER.TeamList.Sum(side => side.PlayerList.Length), sides = CONTROLLER.TeamList.Length;
        Assert.Equal((players - sides, players - sides), (Count(" isKeeper=\"\""), Count(" isCaptain=\"\"")));
        Assert.Equal(("New Town", 9, "O'Neil <\"&lt;"), (team.teamName, team.CaptainIndex, team.PlayerList[0].PlayerName));
        Assert.Single(team.PlayerList, player => player.isCaptain);
        Assert.Single(team.PlayerList, player => player.isKeeper);

        // Splitting yields one piece more than there are matches.
        int Count(string attribute) => stored.Split(attribute).Length - 1;
    }

    /// <summary>
    /// The closing tags overlap, which a strict XML parser rejects, so the reader has to tolerate
    /// it.
    /// </summary>
    [Fact]
    public void An_older_list_with_its_end_tags_in_opening_order_is_read()
    {
        var players = string.Concat(Enumerable.Repeat("<player name='A' bowlingType='' bowlingOrder='' isKeeper='0'/>", 12));

        var team = Assert.Single(TeamListXml.Read("<cricket><schedule><League><team name='netherland'><match>2</match>"
            + $"<PlayerDetails>{players}</PlayerDetails></team></cricket></schedule></League>"));

        Assert.Equal(("Netherlands", 0, ""), (team.teamName, team.KeeperIndex, team.PlayerList[0].BowlerList.bowlingRank));
        // Confidence follows the place in the squad: four at 5, four at 4, three at 3, and 0 for
        // the twelfth.
        Assert.Equal([5, 5, 5, 5, 4, 4, 4, 4, 3, 3, 3, 0], team.PlayerList.Select(player => player.ConfidenceLevel));
    }

    /// <summary>
    /// Age is the gate: the first player has one, so his innings are kept and his missing matches
    /// stay empty, while the second has none and loses even the 7 matches given.
    /// </summary>
    [Fact]
    public void An_age_brings_the_matches_and_innings_that_are_there_and_leaves_the_rest_unset()
    {
        var team = Assert.Single(TeamListXml.Read("<cricket><schedule><League><team name='A'><match>2</match><PlayerDetails>"
            + "<player name='B' age='30' innings='4'/><player name='C' matches='7'/></PlayerDetails></team></League></schedule></cricket>"));

        Assert.Equal([("30", "", "4"), ("", "", "")],
            team.PlayerList.Select(player => (player.PlayerAge, player.PlayedMatches, player.PlayedInnings)));
    }

    /// <summary>
    /// The rows lack, in turn, a match, a numeric match, the players and the team's name. The
    /// wrapping is sound, so the team alone causes the exception.
    /// </summary>
    [Theory]
    [InlineData("<team name='A'><PlayerDetails><player name='B'/></PlayerDetails></team>")]
    [InlineData("<team name='A'><match>two</match><PlayerDetails><player name='B'/></PlayerDetails></team>")]
    [InlineData("<team name='A'><match>2</match></team>")]
    [InlineData("<team><match>2</match><PlayerDetails><player name='B'/></PlayerDetails></team>")]
    public void A_team_without_what_every_side_needs_is_not_read(string team) =>
        Assert.Throws<FormatException>(() => TeamListXml.Read($"<cricket><schedule><League>{team}</League></schedule></cricket>"));
}
