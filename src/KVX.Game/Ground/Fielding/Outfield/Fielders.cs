using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.PowerUps;
using KVX.Ground.Replays;
using KVX.Ground.Presentation;

namespace KVX.Ground.Fielding.Outfield;

/// <summary>The nine fielders: where they stand, and whose turn it is to deal with the ball.</summary>
public sealed class Fielders
{
    public const int noOfFielders = 9;
    /// <summary>Metres a walking-off fielder moves in one tick.</summary>
    const float WalkOffStep = 0.02f;

    const float InnerRing = 45;

    readonly IDeliveryState state;
    readonly Ball ball;
    readonly Striker striker;
    readonly Bowler bowler;
    readonly Boundary boundary;
    readonly NoBalls noBalls;
    readonly Func<Fielder10> fielder10;
    readonly Func<WicketKeeper> keeper;
    readonly Func<IPlayerProfiles?> profiles;
    readonly Fielder[] all = [.. Enumerable.Range(1, noOfFielders).Select(number => new Fielder(number))];
    readonly Slips slips = new();
    readonly Catching catching;
    readonly Chasing chasing;

    /// <param name="fielder10">The bowler, once he fields; he and the keeper are made after the fielders, and so are
    /// the runners, the umpires, the ball's ending, the replay, the power-ups, the labels and the shadows.</param>
    public Fielders(IDeliveryState state, Ball ball, Striker striker, Bowler bowler, HitBall hit, Boundary boundary, NoBalls noBalls,
        JokerUmpire joker, GroundSounds sounds, Func<Fielder10> fielder10, Func<WicketKeeper> keeper, Func<Runners> runners,
        Func<Umpires> umpires, Func<BallEnding> ending, Func<Replay> replay, Func<PowerUpEffects> powerUps,
        Func<IPlayerProfiles?> profiles, Func<Shadows> shadows)
    {
        (this.state, this.ball, this.striker, this.bowler, this.boundary, this.noBalls) = (state, ball, striker, bowler, boundary, noBalls);
        (this.fielder10, this.keeper, this.profiles) = (fielder10, keeper, profiles);
        bodies = [.. all.Select(fielder => fielder.body)];
        (pursuit, throwing) = (new(state, ball, striker, hit, profiles), new(state, ball, BallPickedUp, fielder10, keeper));
        staging = new(bodies, () => runners().runner, umpires, shadows);
        catching = new(state, ball, this, boundary, noBalls, sounds, fielder10, umpires, runners, ending, replay, powerUps);
        chasing = new(state, ball, this, boundary, joker, runners, ending, sounds);
    }

    /// <summary>Fielder number n is at index n - 1.</summary>
    public IReadOnlyList<FielderActor> bodies { get; }

    public FieldPlan plan { get; } = new();
    public Pursuit pursuit { get; }
    public Throwing throwing { get; }
    public FielderStaging staging { get; }

    /// <summary>How many stood in the inner ring at the last <see cref="AiFieldScan"/>.</summary>
    public int closeFielders { get; private set; }

    /// <summary>Someone is about to take the ball, and the others wind down.</summary>
    public bool stopTheFielders { get; private set; }

    /// <summary>A fielder has the ball in his hands, or is picking it up.</summary>
    public bool ballPickedByFielder { get; private set; }

    public void StopTheFielders() => stopTheFielders = true;

    public void BallPickedUp() => ballPickedByFielder = true;

    public float shortestBallPickupDistance => pursuit.shortestBallPickupDistance;
    public bool isFielderthrown => throwing.receiver is not null;
    public Actor throwToGO => throwing.receiver?.body ?? keeper().body;
    public bool diveCommentary => chasing.diveCommentary;
    public bool super11flying => catching.super11flying;
    public Actor? super11flyingFielder => catching.super11flyingFielder;

    /// <summary>The hit ball is in play and nobody has laid a hand on it.</summary>
    public bool BallIsLoose =>
        ball is { pauseTheBall: false, ballStatus: BallStatus.ShotSuccess } && !boundary.ballOnboundaryLine;

    public void Reset()
    {
        stopTheFielders = ballPickedByFielder = false;
        pursuit.Reset();
        catching.Reset();
        chasing.Reset();
        throwing.Reset();
        staging.distanceBetweenUmpireAndFielder(true);
        ResetFielders();
    }

    /// <summary>Puts everyone at his place in the field that the bowling side has set.</summary>
    public void ResetFielders()
    {
        // An open field chosen before the restrictions came in would find no places and leave the men where the last
        // ball left them, so the captain's field comes down to the last close one.
        if (CONTROLLER.UserBowls && state.fieldRestriction)
            CONTROLLER.fielderChangeIndex = Math.Min(CONTROLLER.fielderChangeIndex, FieldPlan.LastCloseSet);

        int chosen = CONTROLLER.UserBowls ? CONTROLLER.fielderChangeIndex : CONTROLLER.computerFielderChangeIndex;
        int set = Math.Clamp(chosen, 1, FieldSets.Count);
        foreach (var fielder in all)
            fielder.TakePosition(plan.Position(set, fielder.Number, striker.currentBatsmanHand), Pitch.Stump1Crease);
        fielder10().body.Owner.Active = true;
    }

    /// <summary>Takes back the places that were set by hand.</summary>
    public void setFieldersPosition() => plan.Restore();

    public void EnableFielders(bool visible) => staging.EnableFielders(visible);

    /// <summary>The field stays as it is for a free hit to the batsman who faced the no-ball.</summary>
    public void SetComputerFieldIndex(int index)
    {
        bool frozen = state.freeHits.line && CONTROLLER.noBallFacedBatsmanId == CONTROLLER.StrikerIndex;
        if (!frozen) CONTROLLER.computerFielderChangeIndex = index;
    }

    public void AiFieldScan() => closeFielders = all.Count(fielder => fielder.Position.DistanceFromCentre() < InnerRing);

    public void getSlipFielders() =>
        slips.Find(all, keeper().body.Position, striker.currentBatsmanHand, bowler.currentBowlerType);

    public void FielderExtraActions()
    {
        getSlipFielders();
        if (state.isLive) slips.WarmUp();
    }

    public void CrouchSlips() => slips.Crouch();

    public void RelaxSlips() => slips.Relax();

    public void FixBallCatchingSpot() => pursuit.FixBallCatchingSpot();

    /// <summary>Sends those who can reach the ball, unless it is the keeper's.</summary>
    public void SetActiveFielders()
    {
        if (!keeper().canKeeperCollectBall) pursuit.Choose(all, slips);
    }

    /// <summary>Nobody goes after the ball.</summary>
    public void StandDown() => pursuit.StandDown();

    public void StandStill()
    {
        foreach (var fielder in all) fielder.Stand();
    }

    public void ActivateFielders()
    {
        if (ballPickedByFielder) GiveWay();
        for (int i = 0; i < pursuit.activeFielders.Count; i++) Step(pursuit.activeFielders[i]);
    }

    public void makeFieldersToCelebrate(Actor? fielderToAvoid)
    {
        if (state.saved.fielding is { savedIsRunOut: true, savedThrowTo: { } end })
        {
            if (end == WicketEnd.Bowlers) keeper().body.Play("appealFast");
            else fielder10().Appeal();
        }
        if (state.freeHits.line && !noBalls.overStepBall) return;

        bool turnToTheBall = ball.ballStatus != BallStatus.Bowled && !state.outcome.lbwAppeal;
        foreach (var fielder in all)
        {
            if (fielder.body == fielderToAvoid) continue;
            fielder.Does(FielderAction.None);
            fielder.body.CrossFade("appeal", 0.15f).AtSpeed(CosmeticDice.Real(1.3f, 2.3f));
            if (turnToTheBall) fielder.body.Face(ball.Position);
        }
    }

    /// <summary>During the fireworks they drift towards the far rope, a fixed step each tick whatever the time scale.</summary>
    public void moveFielders()
    {
        foreach (var fielder in all)
        {
            if (fielder.Position.Z < 64) fielder.body.Position += WalkOffStep * Vector3.UnitZ;
        }
    }

    void Step(Fielder fielder)
    {
        profiles()?.PositionFielderProfile(fielder.Number, fielder.body);
        switch (fielder.action)
        {
            case FielderAction.GoForCatch: catching.GoForCatch(fielder); break;
            case FielderAction.WaitToCatch: catching.WaitToCatch(fielder); break;
            case FielderAction.CatchAttempt: catching.AttemptCatch(fielder); break;
            case FielderAction.CelebrationRun: fielder.body.RunTowards(pursuit.path.Origin, fielder.speed / 1.5f); break;
            case FielderAction.GoForChase: chasing.GoForChase(fielder); break;
            case FielderAction.DiveToField: Chasing.Dive(fielder); break;
            case FielderAction.WaitToPick: chasing.WaitToPick(fielder); break;
            case FielderAction.PickupAttempt: chasing.AttemptPickup(fielder); break;
            case FielderAction.PickedUp: chasing.RiseToThrow(fielder); break;
            case FielderAction.Throw: throwing.Step(fielder); break;
            case FielderAction.StopChasing: fielder.StopChasing(ball.Position); break;
        }
    }

    /// <summary>Of two men about to collide, the one farther from the ball pulls up.</summary>
    void GiveWay()
    {
        var (active, at) = (pursuit.activeFielders, ball.Position);
        float room = PowerUpController.Super11Active ? 6 : 3;
        for (int i = 0; i < active.Count; i++)
        {
            for (int j = i + 1; j < active.Count; j++)
            {
                var farther = active[i].DistanceTo(at) > active[j].DistanceTo(at) ? active[i] : active[j];
                if (farther.IsRunningForTheBall && active[i].DistanceTo(active[j].Position) < room)
                    farther.GiveUp(at, pursuit.path.Origin);
            }
        }
    }
}
