using KVX.Engine.Audio;

namespace KVX.Core.Sound;

/// <summary>Plays the sounds of power-ups, and of points and caps being collected.</summary>
public sealed class PowerUpSoundController : Component
{
    public AudioSource PowerUpSource { get; } = new();

    public void PlayPowerUpSnd(string name) => PlayCollectionSound("Sound/PowerUps/" + name);

    public void PlayCollectionSound(string path)
    {
        if (CONTROLLER.BGMusicVal == 1) PowerUpSource.PlayOneShot(AudioClip.Load(path));
    }

    public void StopPowerUpSnd() => PowerUpSource.Stop();

    protected override void OnCreate() => Owner.Add(PowerUpSource);
}
