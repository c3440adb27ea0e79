/*
 * Stages single deliveries in the nets and photographs their moments: the bowling meters, a hit
 * from run-up to rope, its replay, wickets and a no-ball. Each method makes its own nets, sets up
 * a ball and then advances to a named event or by a short time. Boundaries cannot be had to order,
 * so ToTheRope keeps bowling until the right one comes. Replays repeat the last ball, so they must
 * follow the ball they show.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Bowling;
using KVX.Screens;

namespace KVX.Workbench.Tours;

/// <summary>The moments of a delivery, and the controls for bowling and batting.</summary>
sealed class DeliveryTour() : Tour("delivery")
{
    /// <summary>
    /// Directions for Swipe, which ToTheRope also uses to choose the bowling line.
    /// </summary>
    const int Straight = 1, ThroughCover = 2;

    public override void Run(Photographer tour)
    {
        Bowling(tour);
        Batting(tour);
        Wickets(tour);
        NoBall(tour);
    }

    static void Bowling(Photographer tour)
    {
        using var nets = new Nets(PlayedBy.Computer);
        var controls = nets.Game.Show(new BowlingControls(nets.Commands));
        nets.NextBall();
        controls.ActivateBowlingControls();
        // The reading moves between steps, so a range is awaited, not an exact speed.
        nets.Game.Settle().Click("Swing").StepUntil(() => controls.SpeedReading is > 110 and < 125);
        tour.Snap("delivery-fast-controls");

        // The type is changed before NextBall so that the new ball is set up for a spinner.
        CONTROLLER.BowlerType = 2;
        nets.NextBall();
        controls.ActivateBowlingControls();
        nets.Game.StepSeconds(0.4f);
        controls.LockSpeed();
        nets.Game.StepSeconds(0.35f);
        tour.Snap("delivery-spin-controls");

        nets.Game.Show(new FreeHitValidation());
        nets.Game.Settle();
        tour.Snap("delivery-free-hit-field");
    }

    static void Batting(Photographer tour)
    {
        using var nets = new Nets();
        var (game, ground) = (nets.Game, nets.Ground);
        var controls = game.Show(new BattingControls(nets.Commands));
        controls.EnableShot(true);
        // On the stumps, where the lofted straight hit meets it.
        nets.NextBall().RunUp(new(-0.2f, 5.5f));
        game.StepSeconds(2.2f);
        tour.Snap("delivery-run-up");

        game.Click("Power");
        // The swipe is given at the release, with power to match the button just clicked.
        nets.UntilReleased().Swipe(Straight, power: true);
        game.Step(2);
        tour.Snap("delivery-release");
        nets.UntilPlayed();
        tour.Snap("delivery-contact");

        controls.EnableRun(true);
        game.StepSeconds(0.7f);
        tour.Snap("delivery-rise");
        game.StepSeconds(1);
        tour.Snap("delivery-in-the-air");
        // The controls are put away here, so the boundary and replay pictures are free of them.
        controls.EnableShot(false);
        controls.Hide(true);
        ToTheRope(nets, 6, Straight);
        tour.Snap("delivery-six");
        ToTheRope(nets, 4, ThroughCover);
        tour.Snap("delivery-four");

        ground.replay.ShowReplay();
        game.StepSeconds(2.5f);
        tour.Snap("delivery-replay-run-up");
        // The same waits work on the replay, which passes through release and contact again.
        nets.UntilReleased().UntilPlayed().Game.Step(5);
        tour.Snap("delivery-replay-contact");
        game.StepSeconds(3);
        tour.Snap("delivery-replay-chase");
    }

    const int MostTries = 50;

    /// <summary>
    /// Bowls and swipes until the ball reaches the rope for exactly the runs asked. A lofted hit
    /// that bounces first and scores 4 does not count when 6 is wanted, and another ball is bowled.
    /// </summary>
    static void ToTheRope(Nets nets, int runs, int direction)
    {
        var ground = nets.Ground;
        // A lofted straight hit meets a ball on the stumps, a drive through cover one outside off.
        float line = direction == Straight ? -0.2f : -0.45f;
        int tries = 0;
        do
        {
            // The count goes up before the ball is bowled, so 50 balls are tried and the 51st
            // attempt throws instead of looping for ever.
            if (++tries > MostTries) throw new InvalidOperationException($"No {runs} came in {MostTries} balls.");
            nets.Bowl(line, 5.5f).Swipe(direction, power: runs == 6);
            // Gives up on a ball after 600 steps, since many never reach the rope.
            for (int tick = 0; tick < 600 && !ground.boundary.ballOnboundaryLine; tick++) nets.Game.Step();
        }
        while (!ground.boundary.ballOnboundaryLine || ground.outcome.currentBallNoOfRuns != runs);
    }

    static void Wickets(Photographer tour)
    {
        using var nets = new Nets();
        nets.Bowl(-0.2f, 6.5f).UntilPlayed().Game.StepSeconds(0.25f);
        tour.Snap("delivery-bowled");

        // Left is held for 0.7 seconds of the run-up and let go before the release; no shot is
        // played at the ball.
        nets.NextBall().RunUp(new(0, 6.5f)).Game.KeyDown(Key.Left).StepSeconds(0.7f).KeyUp(Key.Left);
        nets.UntilReleased().UntilPlayed().Game.StepSeconds(0.8f);
        tour.Snap("delivery-appeal");

        nets.NextBall().RunUp().Game.StepSeconds(1);
        nets.Ground.pause.GameIsPaused(true);
        // Resuming is what starts the countdown, so the game is paused and released at once.
        nets.Ground.pause.GameIsPaused(false);
        nets.Game.StepSeconds(1.6f);
        tour.Snap("delivery-countdown");
    }

    static void NoBall(Photographer tour)
    {
        using var nets = new Nets(PlayedBy.Computer);
        var ground = nets.Ground;
        // The meters send a ball this fast with the front foot over the line.
        nets.NextBall().RunUpWith(new DeliveryInput(9, Overstep: 0.27f), new(-0.3f, 5)).UntilReleased().UntilPlayed();
        // The umpire's part is called by hand from here, with the runners stopped first.
        ground.runners.StopRunning();
        ground.noBalls.showMainUmpireForNoBallAction();
        ground.noBalls.SignalNoBall(1);
        nets.Game.StepSeconds(1.2f);
        tour.Snap("delivery-free-hit-signal");

        ground.replay.ShowReplay();
        // A time scale under 0.1 marks the slow-motion part of the replay.
        nets.Until(() => Time.Scale < 0.1f);
        tour.Snap("delivery-no-ball-replay");
    }
}
