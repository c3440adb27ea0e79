namespace KVX.Core.Sound;

// TODO(core)
/// <summary>Plays effects, crowd and commentary.</summary>
public sealed class SoundController : Component
{
    public static SoundController? instance => Scene.Current.Find<SoundController>();

    public void BGMusicToggle() { }

    public void CommentaryToggle() { }
}
