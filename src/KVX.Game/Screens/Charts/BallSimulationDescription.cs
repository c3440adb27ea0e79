namespace KVX.Screens.Charts;

/// <summary>The ball simulation's legend, with what came of each ball.</summary>
sealed class BallSimulationDescription(IReadOnlyList<SimulatedBall> balls) : Legend
{
    protected override string Subject => "Ball by ball";

    protected override IEnumerable<Widget> Rows() => balls.Select(ball =>
        KeyRow(Swatch(ball.Colour), $"Ball {ball.Number}", CONTROLLER.BattingTeam.ballUpdate[ball.Number - 1]));
}
