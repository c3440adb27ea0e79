using KVX.Art.Equipment;
using KVX.Art.Measurements;

namespace KVX.Ground.Delivery.Flight;

/// <summary>Draws the match ball with a short streak, and larger than life when the camera is too far away to show it.</summary>
/// <remarks>
/// From behind the bowler the long lens flattens the pitch, and a delivery falls as it comes on, so that it hardly moves in
/// the picture and looks to be at the batsman from the moment it leaves the hand. So on its way to him a thin line hangs
/// from it to the spot on the pitch under it: the line's foot shows how far it has come, and the line shortens to nothing
/// as it pitches. The line is drawn over the bowler, whose body would otherwise hide the spot at the start.
/// </remarks>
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

    /// <summary>
    /// In shares of the ball's drawn radius: the line under the ball is this wide, starts at the ball's rim, and stands on a
    /// short bar across its foot, which marks the spot under the ball like a pin in the pitch.
    /// </summary>
    const float DropWidth = 0.5f, DropFromRim = 1.5f, FootHalfWidth = 1.4f;

    static readonly Colour DropColour = Palette.Night.WithAlpha(0.6f);

    readonly MeshRenderer outline = new(Outline, Ink), halo = new(Halo, Ink with { Colour = Palette.Gold });
    readonly Line drop = new([Vector3.Zero, Vector3.Zero]) { Material = Effect.Plain with { SeenThrough = true } };
    readonly Line foot = new([Vector3.Zero, Vector3.Zero]) { Material = Effect.Plain with { SeenThrough = true } };
    readonly Trail trail = new() { Seconds = 0.22f, Colour = Colour.Hex(0xFFF3C4, alpha: 0.7f) };

    public MeshRenderer Renderer { get; private set; } = null!;

    /// <summary>In metres: the ball's own radius, or more while it is drawn larger than life.</summary>
    public float DrawnRadius { get; private set; } = Pitch.BallRadius;

    /// <summary>Until a live delivery pitches, the ball hangs its line to the pitch.</summary>
    public bool ShowsHowFarItHasCome { get; private set; }

    public void ShowHowFarItHasCome(bool shown) => ShowsHowFarItHasCome = shown;

    /// <summary>Where the foot of the line under the ball stands on the pitch, while the line is drawn.</summary>
    public Vector3? LineFoot => drop.Owner.ActiveInScene ? drop.Owner.Position : null;

    /// <summary>The moment to play: the ball's ring and its line turn gold with the target on the pitch.</summary>
    public bool MarksTheMoment { get; private set; }

    public void MarkTheMoment(bool marked) => MarksTheMoment = marked;

    public void Show(bool shown)
    {
        Owner.Active = shown;
        ShowsHowFarItHasCome = MarksTheMoment = false;
        trail.Clear();
    }

    protected override void OnCreate()
    {
        Renderer = new SceneObject("Leather", Owner).Add(new MeshRenderer(CricketBall.Mesh, CricketBall.White));
        new SceneObject("Outline", Renderer.Owner).Add(outline);
        new SceneObject("Halo", outline.Owner).Add(halo);
        Owner.Add(trail);
        new SceneObject("Foot", new SceneObject("Drop", Owner).Add(drop).Owner).Add(foot);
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
        halo.Owner.Active = wideness == 1 || MarksTheMoment;
        trail.Width = 1.6f * radius;
        DrawnRadius = radius;
        Renderer.Owner.LocalScale = new(radius / Pitch.BallRadius);
        Renderer.Owner.Position = Owner.Position with { Y = MathF.Max(Owner.Position.Y, radius) };
        HangTheDrop(radius);
    }

    void HangTheDrop(float radius)
    {
        float top = Renderer.Owner.Position.Y - DropFromRim * radius;
        drop.Owner.Active = ShowsHowFarItHasCome && top > 0;
        if (!drop.Owner.Active) return;
        (drop.Owner.Position, drop.Owner.Rotation) = (Owner.Position with { Y = 0 }, Quaternion.Identity);
        drop.Points[1] = top * Vector3.UnitY;
        (foot.Points[0], foot.Points[1]) = (-FootHalfWidth * radius * Vector3.UnitX, FootHalfWidth * radius * Vector3.UnitX);
        (drop.Width, foot.Width) = (DropWidth * radius, 2 * DropWidth * radius);
        drop.Colour = foot.Colour = MarksTheMoment ? Palette.Gold : DropColour;
    }
}
