using KVX.Art.Equipment;
using KVX.Art.Measurements;

namespace KVX.Ground.Delivery.Flight;

/// <summary>Draws the match ball with a short streak, and larger than life when the camera is too far away to show it.</summary>
public sealed class BallView : Component
{
    /// <summary>In canvas units. A ball in a wide shot needs more, because it is seen against the boards and the crowd.</summary>
    const float SmallestSeenRadius = 4.2f, SmallestInAWideShot = 6;

    /// <summary>The height of the picture at the ball's distance, from which on a shot is wide.</summary>
    const float WideShot = 20;

    // A dark disc a little wider than the ball outlines it against the pale pitch and the crowd.
    static readonly Mesh Outline = new(mesh => mesh.Lathe(20, Vector2.Zero, new(1.5f * Pitch.BallRadius, 0)));
    static readonly Material Ink = new() { Colour = Colour.Hex(0x0A1428), Lit = false, Hazy = false, TwoSided = true };
    static readonly Mesh Halo = new(mesh => mesh.Lathe(20, new(1.5f * Pitch.BallRadius, 0), new(2.05f * Pitch.BallRadius, 0)));
    static readonly Quaternion Upright = Angles.FromEuler(90, 0, 0);

    readonly MeshRenderer outline = new(Outline, Ink), halo = new(Halo, Ink with { Colour = Palette.Gold });
    readonly Trail trail = new() { Seconds = 0.22f, Colour = Colour.Hex(0xFFF3C4, alpha: 0.7f) };

    public MeshRenderer Renderer { get; private set; } = null!;

    /// <summary>In metres: the ball's own radius, or more while it is drawn larger than life.</summary>
    public float DrawnRadius { get; private set; } = Pitch.BallRadius;

    public void Show(bool shown)
    {
        Owner.Active = shown;
        trail.Clear();
    }

    protected override void OnCreate()
    {
        Renderer = new SceneObject("Leather", Owner).Add(new MeshRenderer(CricketBall.Mesh, CricketBall.White));
        new SceneObject("Outline", Renderer.Owner).Add(outline);
        new SceneObject("Halo", outline.Owner).Add(halo);
        Owner.Add(trail);
    }

    protected override void LateUpdate()
    {
        if (Camera.Showing is not { } camera) return;
        float distance = Vector3.Distance(camera.Owner.Position, Owner.Position);
        float unitsPerCanvasUnit = 2 * distance * MathF.Tan(camera.FieldOfView / 2 * Angles.ToRadians) / Canvas.Height;
        float wideness = Math.Clamp(2 * unitsPerCanvasUnit * Canvas.Height / WideShot - 1, 0, 1);
        float smallest = float.Lerp(SmallestSeenRadius, SmallestInAWideShot, wideness);
        float radius = MathF.Max(smallest * unitsPerCanvasUnit, Pitch.BallRadius);

        outline.Owner.Rotation = camera.Owner.Rotation * Upright;
        halo.Owner.Active = wideness == 1;
        trail.Width = 1.6f * radius;
        DrawnRadius = radius;
        Renderer.Owner.LocalScale = new(radius / Pitch.BallRadius);
        Renderer.Owner.Position = Owner.Position with { Y = MathF.Max(Owner.Position.Y, radius) };
    }
}
