/*
 * Covers the screen with a black veil whose opacity follows alpha on every refresh of its binding.
 * The fades tween alpha, and Hide can cut one short.
 */
namespace KVX.Screens;

/// <summary>Fades the match to black and back.</summary>
public sealed class FadeView : Page
{
    float alpha;

    public static FadeView? instance => Scene.Current.Find<FadeView>();

    public override PageLayer Layer => PageLayer.Banner;

    public void FadeIn(float seconds) => Fade(0, 1, seconds);

    public void FadeOut(float seconds) => Fade(1, 0, seconds);

    public void Hide(bool hide)
    {
        SetShown(!hide);
        if (!hide) return;
        // A tween left running would go on writing alpha after the reset.
        Owner.StopTweens();
        alpha = 0;
    }

    protected override Widget Build() => Overlay().Background(Colour.Black).Bind(veil => veil.Opacity = alpha);

    void Fade(float from, float to, float seconds)
    {
        Show();
        alpha = from;
        // Stops an earlier fade first, or two tweens would set alpha in turn.
        Owner.StopTweens();
        Owner.TweenValue(from, to, seconds, value => alpha = value).Unscaled();
    }
}
