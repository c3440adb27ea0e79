namespace KVX.Desktop.Rendering;

/// <summary>A box along the axes that holds everything of a shape.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    /// <summary>Holds every pose that the bones can give to what is inside.</summary>
    public Bounds Bent(ReadOnlySpan<Matrix4x4> bones)
    {
        var centres = Empty;
        foreach (var bone in bones) centres = centres.With(Vector3.Transform(Centre, bone));
        var reach = new Vector3(Vector3.Distance(Min, Max) / 2);
        return new Bounds(centres.Min - reach, centres.Max + reach);
    }

    /// <summary>False when all eight corners lie beyond one side of the view.</summary>
    public bool MayBeSeen(in Matrix4x4 toClip)
    {
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? Min.X : Max.X, (corner & 2) == 0 ? Min.Y : Max.Y, corner < 4 ? Min.Z : Max.Z);
            var clip = Vector4.Transform(point, toClip);
            low = Vector3.Min(low, clip.AsVector3() - new Vector3(clip.W));
            high = Vector3.Max(high, clip.AsVector3() + new Vector3(clip.W));
        }
        return Vector3.LessThanOrEqualAll(low, Vector3.Zero) && Vector3.GreaterThanOrEqualAll(high, Vector3.Zero);
    }
}
