using KVX.Art.Effects.PowerUps;

namespace KVX.Ground.PowerUps;

/// <summary>The umpires turn into jokers. What they then decide is with each decision.</summary>
public sealed class JokersCall(GroundController ground, PowerUpStage stage)
{
    /// <summary>Line 1 is kept for the first decision that he turns down.</summary>
    public int jokersCallCommentary { get; private set; }

    public IEnumerable<Wait> ActivateBadCall()
    {
        (CONTROLLER.isJokerCall, CONTROLLER.freeHits.jokerCalled) = (true, false);
        jokersCallCommentary = Dice.Inclusive(1, 3);
        var umpire = ground.umpires.mainUmpire.ShadowRef;
        stage.TakeThePicture(fieldOfView: 42);
        stage.Frame(umpire, new(0, 1, 4), aimHeight: 1.15f, turn: CosmeticDice.Inclusive(0, 359));
        stage.Isolate(ground.umpires.mainUmpire, radius: 5);
        stage.CircleForTheIntroduction();
        stage.HoldTheRunUp();
        yield return Wait.Seconds(1);

        stage.Keep(JokerEffects.BadCall(umpire));
        DressUmpires();
        ground.sounds.PlayPowerUp("JokersCall3");
        if (jokersCallCommentary != 1) ground.sounds.Commentate($"PowerUps/JokersCall/{jokersCallCommentary}");
        yield return Wait.Seconds(3);

        stage.ResumePlay();
    }

    public void DressUmpires()
    {
        Costumes.DressAsJoker(ground.umpires.mainUmpire);
        Costumes.DressAsJoker(ground.umpires.sideUmpire);
    }

    public void DeactivateBadCall()
    {
        ground.presentation.uniforms.UpdateUmpireUniformTextures();
        CONTROLLER.isJokerCall = false;
    }
}
