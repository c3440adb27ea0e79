using KVX.Art.Effects.PowerUps;
using KVX.Art.Equipment;

namespace KVX.Ground.PowerUps;

/// <summary>Turns a struck ball into a comet.</summary>
public sealed class AstroBat(GroundController ground, PowerUpStage stage)
{
    static readonly Colour Yellow = Colour.Hex(0xFFCC00);

    public void ShowAstroBall()
    {
        ground.sounds.PlayPowerUp("AstroBat");
        stage.Keep(CometEffects.AstroBall(ground.ball.reference));
        ground.ball.view.Renderer.Material = CricketBall.White with { Colour = Yellow, Emission = Yellow };
    }
}
