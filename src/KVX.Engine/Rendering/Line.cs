using System.Runtime.InteropServices;

namespace KVX.Engine.Rendering;

/// <summary>A line through points in its object's space, which always turns its width to the camera.</summary>
public sealed class Line(IEnumerable<Vector3>? points = null) : Effect
{
    readonly List<RibbonPoint> ribbon = [];

    public List<Vector3> Points { get; } = [.. points ?? []];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The share of its segments that is drawn, from the first point on. Tween it to make the line grow.</summary>
    public float Shown { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public override void Build(EffectShape shape)
    {
        ribbon.Clear();
        float end = Shown * (Points.Count - 1);
        for (int i = 0; i < Points.Count && i < end + 1; i++)
        {
            var point = i <= end ? Points[i] : Vector3.Lerp(Points[i - 1], Points[i], end - (i - 1));
            ribbon.Add(new RibbonPoint(Vector3.Transform(point, shape.Placement), Width, Colour));
        }
        shape.Ribbon(CollectionsMarshal.AsSpan(ribbon));
    }
}
