/*
 * Tests the shows that follow an over: the wagon wheel, the ball simulation and the runs chart.
 * Showing dictates six scoring balls and steps until the wanted show is on. Each test then skips
 * it or lets it run out, and checks that play goes on with no cameras, lights or chart parts left
 * over.
 */
using KVX.Harness;
using KVX.Match;
using KVX.Match.Play;
using KVX.Screens.Charts;

namespace KVX.Game.Tests.Screens;

public class BreakShowTests
{
    // Six scoring shots, drawn a tick apart.
    const int TicksToDrawTheShots = 8;

    [Theory]
    [InlineData(Skippable.WagonWheel)]
    [InlineData(Skippable.BallSimulation)]
    [InlineData(Skippable.BarChart)]
    public void A_show_skipped_at_any_moment_starts_exactly_one_over_and_leaves_nothing_behind(Skippable show)
    {
        // Every tick while the tubes are made, then the middle of the flights and the ticks around their ends.
        int[] moments = [0, 1, 2, 3, 5, 7, 180, 700, 1325, 1326, 1327, 1445, 1446, 1447, 1448, 1449];
        foreach (int ticks in show == Skippable.BarChart ? [0, 1, 90, 400] : moments)
        {
            using var match = Showing(show);
            var (game, model) = (match.Game, match.Model);

            game.Step(ticks);
            // The second call stands for an impatient double press, which must not start a second
            // over.
            model.Replays.SkipReplay();
            model.Replays.SkipReplay();
            // A wagon wheel may ignore a skip only while its shots are being drawn. In that case
            // it is skipped again once they are complete.
            if (game.Step(1).Match.skipStatus == Skippable.WagonWheel)
            {
                Assert.True(ticks < TicksToDrawTheShots, $"a skip after {ticks} ticks was ignored");
                game.Step(TicksToDrawTheShots);
                model.Replays.SkipReplay();
            }
            // Taken after the skip and compared four seconds later, so a flight that still moved
            // the camera would be noticed.
            var cameraAtTheSkip = model.Ground.cameras.introCamera.Owner.Position;
            game.StepSeconds(4);

            Assert.Equal((MatchAction.BattingCard, Skippable.Nothing), (model.action, model.skipStatus));
            // Each over started leaves one bar in the data, so a second bar would mean that the
            // skip had counted twice.
            Assert.Equal(1, CONTROLLER.overData.Count(letter => letter == '|'));
            Assert.Equal(cameraAtTheSkip, model.Ground.cameras.introCamera.Owner.Position);
            Assert.Same(model.Ground.cameras.mainCamera, Camera.Showing);
            Assert.DoesNotContain(Scene.Current.All<Component>(), part => part.GetType().Namespace == typeof(Charts).Namespace);
            Assert.Empty(Scene.Current.All<DirectionalLight>());
        }
    }

    [Fact]
    public void A_wagon_wheel_ignores_a_skip_until_all_its_shots_are_drawn_but_the_ball_simulation_does_not()
    {
        using (var match = Showing(Skippable.WagonWheel))
        {
            match.Model.Replays.SkipReplay();
            Assert.Equal(Skippable.WagonWheel, match.Game.Step(1).Match.skipStatus);

            match.Game.Step(TicksToDrawTheShots).Match.Replays.SkipReplay();
            Assert.Equal((Skippable.Nothing, 40f),
                (match.Game.Step(1).Match.skipStatus, match.Model.Ground.cameras.introCamera.FieldOfView));
        }

        using (var match = Showing(Skippable.BallSimulation))
        {
            match.Model.Replays.SkipReplay();
            Assert.Equal(Skippable.Nothing, match.Game.Step(1).Match.skipStatus);
        }
    }

    [Theory]
    [InlineData(Skippable.WagonWheel, "SCORING AREAS : INDIA", 22)]
    [InlineData(Skippable.BallSimulation, "LAST OVER : ", 24)]
    public void A_flight_that_is_watched_ends_by_itself(Skippable show, string title, float seconds)
    {
        using var match = Showing(show);

        // Together with the step below this brackets the end: a show given as 22 seconds must
        // still run at 21.5 and be over at 22.5.
        match.Game.StepSeconds(seconds - 0.5f);
        Assert.True(match.Game.Sees(title));
        Assert.Empty(match.Game.LayoutFaults);
        // Only the wagon wheel brings a light that points straight down; with no light at all the
        // pattern is simply false.
        bool litFromAbove = Scene.Current.Find("Directional Light")?.Get<DirectionalLight>() is { Owner.Forward.Y: < -0.99f };
        Assert.Equal(show == Skippable.WagonWheel, litFromAbove);

        match.Game.StepSeconds(1);
        Assert.Equal(MatchAction.BattingCard, match.Model.action);
        Assert.Empty(Scene.Current.All<DirectionalLight>());
    }

    [Fact]
    public void The_runs_chart_has_no_caption_over_it_but_can_be_skipped()
    {
        using var match = Showing(Skippable.BarChart);

        Assert.False(match.Game.Sees("RUNS PER OVER"));
        Assert.True(match.Game.CanClick("Skip"));
    }

    [Fact]
    public void A_wagon_wheel_that_ends_the_first_innings_leads_on_to_the_chase()
    {
        // The over yields 1, 1, 2, 0, 0 and 1, five runs in all, so the chase needs 6.
        using var match = new TestMatch(overs: 1).Dictate(1, 1, 2, 0, 0, 1);
        match.Game.StepUntil(() => match.Model.skipStatus == Skippable.WagonWheel).Click("Skip");

        match.ToNextBall();

        Assert.Equal((1, 6), (CONTROLLER.currentInnings, CONTROLLER.TargetToChase));
    }

    static TestMatch Showing(Skippable show)
    {
        // Each show needs its own match: the runs chart five overs, and the ball simulation the
        // user's side in the field.
        var match = new TestMatch(overs: show == Skippable.BarChart ? 5 : 2, userBatsFirst: show != Skippable.BallSimulation,
            setUp: () => (CONTROLLER.BallSimulationToggle, CONTROLLER.barChartDisplayOver) = (1, [1, 0, 0]));
        match.Dictate(1, 2, 1, 3, 1, 1).Game.StepUntil(() => match.Model.skipStatus == show);
        return match;
    }
}
