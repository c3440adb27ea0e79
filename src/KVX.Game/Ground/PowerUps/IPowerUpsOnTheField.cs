namespace KVX.Ground.PowerUps;

/// <summary>What a scene before a ball asks of the power-ups: that the last ball's be gone from the field.</summary>
public interface IPowerUpsOnTheField
{
    /// <summary>Ends the power-up of the last ball.</summary>
    void ClearDEZPowerUps();
}
