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
    bool cameraSet, FireBallExplosion, stumpBlown, hasLeft;

    string Line => $"PowerUps/Fireball/{fireBallCommentary}";
    bool CommentsOnTheBlast => fireBallCommentary > 2;

    // The camera circles the way that shows the batsman's face.
    float Mirror => striker.currentBatsmanHand.Mirror();

    public void Reset() => (fire, cameraSet, FireBallExplosion, stumpBlown, hasLeft) = (null, false, false, false, false);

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
        if (z is > SlowsAt and < PassesTheBatAt && ball.ballStatus == BallStatus.Bowling) SlowDown();
        else if (z is > PassesTheBatAt and < ClearOfTheStumpsAt) PassTheBat(z);
        else if (z > LeavesAt) Leave();
        else if (ball.ballStatus == BallStatus.OnPads) blowTheBatsmanUp();

        // The same speed to the eye, in slow motion or not, and twice that while the ball is still among the stumps.
        if (stumpBlown) stage.Orbit(Mirror * OrbitSpeed / (Time.Scale == SlowMotion ? SlowMotion : 1) * OrbitSteps(z));
        else if (cameraSet && !FireBallExplosion && state.action == GroundAction.Delivered) stage.Lens.LookAt(ball.Position);
    }

    int OrbitSteps(float z) => ball.ballStatus == BallStatus.Bowled && z is >= BlastsAt and < ClearOfTheStumpsAt ? 2 : 1;

    void SlowDown()
    {
        PowerUpStage.SetTimeScale(SlowMotion);
        if (state.isLive) burns.BurnTheStriker();
    }

    void PassTheBat(float z)
    {
        if (!cameraSet) setTheFireBallCam();
        if (z >= BlastsAt && ball.ballStatus == BallStatus.Bowled) blowTheStumpsUp();
    }

    void setTheFireBallCam()
    {
        cameraSet = true;
        stage.Camera.FieldOfView = 80;
        stage.Frame(Pitch.Stump1Spot, new(-1.3f * Mirror, 0.7f, 0.9f), aimHeight: 0.5f);
    }

    // Held at one speed on every tick past the bat, whatever its bounces would take off it.
    void Leave()
    {
        ball.flight.horizontalSpeed = SpeedAfterwards;
        if (hasLeft) return;
        hasLeft = true;
        PowerUpStage.SetTimeScale(1);
        if (stumpBlown) sounds.PlayPowerUp("Fireball-03");
    }

    void blowTheStumpsUp()
    {
        if (FireBallExplosion) return;
        stumpBlown = true;
        Blast(FireEffects.Explosion1(Pitch.Stump1Spot), "Fireball-02");
        if (CommentsOnTheBlast) sounds.Commentate(Line);
        burns.BurnTheStumps();
        stage.Camera.FieldOfView = 50;
        stage.Frame(Pitch.Stump1Spot, new(0, 0.5f, 5), aimHeight: 0.5f);
    }

    void blowTheBatsmanUp()
    {
        if (FireBallExplosion) return;
        var batsman = striker.body.Position;
        fire?.Find("OuterCore")?.Active = false;
        Blast(FireEffects.Explosion2(batsman), "Fireball-03");
        if (CommentsOnTheBlast) sounds.CommentateOnReview(Line);
        PowerUpStage.SetTimeScale(1);
        stage.Camera.FieldOfView = 50;
        stage.Frame(batsman, new(-2.5f * Mirror, 1, -4), aimHeight: 1.1f);
    }

    void Blast(SceneObject explosion, string sound)
    {
        (FireBallExplosion, stage.Camera.MotionBlur) = (true, false);
        stage.Keep(explosion);
        burns.Scorch(explosion.Position);
        sounds.PlayPowerUp(sound);
    }
}
