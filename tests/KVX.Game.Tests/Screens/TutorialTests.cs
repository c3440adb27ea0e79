using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Harness;
using KVX.Match;
using KVX.Screens;

namespace KVX.Game.Tests.Screens;

public class TutorialTests
{
    [Theory]
    [InlineData(0.5f, 2, "full, outside off")]
    [InlineData(1.2f, 4.5f, "a good length, wide outside off")]
    [InlineData(0.05f, 7, "short, at the stumps")]
    [InlineData(-0.4f, 4.5f, "a good length, on your pads")]
    public void The_shot_hint_calls_the_ball_in_the_words_of_its_strokes(float outsideOff, float fromTheStumps, string words)
    {
        Assert.Equal(words, BallWords.Describe(outsideOff, fromTheStumps));
    }

    /// <summary>Whatever the label calls the ball, the table has a row for it, a ball wide outside off being outside off too.</summary>
    [Fact]
    public void The_table_of_strokes_has_a_row_for_every_ball_that_the_label_can_name()
    {
        var unplayed =
            from outsideOff in new[] { 1.2f, 0.5f, 0, -0.5f }
            from fromTheStumps in new[] { 2f, 4.5f, 7 }
            let ball = BallWords.Describe(outsideOff, fromTheStumps)
            where StrokeAdvice.StrokeFor(ball) is null
            select ball;
        Assert.Empty(unplayed);
        Assert.Equal("On your pads: play it to leg", StrokeAdvice.StrokeFor("short, on your pads")?.Words);
        Assert.Equal("Short, outside off: cut", StrokeAdvice.StrokeFor("short, wide outside off")?.Words);
        Assert.Equal("A good length, wide outside off: leave it", StrokeAdvice.StrokeFor("a good length, wide outside off")?.Words);
        Assert.Equal("Full or a good length, outside off: drive", StrokeAdvice.StrokeFor("full, wide outside off")?.Words);
    }

    [Fact]
    public void A_new_batsman_is_told_which_stroke_suits_this_ball_and_that_the_runs_are_his_to_call()
    {
        using var match = new TestMatch().ToNextBall();
        var game = match.Game.StepUntil(() => match.Model.action == MatchAction.Shot).Step();
        Assert.True(game.Sees("Then call your runs") && game.Sees(Tutorial.FirstRun));

        var ground = match.Model.Ground;
        game.StepUntil(() => ground.delivery.ballReleased).Step();

        var expected = BallWords.Describe(
            -ground.delivery.ballSpotAtCreaseLine.X * ground.striker.currentBatsmanHand.Mirror(), Pitch.StumpsZ - ground.bowlingSpot.Position.Z);
        Assert.True(game.Sees("This ball:") && game.Sees(expected), expected);

        // Only the stroke for this ball, so that the panel stays clear of the ball's path.
        var shown = StrokeAdvice.Strokes.Where(stroke => game.Sees(stroke.Words)).Select(stroke => stroke.Words);
        Assert.Equal([StrokeAdvice.StrokeFor(expected)?.Words], shown);
    }

    /// <summary>The words for a run come back at the hit on the first balls, when a run is on or not, and go once it is too late to call.</summary>
    [Fact]
    public void On_the_first_balls_the_hit_asks_whether_a_run_is_on()
    {
        using var match = new TestMatch();
        var (game, ground) = (match.Game, match.Model.Ground);
        match.DriveUntilHit();
        Assert.True(ground.outcome.ballHitTheBall);

        game.StepSeconds(0.3f);
        Assert.True(game.Sees("Is a run on?") && game.Sees(Tutorial.FirstRun));
        game.StepSeconds(2.5f);
        Assert.False(game.Sees("Is a run on?"));
    }
}
