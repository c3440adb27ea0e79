/*
 * Passes sound requests to the two sound controllers, looking each one up per call and dropping
 * the request when it is missing.
 */
namespace KVX.Match;

/// <summary>The match's way to the sound players. Nothing starts once the match is being left.</summary>
public sealed class MatchSounds(GameModel match)
{
    SoundController? Sound => match.gameQuit ? null : SoundController.instance;
    PowerUpSoundController? PowerUps => match.gameQuit ? null : CONTROLLER.pwrUpSndController;

    public void PlayCommentarySound(string phrase) => Sound?.PlayCommentarySnd(phrase);

    /// <summary>
    /// Bypasses the Sound property because MatchExit sets gameQuit before calling this; through the
    /// property the commentary would play on.
    /// </summary>
    public void stopCommentarySnd() => SoundController.instance?.stopCommentary();

    public void PlayGameSound(string sound) => Sound?.PlayGameSnd(sound);

    public void PlayPowerUpSound(string sound) => PowerUps?.PlayPowerUpSnd(sound);

    public void PlayCollectionSound(string path) => PowerUps?.PlayCollectionSound(path);

    public void StopPowerUpSounds() => PowerUps?.StopPowerUpSnd();
}
