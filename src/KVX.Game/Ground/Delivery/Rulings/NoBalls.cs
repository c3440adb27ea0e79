using KVX.Art.Rig;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Store;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>The front-foot no-ball, the free hit that it earns, and the offer to take it back.</summary>
/// <param name="fielder10">The fielder at the bowler's end, who steps through with him; like <paramref name="umpires"/> and
/// <paramref name="cameras"/>, he is made after the no-balls.</param>
public sealed class NoBalls(IDeliveryState state, Ball ball, Bowler bowler, Func<Fielder10> fielder10, Func<Umpires> umpires,
    Func<MatchCameras> cameras, GroundSounds sounds, IGroundSteps steps, IBannersAndReviews banners, IMatchQuestions questions)
{
    /// <summary>The user's bowler oversteps from this speed on.</summary>
    public const int OverstepSpeed = 9;

    // The frames of the run-up clips at which the front foot goes over the crease, and lands.
    static readonly (int Strides, int Lands) FastFrontFoot = (78, 84), SpinFrontFoot = (156, 166);

    /// <summary>How long after a free hit ends its ball still counts as one.</summary>
    const float FreeHitSettleSeconds = 3;

    readonly List<Routine> consequences = [];
    float bowlerHeelPosForNoBall;
    bool isNoBallSet, isSlowMotionSetForNoBall;

    /// <summary>This delivery is a front-foot no-ball. It stays set through the replay.</summary>
    public bool overStepBall => state.freeHits.overStep;

    /// <summary>The no-ball was taken back for a watched video, until the ball is bowled again.</summary>
    public bool takenBack { get; private set; }

    /// <summary>How long the umpire holds his signal.</summary>
    public float noBallActionWaitTime { get; private set; }

    /// <param name="runs">The ball's runs, with the one for the no-ball.</param>
    /// <param name="wickets">Wickets down, counting this ball's; 0 when nobody is out.</param>
    public bool GrantsFreeHit(int runs, int wickets = 0) => questions.GrantsFreeHit(runs, wickets);

    /// <summary>The saved mark stays until the scorer clears it, since a wide would leave the free hit owed.</summary>
    public void ResumeSavedFreeHit() => state.freeHits.Resume(CONTROLLER.matchType == "oneday", CONTROLLER.GameStartsFromSave);

    public void Reset()
    {
        isNoBallSet = isSlowMotionSetForNoBall = false;
        noBallActionWaitTime = 0;
        if (state.replayMode) return;

        state.freeHits.FairBall();
        consequences.Clear();
        state.freeHits.StartBall(PowerUpController.BadCallActive);
    }

    /// <summary>Makes the delivery that is about to start a no-ball, with his front foot this far over.</summary>
    public void Overstep(float heel)
    {
        if (!state.isLive) return;
        state.freeHits.Overstepped();
        bowlerHeelPosForNoBall = heel;
    }

    public void checkForLineNoBall()
    {
        var (strides, lands) = bowler.currentBowlerType == BowlerKind.Fast ? FastFrontFoot : SpinFrontFoot;
        float frame = bowler.runUp.Time * Motions.FramesPerSecond;
        if (!isNoBallSet && frame >= strides)
        {
            isNoBallSet = true;
            if (overStepBall) setLineNoBall();
        }
        else if (!isSlowMotionSetForNoBall && frame >= lands)
        {
            isSlowMotionSetForNoBall = true;
            if (overStepBall && state.replayMode) Time.Scale = 0.05f;
        }
    }

    /// <summary>A ball with a power-up is neither a no-ball nor a free hit.</summary>
    public void convertToValidBall()
    {
        if (PowerUpController.AnyActive) state.freeHits.Cancel();
    }

    /// <summary>Cuts to the umpire, clears the screen around him and starts the wait for his signal.</summary>
    public void showMainUmpireForNoBallAction()
    {
        umpires().mainUmpire.Owner.LocalScale = Vector3.One;
        state.BeginStay();
        cameras().FaceMainUmpire();
        banners.ClearTheView();
    }

    /// <summary>The umpire signals a free hit if there is to be one, and otherwise the no-ball alone.</summary>
    /// <inheritdoc cref="GrantsFreeHit" path="/param"/>
    public void SignalNoBall(int runs, int wickets = 0, float offerDelay = 3)
    {
        bool granted = GrantsFreeHit(runs, wickets);
        noBallActionWaitTime = granted ? 4 : 2;
        umpires().mainUmpire.Play(granted ? "FreeHit" : "noBall");
        if (!granted) return;
        GrantFreeHit();
        OfferUndo(offerDelay);
    }

    public void GrantFreeHit()
    {
        state.freeHits.Grant();
        UnlessUndone(1, () => sounds.CommentateOnReview("NoBall/freehit"));
    }

    public void OfferUndo(float delay) => UnlessUndone(delay, banners.OfferRewardedRetry);

    public void EndFreeHit()
    {
        state.freeHits.End();
        SettleLater();
    }

    /// <summary>Drops a free hit that is owed.</summary>
    public void resetNoBallVairables() => state.freeHits.Drop();

    /// <summary>Does something later that must not happen if the no-ball is taken back in the meantime.</summary>
    public void UnlessUndone(float delay, Action action) => consequences.Add(steps.After(delay, action));

    /// <summary>A ball is on its way: a new one, or the one taken back bowled again.</summary>
    public void Bowled() => takenBack = false;

    /// <summary>The reward for the video: the ball never happened, and is bowled again.</summary>
    public void UndoNoBall()
    {
        takenBack = true;
        foreach (var routine in consequences) routine.Stop();
        resetNoBallVairables();
        EndFreeHit();
        steps.ForgetLastBall();
        steps.ResetAll();
        Time.Scale = 1;
    }

    void SettleLater() =>
        steps.After(FreeHitSettleSeconds, () => state.freeHits.Settle(questions.IsShowingAReplay, PowerUpController.AnyActive));

    void setLineNoBall()
    {
        var stride = bowlerHeelPosForNoBall * Vector3.UnitZ;
        bowler.body.Position += stride;
        ball.MoveTo(ball.Position + stride);
        fielder10().body.Position += stride;
    }
}
