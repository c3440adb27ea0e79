/*
 * Adds a fade to the shared card: a tween moves opacity, and the card's binding applies it.
 */
namespace KVX.Screens;

/// <summary>The name and style of a batsman who is walking in.</summary>
public sealed class BatsmanRecord : BatsmanCard
{
    const float FadeInSeconds = 1;

    float opacity = 1;

    public static BatsmanRecord? instance => Scene.Current.Find<BatsmanRecord>();

    public override void Hide(bool hide)
    {
        if (!hide) FadeRecord(1, FadeInSeconds);
        base.Hide(hide);
    }

    /// <summary>
    /// Starts from the present opacity, and stops the running tween first so that two do not write
    /// to it at once.
    /// </summary>
    public void FadeRecord(float alpha, float seconds)
    {
        Owner.StopTweens();
        Owner.TweenValue(opacity, alpha, seconds, value => opacity = value);
    }

    protected override Label Detail(BatsmenInfo batsman) => Text(batsman.Style).Tint(Palette.Gold);

    protected override Widget Build() => base.Build().Bind(card => card.Opacity = opacity);
}
