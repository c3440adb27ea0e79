using KVX.Screens;
using KVX.Store;

namespace KVX.Match.Flow;

/// <summary>Pauses and resumes the match.</summary>
public sealed class MatchPause(GameModel match)
{
    // Real seconds, since game time stands still.
    const float BackKeyDelay = 0.1f, ReturnDelay = 0.5f;

    Routine? pendingResume;
    bool pauseAsked;

    /// <summary>The back key may resume. It may not while a page opened from the pause menu is up.</summary>
    public bool CanResumeGame { get; private set; }

    MatchScreens Screens => match.Screens;

    bool CanPauseNow => match is { CanPauseGame: true, Retry.rewardPopupShown: false }
        && CONTROLLER is { powerUpIntroIsPlaying: false, ReplayShowing: false };

    public void GamePaused(bool paused)
    {
        if (paused) Freeze();
        else Resume();
    }

    /// <summary>
    /// Pauses at the end of the tick, if it still may. The rest of this tick could end the ball, or start a replay or
    /// a power-up's show, and any of them would leave the match frozen with no way to resume.
    /// </summary>
    public void AskForPause() => pauseAsked = true;

    public void GamePauseMenuSelected() => CanResumeGame = false;

    /// <summary>The delay keeps the back key that closed a page from also closing the pause menu.</summary>
    public void AgainToGamePauseScreen() => match.After(Wait.RealSeconds(ReturnDelay), () => CanResumeGame = true);

    public void ShowQuitPopup() => QuitConfirm.OpenInMatch(match);

    internal void BackKeySelected()
    {
        if (match.CanPauseGame)
        {
            if (!match.Innings.inningsCompleted && !match.Retry.rewardPopupShown) AskForPause();
        }
        else if (match.isGamePaused && CanResumeGame && pendingResume is not { IsRunning: true })
            pendingResume = match.After(Wait.RealSeconds(BackKeyDelay), CheckForResume);
    }

    internal void PauseIfAsked()
    {
        if (pauseAsked && CanPauseNow) Freeze();
        pauseAsked = false;
    }

    internal void UpdatePauseButton()
    {
        if (!Platforms.HasKeyboard) Screens.Scoreboard.HidePause(!CanPauseNow);
    }

    void CheckForResume()
    {
        if (!CanResumeGame) return;
        Screens.PauseMenu.Hide(true);
        Resume();
    }

    void Freeze()
    {
        (match.isGamePaused, match.CanPauseGame, CanResumeGame) = (true, false, true);
        AdIntegrate.instance?.showTheBannerAd();
        Screens.Scoreboard.HidePowerUps(true);
        Screens.ClearTheView();
        Screens.Tutorial.HideMe();
        Screens.PauseMenu.Hide(false);
        match.Ground.GameIsPaused(true);
    }

    void Resume()
    {
        if (!CONTROLLER.CanShowAd) AdIntegrate.instance?.hideTheBannerAd();
        match.isGamePaused = false;
        match.Ground.GameIsPaused(false);
        if (match.gameQuit) return;
        match.CanPauseGame = true;
        Screens.ShowStripAndMap();
        if (match.action is MatchAction.Bowling or MatchAction.Shot) Screens.BowlingControls.Hide(false);
        if (match.action is MatchAction.Shot or MatchAction.Running) Screens.BattingControls.Hide(false);
        if (match.action is MatchAction.Bowling or MatchAction.Running)
            Screens.Scoreboard.HidePowerUps(match.action == MatchAction.Running);
        Screens.Tutorial.ShowMe();
    }
}
