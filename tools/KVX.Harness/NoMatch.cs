using KVX.Ground;
using KVX.Match;
using KVX.Match.Play;
using KVX.Match.Rules;

namespace KVX.Harness;

/// <summary>What the nets tell of their balls goes nowhere: no pages, no replays, no banners, and every ball ends at once.</summary>
sealed class NoMatch(Func<GroundController> ground) : IFieldEvents
{
    public void CutSceneStarting() { }
    public void CutSceneEnded() { }
    public void BowlingControlsWanted(bool shown) { }
    public void RunUpStarted(bool live) { }
    public void BallMet() => BallsMet++;
    public void BallReported(BallReport report, BallFigures figures) { }
    public void BowlerSideSet(Side side) { }
    public void BatsmanBeaten() { }
    public void SixCarried(int metres) { }
    public void EnableMovement(bool enable) { }
    public void EnableShotSelection(bool enable) { }
    public void EnableShot(bool enable) { }
    public void ReadShotGesture() { }
    public void ShowRunButtons(bool run, bool cancel) { }
    public void ReachedCrease() { }
    public void ShowBanner(Banner banner) { }
    public void BannerEndsTheBall() { }
    public Banner? BannerShowing => null;
    public void ReplayTheBall() => ground().replay.SkipReplay();
    public void ReplayEnded() { }
    public void StumpingReviewed() { }
    public void RunOutReviewed() { }
    public void ReviewDecided() { }
    public void OfferRewardedRetry() { }
    public void ClearTheView() { }
    public bool HoldsTheScreen => false;
    public void JokerCalls(bool calling) => JokerCalling = calling;

    /// <summary>How often the ground has said that something decided a ball, as the banner would come back.</summary>
    public int BallsMet { get; private set; }

    /// <summary>What the ground last told of the joker umpire's call.</summary>
    public bool JokerCalling { get; private set; }
    public void IntroCompleted() { }
    public void ShowGroundPreview() { }
    public void BatsmanExitStopped() { }
    public void BatsmanEntryStopped() { }
    public void OpenerPresented(int batsman) { }
    public bool IsIn(MatchAction step) => true;
    public void HideMatchPages(bool hide) { }
    public void AllowPause() { }
    public bool IsPaused => false;
    public bool IsEditingField => false;
    public bool IsShowingAReplay => CONTROLLER.ReplayShowing;
    public bool IsBeingLeft => false;
    public bool CanShowTutorial => false;
    public void ShowTutorial(Hint hint) { }

    // The ground holds its own run-up and keys while a power-up's show plays, by the launch's flag.
    public void HoldPlay(bool held) => CONTROLLER.powerUpIntroIsPlaying = held;
    public void PowerUpsAreOn() { }
    public bool GrantsFreeHit(int runs, int wickets) => InningsRules.GrantsFreeHit(runs, wickets);

    public IInningsSoFar Innings { get; } = new InningsState();
}
