using KVX.Art.Logos;
using KVX.Ground.Cameras;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Presentation;
using KVX.Ground.Replays;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>Reviews stumpings and close run-outs. The verdict is fixed on the live ball; the replay only shows it.</summary>
public sealed class ThirdUmpire(IDeliveryState state, GroundSounds sounds, Func<Replay> replay, Func<MatchCameras> cameras,
    Func<GroundPresentation> presentation, Func<BallEnding> ending, IBannersAndReviews banners)
{
    const int VeryTightLine = 4;

    static readonly string[] ReferralLines =
    [
        "ThirdUmpire/1 Oh is he out", "ThirdUmpire/2 Oh he could be out",
        "ThirdUmpire/3 The umpire has asked for the third umpire",
    ];

    BallReport? verdict;
    WicketKeeper? stumper;
    int selectedThirdUmpireCommentaryId;
    bool isOnTheBigScreen;

    /// <summary>From the start of his replay until the ball is reported.</summary>
    public bool IsReviewing => verdict is not null;

    public bool IsVeryTight => selectedThirdUmpireCommentaryId == VeryTightLine;

    /// <summary>A stumping was referred to him on this ball.</summary>
    public bool stumpingAttempted { get; private set; }

    /// <summary>A run-out was referred to him on this ball.</summary>
    public bool runoutThirdUmpireAppeal { get; private set; }

    /// <summary>He was called to this ball, so its replay has been shown already. It stays so until the next ball.</summary>
    public bool WasCalled => stumpingAttempted || runoutThirdUmpireAppeal;

    /// <summary>A run-out's verdict is pending, or on the big screen.</summary>
    public bool IsDecidingRunOut => isOnTheBigScreen && runoutThirdUmpireAppeal;

    bool IsOut => verdict is { isWicket: true };

    public void ForgetLastBall() => (verdict, stumper, isOnTheBigScreen) = (null, null, false);

    /// <summary>The big screen has been cleared for the next ball, which nobody has referred yet.</summary>
    public void ForgetReferrals() => stumpingAttempted = runoutThirdUmpireAppeal = false;

    /// <param name="keeper">Who broke the wicket; his state follows the review.</param>
    public IEnumerable<Wait> ReviewStumping(BallReport decision, WicketKeeper keeper)
    {
        PlayTightRunoutCallCommentary(veryTight: false);
        yield return Hold(4);
        keeper.Does(KeeperStatus.LoopEnd);
        (verdict, stumper, stumpingAttempted) = (decision, keeper, true);
        cameras().replayCamera.Owner.Position = new(-7, 1.2f, 8.8f);
        banners.StumpingReviewed();
        replay().ShowReplay();
    }

    public IEnumerable<Wait> ReviewRunOut(BallReport decision, bool veryTight)
    {
        runoutThirdUmpireAppeal = true;
        PlayTightRunoutCallCommentary(veryTight);
        yield return Hold(4);
        verdict = decision;
        banners.RunOutReviewed();
        replay().ShowReplay();
    }

    public void SkipStumpingReplay() => SkipToTheDecision();

    public void SkipThirdUmpireRunoutReplay() => SkipToTheDecision();

    /// <summary>Turns to the big screen, which gives the verdict after a moment's suspense.</summary>
    public void Decide()
    {
        if (isOnTheBigScreen || verdict is not { } report) return;
        isOnTheBigScreen = true;
        if (IsVeryTight && state.replayMode)
            sounds.CommentateOnReview("ThirdUmpire/4 The third umpire has has been called");
        ending().ContinueWith(Announce(report));
    }

    public void PlayTightRunoutCallResultCommentary() =>
        sounds.CommentateOnReview($"ThirdUmpire/{selectedThirdUmpireCommentaryId} {(IsOut ? "Out" : "Notout")}");

    void PlayTightRunoutCallCommentary(bool veryTight)
    {
        selectedThirdUmpireCommentaryId = veryTight ? VeryTightLine : CosmeticDice.Inclusive(1, ReferralLines.Length);
        if (!veryTight) sounds.Commentate(ReferralLines[selectedThirdUmpireCommentaryId - 1]);
    }

    void SkipToTheDecision()
    {
        if (!IsReviewing || isOnTheBigScreen) return;
        replay().SkipReplay();
        Decide();
    }

    IEnumerable<Wait> Announce(BallReport report)
    {
        bool stumping = stumpingAttempted;
        var keeper = stumper;
        keeper?.Does(KeeperStatus.WaitFor3rdUmpireResult);
        var screen = presentation().stadium.DigitalScreen;
        Time.Scale = 1;
        banners.ReviewDecided();
        FlyToTheBigScreen();
        (screen.Picture, screen.Object.LocalScale) = (DisplayContent.Find("DecisionPending"), Vector3.One);
        yield return Hold(stumping ? 3 : IsVeryTight ? 4 : 2);

        presentation().bigScreen.Flash(DisplayContent.Find(IsOut ? "Out" : "Notout"));
        if (IsVeryTight) PlayTightRunoutCallResultCommentary();
        sounds.Play(IsOut ? "Cheer" : "Beaten");
        keeper?.Does(KeeperStatus.Show3rdUmpireResult);
        yield return Hold(stumping ? 2 : 1);

        ForgetLastBall();
        state.outcome.RunsStand(report.runsScored);
        replay().HideReplay();
        ending().Send(report);
    }

    void FlyToTheBigScreen()
    {
        var (from, to, yaw) = CONTROLLER.gameMode == "VOD"
            ? (new Vector3(-20, 10, 10), new Vector3(-59, 25, 39), 307)
            : (new Vector3(34, 15, -34), new Vector3(43, 18.5f, -41), 130);
        var camera = cameras().introCamera;
        presentation().ActivateStadiumAndSkybox(true);
        cameras().replayCamera.Enabled = false;
        cameras().TurnOn(camera);
        camera.Owner.StopTweens();
        (camera.Owner.Position, camera.Owner.EulerAngles) = (from, new(0, yaw, 0));
        camera.Owner.MoveTo(to, 0.5f);
    }
}
