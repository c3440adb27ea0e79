using KVX.Art.Effects.PowerUps;

namespace KVX.Ground.PowerUps;

/// <summary>The umpires turn into jokers. What they then decide is with each decision.</summary>
public sealed class JokersCall(IDeliveryState state, IFieldPlayers players, IGroundShow show, IBannersAndReviews banners,
    PowerUpStage stage)
{
    /// <summary>Line 1 is kept for the first decision that he turns down.</summary>
    public int jokersCallCommentary { get; private set; }

    public IEnumerable<Wait> ActivateBadCall()
    {
        banners.JokerCalls(true);
        state.freeHits.JokersCallHeard();
        jokersCallCommentary = Dice.Inclusive(1, 3);
        var umpire = players.umpires.mainUmpire.ShadowRef;
        stage.TakeThePicture(fieldOfView: 42);
        stage.Frame(umpire, new(0, 1, 4), aimHeight: 1.15f, turn: CosmeticDice.Inclusive(0, 359));
        stage.Isolate(players.umpires.mainUmpire, radius: 5);
        stage.CircleForTheIntroduction();
        stage.HoldTheRunUp();
        yield return Wait.Seconds(1);

        stage.Keep(JokerEffects.BadCall(umpire));
        DressUmpires();
        show.sounds.PlayPowerUp("JokersCall3");
        if (jokersCallCommentary != 1) show.sounds.Commentate($"PowerUps/JokersCall/{jokersCallCommentary}");
        yield return Wait.Seconds(3);

        stage.ResumePlay();
    }

    public void DressUmpires()
    {
        Costumes.DressAsJoker(players.umpires.mainUmpire);
        Costumes.DressAsJoker(players.umpires.sideUmpire);
    }

    public void DeactivateBadCall()
    {
        show.presentation.uniforms.UpdateUmpireUniformTextures();
        banners.JokerCalls(false);
    }
}
