using KVX.Match;

namespace KVX.Ground;

/// <summary>The ground's way to the match's sounds. The crowd and the commentator keep quiet in a replay.</summary>
public sealed class GroundSounds(GroundController ground)
{
    public void Commentate(string clip)
    {
        if (ground.isLive) GameModel.instance?.Sounds.PlayCommentarySound(clip);
    }

    public void CommentateOnReview(string clip) => GameModel.instance?.Sounds.PlayCommentarySound(clip);

    public void Play(string sound) => GameModel.instance?.Sounds.PlayGameSound(sound);

    public void PlayPowerUp(string sound) => GameModel.instance?.Sounds.PlayPowerUpSound(sound);

    public void StopPowerUps() => GameModel.instance?.Sounds.StopPowerUpSounds();

    public void PlayLive(string sound)
    {
        if (ground.isLive) GameModel.instance?.Sounds.PlayGameSound(sound);
    }
}
