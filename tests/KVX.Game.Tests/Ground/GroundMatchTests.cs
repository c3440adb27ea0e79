/*
 * Checks what a ground demands when it is made, what it clears from the match before, and what it
 * tells of a ball. The last test listens to the ground's own event and compares the figures with
 * the chart kept in CONTROLLER.
 */
using KVX.Ground;
using KVX.Harness;

namespace KVX.Game.Tests.Ground;

public class GroundMatchTests
{
    [Fact]
    public void A_ground_is_not_made_without_a_match_to_tell_screens_to_show_on_and_commands_to_act_on()
    {
        using var nets = new Nets();
        var (match, screens, commands) = (nets.Ground.match, nets.Ground.screens, nets.Commands);
        // Each call leaves out one of the last three arguments and passes the other two, so each
        // is shown to be required on its own.
        Assert.Throws<ArgumentNullException>(() => new GroundController(null, null, null!, screens, commands));
        Assert.Throws<ArgumentNullException>(() => new GroundController(null, null, match, null!, commands));
        Assert.Throws<ArgumentNullException>(() => new GroundController(null, null, match, screens, null!));
    }

    [Fact]
    public void A_new_ground_has_no_power_up_of_the_last_match_and_opens_with_its_intro()
    {
        using var nets = new Nets();
        (PowerUpController.Super11Active, PowerUpController.FireBallActive) = (true, true);

        var next = nets.NextGround();
        nets.Game.Step();

        Assert.False(PowerUpController.AnyActive);
        Assert.Equal((GroundAction.Intro, true), (next.action, next.playIntro));
    }

    [Fact]
    public void The_over_is_charted_from_what_the_ground_told_of_the_ball_and_the_ground_keeps_its_own_record()
    {
        using var match = new TestMatch();
        var ground = match.Model.Ground;
        (BallSimulationFigures Flight, WagonWheelFigures Landings, Side From)? told = null;
        // The figures are copied down at the moment of the report, and the assignment takes effect
        // for the first report alone.
        ground.BallReported += _ => told ??= (ground.ballSimulation.Figures, ground.wagonWheel.Figures, ground.bowlerSide.Current);

        match.ToNextBall().ContinueUntil(() => match.Reports.Count == 1);

        var (flight, landings, from) = told!.Value;
        Assert.Equal("|1", CONTROLLER.BSString_BallNumber);
        // Entry 1 belongs to ball 1; a ball from the left must have a negative x.
        Assert.Equal(from == Side.Left, CONTROLLER.BS_BallOrigin[1].X < 0);
        // Charting the ball must leave the ground's figures as they were when it reported them.
        Assert.Equal((flight, landings), (ground.ballSimulation.Figures, ground.wagonWheel.Figures));
    }
}
