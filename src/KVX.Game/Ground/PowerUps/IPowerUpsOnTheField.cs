using KVX.Art.Actors;

namespace KVX.Ground.PowerUps;

/// <summary>What the scenes between balls ask of the power-ups: that the last ball's be gone from the field, or go off
/// with the batsman who leaves it.</summary>
public interface IPowerUpsOnTheField
{
    /// <summary>Ends the power-up of the last ball.</summary>
    void ClearDEZPowerUps();

    /// <summary>Ends the show of the ball that got him out, and lets him carry its marks off the field.</summary>
    void PrepareBatsmanExit(Actor walker);

    /// <summary>Lets a figure that stands in for the striker carry his burns.</summary>
    void PassBurnsOn(Actor figure);

    /// <summary>Switches off the cameras of the power-ups' own shows.</summary>
    void TurnOffCameras();

    /// <summary>Takes away the block of ice that a frozen ball left on the pitch.</summary>
    void DeleteIceCube();
}
