using KVX.Ground;

namespace KVX.Match;

/// <summary>Runs the match ball by ball.</summary>
// TODO(match)
public sealed class GameModel : Component
{
    public static GameModel? instance => Scene.Current.Find<GameModel>();

    public bool CanPauseGame { get; set; }
    public bool isShowingManualField { get; set; }
    public int currentBall { get; set; }
    public int currentPartnership { get; set; }
    public int runsScoredInOver { get; set; }
    public void UpdateCurrentBall(BallReport report) { }
    public void setAction() { }
    public void afterCutScene() { }
    public void HideUIMenu(bool hide) { }
    public void ShowBowlingInterface(bool show) { }
    public void speedLocked() { }
    public void SendBowlingDatasToGame() { }
    public void enableBlocker() { }
    public void EnableMovement(bool enable) { }
    public void EnableShot(bool enable) { }
    public void EnableShotSelection(bool enable) { }
    public void GetShotSelected() { }
    public void EnableRun(bool enable) { }
    public void EnableCancelRun(bool enable) { }
    public void InitRun(bool run) { }
    public void CancelRun() { }
    public bool canShowTutorial() => false;
    public void ShowTutorial(int hint) { }
    public void InitAnimation(int type) { }
    public void GameIsOnReplay() { }
    public void ReplayIsNotShown() { }
    public void ReplayCompleted() { }
    public void setReplayCompletedVariable() { }
    public void ShowRewardedPopup() { }
    public void PlayGameSound(string sound) { }
    public void PlayCommentarySound(string clip) { }
    public void PlayPowerUpSound(string sound) { }
    public void StopPowerUpSounds() { }
}
