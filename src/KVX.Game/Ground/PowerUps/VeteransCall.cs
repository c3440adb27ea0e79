using KVX.Art.Effects.PowerUps;
using KVX.Ground.Delivery.Batting;

namespace KVX.Ground.PowerUps;

/// <summary>Stops the run-up and darkens the ground while the striker's confidence charges.</summary>
public sealed class VeteransCall(Striker striker, FieldingSide side, GroundSounds sounds, PowerUpStage stage)
{
    const float OrbitSpeed = 15, NearLens = 7.5f, FarLens = 4;

    // Aimed at his middle rather than at the crease by his feet, which would leave his head at the edge of the near lens.
    const float AimHeight = 1;

    static readonly Vector3 Batsman = new(0.2f, 0, 8.8f), NearSpot = new(0, 2, 25);
    static readonly Colour Gold = Colour.Hex(0xFFC933), InShade = Colour.White * 0.25f;

    int veteranCommentary;
    bool isShowing, hasStoodBack;

    /// <summary>Every tick of the run-up. The charge itself ends the power-up.</summary>
    public void HoldOrResumeRunUp()
    {
        if (PowerUpController.VeteransCallActive)
        {
            if (!isShowing) StopTheBowlerForVeteransCall();
            if (PowerUpController.changeVeteranCamSpot) resetTheCamPosition();
        }
        else if (isShowing)
        {
            Reset();
            stage.Brighten();
            stage.removeResourcesFromScene();
            sounds.StopPowerUps();
            stage.Run(stage.CountDown());
        }
    }

    public void Reset()
    {
        if (isShowing) Shade(Colour.White);
        isShowing = hasStoodBack = PowerUpController.changeVeteranCamSpot = false;
    }

    void StopTheBowlerForVeteransCall()
    {
        isShowing = true;
        stage.HoldTheRunUp();
        stage.TakeThePicture(NearLens);
        stage.Frame(Batsman, NearSpot, AimHeight, turn: striker.currentBatsmanHand.Mirror() * 215);
        stage.Orbit(OrbitSpeed);
        stage.Darken(Gold);
        stage.Keep(MagicEffects.VeteransLight(striker.body.ShadowRef));
        Shade(InShade);
        veteranCommentary = Dice.Inclusive(1, 3);
        if (veteranCommentary == 1) Commentate();
        sounds.PlayPowerUp("VeteransCall");
    }

    // A new spot on every tick makes the picture tremble.
    void resetTheCamPosition()
    {
        stage.Orbit(0);
        stage.Lens.LocalPosition = new(CosmeticDice.Inclusive(64, 65), 25, CosmeticDice.Inclusive(-11, -9));
        stage.Lens.LookAt(Batsman + AimHeight * Vector3.UnitY);
        if (hasStoodBack) return;
        hasStoodBack = true;
        if (veteranCommentary != 1) Commentate();
        stage.Camera.FieldOfView = FarLens;
        stage.Isolate(striker.body, radius: float.PositiveInfinity);
    }

    void Commentate() => sounds.Commentate($"PowerUps/Veteranscall/{veteranCommentary}");

    void Shade(Colour tint)
    {
        foreach (var fielder in side.Everyone) fielder.Tint = tint;
    }
}
