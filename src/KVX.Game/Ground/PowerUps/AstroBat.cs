using KVX.Art.Effects.PowerUps;
using KVX.Art.Equipment;
using KVX.Ground.Delivery.Flight;

namespace KVX.Ground.PowerUps;

/// <summary>Turns a struck ball into a comet.</summary>
public sealed class AstroBat(Ball ball, GroundSounds sounds, PowerUpStage stage)
{
    // Components as they are written, far past full strength.
    static readonly Colour Yellow = new(255, 204, 0, 255);

    public void ShowAstroBall()
    {
        sounds.PlayPowerUp("AstroBat");
        stage.Keep(CometEffects.AstroBall(ball.reference));
        ball.view.Renderer.Material = CricketBall.White with { Colour = Yellow, Emission = Yellow };
    }
}
