/*
 * Decides what the bowled ball meets and starts what follows. BowledBall calls
 * CustomRayCastForBowlingBallMovement in each frame once the ball is near the batsman. A live ball
 * is tested with a short ray along its heading, while a replay waits for the recorded z and
 * repeats the recorded contact. Stumps and pads are passed to the wicket code; the bat is handled
 * here, where HitBall launches the shot and the keeper, fielders and umpires are set moving.
 * ActivateColliders controls which of the three the ray can find.
 */
using KVX.Engine.Physics;
using KVX.Art.Actors;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Presentation;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Replays;

namespace KVX.Ground.Delivery.Rulings;

/// <summary>Finds what a delivery runs into first, with a short ray ahead of the ball, and lets the bat hit it.</summary>
public sealed class Contacts(IDeliveryState state, Ball ball, Bowler bowler, BowlingSpot bowlingSpot, Striker striker, ShotPlay shot,
    StumpsActor stump1, GroundSounds sounds, Func<WicketThreat> wicket, Func<HitBall> hit, Func<Fielders> fielders,
    Func<WicketKeeper> keeper, Func<Umpires> umpires, Func<Replay> replay, Func<UltraSlowShot> ultraSlow,
    Func<GroundPresentation> presentation, Func<GroundPause> pause, Func<IPlayerProfiles?> profiles, IDeliveryEvents events)
{
    /// <summary>
    /// Has to outreach one frame's travel: at the top bowling speed of 18, a frame of a thirtieth
    /// of a second moves the ball 0.6.
    /// </summary>
    const float RayLength = 0.7f;

    /// <summary>The keeper leaves an edge to the fielders when he stands farther back than this.</summary>
    const float KeepersRange = 13.5f;

    static readonly Vector3 PsychOutStumps = new(0.5f, 1, 0.8f);

    ReplayRecord saved => state.saved;

    public void ActivateColliders(bool active)
    {
        var batsman = striker.body;
        // These two power-ups take away the bat and the pads together; the two on the next line
        // take away only the bat. The stumps follow the argument alone.
        bool inPlay = active && !PowerUpController.PsychOutActive && !PowerUpController.GooglyBallActive;
        batsman.BatCollider.Owner.Active = inPlay && !PowerUpController.RuraRUdarovActive && !PowerUpController.FireBallActive;
        for (int i = 0; i < batsman.LegColliders.Count; i++) batsman.LegColliders[i].Owner.Active = inPlay;

        var stumps = stump1.Collider.Owner;
        stumps.Active = active;
        // Set on each call, so the stumps regain full size once the power-up is over.
        stumps.LocalScale = PowerUpController.PsychOutActive ? PsychOutStumps : Vector3.One;
    }

    public void CustomRayCastForBowlingBallMovement()
    {
        // Ends the search as soon as the ball has any status other than bowling.
        if (ball.ballStatus != BallStatus.Bowling) return;
        var met = state.replayMode ? RecordedContact() : NearestContact();
        if (met == BallSummary.None) return;
        if (met == BallSummary.Connected && !shot.shotPlayed.IsStroke())
        {
            // A ball let alone goes on as bowled past the bat: nothing is decided yet, so the banner waits too.
            bowlingSpot.HideBowlingSpot();
            return;
        }

        OnCustomTriggerEnter(met);
        pause().OfferCountDown(false);
        events.BallMet();
    }

    /// <summary>What every contact that decides a delivery does first.</summary>
    public void Decide(BallSummary summary)
    {
        // The z is saved with the summary because a replay uses it to tell when the contact is
        // due.
        if (state.isLive) (saved.savedSummary, saved.savedBallRayCastConnectedZposition) = (summary, ball.reference.Position.Z);
        // With the colliders off, the ray cannot find the same contact again.
        ActivateColliders(false);
        presentation().ActivateStadiumAndSkybox(true);
        shot.FollowThrough();
    }

    BallSummary NearestContact()
    {
        var ray = new Ray(ball.reference.Position, Headings.Along(ball.flight.ballAngle));
        if (Scene.Current.Cast(ray, RayLength) is not { Collider: var collider }) return BallSummary.None;
        if (collider == striker.body.BatCollider) return BallSummary.Connected;
        if (collider == stump1.Collider) return BallSummary.Bowled;
        // Anything other than the bat, stumps or pads counts as no contact.
        return striker.body.LegColliders.Contains(collider) ? BallSummary.OnPads : BallSummary.None;
    }

    BallSummary RecordedContact()
    {
        // Tests for having passed the point, not for being at it, since a replay's frames need not
        // stop at the same z.
        if (ball.reference.Position.Z <= saved.savedBallRayCastConnectedZposition) return BallSummary.None;
        // A catch or a pick-up began with the bat, so the replay has to play the hit first.
        return saved.savedSummary is BallSummary.Catch or BallSummary.Picked ? BallSummary.Connected : saved.savedSummary;
    }

    void OnCustomTriggerEnter(BallSummary met)
    {
        switch (met)
        {
            case BallSummary.Connected: HitTheBall(); break;
            // With PsychOut active, meeting the stumps matches no case and the wicket is not hit.
            case BallSummary.Bowled when !PowerUpController.PsychOutActive: wicket().HitTheStumps(); break;
            case BallSummary.OnPads: wicket().HitThePads(); break;
        }
    }

    void HitTheBall()
    {
        var wicketKeeper = keeper();
        if (IsAMomentToFreeze())
        {
            ultraSlow().FreezeThisContact();
            wicketKeeper.HoldStill(true);
        }
        bowlingSpot.HideBowlingSpot();
        Decide(BallSummary.Connected);
        // Must come before LeaveTheBat, which takes the shot's origin and height from the ball's
        // position.
        RecordOrRepeatContact();
        profiles()?.SetWicketKeeperProfile();
        sounds.Play("Bat");
        bowler.Hurry();
        // Sets the edgeCatch flag and the heading that the steps below read.
        hit().LeaveTheBat();

        if (state.outcome.edgeCatch && Vector3.Distance(wicketKeeper.body.Position, ball.Position) <= KeepersRange)
            wicketKeeper.EdgeCarries();
        else if (!wicketKeeper.StopKeeper)
            wicketKeeper.MoveWicketKeeperToStumps();
        // While the keeper is held still, the fielders are not set off either.
        if (!wicketKeeper.StopKeeper) fielders().SetActiveFielders();

        state.outcome.MetTheBat();
        // A heading of 180 sends them to side -1, and one of 0 or 300 to side 1.
        umpires().RunTo(ball.flight.ballAngle is >= 90 and <= 270 ? -1 : 1);
        state.MoveOn(GroundAction.Hit);
    }

    void RecordOrRepeatContact()
    {
        if (state.isLive)
            (saved.savedBallConnectedPosition, saved.savedBallConnectedSpinningSpeedInZ) = (ball.Position, Ball.RandomSpin());
        else
            replay().replayEffect.initEffectStartTime(saved.savedBallConnectedPosition);
        // Changes nothing for a live ball, whose position was saved just above; a replayed ball is
        // put on the recorded point, so its shot starts from the same place.
        ball.MoveTo(saved.savedBallConnectedPosition);
        ball.SpinInZ(saved.savedBallConnectedSpinningSpeedInZ);
    }

    bool IsAMomentToFreeze()
    {
        if (state.replayMode || state.battingBy != PlayedBy.User) return false;
        if (!shot.powerShot || !shot.shotPlayed.IsShowpiece()) return false;
        if (PowerUpController is { AstroBallActive: true } or { DuzadezururActive: true } or { BadCallActive: true })
            return false;
        // With confidence levels on, a batsman below 9 never gets the freeze and one at 9 or more
        // has a chance of 0.2; with them off the chance is 0.15 for any batsman.
        return state.batsmanConfidenceLevel ? striker.Player.ConfidenceVal >= 9 && Dice.Chance(0.2f) : Dice.Chance(0.15f);
    }
}
