using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;

namespace KVX.Workbench.Tours;

/// <summary>
/// What the batsman sees of one ball from each kind of bowler, from each side of the stumps: at the release, a quarter of
/// the way, halfway, as it pitches, and after a straight drive.
/// </summary>
sealed class BattingViewTour() : Tour("batting")
{
    static readonly (string Name, string Hand, int Type, Side Side)[] Bowlers =
    [
        ("fast-right-over", "right", 0, Side.Left),
        ("fast-right-round", "right", 0, Side.Right),
        ("fast-left-over", "left", 0, Side.Right),
        ("fast-left-round", "left", 0, Side.Left),
        ("spin-right-over", "right", 2, Side.Left),
        ("spin-left-over", "left", 1, Side.Right),
    ];

    public override void Run(Photographer tour)
    {
        foreach (var bowler in Bowlers) Ball(tour, bowler);
        Drive(tour);
    }

    static void Ball(Photographer tour, (string Name, string Hand, int Type, Side Side) bowler)
    {
        using var nets = new Nets();
        (CONTROLLER.BowlerHand, CONTROLLER.BowlerType) = (bowler.Hand, bowler.Type);
        nets.Ground.bowlerSide.BowlFrom(bowler.Side);
        // A good length on the stumps.
        nets.NextBall().RunUp(new(0, 4.5f)).UntilReleased();
        var (game, ball) = (nets.Game, nets.Ground.ball);
        float from = ball.Position.Z;
        string name = $"batting-{bowler.Name}";
        game.Step();
        tour.Snap($"{name}-release");
        game.StepUntil(() => ball.Position.Z > float.Lerp(from, Pitch.CreaseZ, 0.25f), seconds: 5);
        tour.Snap($"{name}-quarter");
        game.StepUntil(() => ball.Position.Z > float.Lerp(from, Pitch.CreaseZ, 0.5f), seconds: 5);
        tour.Snap($"{name}-halfway");
        game.StepUntil(() => ball.ballNoOfBounce > 0, seconds: 5);
        tour.Snap($"{name}-pitched");
    }

    /// <summary>Driven straight back past the bowler in a match: who is going for it, and which way it went.</summary>
    static void Drive(Photographer tour)
    {
        using var match = new TestMatch(overs: 2);
        tour.SnapFrames(match.DriveUntilHit().Game, "batting-straight-drive", 0.3f, 0.4f, 0.5f, 0.5f, 1, 1);
    }
}
