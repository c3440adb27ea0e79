using KVX.Art.Clips.Fielding;
using KVX.Ground;

namespace KVX.Setup.Fields;

/// <summary>Hurries one fielder to the spot that the captain has pointed at.</summary>
/// <param name="fielder">His place in the field, from 0.</param>
public sealed class ManualFieldMovement(GroundController ground, int fielder)
{
    const float Speed = 27, SnapRadius = 1.5f;

    // His legs keep up with his hurry, so that his feet do not slide over the grass.
    const float StrideRate = Speed / FielderClips.RunSpeed;

    static readonly Vector3 Striker = new(0, 0, 9);

    public Vector3 Position => ground.FielderAt(fielder).Flat();

    /// <summary>Where he is going; null while he stands.</summary>
    public Vector3? fieldSpotPos { get; private set; }

    public void initMovement(Vector3 spot)
    {
        if (fieldSpotPos is null && Position.FlatDistanceTo(spot) > SnapRadius) ground.SetFielderRunning(fielder, StrideRate);
        fieldSpotPos = spot;
    }

    /// <summary>One who stands past the farthest spot waits there, and is put on his spot when the field is saved.</summary>
    public void Step()
    {
        if (fieldSpotPos is not { } spot) return;
        if (Position.FlatDistanceTo(spot) < SnapRadius) snapToPosition();
        else if (Position.DistanceFromCentre() <= FieldRules.FarthestSpot) ground.RunFielderTowards(fielder, spot, Speed);
    }

    public void snapToPosition()
    {
        if (fieldSpotPos is not { } spot) return;
        fieldSpotPos = null;
        ground.StandFielderAt(fielder, spot, facing: Striker);
    }
}
