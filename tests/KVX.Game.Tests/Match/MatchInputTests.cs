/*
 * Feeds keys, clicks and drags to a live match and checks what they do to the ground, the meters
 * and the notices. Unlike dictated balls, deliveries here really run, so the tests step to a known
 * moment, such as the release or the shot, before they press anything. Several compare state noted
 * before the input with the state after it.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Batting;
using KVX.Harness;
using KVX.Match;
using KVX.Match.Play;
using KVX.Screens;

namespace KVX.Game.Tests.Match;

public class MatchInputTests
{
    [Fact]
    public void A_drag_steps_the_batsman_across_and_a_swipe_plays_the_shot()
    {
        using var match = new TestMatch().ToNextBall();
        var (game, ground) = (match.Game, match.Model.Ground);
        game.StepUntil(() => match.Model.action == MatchAction.Shot);
        float guard = ground.striker.body.Position.X;

        // Before the release, a slow drag of 120 in 20 ticks, or 6 a tick, moves the batsman. The
        // one after the release covers 90 in three ticks, or 30 a tick, and plays a stroke.
        game.Drag(new(0, 0), new(120, 0), ticks: 20);
        Assert.NotEqual(guard, ground.striker.body.Position.X);

        game.StepUntil(() => ground.delivery.ballReleased).Drag(new(0, 0), new(-90, 0), ticks: 3);
        game.StepUntil(() => match.Model.action != MatchAction.Shot, seconds: 3);
        Assert.False(ground.shot.shotPlayed is Shot.None or Shot.Leave);
    }

    [Fact]
    public void The_continue_key_stops_the_meters_and_starts_one_run_up()
    {
        using var match = new TestMatch(userBatsFirst: false).ToNextBall();
        var (game, model) = (match.Game, match.Model);
        game.StepUntil(() => model.action == MatchAction.Bowling);

        match.ContinueUntil(() => model.Ground.action == GroundAction.Delivered, seconds: 15);

        // Locked shows that the key went through the meter stages before the run-up led to the
        // delivery.
        Assert.Equal(BowlingControls.Stage.Locked, model.Screens.BowlingControls.action);
    }

    /// <summary>The back key closes the notice; the continue key is held while it is up, so the match does not move on.</summary>
    [Theory]
    [InlineData(Key.Escape, false)]
    [InlineData(Key.S, true)]
    public void The_free_hit_notice_takes_the_keys(Key key, bool staysUp)
    {
        using var match = new TestMatch().ToNextBall();
        var game = match.Game;
        var notice = game.Get<FreeHitValidation>();
        notice.showMe();
        // Noted before the key so that a match that moved on behind the notice would be caught.
        var step = match.Model.action;

        game.Step().Press(key).Step();

        Assert.Equal((staysUp, step, false), (notice.IsShown, match.Model.action, game.Shows<PauseGameScreen>()));
    }

    /// <summary>The frozen moment of a great hit lasts its four seconds; the keys and clicks of the match pass it by.</summary>
    [Fact]
    public void Neither_the_continue_key_nor_a_click_cuts_a_frozen_shot_short()
    {
        using var match = new TestMatch().ToNextBall();
        var (game, frozen) = (match.Game, match.Model.Ground.ultraSlow);
        game.StepUntil(() => match.Model.action == MatchAction.Shot);
        frozen.play360DegreeShot();

        // The waits here come to a little over 3.5 seconds, still inside the four; the further
        // second below goes past it.
        game.Step().Press(Key.S).Step().ClickAt(new(0, 0)).StepSeconds(3.5f);
        Assert.True(frozen.IsFrozen);

        game.StepSeconds(1);
        Assert.False(frozen.IsFrozen);
    }

    /// <summary>A pause in the swing or after the hit keeps the run that D calls for, as it is without one.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(60)]
    public void The_run_key_starts_a_run_after_a_pause_during_the_hit(int? pausedAfterTicks)
    {
        using var match = new TestMatch(overs: 5).ToNextBall();
        var (game, ground) = (match.Game, match.Model.Ground);
        Key[] strokes = [Key.Left, Key.Right, Key.Down];
        // Bowls until a hit allows a run, changing the stroke from ball to ball because a given
        // one may miss or find a fielder. More than 31 tries fail the test instead of looping on.
        for (int ball = 0; !ground.runners.canTakeRun; ball++)
        {
            Assert.InRange(ball, 0, 30);
            var stroke = strokes[ball % strokes.Length];
            match.ToNextBall().Game.StepUntil(() => ground.delivery.ballReleased)
                .KeyDown(stroke).StepUntil(() => ground.ball.Position.Z > 2, seconds: 5).Press(Key.S);
            // Keeps stepping until a run is possible and the pause has been made, with 200 ticks
            // as the limit. With no pause, null becomes -1, so tick 0 already satisfies the second
            // half.
            for (int tick = 0; tick < 200 && !(ground.runners.canTakeRun && tick > (pausedAfterTicks ?? -1)); tick++)
            {
                // Null equals no tick, so that row is never paused. Otherwise the match is paused
                // for two seconds, and stepping resumes once it is unpaused and the clock runs
                // again.
                if (tick == pausedAfterTicks)
                    game.Press(Key.Escape).StepSeconds(2).Press(Key.Escape).StepUntil(() => !match.Model.isGamePaused && Time.Scale > 0);
                game.Step();
            }
            game.KeyUp(stroke);
        }

        game.KeyDown(Key.D).StepSeconds(0.3f).KeyUp(Key.D);

        Assert.True(ground.runners.takingRun);
    }
}
