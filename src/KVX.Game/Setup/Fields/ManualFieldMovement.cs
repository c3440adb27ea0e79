using KVX.Art.Actors;
using KVX.Art.Clips.Fielding;
using KVX.Ground;
using KVX.Ground.Fielding;

namespace KVX.Setup.Fields;

/// <summary>Hurries one fielder to the spot that the captain has pointed at.</summary>
public sealed class ManualFieldMovement(FielderActor body)
{
    const float Speed = 27, SnapRadius = 1.5f;

    // His legs keep up with his hurry, so that his feet do not slide over the grass.
    const float StrideRate = Speed / FielderClips.RunSpeed;

    static readonly Vector3 Striker = new(0, 0, 9);

    public Vector3 Position => body.Position.Flat();

    /// <summary>Where he is going; null while he stands.</summary>
    public Vector3? fieldSpotPos { get; private set; }

    public void initMovement(Vector3 spot)
    {
        if (fieldSpotPos is null && Position.FlatDistanceTo(spot) > SnapRadius) body.Play("run").AtSpeed(StrideRate);
        fieldSpotPos = spot;
    }

    /// <summary>One who stands past the farthest spot waits there, and is put on his spot when the field is saved.</summary>
    public void Step()
    {
        if (fieldSpotPos is not { } spot) return;
        if (Position.FlatDistanceTo(spot) < SnapRadius) snapToPosition();
        else if (Position.DistanceFromCentre() <= FieldRules.FarthestSpot) body.RunTowards(spot, Speed);
    }

    public void snapToPosition()
    {
        if (fieldSpotPos is not { } spot) return;
        (body.Position, fieldSpotPos) = (spot, null);
        body["run"].Speed = 1;
        body.Play("idle");
        body.Face(Striker);
    }
}
