using KVX.Art.Measurements;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;

namespace KVX.Ground.Fielding.Outfield;

/// <summary>Cuts a ball off and picks it up, or follows it to the rope.</summary>
/// <param name="runners">The batsmen, and <paramref name="ending"/> the ball's ending: both are made after the fielders.</param>
public sealed class Chasing(IDeliveryState state, Ball ball, Fielders fielders, Boundary boundary, JokerUmpire joker,
    Func<Runners> runners, Func<BallEnding> ending, GroundSounds sounds)
{
    const string LowPickup = "lowCatch";
    const float AtHisPoint = 0.17f;

    /// <summary>A ball stopped this near the middle, with nobody running, is dead.</summary>
    const float NearThePitch = 20;

    // Frames of the low pick-up, and of the dive.
    const float InHand = 14, Upright = 23, DiveLands = 15;

    /// <summary>Someone has dived for this ball.</summary>
    public bool diveCommentary { get; private set; }

    Vector3 bat => fielders.pursuit.path.Origin;

    public static string ClipFor(float height) => height switch
    {
        < 0.33f => LowPickup,
        < 1.33f => "hipCatch",
        < 2 => "sideCatch",
        _ => "highCatch",
    };

    public static void Dive(Fielder fielder)
    {
        if (fielder.body["diveStraight"].IsPast(DiveLands)) fielder.Does(FielderAction.None);
        else fielder.body.StepTowards(fielder.fielderChasePoint, fielder.speed / 1.5f);
    }

    public void Reset() => diveCommentary = false;

    public void GoForChase(Fielder fielder)
    {
        if (boundary.ballOnboundaryLine || fielders.stopTheFielders) fielder.GiveUp(ball.Position, bat);
        else if (!fielder.TurnsRoundNear(bat)) RunForIt(fielder);
    }

    // Once another man is taking the ball this one stands: were he to go on and stoop for it too, two fielders would
    // pick up one ball, and easing off from his standing pose would slide him over the grass.
    public void WaitToPick(Fielder fielder)
    {
        if (fielders.stopTheFielders || !fielders.BallIsLoose) fielder.Does(FielderAction.None);
        else if (IsInRange(fielder)) GoDown(fielder);
    }

    public void AttemptPickup(Fielder fielder)
    {
        if (!fielders.BallIsLoose)
        {
            fielder.Watch(ball.Position);
        }
        else if (!MayPickUp(fielder))
        {
            if (fielder.DistanceTo(ball.Position) > 10) ChaseAgain(fielder);
        }
        else
        {
            fielders.BallPickedUp();
            if (ball.Position.Y < Catching.Reach) PickUp(fielder);
        }
    }

    public void RiseToThrow(Fielder fielder)
    {
        if (!fielder.body[LowPickup].IsPast(Upright)) return;
        fielders.staging.Feature(fielder);
        fielders.throwing.WindUp(fielder, fade: 0);
    }

    void RunForIt(Fielder fielder)
    {
        // A replay runs in finer steps, and must not let the man who made it by a whisker come too late.
        bool isSureToMakeIt = state.replayMode && MayPickUp(fielder);
        var point = fielder.fielderChasePoint;
        if (bat.FlatDistanceTo(ball.Position) > bat.FlatDistanceTo(point))
        {
            if (isSureToMakeIt && IsInRange(fielder)) GoDown(fielder);
            else fielder.body.RunTowards(ball.Position, fielder.speed);
        }
        else if (fielder.DistanceTo(point) <= AtHisPoint)
        {
            fielder.Watch(bat);
            fielder.Does(FielderAction.WaitToPick);
        }
        else if (!isSureToMakeIt && MustDive(fielder))
        {
            fielder.Does(FielderAction.DiveToField);
            diveCommentary = true;
            fielder.body.Play("diveStraight");
        }
        else if (isSureToMakeIt || fielder.DistanceTo(fielders.pursuit.ballCatchingSpot) > Catching.CatchersRoom)
        {
            fielder.body.RunTowards(point, fielder.speed);
        }
        else
        {
            fielder.Watch(ball.Position);
        }
    }

    bool MustDive(Fielder fielder)
    {
        float distance = fielder.DistanceTo(fielder.fielderChasePoint);
        float ballsTime = Vector3.Distance(ball.Position, fielder.fielderChasePoint) / ball.flight.horizontalSpeed;
        return distance is > 2 and < 5 && ballsTime < distance / fielder.speed && ball.Position.Y < 0.5f
            && fielder.Position.DistanceFromCentre() > Pitch.RopeRadius - 5;
    }

    bool IsInRange(Fielder fielder) => fielder.DistanceTo(ball.Position) < ball.TravelIn(2) + 2.5f;

    bool MayPickUp(Fielder fielder) => state.isLive || state.saved.fielding.savedPickedUpFielder == fielder;

    void GoDown(Fielder fielder)
    {
        string? repeated = MayPickUp(fielder) ? state.saved.fielding.pickingupAnimationToPlay : null;
        fielder.Does(FielderAction.PickupAttempt);
        fielder.body.Play(repeated ?? ClipFor(ball.Position.Y)).AtSpeed(4);
        fielder.body.Face(bat);
        if (MayPickUp(fielder)) fielders.StopTheFielders();
        if (PowerUpController.BadCallActive) joker.CallNoBall();
    }

    static void ChaseAgain(Fielder fielder)
    {
        fielder.Does(FielderAction.GoForChase);
        fielder.body.Play("run").AtSpeed(1);
    }

    void PickUp(Fielder fielder)
    {
        float fromCentre = fielder.Position.DistanceFromCentre();
        if (state.isLive) state.saved.fielding.savedPickupIsDead = fromCentre <= NearThePitch && !runners().takingRun;
        bool isDead = state.saved.fielding.savedPickupIsDead;
        string? clip = fielder.body.Animator.Current?.Name;
        bool low = clip == LowPickup;
        if (isDead) runners().StopRunning();
        // A low pick-up near the pitch is dead only once the ball is in his hands; called dead at the stoop, the ball
        // would roll on past him while the umpire waits.
        if (low && !fielder.body[LowPickup].IsPast(InHand)) return;

        (state.saved.fielding.savedPickedUpFielder, state.saved.fielding.pickingupAnimationToPlay) = (fielder, clip);
        ball.HandTo(fielder.body);
        if (fromCentre > 52 && fielder.body["run"].IsPlaying) sounds.Commentate(FieldingCommentary.GoodStop());

        if (!low)
        {
            fielders.throwing.WindUp(fielder, fade: 0.3f);
        }
        else if (isDead)
        {
            fielder.Does(FielderAction.None);
            fielder.body.Queue("idle");
            ending().Begin(ending().DeadBall());
        }
        else
        {
            fielder.Does(FielderAction.PickedUp);
        }
    }
}
