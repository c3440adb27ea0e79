using KVX.Art.Actors;
using KVX.Art.Grounds;

namespace KVX.Ground.Presentation;

/// <summary>What is drawn around the play: the stadium and its big screen, kits, shadows and cut scenes.</summary>
public sealed class GroundPresentation
{
    readonly GroundController ground;

    public GroundPresentation(GroundController ground)
    {
        this.ground = ground;
        (uniforms, players, shadows, bigScreen) = (new(ground), new(ground), new(ground), new(ground, stadium));
        (cutScenes, intro, celebration) = (new(ground), new(ground), new(ground));
        var bowlerFigures = new Actor[] { ground.bowler.fastBowler, ground.bowler.spinBowler, ground.fielder10.body };
        foreach (var player in players.Everyone.Except(bowlerFigures)) shadows.Follow(player);
    }

    public Stadium stadium { get; } = Stadium.Create(CONTROLLER.gameMode);
    public BigScreen bigScreen { get; }
    public Uniforms uniforms { get; }
    public PlayersInView players { get; }
    public Shadows shadows { get; }
    public CutScenes cutScenes { get; }
    public Intro intro { get; }
    public Celebration celebration { get; }

    /// <summary>Raised when the ground first comes into view, for its boards to be dressed.</summary>
    public event Action? Started;

    public void Start() => Started?.Invoke();

    public void NewInnings()
    {
        bigScreen.SetDefaultDigitalDisplayContent(newInnings: true);
        uniforms.NewInnings();
        bigScreen.UpdateDigitalScreen("intro");
    }

    public void ActivateStadiumAndSkybox(bool shown) => stadium.HideableObjects.Active = shown;

    public void ShowPitch() => stadium.PitchCollections.Active = true;

    public void RemoveStadium() => stadium.Destroy();

    /// <summary>Leaves one camera on, with the whole stadium for it to see.</summary>
    public void ShowOnly(Camera camera)
    {
        var cameras = ground.cameras;
        cameras.TurnOffAllButMain();
        cameras.introCamera.Owner.StopTweens();
        cameras.mainCamera.Enabled = cameras.introCamera.Enabled = cutScenes.camera.Enabled = false;
        ground.powerUps.TurnOffCameras();
        ActivateStadiumAndSkybox(true);
        cameras.TurnOn(camera);
    }

    /// <summary>A backdrop for the pages that end a challenge: the stands and the sky, from the outfield.</summary>
    public void ShowTheStands()
    {
        var camera = ground.cameras.introCamera;
        ShowOnly(camera);
        (camera.Owner.Position, camera.Owner.EulerAngles) = (new(10, 3, -10), new(350, 130, 0));
    }

    /// <summary>With true, empties the field and hands it to the intro camera for a chart; with false, gives it back.</summary>
    public void TurnOffSkins(bool off)
    {
        ground.StandAtEase();
        ShowOnly(off ? ground.cameras.introCamera : ground.cameras.mainCamera);
        ground.ball.ShowBall(false);
        if (off) players.HideAllPlayers();
        else players.ShowAllPlayers();
        ground.CurrentBallActionCompleted();
        ground.powerUps.DeleteIceCube();

        if (!ground.match.Innings.inningsCompleted) return;
        if (CONTROLLER.currentInnings == 1) players.hideBatsmenAndUmpires();
        else ground.striker.body.Visible = ground.runners.runner.Visible = ground.bowler.spinBowler.Visible = false;
    }

    /// <summary>Returns to the pitch after the intro, or after a change of batsmen.</summary>
    public void introCompleted()
    {
        ground.playIntro = false;
        players.ShowAllPlayers();
        ShowOnly(ground.cameras.mainCamera);
    }
}
