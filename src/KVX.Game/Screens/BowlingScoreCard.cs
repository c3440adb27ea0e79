using KVX.Match;

namespace KVX.Screens;

/// <summary>The bowling scorecard, on which the next bowler is chosen.</summary>
// TODO(screens)
public sealed class BowlingScoreCard : Component
{
    public static BowlingScoreCard? instance => Scene.Current.Find<BowlingScoreCard>();

    public void Hide(bool hide) { }
    public void ResetBowlingCard() { }
    public void RestartGame() { }
    public void UpdateScoreCard() { }
    public void OverCompleted() { }
    public void ContinueSelected() { }
    public void InningsCompleted() { }
    public void Continue() => GameModel.instance?.Flow.ShowScoreCard();
    public void WagonWheelClicked() => GameModel.instance?.Shows.WagonWheelStarted();
    public void WagonWheelSkipped() => GameModel.instance?.Shows.WagonWheelCompleted();
    public void BowlingSimulationClicked() => GameModel.instance?.Shows.BallSimulationStarted();
    public void BallSimulationSkipped() => GameModel.instance?.Shows.BallSimulationCompleted();
}
