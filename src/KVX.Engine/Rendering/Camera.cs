namespace KVX.Engine.Rendering;

/// <summary>Shows the scene along its object's +z. Active cameras are drawn from the lowest order to the highest.</summary>
public sealed class Camera : Component
{
    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>Half the height of the view in world units; when set, the view has no perspective.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    public int Order { get; set; }

    public int LayerMask { get; set; } = ~0;

    /// <summary>What the view is cleared to; null draws over the cameras before it.</summary>
    public Colour? Background { get; set; } = Colour.Black;

    /// <summary>The middle of the view on the canvas.</summary>
    public Vector2 ViewCentre { get; set; }

    /// <summary>The size of the view on the canvas; a smaller one makes an inset.</summary>
    public Vector2 ViewSize { get; set; } = Canvas.Size;

    /// <summary>Streaks the picture outwards from its middle, for a sense of speed.</summary>
    public bool MotionBlur { get; set; }

    /// <summary>Brings the sun round behind this camera's shoulder, so that a face in close-up is never in shade.</summary>
    public bool LightsItsSubject { get; set; }

    /// <summary>The topmost active camera that fills the canvas.</summary>
    public static Camera? Showing
    {
        get
        {
            Camera? top = null;
            var cameras = Scene.Current.All<Camera>();
            for (int i = 0; i < cameras.Count; i++)
            {
                var camera = cameras[i];
                if (camera.IsActive && camera.ViewSize == Canvas.Size && (top is null || camera.Order >= top.Order)) top = camera;
            }
            return top;
        }
    }

    /// <summary>Where a point appears on the canvas; null if it is behind the camera.</summary>
    public Vector2? WorldToCanvas(Vector3 point)
    {
        var seen = Vector3.Transform(point - Owner.Position, Quaternion.Inverse(Owner.Rotation));
        return seen.Z <= 0 ? null : ViewCentre + new Vector2(seen.X, seen.Y) / HalfHeightAt(seen.Z) * (ViewSize.Y / 2);
    }

    /// <summary>The line of sight through a point of the canvas.</summary>
    public Ray CanvasToRay(Vector2 point)
    {
        var offset = (point - ViewCentre) / (ViewSize.Y / 2) * HalfHeightAt(1);
        var sideways = Owner.Right * offset.X + Owner.Up * offset.Y;
        return OrthographicSize is null
            ? new Ray(Owner.Position, Vector3.Normalize(Owner.Forward + sideways))
            : new Ray(Owner.Position + sideways, Owner.Forward);
    }

    float HalfHeightAt(float depth) => OrthographicSize ?? depth * MathF.Tan(FieldOfView / 2 * Angles.ToRadians);
}
