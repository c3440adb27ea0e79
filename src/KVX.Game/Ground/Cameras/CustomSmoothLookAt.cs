namespace KVX.Ground.Cameras;

/// <summary>
/// Pans after the ball as an operator would, a little behind it, and lets it go at the rope. Once the ball is hit he
/// frames the fielder nearest to it as well, and keeps a ball in the air low in the picture, so that a player sees who
/// is going to reach it and the gap that it is running into.
/// </summary>
sealed class CustomSmoothLookAt(IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IRulings rulings) : Component
{
    const float damping = 6;

    /// <summary>A fielder within this of the ball is framed with it; the aim moves this share of the way to him.</summary>
    const float ChaserInView = 30, TowardsTheChaser = 0.3f;

    /// <summary>The share of the ball's height that the aim keeps.</summary>
    const float HeightKept = 0.5f;

    protected override void LateUpdate()
    {
        if (!play.delivery.ballReleased || rulings.boundary.ballOnboundaryLine) return;
        var wanted = Angles.Facing(Aim() - Owner.Position);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, wanted, MathF.Min(Time.Delta * damping, 1));
    }

    Vector3 Aim()
    {
        var ball = players.ball.Position;
        if (state.action != GroundAction.Hit) return ball;
        var aim = ball with { Y = ball.Y * HeightKept };
        var chaser = players.fielders.bodies.MinBy(fielder => fielder.Position.FlatDistanceTo(ball))!.Position;
        return chaser.FlatDistanceTo(ball) < ChaserInView ? Vector3.Lerp(aim, chaser + Vector3.UnitY, TowardsTheChaser) : aim;
    }
}
