using KVX.Match;
using KVX.Match.Play;

namespace KVX.Screens;

/// <summary>The banner after a boundary, a wicket or a free-hit call.</summary>
// TODO(screens)
public sealed class AnimationScreen : Component
{
    public static AnimationScreen? instance => Scene.Current.Find<AnimationScreen>();

    public void StartAnimation(Banner banner) => After(1, () => GameModel.instance?.Replays.AnimationCompleted());
}
