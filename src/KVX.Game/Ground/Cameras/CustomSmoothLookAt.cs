using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;

namespace KVX.Ground.Cameras;

/// <summary>
/// Pans after the ball as an operator would, a little behind it, and lets it go at the rope. While the ball is loose after
/// the hit he frames the nearest of the fielders going for it as well, however far off he still is, and keeps a ball in
/// the air low in the picture, so that a player sees which way it went and who is after it.
/// </summary>
/// <remarks>
/// The match's own look-at follows the ball alone. The framing of the cameras after the hit is ours to tune for what a
/// batsman must read from them: following the ball alone, a straight drive hid every fielder behind it, and a player who
/// could not see who was going for the ball could not judge a run.
/// </remarks>
sealed class CustomSmoothLookAt(IDeliveryState state, Ball ball, BowledBall delivery, Boundary boundary, Fielders fielders)
    : Component
{
    const float damping = 6;

    /// <summary>The share of the ball's height that the aim keeps.</summary>
    const float HeightKept = 0.5f;

    /// <summary>However far the chaser is, the ball stays within this share of the way from the middle to the edge.</summary>
    const float BallKeptInside = 0.4f;

    Camera lens => field ??= Owner.Get<Camera>()!;

    /// <summary>When false, the camera turns to its aim at once.</summary>
    public bool smooth { get; init; } = true;

    protected override void LateUpdate()
    {
        if (!delivery.ballReleased || boundary.ballOnboundaryLine) return;
        var wanted = Framing(Owner.Position, Ball(), Chaser(), lens.FieldOfView, lens.ViewSize.X / lens.ViewSize.Y);
        Owner.Rotation = smooth ? Quaternion.Slerp(Owner.Rotation, wanted, MathF.Min(Time.Delta * damping, 1)) : wanted;
    }

    /// <summary>
    /// Looks from <paramref name="eye"/> halfway between the ball and the chaser, up and across, but turns no further from
    /// the ball than keeps it well inside a picture of this field of view (in degrees, from top to bottom) and aspect.
    /// </summary>
    public static Quaternion Framing(Vector3 eye, Vector3 ball, Vector3? chaser, float fieldOfView, float aspect)
    {
        var (pitch, yaw) = Bearing(ball - eye);
        if (chaser is { } other)
        {
            var (chaserPitch, chaserYaw) = Bearing(other - eye);
            float up = BallKeptInside * fieldOfView / 2;
            float across = BallKeptInside * Angles.Atan2(aspect * MathF.Tan(fieldOfView / 2 * Angles.ToRadians), 1);
            pitch += Math.Clamp((chaserPitch - pitch) / 2, -up, up);
            yaw += Math.Clamp(Angles.Between(yaw, chaserYaw) / 2, -across, across);
        }
        return Angles.FromEuler(pitch, yaw, 0);
    }

    static (float Pitch, float Yaw) Bearing(Vector3 direction) =>
        (Angles.Atan2(-direction.Y, direction.Flat().Length()), Angles.Atan2(direction.X, direction.Z));

    Vector3 Ball()
    {
        var at = ball.Position;
        return state.action == GroundAction.Hit ? at with { Y = at.Y * HeightKept } : at;
    }

    /// <summary>Where the nearest of the fielders sent after the loose ball stands, at waist height.</summary>
    Vector3? Chaser()
    {
        var at = ball.Position;
        if (state.action != GroundAction.Hit || !fielders.BallIsLoose || fielders.pursuit.activeFielders.Count == 0) return null;
        return fielders.pursuit.activeFielders.MinBy(fielder => fielder.body.Position.FlatDistanceTo(at))!.body.Position
            + Vector3.UnitY;
    }
}
