using KVX.Art.Equipment;
using KVX.Match;

namespace KVX.Screens.Charts;

/// <summary>The deliveries of the last over, seen from the side, from behind the stumps and from above them.</summary>
sealed class BallSimulationShow(GameModel match) : TubeShow(match)
{
    const float TubeRadius = 0.06f, BallScale = 1.9f;
    const int CrossSegments = 8;

    static readonly Vector3 OverTheStumps = new(0, 2, 10);

    readonly List<SimulatedBall> balls = SimulatedBall.OfTheOver();

    // Unlike the wagon wheel, the over's deliveries are shown with no legend.
    protected override void ReportStarted() => Match.Shows.BallSimulationStarted();

    protected override void ReportCompleted() => Match.Shows.BallSimulationCompleted();

    protected override IEnumerable<Tube> Tubes() => balls.Select(ball =>
        new Tube(ball.Path, TubeRadius, CrossSegments, ball.Colour, SimulatedBall.SecondsToReach)
        {
            Tip = new MeshRenderer(CricketBall.Mesh, CricketBall.White),
            TipScale = BallScale,
        });

    protected override IEnumerable<Wait> Fly()
    {
        StartFrom(new(-12, 2, -10), new(5, 90, 0));
        yield return MoveTo(new(-15, 2, 10), 3).Eased(Ease.OutSine);
        yield return Wait.Seconds(1);

        yield return Orbit(OverTheStumps, Vector3.UnitY, 90, 4).Eased(Ease.OutSine);
        yield return MoveTo(new(0, 2.5f, 15), 3).Eased(Ease.OutSine);
        yield return Wait.Seconds(3);

        yield return Orbit(OverTheStumps, Vector3.UnitX, -40, 4).Eased(Ease.InBack);
        yield return ZoomTo(80, 4).Eased(Ease.OutSine);
        yield return Wait.Seconds(2);
    }
}
