namespace KVX.Art.Modelling;

/// <summary>A closed loop of a surface's points, and how far down its texture patch it lies.</summary>
readonly record struct Ring(int[] Points, float V = 0);

/// <summary>
/// Models smooth shapes by stretching a skin over rings of points. Rings may share points, which is how limbs grow out of a
/// trunk; normals belong to the points, so a change of texture patch leaves no crease.
/// </summary>
sealed class Surface
{
    readonly List<(Vector3 Position, Weights? Weights)> points = [];
    readonly List<Corner> corners = [];

    readonly record struct Corner(int Point, Vector2 Uv);

    public Vector3 this[int point] => points[point].Position;

    public int Point(Vector3 position, Weights? weights = null)
    {
        points.Add((position, weights));
        return points.Count - 1;
    }

    /// <param name="place">Gives the position at a share of a full turn.</param>
    public Ring Ring(int sides, float v, Func<float, Vector3> place, Func<Vector3, Weights>? weigh = null) =>
        new([.. Enumerable.Range(0, sides).Select(i => place((float)i / sides)).Select(p => Point(p, weigh?.Invoke(p)))], v);

    /// <summary>A ring shrunk to one point, which closes the end of a loft.</summary>
    public Ring Tip(int sides, float v, Vector3 position, Weights? weights = null) =>
        new([.. Enumerable.Repeat(Point(position, weights), sides)], v);

    /// <summary>Skins the rings, wrapping the patch once around them.</summary>
    public void Loft(Patch patch, params IReadOnlyList<Ring> rings) =>
        Loft(rings, (row, column, _) => patch.At((float)column / rings[0].Points.Length, rings[row].V));

    /// <param name="map">The texture point of a row and a column, given also the column where its quad starts.</param>
    /// <param name="isOpen">Names the quads, by first row and column, that are left as a hole.</param>
    public void Loft(IReadOnlyList<Ring> rings, Func<int, int, int, Vector2> map, Func<int, int, bool>? isOpen = null)
    {
        int sides = rings[0].Points.Length, first = corners.Count;
        for (int row = 0; row < rings.Count - 1; row++)
        {
            for (int column = 0; column < sides; column++)
            {
                if (isOpen?.Invoke(row, column) == true) continue;
                Corner a = At(row, column), b = At(row, column + 1), c = At(row + 1, column + 1), d = At(row + 1, column);

                // The diagonals mirror each other, so that a body's two sides are shaded alike.
                if (column < sides / 2) Quad(a, b, c, d);
                else Quad(b, c, d, a);

                Corner At(int r, int i) => new(rings[r].Points[i % sides], map(r, i, column));
            }
        }
        TurnOutward(first, rings);
    }

    /// <summary>A round tube with pointed ends through the given centres.</summary>
    public void Tube(
        Patch patch, int sides, IReadOnlyList<Vector3> path, Func<int, float> radius, Func<int, Weights>? weigh = null)
    {
        List<Ring> rings = [];
        var across = new Vector3(0.3f, 0.5f, 0.8f);
        for (int i = 0, last = path.Count - 1; i <= last; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (centre, reach, weights, v) = (path[i], radius(i), weigh?.Invoke(i), (float)i / last);
            if (i == 0) rings.Add(Tip(sides, v, centre - along * reach * 0.6f, weights));
            rings.Add(Ring(sides, v,
                turn => centre + Vector3.Transform(across * reach, Quaternion.CreateFromAxisAngle(along, turn * MathF.Tau)),
                weights is null ? null : _ => weights));
            if (i == last) rings.Add(Tip(sides, v, centre + along * reach * 0.6f, weights));
        }
        Loft(patch, rings);
    }

    /// <summary>Scales whatever <paramref name="model"/> adds about a centre.</summary>
    public void Enlarged(float scale, Vector3 centre, Action model)
    {
        int first = points.Count;
        model();
        for (int i = first; i < points.Count; i++) points[i] = (Vector3.Lerp(centre, this[i], scale), points[i].Weights);
    }

    /// <summary>A mesh that is modelled when it is first drawn.</summary>
    /// <param name="distant">What to draw instead while it is small on the screen; see <see cref="Mesh.Distant"/>.</param>
    public static Mesh Model(Action<Surface> model, Mesh? distant = null) => new(builder =>
    {
        var surface = new Surface();
        model(surface);
        surface.WriteTo(builder);
    })
    { Distant = distant };

    void WriteTo(MeshBuilder builder)
    {
        var normals = new Vector3[points.Count];
        for (int i = 0; i < corners.Count; i++) normals[corners[i].Point] += FaceNormal(i - i % 3);
        var vertices = corners.Distinct().ToDictionary(corner => corner, corner =>
            builder.Add(this[corner.Point], corner.Uv, Vector3.Normalize(normals[corner.Point]),
                skin: points[corner.Point].Weights?.Strongest()));
        builder.Indices.AddRange(corners.Select(corner => vertices[corner]));
    }

    void Quad(Corner a, Corner b, Corner c, Corner d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    void Triangle(Corner a, Corner b, Corner c)
    {
        if (a.Point != b.Point && b.Point != c.Point && c.Point != a.Point) corners.AddRange(a, b, c);
    }

    /// <summary>Reverses a loft that encloses a negative volume, so that callers may list rings either way round.</summary>
    void TurnOutward(int first, IReadOnlyList<Ring> rings)
    {
        var all = rings.SelectMany(ring => ring.Points).ToArray();
        var centre = all.Aggregate(Vector3.Zero, (sum, point) => sum + this[point]) / all.Length;
        float volume = 0;
        for (int i = first; i < corners.Count; i += 3) volume += Vector3.Dot(FaceNormal(i), this[corners[i].Point] - centre);
        if (volume < 0) corners.Reverse(first, corners.Count - first);
    }

    Vector3 FaceNormal(int first)
    {
        var origin = this[corners[first].Point];
        return Vector3.Cross(this[corners[first + 1].Point] - origin, this[corners[first + 2].Point] - origin);
    }
}
