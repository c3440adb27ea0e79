/*
 * Clicks the side button while the bowler waits, and checks that the stored side changes and
 * agrees with the one on the ground.
 */
using KVX.Ground;
using KVX.Harness;

namespace KVX.Game.Tests.Screens;

public class BowlerSideButtonTests
{
    [Fact]
    public void The_preview_side_button_sends_the_bowler_round_the_wicket_and_moves_across()
    {
        using var game = TestGame.InQuickMatch(userBatsFirst: false);
        var side = game.PlayUntil(() => game.Ground.bowlerSide.bowlerIsWaiting && game.CanClick("Bowler side")).Ground.bowlerSide;
        var (before, button) = (CONTROLLER.BowlerSide, game.Control("Bowler side"));
        float x = button.Bounds.Centre.X;

        game.Click("Bowler side").StepSeconds(1);

        Assert.NotEqual(before, CONTROLLER.BowlerSide);
        Assert.Equal(side.Current.Text(), CONTROLLER.BowlerSide);
        // The button must end up mirrored about the centre line, at minus its former x.
        Assert.Equal(-x, game.Control("Bowler side").Bounds.Centre.X, 1);
    }
}
