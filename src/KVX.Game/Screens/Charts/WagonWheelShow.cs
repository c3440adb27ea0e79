using KVX.Match;

namespace KVX.Screens.Charts;

/// <summary>Every scoring shot of the innings, seen from all round the rope and then from above.</summary>
sealed class WagonWheelShow(GameModel match) : TubeShow(match)
{
    const float TubeRadius = 0.3f;

    protected override bool SkipWaitsForTubes => true;

    protected override void ReportStarted() => Match.Shows.WagonWheelStarted();

    protected override void ReportCompleted() => Match.Shows.WagonWheelCompleted();

    protected override IEnumerable<Tube> Tubes() => WagonWheelShot.OfTheInnings()
        .Select(shot => new Tube(shot.Path(), TubeRadius, WagonWheelShot.ColourOf(shot.Runs), shot.SecondsToReach));

    protected override IEnumerable<Wait> Fly()
    {
        StartFrom(new(0, 2, 0), Vector3.Zero);
        MoveTo(new(0, 15, -70), 3).Eased(Ease.OutQuart);
        ZoomTo(80, 3).Eased(Ease.OutQuart);
        yield return TiltTo(35, 3).Eased(Ease.OutQuart);

        yield return Orbit(Vector3.Zero, Vector3.UnitY, 180, 5);
        yield return Orbit(Vector3.Zero, Vector3.UnitY, 180, 5);
        yield return Wait.Seconds(1);

        yield return Orbit(new(0, 0, 35), Vector3.UnitX, 30, 3).Eased(Ease.InOutBack);
        yield return Wait.Seconds(5);
    }
}
