using KVX.Core.Sound;

namespace KVX.Ground;

/// <summary>The ground's own sounds. The crowd and the commentator keep quiet in a replay, and nothing starts once the
/// match is being left.</summary>
public sealed class GroundSounds(GroundController ground)
{
    SoundController? Sound => ground.match.IsBeingLeft ? null : SoundController.instance;
    PowerUpSoundController? PowerUps => ground.match.IsBeingLeft ? null : CONTROLLER.pwrUpSndController;

    public void Commentate(string clip)
    {
        if (ground.isLive) CommentateOnReview(clip);
    }

    /// <summary>Says the line in a replay too.</summary>
    public void CommentateOnReview(string clip) => Sound?.PlayCommentarySnd(clip);

    public void Play(string sound) => Sound?.PlayGameSnd(sound);

    public void PlayPowerUp(string sound) => PowerUps?.PlayPowerUpSnd(sound);

    public void StopPowerUps() => PowerUps?.StopPowerUpSnd();

    public void PlayLive(string sound)
    {
        if (ground.isLive) Play(sound);
    }
}
