/*
 * Plays deliveries in a running match to check when a call for a run is taken up, how long it
 * stands and what a refusal says. The tests press keys or call the batting model, then step the
 * game until the runners reach the wanted state or a set time has passed.
 */
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Fielding.Running;
using KVX.Harness;
using KVX.Screens;

namespace KVX.Game.Tests.Match;

public class RunCallTests
{
    /// <summary>
    /// The run button comes back as the batsmen stretch for the crease, before they can turn. A tap of its key then
    /// must still bring the next run, as a click does, or say why it cannot.
    /// </summary>
    [Fact]
    public void A_tap_of_the_run_key_as_the_batsmen_reach_the_crease_brings_the_next_run()
    {
        using var match = new TestMatch(overs: 5).ToNextBall();
        var (game, ground) = (match.Game, match.Model.Ground);
        var (runners, buttons) = (ground.runners, game.Get<BattingControls>());
        Key[] strokes = [Key.Left, Key.Right, Key.Down];
        for (int ball = 0; ; ball++)
        {
            // Not every ball brings the wanted moment, so the loop goes on with another stroke;
            // this limit turns an endless search into a failure after 41 balls.
            Assert.InRange(ball, 0, 40);
            var stroke = strokes[ball % strokes.Length];
            match.ToNextBall().Game.StepUntil(() => ground.delivery.ballReleased)
                .KeyDown(stroke).StepUntil(() => ground.ball.Position.Z > 2, seconds: 5).Press(Key.S);
            for (int tick = 0; tick < 200 && !runners.canTakeRun; tick++) game.Step();
            game.KeyUp(stroke);
            if (!runners.canTakeRun) continue;

            game.KeyDown(Key.D).StepUntil(() => runners.takingRun, seconds: 1).KeyUp(Key.D);
            // One more step follows the wait, so the button is looked at a tick after the batsman
            // reaches the crease.
            game.StepUntil(() => runners.nonStrikerStatus == RunnerStatus.ReachTheCrease || !runners.canTakeRun, seconds: 4).Step();
            if (!buttons.OffersRun || !runners.canTakeRun) continue;

            game.Press(Key.D).StepUntil(() => runners.nonStrikerStatus == RunnerStatus.Run || buttons.Saying is not null, seconds: 1.5f);
            string? said = buttons.Saying;
            // A refusal passes only if its reason is also on the screen, and it does not end the
            // test: more balls are bowled until a second run starts.
            Assert.True(runners.nonStrikerStatus == RunnerStatus.Run || (said is not null && game.Sees(said)), said);
            if (runners.nonStrikerStatus == RunnerStatus.Run) return;
        }
    }

    /// <summary>A call lapses a second after it was made, even when another has come since.</summary>
    [Theory]
    [InlineData(null, 0.9f, true)]
    [InlineData(null, 1.1f, false)]
    [InlineData(0.6f, 0.9f, true)]
    [InlineData(0.6f, 1.1f, false)]
    public void A_call_for_a_run_stands_for_a_second_from_when_it_was_made(float? secondCallAt, float lookAt, bool stands)
    {
        using var match = new TestMatch(overs: 5).ToNextBall();
        var (game, ground) = (match.Game, match.Model.Ground);
        game.StepUntil(() => ground.delivery.ballReleased);

        var batting = match.Model.Batting;
        batting.InitRun(true);
        if (secondCallAt is { } at)
        {
            game.StepSeconds(at);
            batting.InitRun(true);
        }
        // The wait is measured from the first call: 1.1 - 0.6 = 0.5, so the second call is only
        // half a second old when takeRun must already have lapsed.
        game.StepSeconds(lookAt - (secondCallAt ?? 0));

        Assert.Equal(stands, ground.runners.takeRun);
    }

    [Fact]
    public void Every_reason_for_no_run_has_its_words()
    {
        // The lowest value of NoRun is passed over; a member added above it needs words in WhyNot,
        // or this fails.
        Assert.All(Enum.GetValues<NoRun>().Skip(1), reason => Assert.NotNull(BattingControls.WhyNot(reason)));
    }
}
