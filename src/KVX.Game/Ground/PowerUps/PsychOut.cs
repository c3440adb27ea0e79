using KVX.Art.Effects.PowerUps;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Presentation;

namespace KVX.Ground.PowerUps;

/// <summary>Freezes the striker in a block of ice.</summary>
public sealed class PsychOut(IDeliveryState state, Striker striker, Bowler bowler, GroundSounds sounds,
    GroundPresentation presentation, PowerUpStage stage)
{
    const string Stance = "batStanding";

    SceneObject? IceCube, IceMelt;
    int pyschOutEffectCount;

    public IEnumerable<Wait> FreezeTheBatsman()
    {
        pyschOutEffectCount++;
        var batsman = striker.body;
        bool introduces = state.action != GroundAction.BowlerWaits && !bowler.runUp.IsPlaying;
        if (introduces) FilmTheBatsman();
        yield return Wait.Seconds(0.5f);

        sounds.PlayPowerUp("PsychOut");
        if (!batsman.Animator.IsPlaying(Stance))
        {
            batsman.CrossFade(Stance, 0.5f);
            yield return Wait.Seconds(0.5f);
        }

        batsman.Animator.Stop();
        RaiseTheIce(batsman.ShadowRef);
        if (!introduces) yield break;
        yield return Wait.Seconds(4);

        stage.ResumePlay();
    }

    /// <summary>In a replay he is in the ice from the start.</summary>
    public void KeepFrozen()
    {
        if (IceCube is not null) striker.body.Animator.Stop();
    }

    /// <summary>Takes away whichever of the two ice pieces is there, so that a half-made ice is never left on him.</summary>
    public void DeleteIceCube()
    {
        IceCube?.Destroy();
        IceMelt?.Destroy();
        IceCube = IceMelt = null;
    }

    // Every other time, the camera stands on his off side.
    void FilmTheBatsman()
    {
        var offset = new Vector3(0, CosmeticDice.Real(0.8f, 1.3f), -6);
        if (pyschOutEffectCount % 2 == 0) offset += new Vector3(-5 * striker.currentBatsmanHand.Mirror(), 0, 3);
        stage.TakeThePicture(fieldOfView: 40);
        stage.Frame(striker.body.ShadowRef, offset, aimHeight: 1.2f);
        stage.Isolate(striker.body, radius: 7);
        stage.Conceal(presentation.stadium.Shade.Object);
    }

    void RaiseTheIce(Vector3 place)
    {
        stage.Keep(IceEffects.IceBrickEffect(place));
        IceCube = IceEffects.Ice();
        IceCube.Position = place - IceEffects.Height * Vector3.UnitY;
        IceCube.LocalScale = new(striker.currentBatsmanHand.Mirror(), 1, 1);
        IceCube.MoveTo(place, 0.25f).Eased(Ease.OutQuad);
        IceMelt = IceEffects.IceMelt(place);
        IceMelt.LocalScale = Vector3.Zero;
        IceMelt.ScaleTo(Vector3.One, 3).Eased(Ease.OutQuad);
    }
}
