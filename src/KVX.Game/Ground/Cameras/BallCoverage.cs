using KVX.Ground.Delivery.Flight;

namespace KVX.Ground.Cameras;

/// <summary>Directs the live pictures of a delivery: in with the bowler, up with the shot, and out to a side camera.</summary>
public sealed class BallCoverage(
    IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IGroundShow show, IDeliveryEvents events,
    IMatchQuestions questions, ICaptions board)
{
    const float outOfPitchZPos = 10.5f;
    const float topDownViewZoomingSecs = 1;
    const float PauseOnTheBowler = 0.2f;

    static readonly Vector3 ZoomedIn = MatchCameras.mainCameraZoomInPosition;

    float? zoomCameraToBowlerStartTime, topDownViewStartTime;
    bool sideCameraSelected, cameraToKeeper;

    public BallCaptions captions { get; } = new(questions, board);

    MatchCameras cameras => show.cameras;
    SceneObject main => cameras.mainCamera.Owner;
    Ball ball => players.ball;

    public void Reset()
    {
        zoomCameraToBowlerStartTime = topDownViewStartTime = null;
        sideCameraSelected = cameraToKeeper = false;
        play.bowlerSide.BlockBowlerSideChange();
    }

    public void BeginZoom() => zoomCameraToBowlerStartTime = Time.Now;

    public void CancelZoom() => zoomCameraToBowlerStartTime = null;

    public void ZoomCameraToBowler()
    {
        show.profiles?.SetBatsmanPosition(players.bowler.body);
        if (!(Time.Now > zoomCameraToBowlerStartTime + PauseOnTheBowler)) return;
        CancelZoom();
        captions.ShowOneIfDue();
        main.MoveTo(MatchCameras.mainCameraZoomOutPosition, 0).Then(ZoomCameraToBowlerOnComplete);
    }

    public void ZoomCameraToPitch()
    {
        main.MoveTo(ZoomedIn, 5);
        players.fielders.CrouchSlips();
        show.profiles?.RemoveFielderProfile();
    }

    public void ZoomCameraToBatsman() => main.MoveTo(ZoomedIn + 2 * Vector3.UnitZ, 0.3f);

    public void ZoomCameraToUmpire() => main.MoveTo(ZoomedIn - 0.5f * Vector3.UnitY, 1);

    public void LookForMainCameraTopDownView()
    {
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
        play.contacts.ActivateColliders(false);
        show.presentation.ActivateStadiumAndSkybox(false);
        play.bowlerSide.AllowBowlerSideChange();
        play.bowlingSpot.OfferThePowers();
        events.BowlingControlsWanted(true);
    }

    void FollowToTheKeeper()
    {
        cameraToKeeper = true;
        play.contacts.ActivateColliders(false);
        show.presentation.ActivateStadiumAndSkybox(true);
        play.shot.FollowThrough();
        if (players.keeper.wicketKeeperOppositeLength > 1 && state.isLive && CosmeticDice.Chance(0.4f))
            ZoomCameraToWicketKeeper();
        players.striker.DecreaseConfidenceLevel();
    }

    void ZoomCameraToWicketKeeper()
    {
        cameras.closeUpCamera.Owner.Position = players.keeper.body.Position.Flat() + new Vector3(0, 2, -8);
        cameras.TurnOn(cameras.closeUpCamera);
    }

    void CreepTowardsTheSlips()
    {
        main.Position += (players.fielders.ballPickedByFielder ? -3 : 3) * Time.Delta * Vector3.UnitZ;
        main.LookAt(ball.reference.Position);
    }

    void Rise()
    {
        main.Position = main.Position with { X = ball.Position.X } + new Vector3(0, 3, 28) * Time.Delta;
        cameras.mainCamera.FieldOfView += 52 * Time.Delta;
        main.LookAt(ball.Position);
    }

    void WatchFromTheSide()
    {
        if (ball.ballStatus == BallStatus.ShotSuccess && !sideCameraSelected && !show.presentation.cutScenes.IsShowing)
        {
            sideCameraSelected = true;
            cameras.mainCamera.Enabled = false;
            cameras.TurnOn(ball.flight.ballAngle is >= 90 and <= 270 ? cameras.rightSideCamera : cameras.leftSideCamera);
        }
        ZoomOnTheBall(cameras.rightSideCamera);
        ZoomOnTheBall(cameras.leftSideCamera);
    }

    void ZoomOnTheBall(Camera camera)
    {
        float distance = Vector3.Distance(camera.Owner.Position, ball.Position);
        if (distance is > 25 and < 90) camera.FieldOfView = 60 - distance / 2;
    }

    void Trail(SceneObject camera)
    {
        float z = camera.Position.Z;
        float pull = MathF.Abs(z) < 67 ? 3.5f : MathF.Max(72 - MathF.Abs(z), 0);
        camera.Position -= Time.Delta * pull * (z - ball.Position.Z) * Vector3.UnitZ;
    }
}
