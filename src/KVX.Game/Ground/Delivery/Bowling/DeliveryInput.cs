namespace KVX.Ground.Delivery.Bowling;

/// <summary>What the bowler has chosen for one delivery, as the bowling controls locked it.</summary>
/// <param name="Speed">1 to 10.</param>
/// <param name="Swing">A fast bowler's swing setting, 0 to 4; <see cref="NoSwing"/> is none.</param>
/// <param name="Angle">A spinner's turn, 0 to 12.5.</param>
/// <param name="Overstep">How far his front foot lands beyond the crease: 0 for a fair delivery.</param>
public readonly record struct DeliveryInput(int Speed, int Swing = DeliveryInput.NoSwing, float Angle = 0, float Overstep = 0)
{
    public const int NoSwing = 2;

    public bool IsNoBall => Overstep > 0;

    /// <summary>The front foot of a no-ball lands this far over, at random.</summary>
    public static float DrawOverstep() => Dice.Real(0.25f, 0.29f);
}
