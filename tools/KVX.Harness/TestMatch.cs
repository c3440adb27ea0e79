using KVX.Core.Scenes;
using KVX.Ground;
using KVX.Match;
using KVX.Match.Play;

namespace KVX.Harness;

/// <summary>India against Australia in the real match scene, in which a test may dictate what each ball does.</summary>
public sealed class TestMatch : IDisposable
{
    const int India = 4, Australia = 0, TicksBetweenPresses = 6;

    readonly Action prepare;

    /// <param name="setUp">Changes the game state before the scene opens, and again after each restart.</param>
    public TestMatch(int overs = 2, bool userBatsFirst = true, int seed = 1, Action? setUp = null, bool ads = false)
    {
        Game = new TestGame(new TestOptions { Seed = seed, Starts = false, Ads = ads });
        prepare = () =>
        {
            PickTeams(overs, userBatsFirst);
            setUp?.Invoke();
        };
        Open(fromSave: false);
    }

    public TestGame Game { get; }
    public GameModel Model => Game.Get<GameModel>();

    /// <summary>Every ball that the ground has reported, restarts included.</summary>
    public List<BallReport> Reports { get; } = [];

    /// <summary>Makes the choices of a quick match in the current launch, without opening a scene.</summary>
    public static void PickTeams(int overs, bool userBatsFirst)
    {
        LoadPlayerPrefs.InitializeGame();
        LoadPlayerPrefs.GetTeamList();
        LoadPlayerPrefs.GetProfileList();
        LoadPlayerPrefs.GetPowerUpPoints();
        LoadPlayerPrefs.GetUserCaps();
        (CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex) = (India, Australia);
        CONTROLLER.meFirstBatting = userBatsFirst ? 1 : 0;
        CONTROLLER.Overs[CONTROLLER.oversSelectedIndex] = overs;
    }

    /// <summary>Closes the game, launches it again and opens the saved match.</summary>
    public TestMatch RestartAndResume()
    {
        Game.Restart();
        return Open(fromSave: true);
    }

    /// <summary>Presses the continue key through cards, scenes and replays until the condition holds.</summary>
    public TestMatch ContinueUntil(Func<bool> condition, float seconds = 120)
    {
        int ticks = 0;
        Game.StepUntil(
            () =>
            {
                if (condition()) return true;
                if (++ticks % TicksBetweenPresses == 0 && Model.action != MatchAction.GameOver) PressContinue();
                return false;
            },
            seconds);
        return this;
    }

    /// <summary>Goes on to the next ball, or to the result if there is none.</summary>
    public TestMatch ToNextBall() => ContinueUntil(() => IsBallDue || Model.action == MatchAction.GameOver);

    /// <summary>Drives straight with the keys as the ball nears halfway, ball after ball, until one is hit or these are bowled.</summary>
    public TestMatch DriveUntilHit(int balls = 3)
    {
        var ground = Model.Ground;
        for (int ball = 0; ball < balls && !ground.outcome.ballHitTheBall; ball++)
        {
            ToNextBall();
            Game.StepUntil(() => ground.delivery.ballReleased).StepUntil(() => ground.ball.Position.Z > 0.5f, seconds: 5);
            Game.KeyDown(Key.Down).Press(Key.S);
            Game.StepUntil(() => ground.outcome.ballHitTheBall || ground.missReading.verdict is not null, seconds: 5);
            Game.KeyUp(Key.Down);
        }
        return this;
    }

    /// <summary>Reports each of these in place of a delivery. It returns as the last one is scored.</summary>
    public TestMatch Dictate(params IEnumerable<BallReport> balls)
    {
        foreach (var ball in balls)
        {
            ToNextBall();
            Model.Ground.MoveOn(GroundAction.Idle);
            Model.Ground.Report(ball.isWicket ? ball with { batsmanOut = CONTROLLER.StrikerIndex } : ball);
        }
        return this;
    }

    /// <summary>Dictates legal balls with these runs, fours and sixes being boundaries.</summary>
    public TestMatch Dictate(params int[] runs) => Dictate(runs.Select(Hit));

    public static BallReport Hit(int runs) => BallReport.Legal(runs) with { isBoundary = runs is 4 or 6 };

    public static BallReport Out(Dismissal how = Dismissal.Bowled) => BallReport.Legal().WithWicket(how, batsman: 0);

    public void Dispose() => Game.Dispose();

    bool IsBallDue => Model is { action: MatchAction.BallInPlay, CanPauseGame: true, skipStatus: Skippable.Nothing };

    void PressContinue()
    {
        Game.Launch.Input.SendKey(Key.S, down: true);
        Game.Launch.Input.SendKey(Key.S, down: false);
    }

    TestMatch Open(bool fromSave)
    {
        prepare();
        CONTROLLER.GameStartsFromSave = fromSave;
        ManageScene.loadScene(SceneNames.Ground);
        Game.Step();
        Model.Ground.BallReported += Reports.Add;
        Game.StepUntil(() => Model.action != MatchAction.BallInPlay || Model.CanPauseGame);
        return this;
    }
}
