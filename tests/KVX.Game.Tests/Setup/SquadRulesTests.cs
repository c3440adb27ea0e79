/*
 * Checks the squad rules and the player form against the built-in teams, without opening a page.
 * xUnit creates the class anew for each test case, so each has its own empty game, disposed of
 * afterwards. The tests alter player records in place and then save them through PlayerForm or
 * hand the teams to ValidateTeam. Both answer null when all is well and a message otherwise.
 */
using KVX.Harness;
using KVX.Core.Teams;
using KVX.Setup.Squads;

namespace KVX.Game.Tests.Setup;

public sealed class SquadRulesTests : IDisposable
{
    readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("KVX")]
    [InlineData("VOD")]
    public void Every_built_in_squad_may_play_and_every_player_can_be_saved_unchanged(string league)
    {
        // The mode must be set before the read, which picks the squads of that league.
        CONTROLLER.gameMode = league;
        foreach (var team in Leagues.ReadBuiltIn())
        {
            Assert.All(team.PlayerList, player => Assert.Null(new PlayerForm(player).SavePlayerInfo(team)));
            // Runs after each player was saved, so a save that quietly changed a captain, keeper
            // or bowler could show up here.
            Assert.Null(SquadRules.ValidateTeam(team, team));
        }
    }

    /// <summary>
    /// Captains are checked first, then keepers, then bowlers: two captains, no keeper and four
    /// bowlers report only the captains. Five and eight bowlers are both still allowed.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5, null)]
    [InlineData(1, 1, 8, null)]
    [InlineData(2, 0, 4, "There should be only one captain in opponent team")]
    [InlineData(0, 0, 4, "Please choose opponenet team captain")]
    [InlineData(1, 2, 4, "There should be only one wicket keeper in opponent team")]
    [InlineData(1, 0, 4, "Please choose opponent team wicket keeper")]
    [InlineData(1, 1, 4, "There should be minimum 5 and maximum 8 bowlers in opponent team")]
    [InlineData(1, 1, 9, "There should be minimum 5 and maximum 8 bowlers in opponent team")]
    public void The_first_fault_of_a_squad_is_reported(int captains, int keepers, int bowlers, string? fault)
    {
        var teams = Leagues.ReadBuiltIn();
        foreach (var (row, player) in teams[1].PlayerList.Index())
        {
            (player.isCaptain, player.isKeeper) = (row < captains, row < keepers);
            // An empty rank means that the player does not bowl, so the first rows make up the
            // wanted number.
            player.BowlerList.bowlingRank = row < bowlers ? "0" : "";
        }

        // The untouched squad goes first and the altered one second, hence the wording about the
        // opponent.
        Assert.Equal(fault, SquadRules.ValidateTeam(teams[0], teams[1]));
    }

    [Fact]
    public void A_player_either_keeps_wicket_or_bowls()
    {
        var team = Leagues.ReadBuiltIn()[0];
        // A contradictory record, both keeper and bowler; a plain save settles it in favour of the
        // bowling.
        var player = team.PlayerList[10];
        (player.isKeeper, player.BowlerList.BowlingHand, player.BowlerList.bowlingRank) = (true, "L", "1");

        new PlayerForm(player).SavePlayerInfo(team);
        Assert.False(player.isKeeper);
        Assert.Equal(("1", "Left Arm offbreak"), (player.BowlerList.bowlingRank, player.BowlerList.Style));

        // Choosing him as keeper wipes his bowling and takes the gloves from anyone else in the
        // team.
        new PlayerForm(player) { IsKeeper = true }.SavePlayerInfo(team);
        Assert.Equal([player], team.PlayerList.Where(other => other.isKeeper));
        Assert.Equal(("", ""), (player.BowlerList.bowlingRank, player.BowlerList.BowlingHand));

        // A refused save changes nothing: the form says he is no keeper, but the record still
        // does.
        Assert.Equal("Please enter player name", new PlayerForm(player) { Name = "   ", IsKeeper = false }.SavePlayerInfo(team));
        Assert.True(player.isKeeper);

        (player.BowlerList.BowlingHand, player.BowlerList.bowlingRank) = ("", "7");
        // Rank 7 is not accepted, so rank and style become a single blank, and the empty hand
        // becomes R.
        new PlayerForm(player).SavePlayerInfo(team);
        var bowler = player.BowlerList;
        Assert.Equal(("R", " ", " "), (bowler.BowlingHand, bowler.bowlingRank, bowler.Style));

        // The hand can still be changed, while the blank rank and style stay as they are.
        new PlayerForm(player) { BowlsLeftArm = true }.SavePlayerInfo(team);
        Assert.Equal(("L", " ", " "), (bowler.BowlingHand, bowler.bowlingRank, bowler.Style));
    }
}
