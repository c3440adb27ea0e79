
namespace KVX.Field;

/// <summary>Everything the match hears from the field, and the little that the field asks of it, one concern to an
/// interface. The ground is given one at its making and never looks for the match; a part of the ground that needs
/// one concern takes only that one.</summary>
public interface IFieldEvents : IDeliveryEvents, IBattingButtons, IBannersAndReviews, IScenesBetweenBalls, IMatchQuestions;

/// <summary>A delivery, from the call to the report.</summary>
public interface IDeliveryEvents
{
    /// <summary>The cut scene before a ball begins.</summary>
    void CutSceneStarting();

    void CutSceneEnded();

    /// <summary>The camera has reached the bowler (true), or the ball has left his hand (false).</summary>
    void BowlingControlsWanted(bool shown);

    /// <summary>The bowler has begun his run-up; a live ball that is not a replay takes the banner ad down.</summary>
    void RunUpStarted(bool live);

    /// <summary>The ball has met bat, pads or stumps, so a banner ad may show again.</summary>
    void BallMet();

    /// <summary>How the delivery ended, and what the match keeps of it besides. Each live ball is reported once.</summary>
    void BallReported(BallReport report, BallFigures figures);

    /// <summary>The bowler runs in on this side, which the saved match keeps.</summary>
    void BowlerSideSet(Side side);

    /// <summary>The keeper took a ball that had beaten the bat, so the over is not praised as a tidy one.</summary>
    void BatsmanBeaten();

    /// <summary>A six carried this far before it first came down, in metres.</summary>
    void SixCarried(int metres);
}

/// <summary>The player's batting buttons and swipes.</summary>
public interface IBattingButtons
{
    void EnableMovement(bool enable);
    void EnableShotSelection(bool enable);
    void EnableShot(bool enable);

    /// <summary>The ball is near enough for the swipe, if any, to choose the shot.</summary>
    void ReadShotGesture();

    void ShowRunButtons(bool run, bool cancel);
    void ReachedCrease();
}

/// <summary>Banners, replays and reviews.</summary>
public interface IBannersAndReviews
{
    void ShowBanner(Banner banner);

    /// <summary>The banner on show ends its ball when its replay ends.</summary>
    void BannerEndsTheBall();

    Banner? BannerShowing { get; }

    /// <summary>Replays the ball if the player wants replays; either way the ground's replay ends the ball.</summary>
    void ReplayTheBall();

    void ReplayEnded();
    void StumpingReviewed();
    void RunOutReviewed();
    void ReviewDecided();

    /// <summary>The bowler overstepped and may be let off if the player is online, a video is ready and he watches it.</summary>
    void OfferRewardedRetry();

    /// <summary>The umpire is about to signal, and has the picture to himself.</summary>
    void ClearTheView();

    /// <summary>A rewarded offer or a skippable show holds the screen.</summary>
    bool HoldsTheScreen { get; }

    /// <summary>The joker umpire makes the calls (true), until his no-ball is reported or his power-up ends (false).</summary>
    void JokerCalls(bool calling);
}

/// <summary>The scenes between balls.</summary>
public interface IScenesBetweenBalls
{
    void IntroCompleted();
    void ShowGroundPreview();
    void BatsmanExitStopped();
    void BatsmanEntryStopped();

    /// <summary>An opener is presented as the match begins: he is in, and not out.</summary>
    void OpenerPresented(int batsman);
    void HideMatchPages(bool hide);

    /// <summary>The player may pause again, and sees the pause button.</summary>
    void AllowPause();

    bool CanShowTutorial { get; }
    void ShowTutorial(Hint hint);

    /// <summary>A power-up's show or the count back in after a pause holds play (true), or lets it go (false).</summary>
    void HoldPlay(bool held);

    /// <summary>A ball of the power-ups' mode is being set, so the match's power-ups are on.</summary>
    void PowerUpsAreOn();
}

/// <summary>What the field asks of the match.</summary>
public interface IMatchQuestions
{
    /// <summary>Whether the match stands at this step; a popup may hold it in another.</summary>
    bool IsIn(MatchAction step);

    bool IsPaused { get; }
    bool IsEditingField { get; }

    /// <summary>The match is showing a replay or a review of the ball, or is ending one that it did not show.</summary>
    bool IsShowingAReplay { get; }

    /// <summary>The match is being left, so no sound starts.</summary>
    bool IsBeingLeft { get; }

    /// <summary>Whether a no-ball of these runs, with these wickets down counting its own, earns a free hit.</summary>
    bool GrantsFreeHit(int runs, int wickets);

    /// <summary>The innings as the scorer keeps it, to be read and never written.</summary>
    IInningsSoFar Innings { get; }
}
