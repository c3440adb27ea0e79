using KVX.Art.Actors;
using KVX.Art.Effects.PowerUps;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Presentation;

namespace KVX.Ground.PowerUps;

/// <summary>What every power-up's show borrows from the match, and has to give back however the show ends.</summary>
public sealed class PowerUpStage
{
    // Above the cameras that follow play, and below the umpire's, which must still show his signal.
    const int CameraOrder = 2;

    /// <summary>Degrees a second.</summary>
    const float IntroOrbitSpeed = 90;

    readonly IDeliveryState state;
    readonly Bowler bowler;
    readonly MatchCameras cameras;
    readonly GroundPresentation presentation;
    readonly IGroundSteps steps;
    readonly PlayHold hold;
    readonly IScenesBetweenBalls scenes;
    readonly Func<IPlayerProfiles?> profiles;
    readonly SceneObject pivot = new("PowerUpCameraPivot");
    readonly List<SceneObject> props = [];
    readonly List<Actor> bystanders = [];
    readonly List<SceneObject> hidden = [];
    Routine? sequence;
    SceneObject? ropeLine, countDown;
    bool interruptedAReplay, circlesForAnIntroduction;

    public PowerUpStage(IDeliveryState state, Bowler bowler, MatchCameras cameras, GroundPresentation presentation,
        IGroundSteps steps, PlayHold hold, IScenesBetweenBalls scenes, Func<IPlayerProfiles?> profiles)
    {
        (this.state, this.bowler, this.cameras, this.presentation) = (state, bowler, cameras, presentation);
        (this.steps, this.hold, this.scenes, this.profiles) = (steps, hold, scenes, profiles);
        Camera = Scene.Spawn(new Camera { Order = CameraOrder, Near = 0.1f, Enabled = false }, "PowerUpCamera", pivot);
    }

    public Camera Camera { get; }
    public SceneObject Lens => Camera.Owner;

    /// <summary>Degrees a second by which the camera circles its subject.</summary>
    public float OrbitSpeed { get; private set; }

    public void Orbit(float degreesPerSecond) => OrbitSpeed = degreesPerSecond;

    /// <summary>Has the camera circle its subject a quarter turn a second, while the ball is still in the bowler's hand.</summary>
    public void CircleForTheIntroduction() => circlesForAnIntroduction = true;

    /// <summary>Changes the speed of play, unless the game is frozen.</summary>
    public static void SetTimeScale(float scale)
    {
        if (Time.Scale > 0) Time.Scale = scale;
    }

    /// <summary>Plays a show's steps, which stop if the ball is reset.</summary>
    public void Run(IEnumerable<Wait> steps)
    {
        sequence?.Stop();
        sequence = this.steps.StartRoutine(steps);
    }

    /// <summary>Has an object removed with the rest of this ball's effects.</summary>
    public SceneObject Keep(SceneObject prop)
    {
        props.Add(prop);
        return prop;
    }

    public void removeResourcesFromScene()
    {
        foreach (var prop in props) prop.Destroy();
        props.Clear();
    }

    /// <summary>Cuts to the power-up's camera. A live ball also loses its interface and its keys.</summary>
    public void TakeThePicture(float fieldOfView)
    {
        interruptedAReplay = state.replayMode;
        cameras.CutTo(Camera);
        cameras.replayCamera.Enabled = false;
        presentation.ActivateStadiumAndSkybox(true);
        (Camera.FieldOfView, Camera.MotionBlur, OrbitSpeed, circlesForAnIntroduction) = (fieldOfView, false, 0, false);
        HoldThePlayer(state.isLive);
    }

    /// <summary>Cuts to the power-up's camera for a moment, or until the run-up, while the controls stay in use.</summary>
    public IEnumerable<Wait> Glance(float fieldOfView, float seconds)
    {
        (Camera.FieldOfView, Camera.MotionBlur, Camera.Enabled, OrbitSpeed) = (fieldOfView, false, true, 0);
        float end = Time.Now + seconds;
        yield return Wait.Until(() => Time.Now > end || state.action == GroundAction.RunUp);
        Camera.Enabled = false;
        if (state.action == GroundAction.RunUp) presentation.ActivateStadiumAndSkybox(false);
    }

    /// <summary>
    /// Until the next cut, hides the players who stand this near the subject and would spoil the view of him: the close-up
    /// is fitted to our models and stands near him, where a keeper or a slip beside him would fill the frame.
    /// </summary>
    public void Isolate(Actor subject, float radius)
    {
        BringBackBystanders();
        bystanders.AddRange(presentation.players.Everyone.Where(player =>
            player != subject && player.Visible && player.ShadowRef.FlatDistanceTo(subject.ShadowRef) < radius));
        foreach (var player in bystanders) player.Visible = false;
    }

    /// <summary>Until the next cut, hides part of the scenery that would spoil the view.</summary>
    public void Conceal(SceneObject scenery)
    {
        if (!scenery.Active) return;
        scenery.Active = false;
        hidden.Add(scenery);
    }

    public void GiveThePictureBack()
    {
        if (!Camera.Enabled) return;
        TurnOffCamera();
        if (interruptedAReplay) cameras.CutTo(cameras.replayCamera);
        else if (!presentation.cutScenes.IsShowing) cameras.CutTo(cameras.mainCamera);
    }

    public void TurnOffCamera()
    {
        if (!Camera.Enabled) return;
        Camera.Enabled = false;
        Lens.StopTweens();
        BringBackBystanders();
        foreach (var scenery in hidden) scenery.Active = true;
        hidden.Clear();
        HoldThePlayer(false);
    }

    /// <summary>Ends an introduction: the usual picture returns, and the bowler runs on from where he was stopped.</summary>
    public void ResumePlay()
    {
        GiveThePictureBack();
        if (state.isLive) presentation.ActivateStadiumAndSkybox(false);
        bowler.runUp.Speed = 1;
    }

    public void HoldTheRunUp() => bowler.runUp.Speed = 0;

    /// <summary>Stands the camera at an offset from a subject, turned about him, and aims it this high on him.</summary>
    public void Frame(Vector3 subject, Vector3 offset, float aimHeight, float turn = 0)
    {
        (pivot.Position, pivot.EulerAngles) = (subject, new(0, turn, 0));
        Ride(pivot, offset);
        Lens.LookAt(subject + aimHeight * Vector3.UnitY);
    }

    public void Ride(SceneObject carrier, Vector3 offset)
    {
        Lens.SetParent(carrier, keepWorldPlacement: false);
        Lens.LocalPosition = offset;
    }

    /// <summary>Turns the camera and keeps the stands in its picture, which the start of a run-up would hide.</summary>
    public void Update()
    {
        if (!Camera.Enabled) return;
        pivot.Rotate(OrbitSpeed * Time.Delta * Vector3.UnitY);
        presentation.ActivateStadiumAndSkybox(true);
    }

    /// <summary>Turns an introduction's camera, and tells whether there was one to turn.</summary>
    public bool TurnTheIntroduction()
    {
        if (!Camera.Enabled || !circlesForAnIntroduction) return false;
        pivot.Rotate(IntroOrbitSpeed * Time.Delta * Vector3.UnitY);
        return true;
    }

    public void Darken(Colour ropeLight)
    {
        presentation.stadium.Darkened = true;
        ropeLine ??= RocketEffects.RopeLine(ropeLight);
    }

    public void Brighten()
    {
        presentation.stadium.Darkened = false;
        ropeLine?.Destroy();
        ropeLine = null;
    }

    /// <summary>Shows the usual picture with a count of three over it, and then resumes play.</summary>
    public IEnumerable<Wait> CountDown()
    {
        GiveThePictureBack();
        if (state.isLive) presentation.ActivateStadiumAndSkybox(false);
        HoldThePlayer(true);
        var cube = CountDownCube.Create();
        countDown = cube.Parent;
        foreach (var turn in CountDownCube.Turns) yield return cube.RotateTo(turn, 1).Eased(Ease.InOutBack);
        destroyCountDown();
        ResumePlay();
    }

    /// <summary>Breaks off whatever is showing, but leaves the lights as they are.</summary>
    public void Strike()
    {
        sequence?.Stop();
        destroyCountDown();
        GiveThePictureBack();
        removeResourcesFromScene();
    }

    void HoldThePlayer(bool hold)
    {
        this.hold.Hold(hold);
        scenes.HideMatchPages(hold);
    }

    void BringBackBystanders()
    {
        foreach (var player in bystanders) player.Visible = true;
        bystanders.Clear();
    }

    void destroyCountDown()
    {
        if (countDown is null) return;
        countDown.Destroy();
        countDown = null;
        HoldThePlayer(false);
        profiles()?.ActivateCamera(true);
    }
}
