using KVX.Ground.Delivery.Flight;
using KVX.Ground.Replays;

namespace KVX.Ground;

// The ground's parts act on each other, bowler on ball and ball on bat, so a part made before another that it works with
// is handed a way to it, which it follows once play begins. Besides the parts, each is handed the ground's own concerns
// that it declares: the state of the ball in play and the ground's steps.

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

/// <summary>What the ground itself does between and around its parts' steps.</summary>
public interface IGroundSteps
{
    /// <summary>Runs a sequence on the ground, which outlives any one part's play.</summary>
    Routine StartRoutine(IEnumerable<Wait> steps);

    Routine After(float seconds, Action action);

    /// <summary>Does this once the match has taken in the ball that has just been reported, as the ending always has.</summary>
    void OnceTold(Action action);

    /// <summary>Puts everyone back in place for a delivery, live or replayed.</summary>
    void ResetAll();

    /// <summary>Drops whatever had to outlive a ball only for its replay.</summary>
    void ForgetLastBall();

    void StandAtEase();

    /// <summary>Clears a power-up's effects away once its ball is over.</summary>
    void CurrentBallActionCompleted();
}
