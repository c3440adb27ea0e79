namespace KVX.Engine.Rendering;

/// <summary>Collects vertices and triangles. The transform, colour and skin in force apply to whatever is added next.</summary>
public sealed class MeshBuilder
{
    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>Moves, turns, scales or mirrors what is added; a mirrored triangle keeps facing outwards.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            mirrored = value.GetDeterminant() < 0;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : value;
        }
    } = Matrix4x4.Identity;

    public Colour Colour { get; set; } = Colour.White;

    public BoneWeights Skin { get; set; }

    Matrix4x4 normalTransform = Matrix4x4.Identity;
    bool mirrored;

    /// <summary>Adds a vertex and returns its index. Without a normal it gets the smooth one of its triangles.</summary>
    public int Add(
        Vector3 position, Vector2 uv = default, Vector3 normal = default, Colour? colour = null, BoneWeights? skin = null)
    {
        Vertices.Add(new Vertex(
            Vector3.Transform(position, Transform), Vector3.TransformNormal(normal, normalTransform).NormalisedOrZero(),
            uv, colour ?? Colour, skin ?? Skin));
        return Vertices.Count - 1;
    }

    /// <summary>Corners go clockwise as seen from the front.</summary>
    public void Triangle(int a, int b, int c) => Indices.AddRange(a, mirrored ? c : b, mirrored ? b : c);

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat panel that shows a whole texture, given by its corners as seen from the front.</summary>
    public void Panel(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft) =>
        Quad(Add(topLeft, new(0, 0)), Add(topRight, new(1, 0)), Add(bottomRight, new(1, 1)), Add(bottomLeft, new(0, 1)));

    public void Box(Vector3 centre, Vector3 size)
    {
        Vector3[] faces = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var outward in faces)
        {
            var upward = outward.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var (middle, up, right) = (centre + outward * size / 2, upward * size / 2, Vector3.Cross(outward, upward) * size / 2);
            Panel(middle - right + up, middle + right + up, middle + right - up, middle - right - up);
        }
    }

    /// <summary>A smooth sheet over u (left to right) and v (top to bottom) from 0 to 1, which are also its UVs.</summary>
    public void Surface(int columns, int rows, Func<float, float, Vector3> point)
    {
        const float Nudge = 1e-3f;
        Grid(columns, rows, (u, v) =>
        {
            // Measured just inside the edge, where a pole still has a direction.
            float inner = Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge);
            var across = point(u + Nudge, inner) - point(u - Nudge, inner);
            var down = point(u, inner + Nudge) - point(u, inner - Nudge);
            Add(point(u, v), new Vector2(u, v), Vector3.Cross(across.NormalisedOrZero(), down.NormalisedOrZero()));
        });
    }

    /// <summary>Like <see cref="Surface"/>, but <paramref name="addVertex"/> adds the vertex for each u and v itself.</summary>
    public void Grid(int columns, int rows, Action<float, float> addVertex)
    {
        int first = Vertices.Count, stride = columns + 1;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                addVertex((float)column / columns, (float)row / rows);
                int corner = first + row * stride + column;
                if (row > 0 && column > 0) Quad(corner - stride - 1, corner - stride, corner, corner - 1);
            }
        }
    }

    public void Sphere(Vector3 centre, float radius, int sides = 16) =>
        Surface(sides, sides / 2, (u, v) => centre + radius * Around(u, Angles.Sin(v * 180), Angles.Cos(v * 180)));

    /// <summary>Turns an outline of (radius, height) points, listed from the top down, about the y axis.</summary>
    public void Lathe(int sides, params Vector2[] outline) => Grid(sides, outline.Length - 1, (u, v) =>
    {
        int i = (int)MathF.Round(v * (outline.Length - 1));
        var slope = outline[Math.Min(i + 1, outline.Length - 1)] - outline[Math.Max(i - 1, 0)];
        Add(Around(u, outline[i].X, outline[i].Y), new Vector2(u, v), Around(u, -slope.Y, slope.X));
    });

    /// <summary>An open tube along a path of at least two points.</summary>
    public void Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8)
    {
        var start = path[1] - path[0];
        var side = Vector3.Cross(start, MathF.Abs(start.Y) > 0.9f * start.Length() ? Vector3.UnitX : Vector3.UnitY);
        Grid(sides, path.Count - 1, (u, v) =>
        {
            int i = (int)MathF.Round(v * (path.Count - 1));
            var along = (path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]).NormalisedOrZero();
            side = (side - along * Vector3.Dot(side, along)).NormalisedOrZero();
            var outward = side * Angles.Cos(u * 360) + Vector3.Cross(along, side) * Angles.Sin(u * 360);
            Add(path[i] + outward * radius, new Vector2(u, v), outward);
        });
    }

    internal MeshData ToData()
    {
        var smooth = new Vector3[Vertices.Count];
        for (int i = 0; i < Indices.Count; i += 3)
        {
            var corner = Vertices[Indices[i]].Position;
            var face = Vector3.Cross(Vertices[Indices[i + 1]].Position - corner, Vertices[Indices[i + 2]].Position - corner);
            for (int k = 0; k < 3; k++) smooth[Indices[i + k]] += face;
        }
        return new MeshData(
            [.. Vertices.Select((vertex, i) =>
                vertex.Normal == default ? vertex with { Normal = smooth[i].NormalisedOrZero() } : vertex)],
            [.. Indices]);
    }

    static Vector3 Around(float turn, float radius, float height) =>
        new(radius * Angles.Cos(turn * 360), height, radius * Angles.Sin(turn * 360));
}
