/*
 * Finds fielding events by bowling ball after ball until the ground's own state says that one has
 * happened, then follows it through celebration, umpire, replay and verdict. Catch goes through
 * several kinds of dismissal in one set of nets, while RunOut and Stumping follow a third umpire's
 * review, each in nets of its own. BowlUntil looks for an event across balls; Until waits for the
 * next stage of the one already found, so their order has to follow the course of play.
 */
using KVX.Ground;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Wickets;

namespace KVX.Workbench.Tours;

/// <summary>Catches, throws, appeals and the umpires' decisions, found by bowling until they happen.</summary>
sealed class FieldingTour() : Tour("fielding")
{
    public override void Run(Photographer tour)
    {
        Catch(tour);
        RunOut(tour, "KVX");
        RunOut(tour, "VOD");
        Stumping(tour);
    }

    static void Catch(Photographer tour)
    {
        using var nets = new Nets(PlayedBy.Computer);
        var (game, ground) = (nets.Game, nets.Ground);
        // Wants a catch in the deep: the chosen fielder is attempting it, the ball has not
        // bounced, is below 2.2 and lies more than 40 from the centre. With no fielder chosen, the
        // null check makes the condition false.
        nets.BowlUntil(() => ground.fielders.pursuit.fielderToCatchTheBall?.action == FielderAction.CatchAttempt
            && ground.ball is { ballNoOfBounce: 0, Position.Y: < 2.2f } && ground.ball.Position.DistanceFromCentre() > 40);
        tour.Snap("fielding-catch");
        nets.Until(() => ground.saved.fielding.savedCelebration is not null).Game.StepSeconds(0.5f);
        tour.Snap("fielding-catch-celebration");
        nets.Until(() => ground.cameras.umpireCamera.Enabled).Game.StepSeconds(1.2f);
        tour.Snap("fielding-catch-given");

        // The ball has to be finished before its replay is asked for, and the replay is skipped
        // afterwards so that bowling can go on.
        nets.Finish();
        ground.replay.ShowReplay();
        nets.Until(() => ground.fielders.stopTheFielders).Game.Step(8);
        tour.Snap("fielding-catch-replay");
        ground.replay.SkipReplay();

        nets.BowlUntil(() => ground.outcome.edgeCatch && ground.ball.pauseTheBall).Game.StepSeconds(0.4f);
        tour.Snap("fielding-caught-behind");
        // Both are needed: a throw alone is common, and here it must be one that runs a batsman
        // out.
        nets.BowlUntil(() => ground.ball.ballStatus == BallStatus.Throw && ground.runners.runOut).Game.StepSeconds(0.5f);
        tour.Snap("fielding-throw");
        nets.BowlUntil(() => ground.saved.fielding.savedIsRunOut);
        nets.Until(() => ground.cameras.umpireCamera.Enabled).Game.StepSeconds(1.4f);
        tour.Snap("fielding-run-out-given");
    }

    static void RunOut(Photographer tour, string league)
    {
        // The league is set before the nets are built, so that the ground is made for it.
        using var nets = new Nets(PlayedBy.Computer, setUp: () => CONTROLLER.gameMode = league);
        var (game, ground) = (nets.Game, nets.Ground);
        string name = $"fielding-{league.ToLowerInvariant()}-review";
        nets.BowlUntil(() => ground.thirdUmpire.runoutThirdUmpireAppeal).Game.StepSeconds(1.5f);
        tour.Snap($"{name}-signal");
        // The replay drops below a tenth of normal speed at the decisive moment, which tells it
        // from ordinary play.
        nets.Until(() => Time.Scale < 0.1f).Game.Step(30);
        tour.Snap($"{name}-replay");
        nets.Until(() => ground.thirdUmpire.IsDecidingRunOut).Game.StepSeconds(1);
        tour.Snap($"{name}-pending");
        // The picture is kept while the decision is pending, so that any change from it can be
        // taken as the verdict.
        var (screen, pending) = (ground.presentation.stadium.DigitalScreen, ground.presentation.stadium.DigitalScreen.Picture);
        nets.Until(() => screen.Picture != pending).Game.StepSeconds(0.6f);
        tour.Snap($"{name}-verdict");
    }

    static void Stumping(Photographer tour)
    {
        using var nets = new Nets();
        var (game, ground) = (nets.Game, nets.Ground);
        // Stumpings off wides are passed over. No shot is sent, so the batsman leaves the ball to
        // the keeper.
        nets.BowlUntil(() => ground.saved.fielding.savedIsStumped && !ground.outcome.wideBall).Game.StepSeconds(0.2f);
        tour.Snap("fielding-stumping");
        nets.Until(() => ground.cameras.umpireCamera.Enabled).Game.StepSeconds(2);
        tour.Snap("fielding-stumping-referred");
        nets.Until(() => Time.Scale < 0.1f).Game.Step(60);
        tour.Snap("fielding-stumping-replay");
    }
}
