/*
 * Introduces the jokers in a timed sequence that the stage runs: the camera frames the main
 * umpire, and a second later both umpires change costume in a burst of effects. Play resumes three
 * seconds after that. The costumes and the banners' joker state outlast the sequence, until
 * DeactivateBadCall ends them.
 */
using KVX.Art.Effects.PowerUps;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Presentation;

namespace KVX.Ground.PowerUps;

/// <summary>The umpires turn into jokers. What they then decide is with each decision.</summary>
public sealed class JokersCall(IDeliveryState state, Umpires umpires, GroundSounds sounds, GroundPresentation presentation,
    IBannersAndReviews banners, PowerUpStage stage)
{
    /// <summary>Line 1 is kept for the first decision that he turns down.</summary>
    public int jokersCallCommentary { get; private set; }

    public IEnumerable<Wait> ActivateBadCall()
    {
        banners.JokerCalls(true);
        state.freeHits.JokersCallHeard();
        jokersCallCommentary = Dice.Inclusive(1, 3);
        var umpire = umpires.mainUmpire.ShadowRef;
        stage.TakeThePicture(fieldOfView: 42);
        stage.Frame(umpire, new(0, 1, 4), aimHeight: 1, turn: CosmeticDice.Inclusive(0, 359));
        stage.Isolate(umpires.mainUmpire, radius: 5);
        stage.CircleForTheIntroduction();
        stage.HoldTheRunUp();
        yield return Wait.Seconds(1);

        stage.Keep(JokerEffects.BadCall(umpire));
        DressUmpires();
        sounds.PlayPowerUp("JokersCall3");
        // A draw of 1 leaves the introduction without a spoken line; 2 and 3 are spoken here.
        if (jokersCallCommentary != 1) sounds.Commentate($"PowerUps/JokersCall/{jokersCallCommentary}");
        yield return Wait.Seconds(3);

        stage.ResumePlay();
    }

    public void DressUmpires()
    {
        Costumes.DressAsJoker(umpires.mainUmpire);
        Costumes.DressAsJoker(umpires.sideUmpire);
    }

    /// <summary>
    /// Called when the power-ups are cleared, not at each ball's reset, so a replay still shows the
    /// jokers.
    /// </summary>
    public void DeactivateBadCall()
    {
        presentation.uniforms.UpdateUmpireUniformTextures();
        banners.JokerCalls(false);
    }
}
