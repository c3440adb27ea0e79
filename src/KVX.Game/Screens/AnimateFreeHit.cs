namespace KVX.Screens;

/// <summary>Blinks the free-hit badge while it is up: seen as it comes up, then hidden and seen in turn.</summary>
public sealed class AnimateFreeHit(Widget freeHitToggle, Func<bool> isUp) : Component
{
    const float HalfPeriod = 0.3f;

    float age;

    // By opacity, so that the badge keeps its place in the strip.
    protected override void Update()
    {
        age = isUp() ? age + Time.Delta : 0;
        freeHitToggle.Opacity = (int)(age / HalfPeriod) % 2 == 1 ? 0 : 1;
    }
}
