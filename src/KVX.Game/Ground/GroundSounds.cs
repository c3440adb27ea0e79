
namespace KVX.Ground;

/// <summary>The ground's own sounds. The crowd and the commentator keep quiet in a replay, and nothing starts once the
/// match is being left.</summary>
public sealed class GroundSounds(IDeliveryState state, IMatchQuestions questions, SoundController? sound,
    PowerUpSoundController? powerUpSound)
{
    SoundController? Sound => questions.IsBeingLeft ? null : sound;
    PowerUpSoundController? PowerUps => questions.IsBeingLeft ? null : powerUpSound;

    /// <summary>Seconds that the latest line lasts; 0 when there is none.</summary>
    public float ClipLength => sound?.timeDiff ?? 0;

    public void StopCommentary() => sound?.stopCommentary();

    /// <summary>A line that has no length of its own is taken to last this long.</summary>
    public void LastAtLeast(float seconds)
    {
        if (sound is { timeDiff: 0 }) sound.timeDiff = seconds;
    }

    public void Commentate(string clip)
    {
        if (state.isLive) CommentateOnReview(clip);
    }

    /// <summary>Says the line in a replay too.</summary>
    public void CommentateOnReview(string clip) => Sound?.PlayCommentarySnd(clip);

    public void Play(string sound) => Sound?.PlayGameSnd(sound);

    public void PlayPowerUp(string sound) => PowerUps?.PlayPowerUpSnd(sound);

    public void StopPowerUps() => PowerUps?.StopPowerUpSnd();

    public void PlayLive(string sound)
    {
        if (state.isLive) Play(sound);
    }
}
