using KVX.Art.Actors;
using KVX.Art.Effects.PowerUps;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Presentation;

namespace KVX.Ground.PowerUps;

/// <summary>Turns the fielding side into heroes: the bowler, two fielders and the keeper on camera, the rest unseen.</summary>
public sealed class Super11(IDeliveryState state, Bowler bowler, Fielders fielders, Fielder10 fielder10, WicketKeeper keeper,
    GroundSounds sounds, GroundPresentation presentation, PowerUpStage stage)
{
    const float ChangeSeconds = 0.3f, AimHeight = 1.4f;
    const int FieldersShown = 2;

    bool someoneFlew;

    /// <summary>Line 4 is kept for a flying catch.</summary>
    public int super11Commentary { get; private set; }

    public IEnumerable<Wait> ActivateSuper11()
    {
        super11Commentary = Dice.Inclusive(1, 4);
        bool warmsUp = !bowler.runUp.IsPlaying;
        stage.TakeThePicture(fieldOfView: 38);
        stage.CircleForTheIntroduction();
        stage.HoldTheRunUp();
        foreach (var wait in Transform(bowler.body, new(0, 0.5f, 6), linger: 1.7f)) yield return wait;

        foreach (var fielder in fielders.bodies.Take(FieldersShown))
        {
            if (warmsUp) fielder.Play($"warmUp{CosmeticDice.Inclusive(1, 5)}");
            foreach (var wait in Transform(fielder, Nearby(), linger: 1)) yield return wait;
        }

        foreach (var fielder in fielders.bodies) Change(fielder);
        if (super11Commentary <= 3 && state.isLive) sounds.Commentate($"PowerUps/Super11/{super11Commentary}");
        if (warmsUp) keeper.body.Play($"warmUp{CosmeticDice.Inclusive(1, 2)}");
        foreach (var wait in Transform(keeper.body, Nearby(), linger: 0.7f, sparksFirst: false)) yield return wait;

        Change(fielder10.body);
        stage.ResumePlay();
    }

    public void ShowJetPack(Actor fielder)
    {
        someoneFlew = true;
        stage.Keep(Costumes.JetPack(fielder));
    }

    public void StartReplay()
    {
        if (someoneFlew) sounds.PlayPowerUp("Super11ReplayMusic");
    }

    public void DeactivateSuper11()
    {
        someoneFlew = false;
        presentation.uniforms.DressPlayers();
        foreach (var fielder in fielders.bodies) fielder.HighDetail = false;
    }

    static Vector3 Nearby() => new(0, CosmeticDice.Real(0.5f, 3.5f), CosmeticDice.Real(5, 7));

    static void Change(Actor player)
    {
        // The detailed body is for a machine that can draw it: the graphics quality says so here, where a phone would
        // go by its screen's width and its memory.
        if (player is FielderActor fielder && Graphics.Current.Quality != GraphicsQuality.Low) fielder.HighDetail = true;
        Costumes.DressAsHero(player);
    }

    /// <param name="sparksFirst">The sparks rise while the camera finds him, or else, as for the keeper, with the sound.</param>
    IEnumerable<Wait> Transform(Actor player, Vector3 cameraOffset, float linger, bool sparksFirst = true)
    {
        if (sparksFirst) stage.Keep(MagicEffects.Super11(player.ShadowRef));
        stage.Frame(player.ShadowRef, cameraOffset, AimHeight, turn: CosmeticDice.Inclusive(0, 359));
        stage.Isolate(player, radius: cameraOffset.Z + 1);
        yield return Wait.Seconds(ChangeSeconds);
        sounds.PlayPowerUp("Super11Transformation");
        if (!sparksFirst) stage.Keep(MagicEffects.Super11(player.ShadowRef));
        Change(player);
        yield return Wait.Seconds(linger);
    }
}
