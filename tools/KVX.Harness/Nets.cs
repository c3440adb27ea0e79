using KVX.Core.Keys;
using KVX.Ground;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Match;
using KVX.Match.Rules;
using KVX.Screens;

namespace KVX.Harness;

/// <summary>The ground without a match around it, where a test bowls exactly the ball that it wants.</summary>
public sealed partial class Nets : IDisposable
{
    /// <param name="setUp">Changes the game state before the ground is made.</param>
    /// <param name="commands">What the player asks for in each tick; the keys, clicks and drags of the game if none.</param>
    public Nets(PlayedBy batting = PlayedBy.User, int seed = 1, Action? setUp = null, IPlayerCommands? commands = null)
    {
        Batting = batting;
        Game = TestGame.Empty(seed);
        CONTROLLER.gameMode = "KVX";
        LoadPlayerPrefs.InitializeGame();
        LoadPlayerPrefs.GetTeamList();
        PickTeams(india: 4, australia: 0);
        setUp?.Invoke();

        match = new NoMatch(() => Ground!);
        Commands = commands ?? Scene.Spawn<CommandMapper>();
        Ground = GroundScene.SpawnGround(match, new NoScreens(), Commands);
        Ground.BallReported += Reports.Add;
        Game.Step();
        Ground.NewInnings();
        Ground.bowlerSide.BowlFrom(Side.Left);
    }

    readonly NoMatch match;

    public TestGame Game { get; }
    public GroundController Ground { get; }

    /// <summary>The keys, clicks and drags of each tick, as the ground and the controls take them.</summary>
    public IPlayerCommands Commands { get; }
    public PlayedBy Batting { get; }
    public List<BallReport> Reports { get; } = [];

    /// <summary>How far the innings has gone, as the ground's questions to its match find it.</summary>
    public InningsState Innings => (InningsState)match.Innings;

    /// <summary>How often something has decided a ball, as the ground told it.</summary>
    public int BallsMet => match.BallsMet;

    /// <summary>The joker umpire makes the calls, as the ground last told it.</summary>
    public bool JokerCalling => match.JokerCalling;

    /// <summary>Another ground in the same launch, as the next match of a session gets one.</summary>
    public GroundController NextGround()
    {
        GroundController? next = null;
        next = GroundScene.SpawnGround(new NoMatch(() => next!), new NoScreens(), Commands);
        return next;
    }

    /// <summary>Calls the next ball and waits until the bowler is ready.</summary>
    public Nets NextBall()
    {
        Ground.BowlNextBall(Batting, Batting == PlayedBy.User ? PlayedBy.Computer : PlayedBy.User);
        return Until(() => Ground.bowlerSide.bowlerIsWaiting);
    }

    /// <summary>Starts the run-up towards a spot on the pitch, given as x and z.</summary>
    public Nets RunUp(Vector2? spot = null, int speed = 5, int swing = BowlingControls.NoSwing, float angle = 0) =>
        RunUpWith(new DeliveryInput(speed, swing, angle), spot);

    /// <summary>Starts the run-up with what the bowling controls would hand the bowler.</summary>
    public Nets RunUpWith(DeliveryInput input, Vector2? spot = null)
    {
        Ground.bowler.StartBowling(input);
        Until(() => Ground.action == GroundAction.RunUp);
        if (spot is { } aim) Ground.bowlingSpot.Position = new(aim.X, 0, aim.Y);
        return this;
    }

    public Nets UntilReleased() => Until(() => Ground.delivery.ballReleased);

    /// <summary>Calls the next ball and plays it up to its release.</summary>
    public Nets Bowl(float x, float z, int speed = 5, int swing = BowlingControls.NoSwing, float angle = 0) =>
        NextBall().RunUp(new(x, z), speed, swing, angle).UntilReleased();

    /// <summary>Swipes for a shot: 1 is straight down the screen, and the sectors go on clockwise.</summary>
    public Nets Swipe(int direction, bool power = false)
    {
        Ground.battingInput.ShotSelected(power, direction);
        return this;
    }

    /// <summary>Plays on until the ball has met something or is past the stumps.</summary>
    public Nets UntilPlayed() => Until(() => Ground.ball.ballStatus != BallStatus.Bowling || Ground.ball.Position.Z > 10.2f);

    public Nets Until(Func<bool> condition)
    {
        Game.StepUntil(condition, seconds: 60);
        return this;
    }

    public void Dispose() => Game.Dispose();

    void PickTeams(int india, int australia)
    {
        (CONTROLLER.BattingTeamIndex, CONTROLLER.BowlingTeamIndex) = (india, australia);
        (CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex) =
            Batting == PlayedBy.User ? (india, australia) : (australia, india);
        (CONTROLLER.BattingTeamName, CONTROLLER.BowlingTeamName) =
            (CONTROLLER.BattingTeam.teamName, CONTROLLER.BowlingTeam.teamName);
        (CONTROLLER.StrikerHand, CONTROLLER.BowlerHand, CONTROLLER.matchType) = ("right", "right", "oneday");
        (CONTROLLER.CurrentBowlerIndex, CONTROLLER.wickerKeeperIndex) = (10, 6);
    }
}
