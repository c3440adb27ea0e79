using KVX.Art.Measurements;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Wickets;

namespace KVX.Ground.Delivery.Flight;

/// <summary>The ball from the bowler's hand until it is hit or taken: its line, length, swing and turn.</summary>
/// <param name="contacts">The bat, pads and stumps that the ball is watched against; with <paramref name="striker"/> and
/// <paramref name="keeper"/>, they are made after the delivery.</param>
public sealed class BowledBall(IDeliveryState state, Ball ball, Bowler bowler, BowlingSpot bowlingSpot, Func<Contacts> contacts,
    Func<Striker> striker, Func<WicketKeeper> keeper, IDeliveryEvents events)
{
    /// <summary>The ball is watched for contacts from this z on.</summary>
    public const float NearTheBatsman = 2.5f;

    public const float InLine = 0.1f;

    float swingProjectileAngle, swingProjectileAnglePerSecond;
    bool hideBowlingInterface;

    /// <summary>The ground under the bowler's hand.</summary>
    public Vector3 ballOrigin { get; private set; } = BowlingMarks.BallOrigin;

    /// <summary>1 to 10.</summary>
    public float bowlingSpeed { get; private set; }

    /// <summary>Degrees by which the heading changes on pitching.</summary>
    public float spinValue { get; private set; }

    public float swingValue { get; private set; }
    public bool swingingBall { get; private set; }
    public bool ballReleased { get; private set; }
    public float ballReleasedTime { get; private set; }

    /// <summary>From the bowler's hand to where the ball pitches.</summary>
    public float ballSpotLength { get; private set; }

    /// <summary>Where the ball will cross the popping crease and the stumps, if nothing is in its way.</summary>
    public Vector3 ballSpotAtCreaseLine { get; private set; } = BowlingMarks.BallSpotAtCreaseLine;
    public Vector3 ballSpotAtStump { get; private set; } = BowlingMarks.BallSpotAtStump;

    /// <summary>The ball leaves the hand this far across, on the bowler's side of the stumps.</summary>
    public void ReleaseFrom(float x)
    {
        ballOrigin = ballOrigin with { X = x };
        ball.MoveTo(ball.Position with { X = x });
    }

    float TurnOnPitching => PowerUpController.GooglyBallActive ? -spinValue : spinValue;

    public void Reset()
    {
        swingProjectileAngle = swingValue = 0;
        swingingBall = ballReleased = hideBowlingInterface = false;
    }

    /// <summary>Takes speed, turn and swing as the bowling controls locked them.</summary>
    public void ReadInputs(DeliveryInput input)
    {
        bowlingSpeed = input.Speed;
        if (bowler.currentBowlerType == BowlerKind.Spin)
        {
            spinValue = 0.4f * MathF.Abs(input.Angle) * (bowler.currentBowlerSpinType == 1 ? -1 : 1);
            if (PowerUpController.GooglyBallActive) swingValue = spinValue * -0.5f * 0.75f;
            return;
        }
        swingValue = (input.Swing - DeliveryInput.NoSwing) * 0.75f;
        swingingBall = swingValue != 0;
        spinValue = -2 * swingValue;
    }

    public void Release()
    {
        (ballReleased, ballReleasedTime) = (true, Time.Now);
        ball.Becomes(BallStatus.Bowling);
        FindBowlingParameters(bowlingSpot.Position);
        ball.ShowBall(true);
    }

    public void BowlingBallMovement()
    {
        if (ball.pauseTheBall) return;
        ball.BallMovement();
        BallSwingMovement();
        if (ball.Position.Z > NearTheBatsman) contacts().CustomRayCastForBowlingBallMovement();
        if (!hideBowlingInterface && ball.Position.Z > BowlingMarks.HideBowlingInterfaceZ)
        {
            hideBowlingInterface = true;
            events.BowlingControlsWanted(false);
        }
        striker().LookForWide();

        // A ball struck this frame lands as a hit: taken as the delivery's pitching, it would turn off the bat.
        if (ball.flight.HasLanded && ball.ballStatus != BallStatus.ShotSuccess) Bounce();
    }

    void FindBowlingParameters(Vector3 spot)
    {
        float heading = ballOrigin.HeadingTo(spot);
        float speed = 16 + 2 * (bowlingSpeed / 10);
        ballSpotLength = Vector3.Distance(ballOrigin, spot);

        // The falling half of the arc and the whole curve of the swing both end at the spot.
        ball.flight.ballAngle = heading;
        ball.flight.horizontalSpeed = speed;
        ball.flight.ballProjectileAnglePerSecond = 90 / ballSpotLength * speed;
        swingProjectileAnglePerSecond = 180 / ballSpotLength * speed;

        ballSpotAtCreaseLine = Crossing(spot, heading + spinValue, ballSpotAtCreaseLine);
        ballSpotAtStump = Crossing(spot, heading + TurnOnPitching, ballSpotAtStump);
        // The records are the live ball's: a replay flies it again in other frame steps, and must leave no mark of its own.
        if (state.isLive) state.ballSimulation.BSpotPos = WagonWheelRecord.Mark(spot);
    }

    static Vector3 Crossing(Vector3 spot, float heading, Vector3 line) =>
        line with { X = spot.X + (line.Z - spot.Z) * MathF.Tan((90 - heading) * Angles.ToRadians) };

    void BallSwingMovement()
    {
        if (swingValue == 0) return;
        ball.MoveTo(ball.Position - Vector3.UnitX * (Time.Delta * swingValue * Angles.Cos(swingProjectileAngle)));
        swingProjectileAngle += swingProjectileAnglePerSecond * Time.Delta;
    }

    void Bounce()
    {
        ball.flight.ballProjectileAngle = BallFlight.ArcStart;
        ball.flight.ballProjectileAnglePerSecond *= 1.1f;
        ball.flight.ballProjectileHeight *= 0.6f;
        if (state.isLive) state.saved.savedFirstBounceBallSpinningSpeedInZ = Ball.RandomSpin();
        ball.SpinInZ(state.saved.savedFirstBounceBallSpinningSpeedInZ);
        if (ball.Bounce() == 1) PitchTheBall();
    }

    void PitchTheBall()
    {
        bool spinner = bowler.currentBowlerType == BowlerKind.Spin;
        float headingBefore = ball.flight.ballAngle, swing = spinner ? 0 : swingValue;
        ball.flight.ballAngle += spinner ? TurnOnPitching : spinValue;
        swingValue = 0;
        keeper().ActivateWicketKeeper();
        if (MathF.Abs(ball.Position.X) <= InLine) state.outcome.PitchedInLine();
        if (state.replayMode) return;

        var record = state.ballSimulation;
        (record.BAngle1, record.BAngle2, record.BSwing) = (headingBefore, ball.flight.ballAngle, swing);
        (record.BPitch, record.BHeight) = (WagonWheelRecord.Mark(ball.Position), ball.flight.ballProjectileHeight);
    }
}
