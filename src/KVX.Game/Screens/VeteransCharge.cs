/*
 * Runs the charge as one routine: it moves the owner to the striker, starts the particle effects,
 * raises the striker's confidence tick by tick, then fires the wave and clears
 * PowerUpController.VeteransCallActive. Update watches that shared flag and calls Destroy once it
 * is false, whether this routine or other code cleared it, so the flag must already be set when
 * the first Update runs.
 */
using KVX.Art.Effects;
using KVX.Ground;

namespace KVX.Screens;

/// <summary>The Veteran's Call: light gathers round the striker while his confidence fills, and leaves him in a wave.</summary>
sealed class VeteransCharge(GroundController ground) : Component
{
    const float StartsAt = 0.25f, ChargePerSecond = 0.25f, CameraMovesAt = 0.75f, FullConfidence = 10;
    const float SticksDelay = 0.4f, WaveSeconds = 2, WaveGrowthSeconds = 3, WaveWidth = 15;

    protected override void OnStart() => StartRoutine(increaseConfidence());

    // A new ball or innings cancels the power-up.
    protected override void Update()
    {
        if (!PowerUpController.VeteransCallActive) Destroy();
    }

    IEnumerable<Wait> increaseConfidence()
    {
        Owner.Position = ground.StrikerAt;
        Emit(ChargeEffects.Aura, height: 1.1f);
        Emit(ChargeEffects.Embers, height: 0.1f);
        After(SticksDelay, () => Emit(ChargeEffects.Sticks, height: 1));

        // Charge climbs from 0.25 to 1 at 0.25 a second, so this takes about three seconds and the
        // camera flag is set after about two. Min caps the last step, so the final confidence is
        // exactly 10.
        for (float charge = StartsAt; charge < 1;)
        {
            charge = Math.Min(1, charge + Time.Delta * ChargePerSecond);
            ground.ChargeTheStrikersConfidence(charge * FullConfidence);
            if (charge > CameraMovesAt) PowerUpController.changeVeteranCamSpot = true;
            yield return Wait.NextTick;
        }

        FireTheWave();
        yield return Wait.Seconds(WaveSeconds);
        PowerUpController.VeteransCallActive = false;
    }

    void Emit(ParticleStyle style, float height) =>
        Scene.Spawn(new ParticleEmitter(style), parent: Owner).Owner.LocalPosition = new Vector3(0, height, 0);

    void FireTheWave()
    {
        var wave = Scene.Spawn(ChargeEffects.Wave(), "PowerWave", Owner);
        wave.Owner.LocalPosition = new Vector3(0, 0.75f, 0);
        wave.Owner.ScaleTo(new Vector3(WaveWidth), WaveGrowthSeconds).Eased(Ease.OutQuart);
        wave.FadeTo(0, WaveSeconds);
    }
}
