/*
 * Checks the wording of match captions and the point at which they fall silent. The text tests
 * open a `Scorebook`, write figures into the static `CONTROLLER` state and then ask `CaptionTexts`
 * for a string, so the scorebook has to exist first. The hat-trick test instead plays a running
 * match and looks at the screen.
 */
using KVX.Game.Tests.Match;
using KVX.Harness;
using KVX.Match;
using KVX.Screens;

namespace KVX.Game.Tests.Screens;

public class CaptionTests
{
    /// <summary>
    /// With 10 off 8 balls, 10 * 6 / 8 gives 7.50, and the 90 still needed from 112 balls gives
    /// 4.82. No balls bowled yields null, and no balls left yields 0.00 rather than a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(0, 11, 6, "Current Run Rate 11.00")]
    [InlineData(1, 10, 8, "Current Run Rate 7.50\nReq Run Rate 4.82")]
    [InlineData(1, 90, 120, "Current Run Rate 4.50\nReq Run Rate 0.00")]
    public void Rates_have_two_decimals(int innings, int runs, int balls, string? caption)
    {
        using var book = new Scorebook();
        (CONTROLLER.currentInnings, CONTROLLER.TargetToChase) = (innings, 100);
        (CONTROLLER.BattingTeam.currentMatchScores, CONTROLLER.BattingTeam.currentMatchBalls) = (runs, balls);

        Assert.Equal(caption, CaptionTexts.RunRates(withCurrent: true));
    }

    /// <summary>
    /// A rate of 150.5 (301 off 200) stays silent while 151 is shown.
    /// </summary>
    [Theory]
    [InlineData(5, 2, "Strike Rate : 250.00")]
    [InlineData(3, 2, null)]
    [InlineData(151, 100, "Strike Rate : 151.00")]
    [InlineData(301, 200, null)]
    [InlineData(0, 0, null)]
    public void Only_a_brisk_strike_rate_is_news(int runs, int balls, string? line)
    {
        using var book = new Scorebook();
        (CONTROLLER.Striker.BatsmanList.RunsScored, CONTROLLER.Striker.BatsmanList.BallsPlayed) = (runs, balls);

        Assert.Equal(line, CaptionTexts.StrikeRate()?.Split('\n')[1]);
    }

    [Fact]
    public void Recent_balls_are_summed_once_there_are_enough_of_them()
    {
        using var book = new Scorebook();
        // The opening six falls outside the last 12 balls, so their total is 1 + 1 + 4 = 6.
        CONTROLLER.overData = "6$0$0$0$0$0$|1$W#1#0$0$W#3#0$0$0$|E#1#0$4$";

        CONTROLLER.BattingTeam.currentMatchBalls = 6;
        Assert.Equal("", CaptionTexts.LastOver());

        CONTROLLER.BattingTeam.currentMatchBalls = 13;
        Assert.Equal("Last Over\n1 Run 2 Wickets", CaptionTexts.LastOver());
        Assert.Equal("Last 12 Balls\n6 Runs 2 Wickets", CaptionTexts.LastBalls(12));
        Assert.Equal("", CaptionTexts.LastBalls(15));
    }

    [Fact]
    public void A_chance_of_a_hat_trick_is_shown_until_the_ball_is_released_but_not_over_the_pause_menu()
    {
        using var match = new TestMatch(userBatsFirst: false).Dictate(TestMatch.Out(), TestMatch.Out()).ToNextBall();
        var game = match.Game.StepUntil(() => match.Model.action == MatchAction.Bowling);
        Assert.True(game.Sees("on Hat-Trick"));

        Assert.False(game.Press(Key.Escape).Sees("on Hat-Trick"));

        game.Press(Key.Escape).PlayUntil(() => game.Ground.delivery.ballReleased);
        Assert.False(game.Sees("on Hat-Trick"));
    }
}
