namespace KVX.Screens;

/// <summary>The batting scorecard.</summary>
// TODO(screens)
public sealed class BattingScoreCard : Component
{
    public static BattingScoreCard? instance => Scene.Current.Find<BattingScoreCard>();

    public void Hide(bool hide) { }
    public void ResetBattingCard() { }
    public void RestartGame() { }
    public void UpdateScoreCard() { }
    public void UpdateWicket(int batsman) { }
}
