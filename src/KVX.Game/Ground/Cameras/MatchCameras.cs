/*
 * Creates the cameras of the ground, switches between them and puts them in place for set shots.
 * They are all created switched off, and their Order decides which picture lies on top when
 * several are on. TurnOn is the way to show one, since it also raises TurnedOn; setting Enabled
 * directly tells no listener. Other classes, such as BallCoverage, move these cameras and change
 * their fields of view during play, so Reset puts back the values that the next delivery starts
 * from.
 */
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.PowerUps;
using KVX.Ground.Replays;

namespace KVX.Ground.Cameras;

/// <summary>The ground's cameras, and the set shots that they take. A later one in this list draws over an earlier one.</summary>
public sealed class MatchCameras(
    IDeliveryState state, Ball ball, BowledBall delivery, Striker striker, Boundary boundary, Fielders fielders,
    Func<PowerUpEffects> powerUps)
{
    /// <summary>
    /// The two ends of the main camera's run, at the same height and 15 units apart; BallCoverage
    /// moves it between them.
    /// </summary>
    public static readonly Vector3 mainCameraZoomOutPosition = new(0, 6.8f, -60);
    public static readonly Vector3 mainCameraZoomInPosition = new(0, 6.8f, -45);
    static readonly Vector3 mainCameraInitRotation = new(7.5f, 0, 0);

    public Camera mainCamera { get; } = Create("MainCamera", order: 0, fieldOfView: 8);
    public Camera rightSideCamera { get; } = CreateWatcher("RightSideCamera", state, ball, delivery, boundary, fielders);
    public Camera leftSideCamera { get; } = CreateWatcher("LeftSideCamera", state, ball, delivery, boundary, fielders);
    public Camera closeUpCamera { get; } = Create("CloseUpCamera", order: 2, fieldOfView: 28);
    public Camera umpireCamera { get; } = Create("UmpireCamera", order: 3, fieldOfView: 45);
    public Camera ultraMotionCamera { get; } = Create("UltraMotionCamera", order: 4, fieldOfView: 24);
    public Camera replayCamera { get; } = Create("ReplayCamera", order: 5, fieldOfView: ReplayCamera.FieldOfView);
    public Camera introCamera { get; } = Create("IntroCamera", order: 6, fieldOfView: 60);

    /// <summary>An inset of the pitch, shown while the batsmen run.</summary>
    public Camera previewCamera { get; } = CreateInset();

    /// <summary>Raised for each camera turned on, for whatever draws into the picture to follow it.</summary>
    public event Action<Camera>? TurnedOn;

    /// <summary>
    /// Raises the event even if the camera was already on, so listeners must bear being told twice.
    /// </summary>
    public void TurnOn(Camera camera)
    {
        camera.Enabled = true;
        TurnedOn?.Invoke(camera);
    }

    /// <summary>Switches off the cameras that cover live play, and this one on.</summary>
    public void CutTo(Camera camera)
    {
        // The ultra-motion, replay and intro cameras are not touched. They have a higher order
        // than the umpire and close-up cameras, so one that is still on draws over those.
        TurnOffLiveCameras();
        mainCamera.Enabled = false;
        TurnOn(camera);
    }

    /// <summary>Leaves the main camera and the intro camera as they are.</summary>
    public void TurnOffAllButMain()
    {
        TurnOffLiveCameras();
        ultraMotionCamera.Enabled = replayCamera.Enabled = false;
    }

    public void showPreviewCamera(bool status)
    {
        if (status) TurnOn(previewCamera);
        else previewCamera.Enabled = false;
    }

    /// <summary>
    /// Places the main camera but does not switch it on or off.
    /// </summary>
    public void Reset()
    {
        TurnOffLiveCameras();
        InitCamera();
        // Needed because BallCoverage widens the view after a hit and hideAllCamera sets it to 45.
        mainCamera.FieldOfView = 8;
        Park(rightSideCamera, CameraMarks.RightSideCamera);
        Park(leftSideCamera, CameraMarks.LeftSideCamera);
        closeUpCamera.Owner.EulerAngles = new(7, 0, 0);
        // A drift begun by DriftUmpireCamera may still be running and would go on moving the
        // camera.
        umpireCamera.Owner.StopTweens();
        umpireCamera.Owner.EulerAngles = umpireCamera.Owner.EulerAngles with { X = 10 };
    }

    public void NewInnings()
    {
        InitCamera();
        replayCamera.Enabled = rightSideCamera.Enabled = leftSideCamera.Enabled = previewCamera.Enabled = false;
    }

    public void InitCamera()
    {
        // Stopped before placing, or a move under way would carry the camera off again.
        mainCamera.Owner.StopTweens();
        Place(mainCamera, mainCameraZoomOutPosition, mainCameraInitRotation);
    }

    /// <summary>Cuts to the main umpire at his post, from the front.</summary>
    public void FaceMainUmpire()
    {
        CutTo(umpireCamera);
        umpireCamera.Owner.StopTweens();
        // Stands 2 above the umpire's post and 3 in front along Z, turned by 180 degrees to look
        // back at him. The tilt varies from 5 to 9 degrees from one cut to the next.
        Place(umpireCamera, FieldingMarks.MainUmpireInitPosition + new Vector3(0, 2, 3),
            new(CosmeticDice.Inclusive(5, 9), 180, 0));
    }

    /// <summary>The floodlit league's director never keeps the umpire's camera still.</summary>
    public void DriftUmpireCamera()
    {
        var camera = umpireCamera.Owner;
        // Only the height changes, to somewhere from 1.4 to 1.8; other modes leave the camera
        // still.
        if (CONTROLLER.gameMode == "VOD") camera.MoveTo(camera.Position with { Y = CosmeticDice.Real(1.4f, 1.8f) }, 2);
    }

    /// <summary>The side-on view behind the chart of runs per over.</summary>
    public void hideAllCamera()
    {
        TurnOffAllButMain();
        // TurnOffAllButMain leaves the intro camera on, and its higher order would hide the main
        // camera's picture.
        introCamera.Enabled = false;
        powerUps().TurnOffCameras();
        mainCamera.Owner.StopTweens();
        // From 30 units to the side, a turn of 90 degrees faces along positive X, across the
        // pitch.
        Place(mainCamera, new(-30, 6.8f, 0), new(10, 90, 0));
        mainCamera.FieldOfView = 45;
        TurnOn(mainCamera);
    }

    public void disableCamOnShowScore()
    {
        introCamera.Enabled = false;
        TurnOn(mainCamera);
    }

    /// <summary>Where the top of the striker is on the canvas, in the main camera's picture.</summary>
    public Vector2? UpdateCameraPosition() => mainCamera.WorldToCanvas(striker.batsmanRefPoint);

    public void ParkUltraMotionCamera()
    {
        float mirror = striker.currentBatsmanHand.Mirror();
        ultraMotionCamera.Enabled = false;
        // The same factor goes into the position and the turn, so the camera changes sides with
        // the batsman's hand and still faces inwards. A factor of 1 puts it at X -9 looking
        // towards positive X, and -1 at X 9 looking back.
        Place(ultraMotionCamera, new(-9 * mirror, 2, 9), new(7, 90 * mirror, 0));
    }

    /// <summary>
    /// The ball is both what the camera looks at and what it circles, and the direction depends on
    /// the batsman's hand.
    /// </summary>
    public void RotateUltraMotionCamera(Vector3 ball) => Circle(ball, ball, -50 * striker.currentBatsmanHand.Mirror());

    public void RotateUltraMotionCameraBatsmanCelebration() =>
        Circle(striker.batsmanRefPoint - Vector3.UnitY, striker.body.Position, 8);

    static Camera Create(string name, int order, float fieldOfView) =>
        Scene.Spawn(new Camera { Order = order, FieldOfView = fieldOfView, Enabled = false }, name);

    static Camera CreateWatcher(string name, IDeliveryState state, Ball ball, BowledBall delivery, Boundary boundary,
        Fielders fielders)
    {
        // The two side cameras share an order, so neither is meant to lie over the other;
        // BallCoverage turns on one of them per shot.
        var camera = Create(name, order: 1, fieldOfView: 50);
        // Added to the camera's own object, because the component looks up its lens there.
        camera.Owner.Add(new CustomSmoothLookAt(state, ball, delivery, boundary, fielders));
        return camera;
    }

    static Camera CreateInset()
    {
        // The highest order here, so that the inset stays on top of the full pictures.
        var camera = Create("PreviewCamera", order: 20, fieldOfView: 14);
        (camera.ViewCentre, camera.ViewSize) = (new(-367, 176), new(300, 112));
        camera.Owner.Position = new(-38, 13, 0);
        camera.Owner.LookAt(Vector3.UnitY);
        return camera;
    }

    static void Place(Camera camera, Vector3 position, Vector3 angles) =>
        (camera.Owner.Position, camera.Owner.EulerAngles) = (position, angles);

    static void Park(Camera sideCamera, Vector3 position)
    {
        (sideCamera.Owner.Position, sideCamera.FieldOfView) = (position, 50);
        // Comes after the move, since the turn towards the stumps depends on where the camera
        // stands. The field of view is set back to 50 because BallCoverage changes it with the
        // ball's distance.
        sideCamera.Owner.LookAt(Pitch.Stump1Crease);
    }

    void TurnOffLiveCameras() =>
        rightSideCamera.Enabled = leftSideCamera.Enabled = previewCamera.Enabled =
            umpireCamera.Enabled = closeUpCamera.Enabled = false;

    /// <summary>
    /// Advances by one frame's share of the circle, so the caller must repeat it every frame; at 50
    /// degrees a second a full turn takes 7.2 seconds.
    /// </summary>
    void Circle(Vector3 subject, Vector3 centre, float degreesPerSecond)
    {
        ultraMotionCamera.Owner.LookAt(subject);
        ultraMotionCamera.Owner.Orbit(centre, Vector3.UnitY, degreesPerSecond * Time.Delta);
    }
}
