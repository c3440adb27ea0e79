/*
 * Release cuts the stage's camera to the ball, raises the tornado and slows time. From then on
 * each call of checkGooglyBallPosition reads the ball's Z and status to choose the camera's place,
 * the speed of play and how the batsman is thrown. isBlowing gates that work until Reset or Calm
 * clears it, and only Calm also sets the batsman right.
 */
using KVX.Art.Effects.PowerUps;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Presentation;

namespace KVX.Ground.PowerUps;

/// <summary>A ball that comes down in a tornado, which spins the batsman like a top or carries him off.</summary>
public sealed class TwisterBall(IDeliveryState state, Ball ball, Striker striker, GroundSounds sounds,
    GroundPresentation presentation, PowerUpStage stage)
{
    const float SlowMotion = 0.25f, RollSpeed = 200, SpinSpeed = 1000;

    static readonly Vector3 BesideTheBatsman = new(5, 0.5f, 10), BehindTheStumps = new(0, 2, 15), Flight = new(0, 2.5f, 5);

    int googlyCommentary;
    bool isBlowing, googlyBallCommentFired;

    public void Release()
    {
        (isBlowing, googlyBallCommentFired, googlyCommentary) = (true, false, Dice.Inclusive(1, 2));
        sounds.PlayPowerUp("GooglyBall");
        stage.TakeThePicture(fieldOfView: 60);
        // The lens becomes a child of the ball's reference and travels with it, until Film's first
        // Frame moves it to the stage's pivot.
        stage.Ride(ball.reference, new(0, 0.25f, -3));
        stage.Lens.LookAt(ball.Position);
        fireTheTornado();
    }

    public void checkGooglyBallPosition()
    {
        if (!isBlowing) return;
        stage.Lens.LookAt(ball.Position);
        if (state.action != GroundAction.Delivered) return;
        var (z, status) = (ball.Position.Z, ball.ballStatus);
        Film(z, status);
        Throw(striker.body.Owner, z, status);
        // The line is spoken once, at the first call with Z between -7.5 and 5: -8 is too early,
        // -7 fires it.
        if (googlyBallCommentFired || z is <= -7.5f or >= 5) return;
        googlyBallCommentFired = true;
        sounds.Commentate($"PowerUps/Twisterball/{googlyCommentary}");
    }

    public void Reset() => isBlowing = false;

    /// <summary>Brings the batsman back to earth.</summary>
    public void Calm()
    {
        // Tested before Reset, which clears the flag.
        if (isBlowing) striker.SetBatsmanHand();
        Reset();
    }

    void fireTheTornado()
    {
        stage.Keep(TwisterEffects.Tornado(ball.reference));
        stage.Keep(TwisterEffects.DamagedPitch());
        presentation.stadium.PitchCollections.Active = false;
        PowerUpStage.SetTimeScale(SlowMotion);
    }

    void Film(float z, BallStatus status)
    {
        if (z is > -2 and < 8 && status == BallStatus.Bowling)
        {
            PowerUpStage.SetTimeScale(SlowMotion);
            stage.Frame(Vector3.Zero, BesideTheBatsman, aimHeight: 0);
            // Frame has just aimed at the origin, so the lens is turned back to the ball.
            stage.Lens.LookAt(ball.Position);
        }
        else if (z > 9)
        {
            // Behind the stumps it keeps the tilt of its look at the ball but faces straight down the pitch.
            stage.Frame(Vector3.Zero, BehindTheStumps, aimHeight: 0);
            stage.Lens.LookAt(ball.Position);
            stage.Lens.EulerAngles = stage.Lens.EulerAngles with { Y = 180 };
        }
        else if (z > 8) PowerUpStage.SetTimeScale(1);
    }

    static void Throw(SceneObject batsman, float z, BallStatus status)
    {
        // Bowled, he rises 2.5 and drifts 5 along Z per second while he rolls.
        if (status == BallStatus.Bowled && z is >= 8.5f and < 100)
        {
            batsman.Position += Flight * Time.Delta;
            batsman.Rotate(RollSpeed * Time.Delta * Vector3.UnitZ);
        }
        else if (status is BallStatus.OnPads or BallStatus.Bowling && z > 9)
        {
            // The Z limit binds both statuses: on the pads at 8.9 he stays still, at 9.1 he spins.
            batsman.Rotate(SpinSpeed * Time.Delta * Vector3.UnitY);
        }
    }
}
