using KVX.Ground;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Harness;
using KVX.Match;
using static KVX.Ground.Delivery.Batting.Miss;

namespace KVX.Game.Tests.Screens;

public class MissHintTests
{
    /// <summary>A stroke that missed was hurried or off the line; with none, the press that came too soon or too late.</summary>
    [Theory]
    [InlineData(Shot.CoverDrive, true, false, false, false, Miss.Line)]
    [InlineData(Shot.Defense, true, true, false, true, Miss.Line)]
    [InlineData(Shot.PullShot, false, false, false, true, Hurried)]
    [InlineData(Shot.Leave, null, true, true, true, Late)]
    [InlineData(Shot.Leave, null, true, false, false, Early)]
    [InlineData(Shot.Leave, null, false, false, true, NoShot)]
    [InlineData(Shot.None, null, false, false, true, NoShot)]
    [InlineData(Shot.Leave, null, false, false, false, null)]
    public void A_miss_is_put_down_to_the_choice_that_was_wrong(
        Shot shot, bool? swingArrives, bool pressedEarly, bool pressedLate, bool atTheStumps, Miss? expected)
    {
        Assert.Equal(expected, MissReading.Judge(shot, swingArrives, pressedEarly, pressedLate, atTheStumps));
    }

    /// <summary>A cut at a ball called wide is not the wrong line: nothing reaches it. Left alone, a wide needs no verdict.</summary>
    [Theory]
    [InlineData(Shot.SquareCut, Wide)]
    [InlineData(Shot.CoverDrive, Wide)]
    [InlineData(Shot.Leave, null)]
    public void A_stroke_at_a_wide_is_called_out_of_reach(Shot shot, Miss? expected) =>
        Assert.Equal(expected, MissReading.Judge(shot, true, false, false, false, wide: true));

    /// <summary>
    /// A left-hander who swipes right, the cut that the hints name for a short ball wide of his off stump, is beaten by a
    /// ball called wide: that is out of his reach, not the wrong line.
    /// </summary>
    [Fact]
    public void A_left_handers_cut_at_a_wide_is_out_of_reach_not_the_wrong_line()
    {
        using var nets = new Nets(setUp: () => CONTROLLER.StrikerHand = Side.Left.Text());
        nets.Bowl(x: 1.4f, z: 3).Swipe(7).UntilPlayed();
        nets.Game.StepUntil(() => nets.Ground.missReading.verdict is not null || nets.Ground.outcome.ballHitTheBall, seconds: 5);

        Assert.Equal(Side.Left, nets.Ground.striker.currentBatsmanHand);
        Assert.True(nets.Ground.outcome.wideBall);
        Assert.Equal(Wide, nets.Ground.missReading.verdict);
        Assert.True(nets.Ground.missReading.bySwipe);
    }

    /// <summary>
    /// A ball that moved off its line after pitching by more than a ball's width is told as such, in the words of the line
    /// read from the marker, even when it stayed on that line.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, true, "It pitched outside off, then turned to the stumps.")]
    [InlineData(0f, -0.5f, false, "It pitched at the stumps, then swung onto your pads.")]
    [InlineData(0.1f, 0.5f, false, "It pitched at the stumps, then swung outside off.")]
    [InlineData(0.6f, 0.35f, true, "It pitched outside off, then turned in.")]
    [InlineData(-0.3f, -0.6f, false, "It pitched on your pads, then swung in.")]
    [InlineData(0.5f, 0.45f, true, null)]
    public void A_ball_that_moved_off_the_marker_line_says_so(float fromThePitch, float atTheBat, bool spinner, string? words) =>
        Assert.Equal(words, KVX.Screens.StrokeAdvice.MovedAfterPitching(fromThePitch, atTheBat, spinner));

    /// <summary>The line from the marker is the one from the bowler's hand through the spot, carried on to the crease.</summary>
    [Fact]
    public void The_line_from_the_pitch_goes_straight_on_from_the_hand_through_the_spot()
    {
        Assert.Equal(1.5f, MissReading.StraightOn(new(-0.5f, 0, -10), new(0.5f, 0, 0), 10), 3);
        Assert.Equal(0.2f, MissReading.StraightOn(new(0.2f, 0, -10), new(0.2f, 0, 4), 8.8f), 3);
    }

    public enum Moment { BowlerWaits, RunUp, Release, PastTheBat }

    /// <summary>The shot key pressed as the bowler waits or runs in, as the ball leaves his hand, or once it has gone by is lost; the screen says which.</summary>
    [Theory]
    [InlineData(Moment.BowlerWaits, Early, "Too early")]
    [InlineData(Moment.RunUp, Early, "Too early")]
    [InlineData(Moment.Release, Early, "Too early")]
    [InlineData(Moment.PastTheBat, Late, "Too late")]
    public void A_lost_press_is_called_early_or_late_until_the_next_run_up(Moment moment, Miss expected, string words)
    {
        using var match = new TestMatch().ToNextBall();
        var (game, ground) = (match.Game, match.Model.Ground);
        game.StepUntil(() => ground.action == GroundAction.BowlerWaits).Step();
        if (moment == Moment.BowlerWaits) game.Press(Key.S);
        game.StepUntil(() => ground.action == GroundAction.RunUp).Step(5);
        if (moment == Moment.RunUp) game.Press(Key.S);
        game.StepUntil(() => ground.delivery.ballReleased).Step();
        if (moment == Moment.PastTheBat) game.StepUntil(() => ground.ball.Position.Z > 7.5f, seconds: 5);
        if (moment is Moment.Release or Moment.PastTheBat) game.Press(Key.S);
        game.StepUntil(() => ground.missReading.verdict is not null || ground.outcome.ballHitTheBall, seconds: 5);

        Assert.Equal(expected, ground.missReading.verdict);
        Assert.True(game.Step().Sees(words), words);

        match.ToNextBall().Game.StepUntil(() => ground.action == GroundAction.RunUp).Step();
        Assert.False(game.Sees(words));
    }

    /// <summary>
    /// A shot asked for once the ball has bowled him or gone by, by key or by drag, is too late, not "nothing pressed": a fast
    /// ball is past the bat a few ticks after the shot stops counting, before anyone sees it go.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shot_asked_for_after_the_ball_has_gone_by_is_too_late(bool byDrag)
    {
        using var match = new TestMatch().ToNextBall();
        var (game, ground) = (match.Game, match.Model.Ground);
        game.StepUntil(() => ground.delivery.ballReleased);
        game.StepUntil(() => ground.ball.ballStatus is BallStatus.Bowled or BallStatus.OnPads || ground.ball.Position.Z > 10.5f,
            seconds: 5).Step(12);
        Assert.False(ground.outcome.ballHitTheBall);

        var from = new Vector2(0, -40);
        if (byDrag) game.Drag(from, from + new Vector2(0, -90));
        else game.Press(Key.S);
        game.StepUntil(() => ground.missReading.verdict == Late, seconds: 1);

        Assert.Equal(Late, ground.missReading.verdict);
        Assert.Equal(byDrag, ground.missReading.bySwipe);
        Assert.True(game.Step().Sees("Too late") && game.Sees("The ball had gone by before you asked."));
    }

    /// <summary>Every signal that the umpire can make is put into words.</summary>
    [Fact]
    public void Every_signal_of_the_umpire_has_its_words()
    {
        string[] stances = ["idle", "foldidle", "getReady", "run"];
        var signals = KVX.Art.Clips.Umpiring.UmpireClips.All.Select(clip => clip.Name).Except(stances);
        Assert.All(signals, signal => Assert.NotNull(KVX.Screens.Tutorial.SignalWords(signal)));
    }

    /// <summary>The square-leg umpire gives the run-outs at the keeper's end and the stumpings, and his signals are put into words too.</summary>
    [Theory]
    [InlineData("side", "out", "Out!")]
    [InlineData("side", "ThirdUmpire", "Up to the third umpire")]
    [InlineData("main", "freeHit", "Free hit: only a run-out")]
    public void The_words_of_a_signal_show_whichever_umpire_gives_it(string who, string signal, string words)
    {
        using var match = new TestMatch().ToNextBall();
        var (game, umpires) = (match.Game, match.Model.Ground.umpires);
        game.StepUntil(() => match.Model.Ground.action == GroundAction.RunUp);
        (who == "side" ? umpires.sideUmpire : umpires.mainUmpire).Play(signal);
        Assert.True(game.Step(5).Sees(words), words);
    }

    /// <summary>For a left-hander the keys of the off side turn round, and the hint says so while he is on strike.</summary>
    [Fact]
    public void A_left_hander_is_told_that_the_arrows_turn_round()
    {
        using var match = new TestMatch();
        foreach (var player in CONTROLLER.BattingTeam.PlayerList) player.BatsmanList.BattingHand = "L";
        match.ToNextBall();
        var game = match.Game.StepUntil(() => match.Model.action == MatchAction.Shot).Step();
        Assert.True(game.Sees("Left-handed,") && game.Sees("is off,"));

        var ground = match.Model.Ground;
        game.StepUntil(() => ground.delivery.ballReleased).Step();
        Assert.True(game.Sees("Play your shot now") && game.Sees("Left-handed, they turn round:"));
    }

    /// <summary>
    /// A drive that misses a spinner has taken the batsman down the pitch, and the verdict says that the keeper can stump
    /// him; a miss against pace, or a block, keeps him in his ground and says nothing of it.
    /// </summary>
    [Theory]
    [InlineData(true, 1, true)]
    [InlineData(false, 1, false)]
    [InlineData(true, 5, false)]
    public void A_missed_drive_at_a_spinner_is_told_that_it_left_the_crease(bool spinner, int swipe, bool told)
    {
        using var nets = new Nets(setUp: () => CONTROLLER.BowlerType = spinner ? 1 : 0);
        for (int ball = 0; ball < 12 && nets.Ground.missReading.verdict is not (Miss.Line or Hurried); ball++)
        {
            nets.Bowl(x: ball % 2 == 0 ? 0.9f : -0.6f, z: 5.5f).Swipe(swipe).UntilPlayed();
            nets.Game.StepUntil(() => nets.Ground.missReading.verdict is not null || nets.Ground.outcome.ballHitTheBall, seconds: 5);
        }

        Assert.Equal(spinner ? BowlerKind.Spin : BowlerKind.Fast, nets.Ground.bowler.currentBowlerType);
        Assert.True(nets.Ground.missReading.verdict is Miss.Line or Hurried);
        Assert.Equal(told, nets.Ground.missReading.outOfHisGround);
    }
}
