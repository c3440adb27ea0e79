namespace KVX.Ground.Delivery;

/// <summary>The look of the bowling panel.</summary>
static class BowlingLayout
{
    public static Widget For(BowlingControls controls) => Overlay();
}
