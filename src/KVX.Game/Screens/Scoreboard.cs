namespace KVX.Screens;

/// <summary>The score strip.</summary>
// TODO(screens)
public sealed class Scoreboard : Component
{
    public static Scoreboard? instance => Scene.Current.Find<Scoreboard>();

    public void Hide(bool hide) { }
    public void HidePause(bool hide) { }
    public void HidePowerUps(bool hide) { }
    public void HideOppBg() { }
    public void BowlerToBatsman() { }
    public void UpdateStripText(string text) { }
    public void showFreeHitBg(bool canShow) { }

    public void HideStrip(bool hide) { }

    public void HideConfidence(bool hide) { }

    public void UpdateScoreCard() { }

    public void NewOver() { }

    public void ShowTargetScreen(bool show) { }

    public void TargetToWin() { }

    public void UpdatePointsCaps(int pointsEarned, int capsEarned) { }

    public void ShowChallengeOpponent() { }

    public void HideChallengeOpponent() { }

    public void ShowOppBg() { }
}
