using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation.Scenes;

namespace KVX.Ground.Presentation;

/// <summary>Plays the short scenes of a match, one at a time, with a camera and players of their own.</summary>
public sealed class CutScenes
{
    /// <summary>The <see cref="old"/> of an innings that opens with the fly-over.</summary>
    public const int ClassicIntro = 1;

    readonly Fielders fielders;
    readonly Striker striker;
    readonly MatchCameras cameras;
    readonly GroundSounds sounds;
    readonly PlayersInView inView;
    readonly Action<Camera> showOnly;
    readonly IGroundSteps steps;
    readonly IDeliveryEvents events;
    readonly IScenesBetweenBalls scenes;
    readonly IMatchQuestions questions;
    readonly WarmUpScene warmUp;
    readonly WalkOffScene walkOff;
    CutScene? current;
    Routine? playing;

    readonly SceneCrew crew;
    readonly BigScreen bigScreen;

    /// <param name="showOnly">Leaves one camera on, with the whole stadium for it to see.</param>
    /// <param name="powerUps">Made after the presentation, so the ground hands a way to them.</param>
    public CutScenes(Fielders fielders, Striker striker, MatchCameras cameras, GroundSounds sounds, BigScreen bigScreen,
        PlayersInView inView, StandIns standIns, Action<Camera> showOnly, IPowerUpsOnTheField powerUps, IGroundSteps steps,
        IDeliveryEvents events, IScenesBetweenBalls scenes, IMatchQuestions questions)
    {
        (this.fielders, this.striker, this.cameras, this.sounds, this.bigScreen, this.inView, this.standIns, this.showOnly) =
            (fielders, striker, cameras, sounds, bigScreen, inView, standIns, showOnly);
        (this.steps, this.events, this.scenes, this.questions) = (steps, events, scenes, questions);
        crew = new(inView, standIns, camera);
        warmUp = new(crew, fielders, draw, powerUps, bowlNextBall, questions);
        walkOff = new(crew, sounds, scenes, questions);
    }

    public Camera camera { get; } =
        Scene.Spawn(new Camera { Order = 7, Enabled = false, LightsItsSubject = true }, "CutSceneCamera");

    public StandIns standIns { get; }

    public WarmUpDraw draw { get; } = new();

    /// <summary>Drawn from 0 to 4 for each innings; it chooses the intro.</summary>
    public int old { get; private set; }

    public void ChooseIntro(int drawn) => old = drawn;

    public bool IsShowing => camera.Enabled;

    /// <summary>The fielder, from 1, whom the scene before a ball shows warming up.</summary>
    public int? warmingUp => IsShowing ? warmUp.warmingUp : null;

    /// <summary>Ends the scene that is playing, if any, and sends its players away.</summary>
    public void Clear()
    {
        playing?.Stop();
        current = null;
        warmUp.GiveBackTheFielder();
        standIns.HideAll();
        camera.Enabled = false;
    }

    public void FieldersEntry() => Play(new WalkOnScene(crew, sounds, scenes, questions));

    public void FlyOver() => Play(new FlyOverScene(crew, questions));

    public void BatsmanIntro() => Play(new OpenersScene(crew, sounds, questions));

    /// <summary>While the openers walk out, cuts to a camera that travels with the striker.</summary>
    public void zoomToAnother()
    {
        playing?.Stop();
        playing = steps.StartRoutine(new BatController(crew, questions).Play());
    }

    public void BatsmanExit() => Play(walkOff);

    public void BatsmanEntry() => Play(new WalkInScene(crew, striker, sounds, bigScreen, scenes, questions));

    /// <summary>Twice an over a fielder is seen warming up; before the other balls the match goes straight on.</summary>
    public void showCutScene()
    {
        warmUp.Cast(fielders.staging.getRandomFielder());
        if (draw.IsWarmUpNext(CosmeticDice)) Play(warmUp);
        else bowlNextBall();
    }

    public void bowlNextBall()
    {
        Clear();
        cameras.TurnOn(cameras.mainCamera);
        events.CutSceneEnded();
    }

    /// <summary>Cuts a warm-up short and bowls on, and leaves any other scene be. Nothing in the match calls it.</summary>
    public void showNextCutScene()
    {
        if (current == warmUp) bowlNextBall();
    }

    // Scenes of the bowler, the umpire and the whole side were never shot: each goes straight on to the ball.
    public void showBowler() => bowlNextBall();

    public void showUmpire() => bowlNextBall();

    public void showGroup() => bowlNextBall();

    /// <summary>Gathers four fielders as the background of a shot, in place 1 or 2.</summary>
    public void setRandomFielders(int camPos)
    {
        string[] clips = ["celebration2", "celebration3", "celebration1", "celebration", "warmUp1", "warmUp3"];
        (float X, float Z, float Yaw)[] places = camPos switch
        {
            1 => [(-26, 1, 306), (-30, 2, 100), (-25, 2, 220), (-27, 4, 209)],
            2 => [(-26, -10, 306), (-30, -8, 100), (-28, -7, 220), (-26, -8, 209)],
            _ => [],
        };
        foreach (var fielder in fielders.bodies.Take(4).Where(fielder => !fielder.Visible))
        {
            fielder.Visible = true;
            fielder.Play(CosmeticDice.Pick(clips));
        }
        foreach (var (fielder, (x, z, yaw)) in fielders.bodies.Zip(places))
            (fielder.Position, fielder.Yaw) = (new(x, 0, z), yaw);
    }

    void Play(CutScene scene)
    {
        Clear();
        inView.Settle();
        showOnly(camera);
        (current, playing) = (scene, steps.StartRoutine(scene.Play()));
    }
}
