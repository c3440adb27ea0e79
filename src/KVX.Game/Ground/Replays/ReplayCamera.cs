/*
 * Places and turns the replay camera while a ball is replayed. Open sets up the opening shot and
 * starts the rig along the run-up, Follow slows time and hands the camera to ReplaySmoothFollow,
 * and Close stops the tweens and the chase. In between, repeated calls to ReplayCameraMovement aim
 * the camera at the rig or move the rig with the ball, as the status says. If a stumping was
 * attempted, the camera stays where it is and only turns towards the ball.
 */
using KVX.Art.Measurements;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Presentation;

namespace KVX.Ground.Replays;

/// <summary>Films a replay: it watches the bowler run in, then chases a rig that rides with the ball.</summary>
public sealed class ReplayCamera
{
    /// <summary>
    /// Replay.UltraSlowMotion returns to this speed too, so a change here alters both.
    /// </summary>
    public const float SlowMotion = 0.5f;
    public const float FieldOfView = 32;

    const float EyeLevel = 2.3f;

    readonly IDeliveryState state;
    readonly Ball ball;
    readonly Bowler bowler;
    readonly BowlerSide bowlerSide;
    readonly Boundary boundary;
    readonly NoBalls noBalls;
    readonly Fielders fielders;
    readonly ThirdUmpire thirdUmpire;
    readonly Func<GroundPresentation> presentation;
    readonly SceneObject rig = new("ReplayController");
    readonly SceneObject lens;
    readonly ReplaySmoothFollow follow;
    /// <summary>
    /// Decides what ReplayCameraMovement does. BowledSlowDown matches none of its branches, so the
    /// camera then holds its last view.
    /// </summary>
    Status replayActionStatus;
    float replayCameraRotationAngleInBoundary;

    public ReplayCamera(IDeliveryState state, MatchCameras cameras, Ball ball, Bowler bowler, BowlerSide bowlerSide, Boundary boundary,
        NoBalls noBalls, Fielders fielders, ThirdUmpire thirdUmpire, Func<GroundPresentation> presentation)
    {
        (this.state, this.ball, this.bowler, this.bowlerSide, this.boundary, this.noBalls) =
            (state, ball, bowler, bowlerSide, boundary, noBalls);
        (this.fielders, this.thirdUmpire, this.presentation) = (fielders, thirdUmpire, presentation);
        lens = cameras.replayCamera.Owner;
        follow = lens.Add(new ReplaySmoothFollow(rig) { Enabled = false });
    }

    enum Status { LookAt, Follow, BowledSlowDown }

    /// <summary>Keeps the camera low, for a ball that a fielder tried to catch.</summary>
    public bool limitReplayCameraHeight => follow.StaysLow;

    public void KeepLow(bool low) => follow.KeepLow(low);

    public void Open()
    {
        // Gives -15, -5, 5, 15 or 25 degrees a second. The added 5 keeps it from being 0, so the
        // rig turns at the rope in every replay.
        replayCameraRotationAngleInBoundary = CosmeticDice.Inclusive(-2, 2) * 10 + 5;
        replayActionStatus = Status.LookAt;
        follow.Enabled = false;
        if (!thirdUmpire.stumpingAttempted) ReplayLookAtBowler();
    }

    public void Follow()
    {
        replayActionStatus = Status.Follow;
        // After an attempted stumping time still slows, but the chase stays off.
        follow.Enabled = !thirdUmpire.stumpingAttempted;
        // A tween left from the opening shot would pull against the position that the chase sets.
        lens.StopTweens();
        Time.Scale = SlowMotion;
    }

    public void StopFollowing() => (replayActionStatus, follow.Enabled) = (Status.BowledSlowDown, false);

    public void Close()
    {
        follow.Enabled = false;
        // A replay can be skipped during the run-up, when delayed moves of the rig and the camera
        // may still be waiting to start.
        rig.StopTweens();
        lens.StopTweens();
    }

    public void ReplayCameraMovement()
    {
        if (!state.replayMode) return;
        if (thirdUmpire.stumpingAttempted)
        {
            presentation().shadows.UpdateBatShadow();
            // Past the crease the camera stops turning and keeps its last aim.
            if (ball.Position.Z < Pitch.CreaseZ) lens.LookAt(ball.Position);
        }
        else if (replayActionStatus == Status.LookAt)
        {
            lens.LookAt(rig.Position);
        }
        else if (replayActionStatus == Status.Follow && state.action is GroundAction.Delivered or GroundAction.Hit)
        {
            RideWithTheBall();
        }
    }

    void RideWithTheBall()
    {
        // The run-up tween may still be running and would drag the rig away from the ball.
        rig.StopTweens();
        var rider = ball.reference;
        if (!boundary.ballOnboundaryLine)
        {
            // The sum is worked out before the ??, so without a flying fielder it is null and the
            // rig takes the ball's position, not raised by 1.
            rig.Position = fielders.super11flyingFielder?.Position + Vector3.UnitY ?? rider.Position;
            rig.Rotation = rider.Rotation;
        }
        else if (PowerUpController.AstroBallActive && follow.Enabled)
        {
            // The camera stops here. On later calls the last branch turns the rig, but the camera
            // no longer follows it.
            follow.Enabled = false;
        }
        else
        {
            rig.Rotate(replayCameraRotationAngleInBoundary * Time.Delta * Vector3.UnitY);
        }
        // Until the ball is hit the rig keeps to the middle line and faces straight down the
        // pitch, so sideways movement of the ball does not swing the camera.
        if (state.action == GroundAction.Delivered)
            (rig.Position, rig.EulerAngles) = (rig.Position with { X = 0 }, rig.EulerAngles with { Y = 0 });
    }

    void ReplayLookAtBowler()
    {
        bool fast = bowler.currentBowlerType == BowlerKind.Fast;
        (rig.Position, rig.EulerAngles) = (new(0, EyeLevel, fast ? -25 : -12), rig.EulerAngles with { Y = 0 });
        // The rig stands in for the bowler as the point to look at. For a fast bowler it covers
        // 16.12 units in 3.2 seconds, for others 3.12 in 4.
        rig.MoveTo(new(0, EyeLevel, -8.88f), fast ? 3.2f : 4).Delayed(fast ? 0.5f : 2.5f);

        var shot = OpeningShot(noBalls.overStepBall, fast, moving: CosmeticDice.Chance(0.5f));
        var side = new Vector3(bowlerSide.Current.Mirror(), 1, 1);
        lens.Position = shot.From * side;
        // A still shot has 0 seconds and gets no tween.
        if (shot.Seconds > 0) lens.MoveTo(shot.To * side, shot.Seconds).Delayed(fast ? 0.5f : 2);
        lens.LookAt(rig.Position);
    }

    /// <summary>For a bowler on the right. A no-ball is seen from square, along the crease.</summary>
    static (Vector3 From, Vector3 To, float Seconds) OpeningShot(bool overStep, bool fast, bool moving)
    {
        Vector3 onTheCrease = new(10, EyeLevel, -Pitch.CreaseZ);
        Vector3 post = overStep ? onTheCrease + Vector3.UnitX : new(6, EyeLevel, 0);
        // The order of the cases matters: a still shot is settled first, whatever the bowler or
        // the ball. A moving shot of a slow no-ball slides only from X 11 to X 10 in 4 seconds.
        return (moving, fast, overStep) switch
        {
            (false, _, _) => (post, post, 0),
            (_, false, true) => (post, onTheCrease, 4),
            (_, false, false) => (post, new(6, 5.3f, -5), 4),
            (_, true, true) => (new(11, 1.3f, -10), onTheCrease, 3),
            (_, true, false) => (new(16, 1.3f, -37), new(10, EyeLevel, -15), 3.2f),
        };
    }
}
