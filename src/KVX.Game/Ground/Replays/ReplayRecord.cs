using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Fielding;

namespace KVX.Ground.Replays;

/// <summary>How a live ball was decided. Fielding turns <see cref="Connected"/> into one of the last two.</summary>
public enum BallSummary { None, Bowled, OnPads, Connected, Catch, Picked }

/// <summary>What a live ball drew by chance or read from the player, so that its replay can do the same again.</summary>
public sealed class ReplayRecord
{
    public bool wasReported;

    /// <summary>What the bowling controls handed the bowler.</summary>
    public DeliveryInput savedDelivery;

    public float savedBallSpinningSpeedInX, savedBallSpinningSpeedInZ;
    public float savedFirstBounceBallSpinningSpeedInZ, savedBallConnectedSpinningSpeedInZ;

    public readonly StepRecording savedLeftSteps = new(), savedRightSteps = new();
    public Shot savedShotPlayed;
    public float savedShotExecutedZPosition;
    public Vector3 savedBatsmanShotExecutedPosition;

    public BallSummary savedSummary;
    public float savedBallRayCastConnectedZposition;
    public Vector3 savedBallConnectedPosition;
    public ShotLaunch savedLaunch;
    public float savedBallAngleAfterHittingPads;
    public bool savedLbwAppeal, savedLBW;
    public string savedStumpAnimationToPlay = "idle";

    /// <summary>0 unless the ball reached the rope.</summary>
    public int savedBoundaryRuns;

    public readonly FieldingRecord fielding = new();
}
