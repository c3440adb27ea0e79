using KVX.Art.Equipment;
using KVX.Art.Measurements;

namespace KVX.Ground.Delivery;

/// <summary>Draws the match ball, larger than life when the camera is too far away to show it otherwise.</summary>
public sealed class BallView : Component
{
    /// <summary>In canvas units.</summary>
    const float SmallestSeenRadius = 3.6f;

    public MeshRenderer Renderer { get; private set; } = null!;

    protected override void OnCreate() => Renderer = new SceneObject("Leather", Owner).Add(new MeshRenderer(CricketBall.Mesh, CricketBall.White));

    protected override void LateUpdate()
    {
        if (Camera.Showing is not { } camera) return;
        float distance = Vector3.Distance(camera.Owner.Position, Owner.Position);
        float unitsPerCanvasUnit = 2 * distance * MathF.Tan(camera.FieldOfView / 2 * Angles.ToRadians) / Canvas.Height;
        float radius = MathF.Max(SmallestSeenRadius * unitsPerCanvasUnit, Pitch.BallRadius);

        Renderer.Owner.LocalScale = new(radius / Pitch.BallRadius);
        Renderer.Owner.Position = Owner.Position with { Y = MathF.Max(Owner.Position.Y, radius) };
    }
}
