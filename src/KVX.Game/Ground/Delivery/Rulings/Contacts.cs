using KVX.Engine.Physics;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Replays;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>Finds what a delivery runs into first, with a short ray ahead of the ball, and lets the bat hit it.</summary>
public sealed class Contacts(IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IGroundShow show,
    IDeliveryEvents events)
{
    const float RayLength = 0.7f;

    /// <summary>The keeper leaves an edge to the fielders when he stands farther back than this.</summary>
    const float KeepersRange = 13.5f;

    static readonly Vector3 PsychOutStumps = new(0.5f, 1, 0.8f);

    Ball ball => players.ball;
    ReplayRecord saved => state.saved;

    public void ActivateColliders(bool active)
    {
        var batsman = players.striker.body;
        bool inPlay = active && !PowerUpController.PsychOutActive && !PowerUpController.GooglyBallActive;
        batsman.BatCollider.Owner.Active = inPlay && !PowerUpController.RuraRUdarovActive && !PowerUpController.FireBallActive;
        for (int i = 0; i < batsman.LegColliders.Count; i++) batsman.LegColliders[i].Owner.Active = inPlay;

        var stumps = players.stump1.Collider.Owner;
        stumps.Active = active;
        stumps.LocalScale = PowerUpController.PsychOutActive ? PsychOutStumps : Vector3.One;
    }

    public void CustomRayCastForBowlingBallMovement()
    {
        if (ball.ballStatus != BallStatus.Bowling) return;
        var met = state.replayMode ? RecordedContact() : NearestContact();
        if (met == BallSummary.None) return;

        OnCustomTriggerEnter(met);
        show.pause.OfferCountDown(false);
        events.BallMet();
    }

    /// <summary>What every contact that decides a delivery does first.</summary>
    public void Decide(BallSummary summary)
    {
        if (state.isLive) (saved.savedSummary, saved.savedBallRayCastConnectedZposition) = (summary, ball.reference.Position.Z);
        ActivateColliders(false);
        show.presentation.ActivateStadiumAndSkybox(true);
        play.shot.FollowThrough();
    }

    BallSummary NearestContact()
    {
        var ray = new Ray(ball.reference.Position, Headings.Along(ball.flight.ballAngle));
        if (Scene.Current.Cast(ray, RayLength) is not { Collider: var collider }) return BallSummary.None;
        if (collider == players.striker.body.BatCollider) return BallSummary.Connected;
        if (collider == players.stump1.Collider) return BallSummary.Bowled;
        return players.striker.body.LegColliders.Contains(collider) ? BallSummary.OnPads : BallSummary.None;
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
            case BallSummary.Connected when play.shot.shotPlayed.IsStroke(): HitTheBall(); break;
            case BallSummary.Connected: play.bowlingSpot.HideBowlingSpot(); break;
            case BallSummary.Bowled when !PowerUpController.PsychOutActive: play.wicket.HitTheStumps(); break;
            case BallSummary.OnPads: play.wicket.HitThePads(); break;
        }
    }

    void HitTheBall()
    {
        var keeper = players.keeper;
        if (IsAMomentToFreeze())
        {
            show.ultraSlow.FreezeThisContact();
            keeper.HoldStill(true);
        }
        play.bowlingSpot.HideBowlingSpot();
        Decide(BallSummary.Connected);
        RecordOrRepeatContact();
        show.profiles?.SetWicketKeeperProfile();
        show.sounds.Play("Bat");
        players.bowler.Hurry();
        play.hit.LeaveTheBat();

        if (state.outcome.edgeCatch && Vector3.Distance(keeper.body.Position, ball.Position) <= KeepersRange)
            keeper.EdgeCarries();
        else if (!keeper.StopKeeper)
            keeper.MoveWicketKeeperToStumps();
        if (!keeper.StopKeeper) players.fielders.SetActiveFielders();

        state.outcome.MetTheBat();
        players.umpires.RunTo(ball.flight.ballAngle is >= 90 and <= 270 ? -1 : 1);
        state.MoveOn(GroundAction.Hit);
    }

    void RecordOrRepeatContact()
    {
        if (state.isLive)
            (saved.savedBallConnectedPosition, saved.savedBallConnectedSpinningSpeedInZ) = (ball.Position, Ball.RandomSpin());
        else
            show.replay.replayEffect.initEffectStartTime(saved.savedBallConnectedPosition);
        ball.MoveTo(saved.savedBallConnectedPosition);
        ball.SpinInZ(saved.savedBallConnectedSpinningSpeedInZ);
    }

    bool IsAMomentToFreeze()
    {
        if (state.replayMode || state.battingBy != PlayedBy.User) return false;
        if (!play.shot.powerShot || !play.shot.shotPlayed.IsShowpiece()) return false;
        if (PowerUpController is { AstroBallActive: true } or { DuzadezururActive: true } or { BadCallActive: true })
            return false;
        return state.batsmanConfidenceLevel ? players.striker.Player.ConfidenceVal >= 9 && Dice.Chance(0.2f) : Dice.Chance(0.15f);
    }
}
