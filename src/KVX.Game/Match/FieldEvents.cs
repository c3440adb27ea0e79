/*
 * Passes what happens on the ground to the part of the match that handles it, or writes it to the
 * static CONTROLLER, and answers the ground's questions from the same places. It keeps no state of
 * its own, so each answer is read at the moment of asking. Some calls belong together:
 * RunUpStarted holds back the adverts until BallMet allows them again, and ReplayTheBall begins
 * what ReplayEnded closes.
 */
using KVX.Match.Play;
using KVX.Match.Rules;
using KVX.Store;

namespace KVX.Match;

/// <summary>The match's answers to its ground: each thing that happens on the field goes to the part of the match that
/// it concerns.</summary>
sealed class FieldEvents(GameModel match) : IFieldEvents
{
    public void CutSceneStarting() => match.Bowling.setAction();

    public void CutSceneEnded() => match.Bowling.afterCutScene();

    public void BowlingControlsWanted(bool shown) => match.Bowling.ShowBowlingInterface(shown);

    public void RunUpStarted(bool live)
    {
        // Adverts are held back for every run-up, but the banner is taken down only for a live
        // one.
        CONTROLLER.CanShowAd = false;
        if (live) AdIntegrate.instance?.hideTheBannerAd();
    }

    public void BallMet()
    {
        CONTROLLER.CanShowAd = true;
        AdIntegrate.instance?.showTheBannerAd();
    }

    public void BallReported(BallReport report, BallFigures figures) => match.UpdateCurrentBall(report, figures);

    public void BowlerSideSet(Side side) => CONTROLLER.BowlerSide = side.Text();

    /// <summary>
    /// Only raises the flag; nothing here lowers it again.
    /// </summary>
    public void BatsmanBeaten() => CONTROLLER.commentaryFlagBeatenTheBatsman = true;

    public void SixCarried(int metres) => CONTROLLER.SixDistance = metres;

    public void EnableMovement(bool enable) => match.Batting.EnableMovement(enable);

    public void EnableShotSelection(bool enable) => match.Batting.EnableShotSelection(enable);

    public void EnableShot(bool enable) => match.Batting.EnableShot(enable);

    public void ReadShotGesture() => match.Batting.GetShotSelected();

    /// <summary>
    /// The two buttons are set independently, so both can be shown or both hidden.
    /// </summary>
    public void ShowRunButtons(bool run, bool cancel)
    {
        match.Batting.EnableRun(run);
        match.Batting.EnableCancelRun(cancel);
    }

    public void ReachedCrease() => match.Batting.ReachedCrease();

    public void ShowBanner(Banner banner) => match.Replays.InitAnimation(banner);

    public void BannerEndsTheBall() => match.Replays.setReplayCompletedVariable();

    public Banner? BannerShowing => match.Replays.stateVar;

    /// <summary>
    /// Replay.ShowThenReport has stored the ball's report before it calls this, so the ball is
    /// still reported if its replay is not shown and ends at once.
    /// </summary>
    public void ReplayTheBall()
    {
        match.Replays.Reset();
        match.Replays.ReplayIfWanted();
    }

    /// <summary>
    /// HideReplay calls this before it sends the report it holds, and after a skipped replay as
    /// well.
    /// </summary>
    public void ReplayEnded() => match.Replays.ReplayCompleted();

    public void StumpingReviewed() => match.Replays.GameIsOnStumpingReplay();

    public void RunOutReviewed() => match.Replays.GameIsOnThirdUmpireRunoutReplay();

    public void ReviewDecided() => match.Replays.GameIsNotOnStumpingReplay();

    public void OfferRewardedRetry()
    {
        // Comparing with true makes a missing AdIntegrate count as no video loaded, so nothing is
        // offered then.
        if (!NetworkManager.Instance.IsNetworkConnected || AdIntegrate.instance?.hasRewardedVideoAdLoaded() != true) return;
        CONTROLLER.RewardedType = RewardedTypes.NoBall;
        // The popup opens only when the user bowls, though the reward type is set for either side.
        if (CONTROLLER.UserBowls) match.Retry.ShowRewardedPopup();
    }

    public void ClearTheView() => match.Screens.ClearTheView();

    /// <summary>
    /// The skip status covers the shows and the fireworks: BreakShows sets it for the wagon wheel,
    /// for example, and clears it in SpaceTextValue.
    /// </summary>
    public bool HoldsTheScreen => match.Retry.rewardedShown || match.skipStatus != Skippable.Nothing;

    public void JokerCalls(bool calling) => CONTROLLER.isJokerCall = calling;

    public void IntroCompleted() => match.Flow.introCompleted();

    public void ShowGroundPreview() => match.Flow.ShowGroundPreview();

    public void BatsmanExitStopped() => match.Walks.batsmanExitStopped();

    public void BatsmanEntryStopped() => match.Walks.batsmanEntryStopped();

    /// <summary>
    /// The number is an index into the batting team's PlayerList, so it must be in range.
    /// </summary>
    public void OpenerPresented(int batsman) => CONTROLLER.BattingTeam.PlayerList[batsman].BatsmanList.Status = Wickets.NotOut;

    public bool IsIn(MatchAction step) => match.action == step;

    public void HideMatchPages(bool hide) => match.HideUIMenu(hide);

    /// <summary>
    /// Gives back the pause that BatsmanWalks.WalkOff and InningsEnding.LeaveTheField take away.
    /// The flag and the button are set together, so that the button shows only when it may be used.
    /// </summary>
    public void AllowPause()
    {
        match.CanPauseGame = true;
        match.Screens.Scoreboard.HidePause(false);
    }

    public bool IsPaused => match.isGamePaused;

    public bool IsEditingField => match.isShowingManualField;

    public bool IsShowingAReplay => CONTROLLER.ReplayShowing;

    public bool IsBeingLeft => match.gameQuit;

    public bool CanShowTutorial => match.Hints.canShowTutorial();

    public void ShowTutorial(Hint hint) => match.Hints.ShowTutorial(hint);

    public void HoldPlay(bool held) => CONTROLLER.powerUpIntroIsPlaying = held;

    // The key out of the store leads back to a match whose power-ups are on.
    public void PowerUpsAreOn() => CONTROLLER.firstTimeInTheGame = -1;

    public bool GrantsFreeHit(int runs, int wickets) => InningsRules.GrantsFreeHit(runs, wickets);

    public IInningsSoFar Innings => match.Innings;
}
