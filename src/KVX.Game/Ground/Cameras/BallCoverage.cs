/*
 * Moves the main camera through a delivery and hands the picture to a side camera after a shot. A
 * delivery begins with Reset; BeginZoom then starts a short pause, after which ZoomCameraToBowler
 * shows a caption, moves the camera and opens the bowling controls. LookForMainCameraTopDownView
 * follows the ball from there: to the keeper if it passes the bat, or up and out to the side if it
 * is hit. ZoomCameraToBowler, LookForMainCameraTopDownView and UpdateSideCameras do their work in
 * small steps, so they need calling again and again. Nullable start times and two flags, cleared
 * by Reset, record which stages have begun.
 */
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Presentation;

namespace KVX.Ground.Cameras;

/// <summary>Directs the live pictures of a delivery: in with the bowler, up with the shot, and out to a side camera.</summary>
public sealed class BallCoverage(
    IDeliveryState state, MatchCameras cameras, Ball ball, Bowler bowler, BowlerSide bowlerSide, BowlingSpot bowlingSpot,
    Striker striker, ShotPlay shot, Contacts contacts, Fielders fielders, WicketKeeper keeper, Func<GroundPresentation> presentation,
    Func<IPlayerProfiles?> profiles, IDeliveryEvents events,
    IMatchQuestions questions, ICaptions board)
{
    const float outOfPitchZPos = 10.5f;
    const float topDownViewZoomingSecs = 1;
    const float PauseOnTheBowler = 0.2f;

    static readonly Vector3 ZoomedIn = MatchCameras.mainCameraZoomInPosition;

    /// <summary>
    /// Null means that the stage has not begun. Comparisons with a null time are false, and the
    /// timing tests below rely on it.
    /// </summary>
    float? zoomCameraToBowlerStartTime, topDownViewStartTime;
    bool sideCameraSelected, cameraToKeeper;

    public BallCaptions captions { get; } = new(questions, board);

    SceneObject main => cameras.mainCamera.Owner;

    public void Reset()
    {
        zoomCameraToBowlerStartTime = topDownViewStartTime = null;
        sideCameraSelected = cameraToKeeper = false;
        bowlerSide.BlockBowlerSideChange();
    }

    public void BeginZoom() => zoomCameraToBowlerStartTime = Time.Now;

    public void CancelZoom() => zoomCameraToBowlerStartTime = null;

    public void ZoomCameraToBowler()
    {
        profiles()?.SetBatsmanPosition(bowler.body);
        // Written as a negated "greater than" so that a null start time returns here too; "less
        // than or equal" would be false for null and let the zoom run unasked.
        if (!(Time.Now > zoomCameraToBowlerStartTime + PauseOnTheBowler)) return;
        // Cleared before the move, so that later calls do not start it again or show another
        // caption.
        CancelZoom();
        captions.ShowOneIfDue();
        main.MoveTo(MatchCameras.mainCameraZoomOutPosition, 0).Then(ZoomCameraToBowlerOnComplete);
    }

    public void ZoomCameraToPitch()
    {
        main.MoveTo(ZoomedIn, 5);
        fielders.CrouchSlips();
        profiles()?.RemoveFielderProfile();
    }

    public void ZoomCameraToBatsman() => main.MoveTo(ZoomedIn + 2 * Vector3.UnitZ, 0.3f);

    public void ZoomCameraToUmpire() => main.MoveTo(ZoomedIn - 0.5f * Vector3.UnitY, 1);

    public void LookForMainCameraTopDownView()
    {
        // The flag lets this happen once in a delivery, though the ball stays beyond the line for
        // many calls.
        if (ball.ballStatus == BallStatus.Bowling && ball.Position.Z > outOfPitchZPos && !cameraToKeeper) FollowToTheKeeper();
        else if (ball.ballStatus == BallStatus.ShotSuccess && !state.outcome.slipShot) topDownViewStartTime ??= Time.Now;

        if (state.replayMode) return;
        if (state.outcome.slipShot) CreepTowardsTheSlips();
        else if (Time.Now < topDownViewStartTime + topDownViewZoomingSecs) Rise();
        else if (topDownViewStartTime is not null) WatchFromTheSide();
    }

    /// <summary>Under floodlights the side cameras run on rails, and trail the ball along the ground.</summary>
    public void UpdateSideCameras()
    {
        if (CONTROLLER.gameMode != "VOD") return;
        Trail(cameras.rightSideCamera.Owner);
        Trail(cameras.leftSideCamera.Owner);
    }

    void ZoomCameraToBowlerOnComplete()
    {
        contacts.ActivateColliders(false);
        presentation().ActivateStadiumAndSkybox(false);
        bowlerSide.AllowBowlerSideChange();
        bowlingSpot.OfferThePowers();
        events.BowlingControlsWanted(true);
    }

    void FollowToTheKeeper()
    {
        cameraToKeeper = true;
        contacts.ActivateColliders(false);
        presentation().ActivateStadiumAndSkybox(true);
        shot.FollowThrough();
        // The chance comes last, so the dice are thrown only when the other two conditions hold.
        // Without the close-up the main camera keeps the picture.
        if (keeper.wicketKeeperOppositeLength > 1 && state.isLive && CosmeticDice.Chance(0.4f))
            ZoomCameraToWicketKeeper();
        striker.DecreaseConfidenceLevel();
    }

    void ZoomCameraToWicketKeeper()
    {
        cameras.closeUpCamera.Owner.Position = keeper.body.Position.Flat() + new Vector3(0, 2, -8);
        cameras.TurnOn(cameras.closeUpCamera);
    }

    void CreepTowardsTheSlips()
    {
        // Moves 3 units a second along the pitch, and turns back once a fielder has the ball.
        main.Position += (fielders.ballPickedByFielder ? -3 : 3) * Time.Delta * Vector3.UnitZ;
        main.LookAt(ball.reference.Position);
    }

    void Rise()
    {
        // X jumps to the ball's at once, while height and Z grow with time. Over the one second of
        // the rise the view widens by 52 degrees, from the 8 set by MatchCameras.Reset to about
        // 60.
        main.Position = main.Position with { X = ball.Position.X } + new Vector3(0, 3, 28) * Time.Delta;
        cameras.mainCamera.FieldOfView += 52 * Time.Delta;
        main.LookAt(ball.Position);
    }

    void WatchFromTheSide()
    {
        // A cut scene only puts the cut off: the flag stays false, so a later call makes it if the
        // ball's status is still ShotSuccess.
        if (ball.ballStatus == BallStatus.ShotSuccess && !sideCameraSelected && !presentation().cutScenes.IsShowing)
        {
            sideCameraSelected = true;
            cameras.mainCamera.Enabled = false;
            // Angles from 90 to 270, both included, go to the right camera and the rest to the
            // left.
            cameras.TurnOn(ball.flight.ballAngle is >= 90 and <= 270 ? cameras.rightSideCamera : cameras.leftSideCamera);
        }
        ZoomOnTheBall(cameras.rightSideCamera);
        ZoomOnTheBall(cameras.leftSideCamera);
    }

    void ZoomOnTheBall(Camera camera)
    {
        float distance = Vector3.Distance(camera.Owner.Position, ball.Position);
        // Narrows the view as the ball goes away: 45 degrees at a distance of 30, 20 at 80.
        // Outside these bounds the last value stays, which keeps the angle between 15 and 47.5.
        if (distance is > 25 and < 90) camera.FieldOfView = 60 - distance / 2;
    }

    void Trail(SceneObject camera)
    {
        float z = camera.Position.Z;
        // The pull fades near the ends of the rail: 3.5 at a Z of 60, 2 at 70 and none from 72 on,
        // in either direction. It multiplies the gap to the ball, so the camera slows as it draws
        // level.
        float pull = MathF.Abs(z) < 67 ? 3.5f : MathF.Max(72 - MathF.Abs(z), 0);
        camera.Position -= Time.Delta * pull * (z - ball.Position.Z) * Vector3.UnitZ;
    }
}
