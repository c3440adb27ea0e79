using KVX.Ground.Presentation.Scenes;

namespace KVX.Ground.Presentation;

/// <summary>Plays the short scenes of a match, one at a time, with a camera and players of their own.</summary>
public sealed class CutScenes
{
    /// <summary>The <see cref="old"/> of an innings that opens with the fly-over.</summary>
    public const int ClassicIntro = 1;

    readonly IFieldPlayers players;
    readonly IGroundShow show;
    readonly IGroundSteps steps;
    readonly IDeliveryEvents events;
    readonly IScenesBetweenBalls scenes;
    readonly IMatchQuestions questions;
    readonly WarmUpScene warmUp;
    readonly WalkOffScene walkOff;
    CutScene? current;
    Routine? playing;

    public CutScenes(IFieldPlayers players, IGroundShow show, IGroundSteps steps, IDeliveryEvents events,
        IScenesBetweenBalls scenes, IMatchQuestions questions)
    {
        (this.players, this.show, this.steps, this.events, this.scenes, this.questions) =
            (players, show, steps, events, scenes, questions);
        (standIns, warmUp, walkOff) = (new(players, show), new(players, show, questions), new(show, questions));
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

    public void FieldersEntry() => Play(new WalkOnScene(show, scenes, questions));

    public void FlyOver() => Play(new FlyOverScene(show, questions));

    public void BatsmanIntro() => Play(new OpenersScene(show, questions));

    /// <summary>While the openers walk out, cuts to a camera that travels with the striker.</summary>
    public void zoomToAnother()
    {
        playing?.Stop();
        playing = steps.StartRoutine(new BatController(show, questions).Play());
    }

    public void BatsmanExit() => Play(walkOff);

    public void BatsmanEntry() => Play(new WalkInScene(players, show, questions));

    /// <summary>Twice an over a fielder is seen warming up; before the other balls the match goes straight on.</summary>
    public void showCutScene()
    {
        warmUp.Cast(players.fielders.staging.getRandomFielder());
        if (draw.IsWarmUpNext(CosmeticDice)) Play(warmUp);
        else bowlNextBall();
    }

    public void bowlNextBall()
    {
        Clear();
        show.cameras.TurnOn(show.cameras.mainCamera);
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
        foreach (var fielder in players.fielders.bodies.Take(4).Where(fielder => !fielder.Visible))
        {
            fielder.Visible = true;
            fielder.Play(CosmeticDice.Pick(clips));
        }
        foreach (var (fielder, (x, z, yaw)) in players.fielders.bodies.Zip(places))
            (fielder.Position, fielder.Yaw) = (new(x, 0, z), yaw);
    }

    void Play(CutScene scene)
    {
        Clear();
        show.presentation.players.Settle();
        show.presentation.ShowOnly(camera);
        (current, playing) = (scene, steps.StartRoutine(scene.Play()));
    }
}
