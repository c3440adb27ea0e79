using KVX.Match.Play;
using KVX.Match.Records;
using KVX.Match.Rules;
using KVX.Screens.Charts;

namespace KVX.Match.Flow;

/// <summary>Opens and closes the wagon wheel, the ball simulation and the runs-per-over chart.</summary>
public sealed class BreakShows(GameModel match)
{
    TubeShow? tubes;
    Charts? charts;
    WagonWheelDescription? legend;

    /// <summary>The wagon wheel or the ball simulation is open.</summary>
    public bool wagonBallUpdate => match.skipStatus is Skippable.WagonWheel or Skippable.BallSimulation;

    public void WagonWheelStarted()
    {
        Open(Skippable.WagonWheel, $"SCORING AREAS : {CONTROLLER.BattingTeam.teamName.ToUpperInvariant()}");
        legend = Scene.Spawn<WagonWheelDescription>();
        match.Ground.destroyCenturion();
    }

    public void WagonWheelCompleted() => Close(Skippable.WagonWheel);

    public void BallSimulationStarted()
    {
        Open(Skippable.BallSimulation, $"LAST OVER : {CONTROLLER.Bowler.PlayerName.ToUpperInvariant()}");
        match.Ground.destroyCenturion();
    }

    public void BallSimulationCompleted() => Close(Skippable.BallSimulation);

    /// <summary>Cuts the wagon wheel or the ball simulation short; the wagon wheel not before all its shots are drawn.</summary>
    public void TubesSkipped() => tubes?.Skip();

    public void BarChartSkipped() => Close(Skippable.BarChart);

    /// <summary>False when this break has no show.</summary>
    internal bool StartIfDue()
    {
        if (ShowRules.CanShowWagonWheel()) Start(new WagonWheelShow(match));
        else if (ShowRules.CanShowBallSimulation()) Start(new BallSimulationShow(match));
        else if (!match.Innings.inningsCompleted && ShowRules.CanShowInfoGraph()) generateBarChart();
        else return false;
        return true;
    }

    /// <summary>Brings back the screens that a show or the fireworks had put away.</summary>
    internal void SpaceTextValue()
    {
        match.skipStatus = Skippable.Nothing;
        match.Screens.Captions.ShowTitle("");
        match.Screens.HideMenuWhileWagonAndBallSimulation(false);
    }

    void Start(TubeShow show)
    {
        match.Screens.BowlingCard.Hide(true);
        tubes = Scene.Spawn(show);
    }

    void generateBarChart()
    {
        match.Ground.destroyCelebrationBatsman();
        match.Ground.hideAllCamera();
        // The chart's axes say what it shows, so it opens under no caption.
        Open(Skippable.BarChart, "");
        charts = Scene.Spawn<Charts>();
        charts.InitChart(OverLog.getOverData());
    }

    void Open(Skippable show, string title)
    {
        match.skipStatus = show;
        match.Screens.Captions.ShowTitle(title);
        match.Screens.HideMenuWhileWagonAndBallSimulation(true);
    }

    // A show that is skipped as it ends must not start two overs.
    void Close(Skippable show)
    {
        if (match.skipStatus != show) return;
        charts?.deleteChart();
        legend?.Destroy();
        (tubes, charts, legend) = (null, null, null);
        SpaceTextValue();
        match.Flow.AfterTheBreak();
    }
}
