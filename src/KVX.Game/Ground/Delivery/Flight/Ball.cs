using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding;

namespace KVX.Ground.Delivery.Flight;

/// <summary>What last happened to the ball.</summary>
public enum BallStatus { None, Bowling, ShotSuccess, OnPads, Bowled, Throw }

/// <summary>The match ball: where it is, how it flies and how it spins.</summary>
/// <param name="bowler">Who bowls it, and <paramref name="boundary"/> the rope it may reach: both are made after the ball.</param>
public sealed class Ball(IDeliveryState state, Func<Bowler> bowler, Func<Boundary> boundary)
{
    const float ReleaseHeight = 2.15f;

    public BallFlight flight;

    public BallView view { get; } = Scene.Spawn(new BallView(), "Ball");

    public SceneObject body => view.Owner;

    /// <summary>Rides with the ball and faces along its heading, without spinning.</summary>
    public SceneObject reference { get; } = new("BallRayCastReference");

    public Vector3 Position
    {
        get => body.Position;
        private set => body.Position = value;
    }

    public BallStatus ballStatus { get; private set; }

    /// <summary>Bounces since the release, or since the bat.</summary>
    public int ballNoOfBounce { get; private set; }

    /// <summary>Someone is holding the ball.</summary>
    public bool pauseTheBall { get; private set; }

    /// <summary>The ball has struck a pad or the boards, and dies quickly.</summary>
    public bool applyBallFiction { get; private set; }

    /// <summary>Half the length of a throw's arcs after it has bounced; 0 for a throw on the full.</summary>
    public float throwingFirstBounceDistance { get; private set; }

    /// <summary>Degrees a second, for the eye alone.</summary>
    public float ballSpinningSpeedInX { get; private set; }
    public float ballSpinningSpeedInZ { get; private set; }

    public void MoveTo(Vector3 position) => Position = position;

    public void Becomes(BallStatus status) => ballStatus = status;

    /// <summary>Counts one more bounce, and says how many there have been.</summary>
    public int Bounce() => ++ballNoOfBounce;

    /// <summary>Its bounces count afresh from the bat.</summary>
    public void StruckByTheBat()
    {
        ballNoOfBounce = 0;
        ballStatus = BallStatus.ShotSuccess;
    }

    /// <summary>Degrees a second about z, for the eye alone.</summary>
    public void SpinInZ(float degreesPerSecond) => ballSpinningSpeedInZ = degreesPerSecond;

    /// <summary>Holds it where it is, as a frozen moment does, or lets it go on.</summary>
    public void Pause(bool paused) => pauseTheBall = paused;

    /// <summary>It leaves a fielder's hand, to bounce first this far away; 0 for a throw on the full.</summary>
    public void Thrown(float firstBounceDistance) =>
        (throwingFirstBounceDistance, pauseTheBall, ballStatus) = (firstBounceDistance, false, BallStatus.Throw);

    public static float RandomSpin() => CosmeticDice.Inclusive(-3600, -1801);

    public void ShowBall(bool status) => view.Show(status);

    /// <summary>How far it goes while a clip plays this many frames.</summary>
    public float TravelIn(float frames) => Moves.Frames(frames) * flight.horizontalSpeed;

    /// <summary>Stops it, and shows it in a player's hand instead.</summary>
    public void HandTo(FieldingActor player)
    {
        pauseTheBall = player.HoldsBall = true;
        ShowBall(false);
    }

    public void Reset()
    {
        (flight.ballProjectileAngle, flight.ballProjectileHeight) = (BallFlight.ArcTop, ReleaseHeight);
        flight.horizontalSpeed = 18;
        ballStatus = BallStatus.None;
        ballNoOfBounce = 0;
        throwingFirstBounceDistance = 0;
        pauseTheBall = applyBallFiction = false;

        var saved = state.saved;
        if (state.isLive)
        {
            bool seamUp = bowler().currentBowlerType == BowlerKind.Fast;
            saved.savedBallSpinningSpeedInX = RandomSpin();
            saved.savedBallSpinningSpeedInZ = seamUp ? CosmeticDice.Inclusive(-500, 499) : RandomSpin();
        }
        (ballSpinningSpeedInX, ballSpinningSpeedInZ) = (saved.savedBallSpinningSpeedInX, saved.savedBallSpinningSpeedInZ);
        ReturnToHand();
        ShowBall(false);
    }

    public void ReturnToHand()
    {
        Position = BowlingMarks.BallInitPosition;
        body.EulerAngles = new(0, 2, 180);
    }

    public void BallMovement()
    {
        reference.Position = Position = flight.Step(Position, Time.Delta);
        reference.EulerAngles = new(0, Headings.YawOf(flight.ballAngle), 0);
        view.ShowHowFarItHasCome(ballStatus == BallStatus.Bowling && ballNoOfBounce == 0 && state.isLive
            && Position.Z < Pitch.StumpsZ);
        Spin();
    }

    /// <summary>Sends the ball roughly back the way it came, with a share of its speed.</summary>
    public void Rebound(float heading, float speedKept)
    {
        flight.ballAngle = heading;
        flight.horizontalSpeed *= speedKept;
        applyBallFiction = true;
    }

    public float RandomReboundHeading() => (flight.ballAngle + 180 + Dice.Inclusive(-20, 19)) % 360;

    public void ThrowingBallMovement()
    {
        if (ballStatus != BallStatus.Throw || pauseTheBall) return;
        BallMovement();
        if (!flight.HasLanded) return;

        flight.horizontalSpeed *= 0.8f;
        flight.ballProjectileAngle = BallFlight.ArcStart;
        flight.ballProjectileHeight = 0.75f;

        // A throw meant to arrive on the full has no bounce distance, and a rate divided by it would be endless: the ball
        // would sink to the grass and stop dead. If nobody takes it, it skids on in short hops instead.
        flight.ballProjectileAnglePerSecond = flight.horizontalSpeed * 90 / MathF.Max(throwingFirstBounceDistance, 5);
    }

    void Spin()
    {
        if (boundary().ballOnboundaryLine)
            (ballSpinningSpeedInX, ballSpinningSpeedInZ) = (CosmeticDice.Inclusive(300, 360), CosmeticDice.Inclusive(300, 360));
        else if (state is { replayMode: true, action: GroundAction.Hit } && flight.HasLanded)
            (ballSpinningSpeedInX, ballSpinningSpeedInZ) = (RandomSpin(), RandomSpin());

        body.Orbit(Position, Vector3.UnitX, ballSpinningSpeedInX * Time.Delta);
        body.Orbit(Position, Vector3.UnitZ, ballSpinningSpeedInZ * Time.Delta);
    }
}
