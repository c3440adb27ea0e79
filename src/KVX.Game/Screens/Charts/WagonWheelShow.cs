using KVX.Match;

namespace KVX.Screens.Charts;

/// <summary>Every scoring shot of the innings, seen from all round the rope and then from above.</summary>
sealed class WagonWheelShow(GameModel match) : TubeShow(match)
{
    const float TubeRadius = 0.3f, LampIntensity = 0.35f;
    const int CrossSegments = 4;

    protected override bool SkipWaitsForTubes => true;

    protected override void ReportStarted() => Match.Shows.WagonWheelStarted();

    protected override void ReportCompleted() => Match.Shows.WagonWheelCompleted();

    protected override IEnumerable<Tube> Tubes() => WagonWheelShot.OfTheInnings()
        .Select(shot => new Tube(shot.Path(), TubeRadius, CrossSegments, WagonWheelShot.ColourOf(shot.Runs), shot.SecondsToReach));

    protected override IEnumerable<Wait> Fly()
    {
        // A light from straight above while the show lasts, which belongs to the show's object and goes with it. It lifts
        // the tubes, but not so far that they lose the colours of the legend.
        var light = Scene.Spawn(new DirectionalLight { Intensity = LampIntensity }, "Directional Light", Owner).Owner;
        (light.Position, light.EulerAngles) = (new(0, 50, 0), new(90, 0, 0));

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
