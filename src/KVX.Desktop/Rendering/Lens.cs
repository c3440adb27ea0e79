using KVX.Engine.Maths;

namespace KVX.Desktop.Rendering;

/// <summary>A camera as one frame sees it. This is where the world's left-handed axes become OpenGL's clip space.</summary>
readonly struct Lens
{
    readonly bool orthographic;
    readonly float heightScale;

    public Lens(Camera camera, MotionHistory motion)
    {
        var placement = motion.PlacementOf(camera);
        var forward = Vector3.Normalize(placement.Z.AsVector3());
        var view = Matrix4x4.CreateLookToLeftHanded(placement.Translation, forward, placement.Y.AsVector3());
        float aspect = camera.ViewSize.X / camera.ViewSize.Y;
        var projection = camera.OrthographicSize is { } half
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * aspect, 2 * half, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                Math.Clamp(motion.FieldOfViewOf(camera), 0.1f, 179) * Angles.ToRadians, aspect, camera.Near, camera.Far);
        (orthographic, heightScale) = (camera.OrthographicSize.HasValue, projection.M22);
        var depthFromMinusOne = Matrix4x4.Identity with { M33 = 2, M43 = -1 };
        ToClip = view * projection * depthFromMinusOne;
        Eye = new Viewpoint(placement.Translation, new(view.M11, view.M21, view.M31), new(view.M12, view.M22, view.M32), forward);
    }

    public Matrix4x4 ToClip { get; }
    public Viewpoint Eye { get; }

    /// <summary>The share of the view's height that a thing of this size fills at this distance from the eye.</summary>
    public float ShareOfHeight(float size, float distance) =>
        orthographic ? size * heightScale / 2 : size * heightScale / (2 * Math.Max(distance, float.Epsilon));
}
