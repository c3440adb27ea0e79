namespace KVX.Ground.Cameras;

/// <summary>Pans after the ball as an operator would, a little behind it, and lets it go at the rope.</summary>
sealed class CustomSmoothLookAt(GroundController ground) : Component
{
    const float damping = 6;

    protected override void LateUpdate()
    {
        if (!ground.delivery.ballReleased || ground.boundary.ballOnboundaryLine) return;
        var wanted = Angles.Facing(ground.ball.Position - Owner.Position);
        Owner.Rotation = Quaternion.Slerp(Owner.Rotation, wanted, MathF.Min(Time.Delta * damping, 1));
    }
}
