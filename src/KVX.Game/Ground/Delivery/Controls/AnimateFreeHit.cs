namespace KVX.Ground.Delivery.Controls;

/// <summary>Blinks the free-hit badge for as long as its object is active.</summary>
public sealed class AnimateFreeHit(Widget freeHitToggle) : Component
{
    const float HalfPeriod = 0.3f;

    float age;

    // By opacity, so that the badge keeps its place in the strip.
    protected override void Update()
    {
        age += Time.Delta;
        freeHitToggle.Opacity = (int)(age / HalfPeriod) % 2 == 1 ? 0 : 1;
    }
}
