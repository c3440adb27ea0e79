/*
 * Launches a struck ball and then moves it frame by frame. LeaveTheBat comes first, once per
 * contact, because it sets the flight and the outcome that BattingBallMovement works on. A live
 * launch is worked out from the contact and the dice, then saved; a replay applies the saved one
 * and so repeats the shot. After that each frame moves the ball, handles a landing, slows it and,
 * from the fourth bounce, lets it roll. The flight is kept on the ball, and an edge flagged as a
 * catch is spared the slowing.
 */
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation;

namespace KVX.Ground.Delivery.Flight;

/// <summary>When the ball left the bat, for whatever has to happen at the same moment after the shot in its replay.</summary>
public interface IShotClock
{
    /// <summary>Game seconds.</summary>
    float ballConnectedTiming { get; }
}

/// <summary>The ball once it has left the bat: its launch, its bounces and how it slows.</summary>
public sealed class HitBall(IDeliveryState state, Ball ball, Striker striker, BowlingSpot bowlingSpot, ShotPlay shot,
    GroundSounds sounds, Func<Fielders> fielders, Func<WicketKeeper> keeper, Func<Runners> runners, Func<UltraSlowShot> ultraSlow,
    Func<PowerUpEffects> powerUps) : IShotClock
{
    /// <summary>Percentages of the speed lost in a second.</summary>
    const float AirFriction = 10, ContactFriction = 90;

    /// <summary>
    /// SlowDown holds an ordinary shot at or above this speed, and Roll stops a ball that is below
    /// it.
    /// </summary>
    const float SlowestRoll = 0.4f;

    /// <summary>The ground under the point of contact.</summary>
    public Vector3 ballTimingOrigin { get; private set; }

    public float ballBatMeetingHeight { get; private set; }
    public float ballConnectedTiming { get; private set; }

    DeliveryOutcome outcome => state.outcome;

    /// <summary>Starts the ball's flight afresh from where it is, as a shot.</summary>
    public void LeaveTheBat()
    {
        (ballTimingOrigin, ballBatMeetingHeight) = (ball.Position.Flat(), ball.Position.Y);
        // The contact height is taken above, before the ball is changed, because DescribeContact
        // feeds it into the launch.
        ball.StruckByTheBat();
        runners().AllowRunsOff(shot.shotPlayed);
        BallTiming();
    }

    public void BattingBallMovement()
    {
        if (ball.pauseTheBall || ball.ballStatus == BallStatus.Throw) return;
        ball.BallMovement();
        // The landing is tested after the move, so a bounce is recorded at this frame's position.
        if (ball.flight.HasLanded) Bounce();
        if (!outcome.edgeCatch) SlowDown();
        if (ball.ballNoOfBounce >= 4) Roll();
        if (ultraSlow().UltraSlow && !outcome.edgeCatch) ultraSlow().play360DegreeShot();
    }

    void BallTiming()
    {
        // The launch must come before the calls below: it sets edgeCatch and the heading that the
        // keeper is given.
        if (state.isLive) LaunchLive();
        else RepeatLaunch();

        ballConnectedTiming = Time.Now;
        if (outcome.edgeCatch) keeper().GoForTheEdge();
        fielders().FixBallCatchingSpot();
        keeper().ChooseSideOfStumps(ball.flight.ballAngle);
    }

    void LaunchLive()
    {
        var contact = DescribeContact();
        var launch = ShotLaunch.Of(contact, ball.flight, Dice);
        // The dice are used only in a live launch, so the result is kept for RepeatLaunch.
        state.saved.savedLaunch = launch;
        Apply(launch);

        if (launch.edgeCatch)
        {
            runners().disableRunCancelBtn();
            fielders().StandDown();
        }
        if (contact.Shot.IsDefensive() || launch.slipShot) return;
        // An ordinary shot that is edged makes no sound here; a power shot does, edged or not.
        if (contact.Power || !launch.edgeCatch) sounds.PlayLive("Beaten");
        if (contact is { Power: true, AstroBat: true }) powerUps().ShowAstroBall();
        else if (contact is { Power: true, AfterUltraSlow: true }) keeper().HoldStill(true);
    }

    void RepeatLaunch()
    {
        Apply(state.saved.savedLaunch);
        if (PowerUpController.AstroBallActive && !shot.shotPlayed.IsDefensive()) powerUps().ShowAstroBall();
    }

    void Apply(in ShotLaunch launch)
    {
        var (flight, toTheSlips, toFineLeg, edged) = launch;
        ball.flight = flight;
        outcome.OffTheBat(toTheSlips, toFineLeg, edged);
    }

    BatContact DescribeContact()
    {
        bool showpiece = ultraSlow().UltraSlow || ultraSlow().playedUltraSlowMotion;
        // These three power-ups rule out an edge but not a ball to the slips; an ultra-slow shot
        // rules out both.
        bool shielded = PowerUpController is { DuzadezururActive: true } or { BadCallActive: true } or { AstroBallActive: true };
        return new(shot.shotPlayed, striker.currentBatsmanHand, ballBatMeetingHeight)
        {
            Power = shot.powerShot,
            SquareGlance = shot.squareLegGlance,
            MayGoToSlips = !showpiece && CONTROLLER.gameMode != "DEZ",
            MayEdge = !showpiece && !shielded && striker.IsReachingFor(ball.Position),
            OverTheSpot = striker.StandsOverTheSpot(bowlingSpot.Position),
            Confidence = state.batsmanConfidenceLevel ? striker.Player.ConfidenceVal : null,
            ByComputer = !CONTROLLER.UserBats,
            SlogOvers = CONTROLLER.SlogOvers,
            Hard = CONTROLLER.difficultyMode == "hard",
            AstroBat = PowerUpController.AstroBallActive,
            AfterUltraSlow = ultraSlow().playedUltraSlowMotion,
        };
    }

    void Bounce()
    {
        // Taken by reference, so that the changes below reach the ball's own flight.
        ref var flight = ref ball.flight;
        flight.ballProjectileAngle = BallFlight.ArcStart;
        ball.Bounce();
        // Noted before the height is halved, so the record holds the height of the arc that has
        // just ended.
        if (state.isLive) state.wagonWheel.AddLanding(ball.ballNoOfBounce, ball.Position, flight);
        if (ball.ballNoOfBounce == 1 && ball.Position.DistanceFromCentre() < Pitch.RopeRadius) outcome.NoSix();
        if (outcome.edgeCatch) return;

        flight.ballProjectileAnglePerSecond *= ball.applyBallFiction ? 2 : 1.1f;
        flight.ballProjectileHeight *= 0.5f;
        // An arc of 6 halves to 3 and is cut to 2.2, while one of 4.8 halves to 2.4 and is left
        // alone.
        if (flight.ballProjectileHeight > 2.5f) flight.ballProjectileHeight = 2.2f;
    }

    void SlowDown()
    {
        if (ball.applyBallFiction) ball.flight.Slow(ContactFriction, Time.Delta);
        // A power shot loses speed only to contact friction: it skips both the air friction and
        // the lowest speed.
        if (shot.powerShot) return;
        ball.flight.Slow(AirFriction, Time.Delta);
        ball.flight.horizontalSpeed = MathF.Max(ball.flight.horizontalSpeed, SlowestRoll);
    }

    void Roll()
    {
        ball.flight.ballProjectileAnglePerSecond = 0;
        if (ball.flight.horizontalSpeed < SlowestRoll) ball.flight.horizontalSpeed = 0;
    }
}
