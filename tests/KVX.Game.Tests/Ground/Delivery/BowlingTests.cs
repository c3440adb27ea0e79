/*
 * Checks how a delivery is chosen and the bowler is placed before the ball is let go: the speed
 * and angle meters, swing, pitching spot, side of the wicket and the gold target. OpenControls
 * shows a BowlingControls over the nets and collects each DeliveryInput it hands out, so that a
 * test can compare the choice with what the ground then does. Most tests let the computer bat,
 * which puts the user in charge of the bowling. Key presses need stepped time before their effect
 * can be read.
 */
using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Delivery.Bowling;
using KVX.Harness;
using KVX.Screens;

namespace KVX.Game.Tests.Ground.Delivery;

public class BowlingTests
{
    [Theory]
    [InlineData(150, false, false)]
    [InlineData(160, false, true)]
    [InlineData(160, true, false)]
    public void The_top_of_the_meter_is_a_no_ball_except_with_a_power_up(int reading, bool powerUp, bool noBall)
    {
        using var nets = new Nets(PlayedBy.Computer);
        var (controls, handed) = OpenControls(nets);
        PowerUpController.FireBallActive = powerUp;
        // The meter moves with time, so the lock falls on the first reading above the row's
        // number.
        nets.Until(() => controls.SpeedReading > reading);
        controls.LockSpeed();

        Assert.Equal(noBall, handed.Single().IsNoBall);
        // The choice is also bowled, to show that the ground calls the same no-ball that the
        // controls announced.
        Assert.Equal(noBall, nets.RunUpWith(handed.Single()).Ground.noBalls.overStepBall);
    }

    [Fact]
    public void A_spinner_gets_no_swing_hint_locks_pace_and_then_turn_and_further_clicks_change_nothing()
    {
        using var nets = new Nets(PlayedBy.Computer, setUp: () => CONTROLLER.BowlerType = 2);
        var (controls, handed) = OpenControls(nets);
        Assert.True(controls is { ShowsHelp: true, ShowsSwingHelp: false });
        nets.Game.StepSeconds(0.3f);
        // The first lock fixes the pace and the second, half a second later, the turn. The two
        // calls after that come too late, and Single below proves that they handed over no second
        // delivery.
        controls.Lock();
        nets.Game.StepSeconds(0.5f);
        controls.Lock();
        controls.Lock();
        controls.LockSpeed();

        var delivery = handed.Single();
        Assert.Equal((5, BowlingControls.Stage.Locked), (delivery.Speed, controls.action));
        Assert.Equal(12.5f, delivery.Angle, 0.5f);
        Assert.Empty(nets.Game.LayoutFaults);
    }

    [Fact]
    public void The_swing_button_takes_its_hint_away_and_the_key_does_not()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var (controls, _) = OpenControls(nets);
        Assert.True(controls is { ShowsHelp: true, ShowsSwingHelp: true });

        controls.ChangeSwingParameter();
        // A change by ChangeSwingParameter moves the swing to 3 and leaves the hint on the screen.
        Assert.Equal((3, true), (controls.swingValue, controls.ShowsSwingHelp));
        // Four more changes from 3 end on 2, which shows that the value wraps round instead of
        // stopping at its end.
        for (int press = 0; press < 4; press++) controls.ChangeSwing();
        Assert.Equal((2, false, true), (controls.swingValue, controls.ShowsSwingHelp, controls.ShowsHelp));
    }

    [Fact]
    public void The_spot_follows_drags_and_keys_within_its_limits_until_it_is_fixed()
    {
        using var nets = new Nets(PlayedBy.Computer);
        var spot = nets.NextBall().RunUp(new(0, 5)).Ground.bowlingSpot;
        // The drag goes far enough left to be held at the limit, while 50 up the canvas moves the
        // spot from 5 to 6 along the pitch.
        nets.Game.Drag(new(0, 0), new(-300, 50));
        Assert.Equal(BowlingMarks.UserBowlingMinLimit.X, spot.Position.X);
        Assert.Equal(6, spot.Position.Z, 0.01f);

        // Up, held for a second, takes the spot to the end of its range. S then fixes it, so the
        // Right key held afterwards must not move it off the limit.
        nets.Game.KeyDown(Key.Up).StepSeconds(1).Press(Key.S).KeyDown(Key.Right).StepSeconds(0.5f);
        Assert.Equal(BowlingMarks.UserBowlingMinLimit, spot.Position);
    }

    /// <summary>The ground acts on the commands it is handed and never on the keys themselves.</summary>
    [Fact]
    public void The_bowler_changes_side_on_a_command_and_not_on_a_key_that_no_command_carries()
    {
        var commands = new HandedCommands();
        using var nets = new Nets(PlayedBy.Computer, commands: commands);
        var side = nets.NextBall().Ground.bowlerSide;
        Assert.Equal(Side.Left, side.Current);

        // The command is handed over for one step and then cleared, so it counts as one press, and
        // the half second lets the bowler cross.
        commands.Now = new() { Right = new(Pressed: true, Held: true, LetGo: false) };
        nets.Game.Step();
        commands.Now = default;
        nets.Game.StepSeconds(0.5f);
        Assert.Equal(Side.Right, side.Current);

        // The nets read the handed commands, which are empty now, so a real key press has no way
        // to the ground.
        nets.Game.Press(Key.Left).StepSeconds(0.5f);
        Assert.Equal(Side.Right, side.Current);
    }

    sealed class HandedCommands : IPlayerCommands
    {
        public Commands Now { get; set; }
    }

    [Fact]
    public void The_user_changes_side_only_while_the_bowler_waits_and_the_computer_after_two_boundaries()
    {
        using (var nets = new Nets(PlayedBy.Computer))
        {
            nets.NextBall().Game.Press(Key.Right).StepSeconds(0.5f);
            // With the change blocked, the Left key must leave both the side and the origin of the
            // ball as they were.
            nets.Ground.bowlerSide.BlockBowlerSideChange();
            nets.Game.Press(Key.Left).StepSeconds(0.5f);
            Assert.Equal((Side.Right, 0.91f), (nets.Ground.bowlerSide.Current, nets.Ground.delivery.ballOrigin.X));
        }
        using (var nets = new Nets(PlayedBy.Computer))
        {
            nets.NextBall();
            // The key is pressed while time stands still, and the press must not be saved up and
            // acted on when time runs again.
            Time.Scale = 0;
            nets.Game.Press(Key.Right).Step();
            Time.Scale = 1;
            nets.Game.StepSeconds(0.5f);
            Assert.Equal(Side.Left, nets.Ground.bowlerSide.Current);
        }
        // Here the user bats and the computer bowls. Nine balls are three into the second over,
        // and the last two of those three went for 4 and 6.
        using (var nets = new Nets())
        {
            (CONTROLLER.BattingTeam.currentMatchBalls, CONTROLLER.BattingTeam.ballUpdate) = (9, ["1", "4", "6", "", "", ""]);
            Assert.Equal(Side.Right, nets.NextBall().Ground.bowlerSide.Current);
        }
    }

    /// <summary>From either side, the bowler in his follow-through starts from his mark, not from where he last fielded.</summary>
    [Theory]
    [InlineData(Side.Left, -0.83f)]
    [InlineData(Side.Right, 0.83f)]
    public void The_bowler_hands_over_at_his_mark_on_either_side(Side side, float x)
    {
        using var nets = new Nets(PlayedBy.Computer);
        var ground = nets.NextBall().Ground;
        // Puts him out in the field, so that a position kept from there would show.
        ground.fielder10.body.Position = new(20, 0, 30);
        ground.bowlerSide.RestartBowlerSide(side);

        Assert.Equal(BowlingMarks.Fielder10FastInit with { X = x }, ground.fielder10.body.Position);
    }

    /// <summary>
    /// The target turns gold for the user at the crease from the moment that his shot key counts until there is no longer
    /// time for every stroke, and never while the computer bats.
    /// </summary>
    [Theory]
    [InlineData(PlayedBy.User)]
    [InlineData(PlayedBy.Computer)]
    public void The_target_turns_gold_for_the_moment_to_play(PlayedBy batting)
    {
        using var nets = new Nets(batting);
        nets.Bowl(x: 0, z: 6);
        var (ball, spot) = (nets.Ground.ball, nets.Ground.bowlingSpot);
        // Collects where the ball was on each tick that the target was gold; the smallest and
        // largest values are the ends of the moment.
        var litAt = new List<float>();
        nets.Game.StepUntil(() =>
        {
            if (spot.ShowsTheMoment) litAt.Add(ball.Position.Z);
            return ball.Position.Z > 6;
        }, seconds: 5);

        if (batting == PlayedBy.Computer)
        {
            Assert.Empty(litAt);
            return;
        }
        Assert.NotEmpty(litAt);
        // The gold must begin within half a unit of the point where the shot key starts to count,
        // and end between 3.5 and 4, well before the watch stops at 6.
        Assert.InRange(litAt.Min(), BattingMarks.ShotActivationMinLimit, BattingMarks.ShotActivationMinLimit + 0.5f);
        Assert.InRange(litAt.Max(), 3.5f, 4);
    }

    static (BowlingControls, List<DeliveryInput>) OpenControls(Nets nets)
    {
        var controls = nets.NextBall().Game.Show(new BowlingControls(nets.Commands));
        List<DeliveryInput> handed = [];
        // The listener is attached before the controls are activated, so no delivery can be handed
        // out unheard.
        controls.Bowled += handed.Add;
        controls.ActivateBowlingControls();
        return (controls, handed);
    }
}
