using KVX.Engine.Physics;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Replays;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>Finds what a delivery runs into first, with a short ray ahead of the ball, and lets the bat hit it.</summary>
public sealed class Contacts(GroundController ground)
{
    const float RayLength = 0.7f;

    /// <summary>The keeper leaves an edge to the fielders when he stands farther back than this.</summary>
    const float KeepersRange = 13.5f;

    static readonly Vector3 PsychOutStumps = new(0.5f, 1, 0.8f);

    Ball ball => ground.ball;
    ReplayRecord saved => ground.saved;

    public void ActivateColliders(bool active)
    {
        var batsman = ground.striker.body;
        bool inPlay = active && !PowerUpController.PsychOutActive && !PowerUpController.GooglyBallActive;
        batsman.BatCollider.Owner.Active = inPlay && !PowerUpController.RuraRUdarovActive && !PowerUpController.FireBallActive;
        for (int i = 0; i < batsman.LegColliders.Count; i++) batsman.LegColliders[i].Owner.Active = inPlay;

        var stumps = ground.stump1.Collider.Owner;
        stumps.Active = active;
        stumps.LocalScale = PowerUpController.PsychOutActive ? PsychOutStumps : Vector3.One;
    }

    public void CustomRayCastForBowlingBallMovement()
    {
        if (ball.ballStatus != BallStatus.Bowling) return;
        var met = ground.replayMode ? RecordedContact() : NearestContact();
        if (met == BallSummary.None) return;

        OnCustomTriggerEnter(met);
        ground.pause.CanShowCountDown = false;
        ground.match.BallMet();
    }

    /// <summary>What every contact that decides a delivery does first.</summary>
    public void Decide(BallSummary summary)
    {
        if (ground.isLive) (saved.savedSummary, saved.savedBallRayCastConnectedZposition) = (summary, ball.reference.Position.Z);
        ActivateColliders(false);
        ground.presentation.ActivateStadiumAndSkybox(true);
        ground.bowlingSpot.HideBowlingSpot();
        ground.shot.FollowThrough();
    }

    BallSummary NearestContact()
    {
        var ray = new Ray(ball.reference.Position, Headings.Along(ball.flight.ballAngle));
        if (Scene.Current.Cast(ray, RayLength) is not { Collider: var collider }) return BallSummary.None;
        if (collider == ground.striker.body.BatCollider) return BallSummary.Connected;
        if (collider == ground.stump1.Collider) return BallSummary.Bowled;
        return ground.striker.body.LegColliders.Contains(collider) ? BallSummary.OnPads : BallSummary.None;
    }

    BallSummary RecordedContact()
    {
        if (ball.reference.Position.Z <= saved.savedBallRayCastConnectedZposition) return BallSummary.None;
        return saved.savedSummary is BallSummary.Catch or BallSummary.Picked ? BallSummary.Connected : saved.savedSummary;
    }

    void OnCustomTriggerEnter(BallSummary met)
    {
        switch (met)
        {
            case BallSummary.Connected when ground.shot.shotPlayed.IsStroke(): HitTheBall(); break;
            case BallSummary.Connected: ground.bowlingSpot.HideBowlingSpot(); break;
            case BallSummary.Bowled when !PowerUpController.PsychOutActive: ground.wicket.HitTheStumps(); break;
            case BallSummary.OnPads: ground.wicket.HitThePads(); break;
        }
    }

    void HitTheBall()
    {
        var keeper = ground.keeper;
        if (IsAMomentToFreeze()) ground.ultraSlow.UltraSlow = keeper.StopKeeper = true;
        Decide(BallSummary.Connected);
        RecordOrRepeatContact();
        ground.profiles?.SetWicketKeeperProfile();
        ground.sounds.Play("Bat");
        ground.bowler.Hurry();
        ground.hit.LeaveTheBat();

        if (ground.outcome.edgeCatch && Vector3.Distance(keeper.body.Position, ball.Position) <= KeepersRange)
            keeper.canKeeperCollectBall = true;
        else if (!keeper.StopKeeper)
            keeper.MoveWicketKeeperToStumps();
        if (!keeper.StopKeeper) ground.fielders.SetActiveFielders();

        ground.outcome.ballHitTheBall = true;
        ground.umpires.umpireRunDirection = ball.flight.ballAngle is >= 90 and <= 270 ? -1 : 1;
        ground.action = GroundAction.Hit;
    }

    void RecordOrRepeatContact()
    {
        if (ground.isLive)
            (saved.savedBallConnectedPosition, saved.savedBallConnectedSpinningSpeedInZ) = (ball.Position, Ball.RandomSpin());
        else
            ground.replay.replayEffect.initEffectStartTime(saved.savedBallConnectedPosition);
        (ball.Position, ball.ballSpinningSpeedInZ) = (saved.savedBallConnectedPosition, saved.savedBallConnectedSpinningSpeedInZ);
    }

    bool IsAMomentToFreeze()
    {
        if (ground.replayMode || ground.battingBy != PlayedBy.User) return false;
        if (!ground.shot.powerShot || !ground.shot.shotPlayed.IsShowpiece()) return false;
        if (PowerUpController is { AstroBallActive: true } or { DuzadezururActive: true } or { BadCallActive: true })
            return false;
        return ground.batsmanConfidenceLevel ? ground.striker.Player.ConfidenceVal >= 9 && Dice.Chance(0.2f) : Dice.Chance(0.15f);
    }
}
