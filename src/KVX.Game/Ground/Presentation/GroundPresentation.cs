using KVX.Art.Actors;
using KVX.Art.Grounds;
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation.Scenes;

namespace KVX.Ground.Presentation;

/// <summary>What is drawn around the play: the stadium and its big screen, kits, shadows and cut scenes.</summary>
public sealed class GroundPresentation
{
    readonly IDeliveryState state;

    /// <summary>The match's own players; <see cref="players"/> takes them out of the picture and brings them back.</summary>
    readonly IFieldPlayers fieldPlayers;

    readonly IGroundShow show;
    readonly IGroundSteps steps;
    readonly IMatchQuestions questions;

    // Most of what is handed here is for the pieces of the presentation, which are made with it.
    public GroundPresentation(IDeliveryState state, IFieldPlayers players, IRulings rulings, IGroundShow show, IGroundSteps steps,
        IDeliveryEvents events, IBannersAndReviews banners, IScenesBetweenBalls scenes, IMatchQuestions questions,
        IFieldMap map, IBatsmanCard card, IPowerUpsOnTheField powerUps)
    {
        (this.state, fieldPlayers, this.show, this.steps, this.questions) = (state, players, show, steps, questions);
        var (bowler, fielder10) = (players.bowler, players.fielder10);
        uniforms = new(players.striker, players.runners, bowler, fielder10, players.keeper, players.fielders, players.umpires,
            rulings.joker);
        this.players = new(players.fielders, players.keeper, players.striker, players.runners, players.umpires, bowler, fielder10,
            players.ball, steps);
        shadows = new(players.ball, players.striker, bowler, fielder10, this.players);
        bigScreen = new(rulings.thirdUmpire, show.cameras, () => show.profiles, steps, banners, stadium);
        var standIns = new StandIns(players.fielders, bowler, players.keeper, uniforms, shadows);
        cutScenes = new(players.fielders, players.striker, show.cameras, show.sounds, bigScreen, this.players, standIns, ShowOnly,
            powerUps, steps, events, scenes, questions);
        intro = new(show.sounds, bigScreen, this.players, cutScenes, powerUps, scenes, card);
        celebration = new(state, players.striker, players.keeper, players.fielders, show.cameras, show.sounds, this.players,
            standIns, ShowOnly, powerUps, banners, map);
        var bowlerFigures = new Actor[] { players.bowler.fastBowler, players.bowler.spinBowler, players.fielder10.body };
        foreach (var player in this.players.Everyone.Except(bowlerFigures)) shadows.Follow(player);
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
        var cameras = show.cameras;
        cameras.TurnOffAllButMain();
        cameras.introCamera.Owner.StopTweens();
        cameras.mainCamera.Enabled = cameras.introCamera.Enabled = cutScenes.camera.Enabled = false;
        show.powerUps.TurnOffCameras();
        ActivateStadiumAndSkybox(true);
        cameras.TurnOn(camera);
    }

    /// <summary>A backdrop for the pages that end a challenge: the stands and the sky, from the outfield.</summary>
    public void ShowTheStands()
    {
        var camera = show.cameras.introCamera;
        ShowOnly(camera);
        (camera.Owner.Position, camera.Owner.EulerAngles) = (new(10, 3, -10), new(350, 130, 0));
    }

    /// <summary>With true, empties the field and hands it to the intro camera for a chart; with false, gives it back.</summary>
    public void TurnOffSkins(bool off)
    {
        steps.StandAtEase();
        ShowOnly(off ? show.cameras.introCamera : show.cameras.mainCamera);
        fieldPlayers.ball.ShowBall(!off);
        if (off) players.HideAllPlayers();
        else players.ShowAllPlayers();
        steps.CurrentBallActionCompleted();
        show.powerUps.DeleteIceCube();

        if (!questions.Innings.inningsCompleted) return;
        if (CONTROLLER.currentInnings == 1) players.hideBatsmenAndUmpires();
        else fieldPlayers.fielder10.body.Visible = fieldPlayers.striker.body.Visible = fieldPlayers.runners.runner.Visible
            = fieldPlayers.bowler.spinBowler.Visible = false;
    }

    /// <summary>Returns to the pitch after the intro, or after a change of batsmen.</summary>
    public void introCompleted()
    {
        state.IntroPlayed();
        players.ShowAllPlayers();
        ShowOnly(show.cameras.mainCamera);
    }
}
