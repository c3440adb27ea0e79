namespace KVX.Engine.Maths;

/// <summary>A smooth curve that passes through its points.</summary>
public static class Spline
{
    /// <param name="progress">0 at the first point and 1 at the last, with an equal share for each span.</param>
    public static Vector3 Through(ReadOnlySpan<Vector3> points, float progress)
    {
        int last = points.Length - 1;
        if (last == 0 || progress >= 1) return points[last];
        float along = Math.Max(progress, 0) * last;
        int i = (int)along;
        float t = along - i;
        var (before, from, to, after) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, last)]);
        var square = 2 * before - 5 * from + 4 * to - after;
        var cube = 3 * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (square + t * cube));
    }
}
