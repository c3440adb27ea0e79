using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;

namespace KVX.Ground.Cameras;

/// <summary>
/// Pans after the ball as an operator would, a little behind it, and lets it go at the rope. Once the ball is hit he
/// frames the fielder nearest to it as well, and keeps a ball in the air low in the picture, so that a player sees who
/// is going to reach it and the gap that it is running into.
/// </summary>
sealed class CustomSmoothLookAt(IDeliveryState state, Ball ball, BowledBall delivery, Boundary boundary, Fielders fielders)
    : Component
{
    const float damping = 6;

    /// <summary>A fielder within this of the ball is framed with it; the aim moves this share of the way to him.</summary>
    const float ChaserInView = 30, TowardsTheChaser = 0.3f;

    /// <summary>The share of the ball's height that the aim keeps.</summary>
    const float HeightKept = 0.5f;

    protected override void LateUpdate()
    {
        if (!delivery.ballReleased || boundary.ballOnboundaryLine) return;
        var wanted = Angles.Facing(Aim() - Owner.Position);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, wanted, MathF.Min(Time.Delta * damping, 1));
    }

    Vector3 Aim()
    {
        var at = ball.Position;
        if (state.action != GroundAction.Hit) return at;
        var aim = at with { Y = at.Y * HeightKept };
        var chaser = fielders.bodies.MinBy(fielder => fielder.Position.FlatDistanceTo(at))!.Position;
        return chaser.FlatDistanceTo(at) < ChaserInView ? Vector3.Lerp(aim, chaser + Vector3.UnitY, TowardsTheChaser) : aim;
    }
}
