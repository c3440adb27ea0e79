using System.Runtime.InteropServices;

namespace KVX.Engine.Rendering;

/// <summary>A point of a ribbon, in the world.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Colour Colour);

/// <summary>Collects an effect's triangles, in the world's space, for one camera.</summary>
public sealed class EffectShape
{
    readonly List<Vertex> vertices = [];

    public Viewpoint Eye { get; private set; }

    /// <summary>Where the effect's object is in this frame.</summary>
    public Matrix4x4 Placement { get; private set; }

    /// <summary>How far this frame is from the tick before the last (0) to the last (1).</summary>
    public float Progress { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Begin(Viewpoint eye, Matrix4x4 placement, float progress = 1)
    {
        (Eye, Placement, Progress) = (eye, placement, progress);
        vertices.Clear();
    }

    /// <summary>A panel that shows the whole texture; the two directions reach from its centre to its edges.</summary>
    public void Panel(Vector3 centre, Vector3 right, Vector3 up, Colour colour) => Quad(
        Corner(centre - right + up, 0, 0, colour), Corner(centre + right + up, 1, 0, colour),
        Corner(centre + right - up, 1, 1, colour), Corner(centre - right - up, 0, 1, colour));

    /// <summary>A band that turns its face to the camera. The texture's u runs along it and its v across.</summary>
    public void Ribbon(ReadOnlySpan<RibbonPoint> points)
    {
        Vertex lastTop = default, lastBottom = default;
        for (int i = 0; i < points.Length && points.Length > 1; i++)
        {
            var (position, width, colour) = points[i];
            var along = points[Math.Min(i + 1, points.Length - 1)].Position - points[Math.Max(i - 1, 0)].Position;
            var side = Vector3.Cross(position - Eye.Position, along).NormalisedOrZero() * (width / 2);
            float u = (float)i / (points.Length - 1);
            var (top, bottom) = (Corner(position + side, u, 0, colour), Corner(position - side, u, 1, colour));
            if (i > 0) Quad(lastTop, top, bottom, lastBottom);
            (lastTop, lastBottom) = (top, bottom);
        }
    }

    Vertex Corner(Vector3 position, float u, float v, Colour colour) => new(position, -Eye.Forward, new Vector2(u, v), colour);

    void Quad(Vertex a, Vertex b, Vertex c, Vertex d) => vertices.AddRange(a, b, c, a, c, d);
}
