/*
 * Checks who may bowl each over, using the rotation alone without a played match. Innings prepares
 * the teams and decides how many players can bowl. BowlOver then takes one over through the
 * rotation and adds its balls to the totals, which the next choice depends on.
 */
using KVX.Harness;
using KVX.Match.Rules;
using KVX.Screens;

namespace KVX.Game.Tests.Screens;

public sealed class BowlerRotationTests
{
    [Theory]
    [InlineData(0, 3, 5)]
    [InlineData(1, 5, 5)]
    [InlineData(2, 10, 5)]
    [InlineData(4, 20, 5)]
    [InlineData(4, 20, 6)]
    [InlineData(6, 30, 5)]
    public void Nobody_bowls_twice_running_or_beyond_his_share(int option, int overs, int bowlers)
    {
        // The choice is partly random, so the rules have to hold for several seeds.
        for (int seed = 0; seed < 10; seed++)
        {
            using var launch = Innings(option, overs, bowlers, seed);
            int[] spell = Bowl(new BowlerRotation(), overs);

            // The first fifth of the overs belongs to the opening pair in turn: 0, 1, 0, 1 in a
            // match of 20. With 3 overs the division gives zero and nothing is compared.
            Assert.Equal(Enumerable.Range(0, overs / 5).Select(over => over % 2), spell.Take(overs / 5));
            Assert.DoesNotContain(spell.Zip(spell.Skip(1)), pair => pair.First == pair.Second);
            Assert.All(spell.CountBy(row => row), share => Assert.InRange(share.Value, 1, Math.Max(1, overs / 5)));
        }
    }

    [Fact]
    public void A_side_short_of_bowlers_shares_out_the_overs_that_are_left()
    {
        using var launch = Innings(option: 2, overs: 10, bowlers: 3);
        int[] spell = Bowl(new BowlerRotation(), 10);

        Assert.DoesNotContain(spell.Zip(spell.Skip(1)), pair => pair.First == pair.Second);
        Assert.Equal([3, 3, 4], spell.CountBy(row => row).Select(share => share.Value).Order());
    }

    /// <summary>
    /// After seven overs row 3 has one left and row 4 has two, with three to come. Only 4, 3, 4
    /// avoids bowling anyone twice running, so picking 3 now must be refused.
    /// </summary>
    [Fact]
    public void A_bowler_who_was_held_back_too_long_must_bowl()
    {
        using var launch = Innings(option: 2, overs: 10, bowlers: 5);
        var rotation = new BowlerRotation();
        foreach (int row in (int[])[0, 1, 2, 3, 0, 1, 2]) BowlOver(rotation, row);

        rotation.OverCompleted();
        rotation.BowlerSelected(3);

        Assert.Equal(4, rotation.currentBowler);
    }

    [Fact]
    public void The_captain_may_pick_anyone_but_the_last_bowler_and_the_rest_field()
    {
        using var launch = Innings(option: 4, overs: 20, bowlers: 5);
        var rotation = new BowlerRotation();
        BowlOver(rotation, 3);
        rotation.OverCompleted();

        rotation.BowlerSelected(2);
        rotation.BowlerSelected(3);

        Assert.Equal(2, rotation.currentBowler);
        // Five bowlers take places 6 to 10, so row 2 is player 8. He and the keeper, player 0, are
        // missing from the fielders.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 9, 10], CONTROLLER.FielderArray);
    }

    static Launch Innings(int option, int overs, int bowlers, int seed = 1)
    {
        var launch = new Launch(new LaunchOptions { Seed = seed });
        CONTROLLER.oversSelectedIndex = option;
        TestMatch.PickTeams(overs, userBatsFirst: false);
        InningsRules.SetTeamIndex();
        CONTROLLER.wickerKeeperIndex = 0;
        // Only the last players of the list get a style; an empty one marks a player who does not
        // bowl.
        foreach (var (index, player) in CONTROLLER.BowlingTeam.PlayerList.Index())
            player.BowlerList.Style = index >= 11 - bowlers ? "Fast" : "";
        return launch;
    }

    static int[] Bowl(BowlerRotation rotation, int overs) => [.. Enumerable.Range(0, overs).Select(_ => BowlOver(rotation))];

    /// <summary>
    /// Keeps the order of a real over: finish the last one, pick if asked, confirm, then count six
    /// balls for bowler and innings.
    /// </summary>
    static int BowlOver(BowlerRotation rotation, int? picked = null)
    {
        rotation.OverCompleted();
        if (picked is { } row) rotation.BowlerSelected(row);
        rotation.ContinueSelected();
        CONTROLLER.BowlingTeam.PlayerList[rotation.ChosenPlayer].BowlerList.BallsBowled += 6;
        CONTROLLER.BattingTeam.currentMatchBalls += 6;
        return rotation.currentBowler;
    }
}
