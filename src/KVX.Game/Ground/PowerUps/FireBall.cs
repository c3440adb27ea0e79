using KVX.Art.Effects.PowerUps;
using KVX.Art.Equipment;
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Flight;

namespace KVX.Ground.PowerUps;

/// <summary>A burning ball that crawls past the bat in slow motion, and blows up the stumps or the batsman.</summary>
public sealed class FireBall(IDeliveryState state, Ball ball, Striker striker, GroundSounds sounds, PowerUpStage stage,
    Burns burns)
{
    // Along the pitch.
    const float SlowsAt = 6.5f, PassesTheBatAt = 8.5f, BlastsAt = 9.9f, ClearOfTheStumpsAt = 10.5f, LeavesAt = 11;
    const float SlowMotion = 0.025f, SpeedAfterwards = 15, OrbitSpeed = 15;

    SceneObject? fire;
    int fireBallCommentary;
    bool cameraSet, fireOnce, FireBallExplosion, stumpBlown, playedOnce;

    /// <summary>The camera has circled blown stumps in this match; from then on every frame of a fire ball that has hit
    /// the stumps turns it a step more.</summary>
    bool CameraRotation;

    string Line => $"PowerUps/Fireball/{fireBallCommentary}";
    bool CommentsOnTheBlast => fireBallCommentary > 2;

    // The camera circles the way that shows the batsman's face.
    float Mirror => striker.currentBatsmanHand.Mirror();

    public void Reset() =>
        (fire, cameraSet, fireOnce, FireBallExplosion, stumpBlown, playedOnce) = (null, false, false, false, false, false);

    public void Release()
    {
        fireBallCommentary = Dice.Inclusive(1, 4);
        if (!CommentsOnTheBlast) sounds.Commentate(Line);
        if (state.isLive) burns.RememberForTheReplay();
        fire = stage.Keep(FireEffects.FireBall(ball.reference));
        // Components as they are written, far past full strength.
        ball.view.Renderer.Material = CricketBall.White with { Colour = new(255, 240, 0, 255), Emission = new(255, 20, 0, 255) };
        sounds.PlayPowerUp("Fireball-01");

        stage.TakeThePicture(fieldOfView: 60);
        stage.Camera.MotionBlur = CONTROLLER.TargetPlatform is not ("android" or "ios");
        stage.Ride(ball.reference, new(0, 0.25f, 2));
        stage.Lens.LocalEulerAngles = new(0, 180, 0);
    }

    public void checkFireBallPosition()
    {
        if (fire is null) return;
        float z = ball.Position.Z;
        bool bowled = ball.ballStatus == BallStatus.Bowled;
        int orbitSteps = 0;
        if (z is > SlowsAt and < PassesTheBatAt && ball.ballStatus == BallStatus.Bowling) SlowDown();
        else if (z is > PassesTheBatAt and < ClearOfTheStumpsAt)
        {
            if (!cameraSet) setTheFireBallCam();
            if (z >= BlastsAt && bowled)
            {
                blowTheStumpsUp();
                rotateTheCameraAroundTheStumps();
                orbitSteps++;
                stumpBlown = true;
            }
        }
        else if (z > LeavesAt) Leave();
        else if (ball.ballStatus == BallStatus.OnPads) blowTheBatsmanUp();

        if (bowled && CameraRotation)
        {
            rotateTheCameraAroundTheStumps();
            orbitSteps++;
        }

        // The same speed to the eye, in slow motion or not.
        stage.Orbit(Mirror * OrbitSpeed / (Time.Scale == SlowMotion ? SlowMotion : 1) * orbitSteps);
    }

    void SlowDown()
    {
        PowerUpStage.SetTimeScale(SlowMotion);
        if (state.isLive) burns.BurnTheStriker();
    }

    void setTheFireBallCam()
    {
        (cameraSet, fireOnce) = (true, false);
        stage.Camera.FieldOfView = 80;
        stage.Frame(Pitch.Stump1Spot, new(-1.3f * Mirror, 0.7f, 0.9f), aimHeight: 0.5f);
    }

    void rotateTheCameraAroundTheStumps()
    {
        CameraRotation = true;
        if (fireOnce) return;
        fireOnce = true;
        stage.Frame(Pitch.Stump1Spot, new(0, 0.5f, 5), aimHeight: 0.5f);
    }

    // Held at one speed on every tick past the bat, whatever its bounces would take off it.
    void Leave()
    {
        ball.flight.horizontalSpeed = SpeedAfterwards;
        PowerUpStage.SetTimeScale(1);
        if (!stumpBlown || playedOnce) return;
        playedOnce = true;
        sounds.PlayPowerUp("Fireball-03");
    }

    void blowTheStumpsUp()
    {
        if (FireBallExplosion) return;
        Blast(FireEffects.Explosion1(Pitch.Stump1Spot), "Fireball-02");
        if (CommentsOnTheBlast) sounds.Commentate(Line);
        burns.BurnTheStumps();
    }

    // Every call after the first only repeats the end of the blast.
    void blowTheBatsmanUp()
    {
        fire?.Find("OuterCore")?.Active = false;
        if (!FireBallExplosion)
        {
            Blast(FireEffects.Explosion2(striker.body.Position), "Fireball-03");
            if (CommentsOnTheBlast) sounds.CommentateOnReview(Line);
        }
        PowerUpStage.SetTimeScale(1);
        (FireBallExplosion, stage.Camera.MotionBlur) = (true, false);
    }

    void Blast(SceneObject explosion, string sound)
    {
        (FireBallExplosion, stage.Camera.MotionBlur) = (true, false);
        stage.Keep(explosion);
        burns.Scorch(explosion.Position);
        sounds.PlayPowerUp(sound);
    }
}
