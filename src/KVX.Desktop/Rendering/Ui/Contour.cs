/*
 * Holds one convex outline at a time as points with outward directions, so that a caller can build
 * fills, borders and soft edges by asking for the same point at several distances. TraceBox and
 * TracePolygon each replace the previous outline, and At reads whichever was traced last.
 */
using KVX.Engine.Ui;

namespace KVX.Desktop.Rendering.Ui;

/// <summary>The outline of a convex shape in pixels, with the outward direction at each point.</summary>
sealed class Contour
{
    readonly List<(Vector2 Point, Vector2 Outward)> points = [];

    public int Count => points.Count;
    public Vector2 Centre { get; private set; }

    /// <summary>A point of the outline moved outwards, or inwards for a negative distance.</summary>
    public Vector2 At(int index, float distance)
    {
        // The index wraps, so index Count closes the loop at point 0. An outline must have been
        // traced, as the remainder by zero throws.
        var (point, outward) = points[index % points.Count];
        return point + outward * distance;
    }

    /// <summary>Traces a rounded rectangle whose corners have at least the radius <paramref name="depth"/>.</summary>
    public void TraceBox(Vector2 min, Vector2 max, Corners radii, float scale, float depth = 0)
    {
        points.Clear();
        Centre = (min + max) / 2;
        float most = Math.Min(max.X - min.X, max.Y - min.Y) / 2;
        Corner(min, new Vector2(-1, -1), radii.TopLeft, 180);
        Corner(new Vector2(max.X, min.Y), new Vector2(1, -1), radii.TopRight, 270);
        Corner(max, new Vector2(1, 1), radii.BottomRight, 0);
        Corner(new Vector2(min.X, max.Y), new Vector2(-1, 1), radii.BottomLeft, 90);

        void Corner(Vector2 tip, Vector2 diagonal, float wanted, float fromDegrees)
        {
            // No radius exceeds half the shorter side, so neighbouring corners never overlap.
            float radius = Math.Min(Math.Max(wanted * scale, depth), most);
            if (radius < 0.5f)
            {
                // The diagonal is longer than 1 on purpose: moving the tip by one pixel moves both
                // adjoining edges by one.
                points.Add((tip, diagonal));
                return;
            }
            int steps = StepsFor(radius, 90);
            for (int i = 0; i <= steps; i++)
            {
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(fromDegrees + 90f * i / steps));
                var outward = new Vector2(cos, sin);
                // The arc's centre is the tip less diagonal times radius. The top left corner
                // starts at 180 degrees, one radius below the tip on the left edge.
                points.Add((tip + (outward - diagonal) * radius, outward));
            }
        }
    }

    public void TracePolygon(ReadOnlySpan<Vector2> corners)
    {
        points.Clear();
        Centre = default;
        // The centre must be complete before Outward is called, which uses it to tell outside from
        // inside.
        foreach (var corner in corners) Centre += corner / corners.Length;
        for (int i = 0; i < corners.Length; i++)
        {
            var before = Outward(corners[(i + corners.Length - 1) % corners.Length], corners[i]);
            var after = Outward(corners[i], corners[(i + 1) % corners.Length]);
            // Dividing by one plus the dot product moves both edges by the full distance; a right
            // angle gives a length of 1.41. The floor of 0.3 keeps sharp tips from shooting out,
            // with a length of at most about 2.6.
            points.Add((corners[i], (before + after) / Math.Max(0.3f, 1 + Vector2.Dot(before, after))));
        }
    }

    /// <summary>How many straight pieces make an arc look round.</summary>
    public static int StepsFor(float radius, float degrees) =>
        Math.Max(2, (int)MathF.Ceiling(MathF.Sqrt(radius) * Math.Abs(degrees) / 60));

    Vector2 Outward(Vector2 from, Vector2 to)
    {
        // A repeated corner gives no direction, so the neighbouring edge alone decides.
        if (from == to) return default;
        var normal = Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));
        // Flipping normals that face the centre lets corners come in either winding, provided the
        // shape is convex.
        return Vector2.Dot(normal, from - Centre) < 0 ? -normal : normal;
    }
}
