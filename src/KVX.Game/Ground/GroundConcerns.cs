using KVX.Art.Actors;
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
using KVX.Ground.Presentation;
using KVX.Ground.Replays;

namespace KVX.Ground;

// The ground's parts act on each other, bowler on ball and ball on bat, so they cannot each be handed the others when
// they are made. Instead the ground hands each part only the concerns it declares, one interface to a concern, and a
// part sees nothing of the ground that it did not ask for.

/// <summary>The ball in play: whose step it is, whether it is live or a replay, and what it has come to.</summary>
public interface IDeliveryState
{
    GroundAction action { get; }

    /// <summary>The ground moves on to this step of the delivery at its next tick.</summary>
    void MoveOn(GroundAction next);
    bool replayMode { get; }
    bool isLive { get; }

    /// <summary>The scorer has been told of this ball, although it may still be rolling.</summary>
    bool IsBallDead { get; }

    /// <summary>What the live ball drew and read, for its replay.</summary>
    ReplayRecord saved { get; }

    DeliveryOutcome outcome { get; }
    WagonWheelRecord wagonWheel { get; }
    BallSimulationRecord ballSimulation { get; }
    FreeHits freeHits { get; }

    /// <summary>Null until the first ball is called.</summary>
    PlayedBy? battingBy { get; }
    PlayedBy? bowlingBy { get; }

    bool fieldRestriction { get; }
    bool hattrickBall { get; }
    bool batsmanConfidenceLevel { get; }
    bool newInning { get; }
    bool playIntro { get; }

    /// <summary>The introduction has been seen, and the balls after it start with the camera going to the bowler.</summary>
    void IntroPlayed();

    /// <summary>Starts the wait of the ball's ending.</summary>
    void BeginStay();

    /// <summary>Whether the present wait has lasted these seconds and the pause between balls.</summary>
    bool HasStayed(float seconds);
}

/// <summary>Everyone and everything that a player can see on the field.</summary>
public interface IFieldPlayers
{
    Ball ball { get; }

    /// <summary>The striker's stumps.</summary>
    StumpsActor stump1 { get; }

    /// <summary>The stumps at the bowler's end.</summary>
    StumpsActor stump2 { get; }

    Bowler bowler { get; }
    Striker striker { get; }
    WicketKeeper keeper { get; }
    Fielder10 fielder10 { get; }
    Fielders fielders { get; }
    Runners runners { get; }
    Umpires umpires { get; }
}

/// <summary>The delivery from the bowler's choice of side to the ball leaving the bat.</summary>
public interface IDeliveryParts
{
    BowlerSide bowlerSide { get; }
    BowlingSpot bowlingSpot { get; }
    BowledBall delivery { get; }
    BattingInput battingInput { get; }
    ShotPlay shot { get; }
    MissReading missReading { get; }
    Contacts contacts { get; }
    WicketThreat wicket { get; }
    HitBall hit { get; }
}

/// <summary>The umpires' side of the game: the rope, the no-ball, the joker, the third umpire and the ball's ending.</summary>
public interface IRulings
{
    Boundary boundary { get; }
    NoBalls noBalls { get; }
    JokerUmpire joker { get; }
    ThirdUmpire thirdUmpire { get; }
    BallEnding ending { get; }
}

/// <summary>How the ground looks and sounds: cameras, replays, the stadium, the power-ups' shows and the labels.</summary>
public interface IGroundShow
{
    MatchCameras cameras { get; }
    BallCoverage coverage { get; }
    Replay replay { get; }
    GroundPresentation presentation { get; }
    UltraSlowShot ultraSlow { get; }
    GroundSounds sounds { get; }
    PowerUpEffects powerUps { get; }
    GroundPause pause { get; }

    /// <summary>Whether a power-up's show or the count back in after a pause holds play.</summary>
    PlayHold hold { get; }

    /// <summary>The labels over the players, in the editions that have them.</summary>
    IPlayerProfiles? profiles { get; }
}

/// <summary>What the ground itself does between and around its parts' steps.</summary>
public interface IGroundSteps
{
    /// <summary>Runs a sequence on the ground, which outlives any one part's play.</summary>
    Routine StartRoutine(IEnumerable<Wait> steps);

    Routine After(float seconds, Action action);

    /// <summary>Puts everyone back in place for a delivery, live or replayed.</summary>
    void ResetAll();

    /// <summary>Drops whatever had to outlive a ball only for its replay.</summary>
    void ForgetLastBall();

    void StandAtEase();

    /// <summary>Clears a power-up's effects away once its ball is over.</summary>
    void CurrentBallActionCompleted();
}
