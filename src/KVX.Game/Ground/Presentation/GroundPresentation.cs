using KVX.Art.Actors;
using KVX.Art.Grounds;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation.Scenes;

namespace KVX.Ground.Presentation;

/// <summary>What is drawn around the play: the stadium and its big screen, kits, shadows and cut scenes.</summary>
public sealed class GroundPresentation
{
    readonly IDeliveryState state;

    // The match's own players, whom the players in view take out of the picture and bring back.
    readonly Ball ball;
    readonly Striker striker;
    readonly Runners runners;
    readonly Bowler bowler;
    readonly Fielder10 fielder10;

    readonly MatchCameras cameras;
    readonly IPowerUpsOnTheField powerUps;
    readonly IGroundSteps steps;
    readonly IMatchQuestions questions;

    // Most of what is handed here is for the pieces of the presentation, which are made with it.
    public GroundPresentation(IDeliveryState state, Ball ball, Bowler bowler, Striker striker, Runners runners, Fielders fielders,
        Fielder10 fielder10, WicketKeeper keeper, Umpires umpires, JokerUmpire joker, ThirdUmpire thirdUmpire, MatchCameras cameras,
        GroundSounds sounds, Func<IPlayerProfiles?> profiles, IGroundSteps steps, IDeliveryEvents events, IBannersAndReviews banners,
        IScenesBetweenBalls scenes, IMatchQuestions questions, IFieldMap map, IBatsmanCard card, IPowerUpsOnTheField powerUps)
    {
        (this.state, this.ball, this.striker, this.runners, this.bowler, this.fielder10) =
            (state, ball, striker, runners, bowler, fielder10);
        (this.cameras, this.powerUps, this.steps, this.questions) = (cameras, powerUps, steps, questions);
        uniforms = new(striker, runners, bowler, fielder10, keeper, fielders, umpires, joker);
        players = new(fielders, keeper, striker, runners, umpires, bowler, fielder10, ball, steps);
        shadows = new(ball, striker, bowler, fielder10, players);
        bigScreen = new(thirdUmpire, cameras, profiles, steps, banners, stadium);
        var standIns = new StandIns(fielders, bowler, keeper, uniforms, shadows);
        cutScenes = new(fielders, striker, cameras, sounds, bigScreen, players, standIns, ShowOnly, powerUps, steps, events, scenes,
            questions);
        intro = new(sounds, bigScreen, players, cutScenes, powerUps, scenes, card);
        celebration = new(state, striker, keeper, fielders, cameras, sounds, players, standIns, ShowOnly, powerUps, banners, map);
        var bowlerFigures = new Actor[] { bowler.fastBowler, bowler.spinBowler, fielder10.body };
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
        cameras.TurnOffAllButMain();
        cameras.introCamera.Owner.StopTweens();
        cameras.mainCamera.Enabled = cameras.introCamera.Enabled = cutScenes.camera.Enabled = false;
        powerUps.TurnOffCameras();
        ActivateStadiumAndSkybox(true);
        cameras.TurnOn(camera);
    }

    /// <summary>A backdrop for the pages that end a challenge: the stands and the sky, from the outfield.</summary>
    public void ShowTheStands()
    {
        var camera = cameras.introCamera;
        ShowOnly(camera);
        (camera.Owner.Position, camera.Owner.EulerAngles) = (new(10, 3, -10), new(350, 130, 0));
    }

    /// <summary>With true, empties the field and hands it to the intro camera for a chart; with false, gives it back.</summary>
    public void TurnOffSkins(bool off)
    {
        steps.StandAtEase();
        ShowOnly(off ? cameras.introCamera : cameras.mainCamera);
        ball.ShowBall(!off);
        if (off) players.HideAllPlayers();
        else players.ShowAllPlayers();
        steps.CurrentBallActionCompleted();
        powerUps.DeleteIceCube();

        if (!questions.Innings.inningsCompleted) return;
        if (CONTROLLER.currentInnings == 1) players.hideBatsmenAndUmpires();
        else fielder10.body.Visible = striker.body.Visible = runners.runner.Visible = bowler.spinBowler.Visible = false;
    }

    /// <summary>Returns to the pitch after the intro, or after a change of batsmen.</summary>
    public void introCompleted()
    {
        state.IntroPlayed();
        players.ShowAllPlayers();
        ShowOnly(cameras.mainCamera);
    }
}
