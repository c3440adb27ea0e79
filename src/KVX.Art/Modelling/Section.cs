namespace KVX.Art.Modelling;

/// <summary>A cross-section: how far along it lies, and how far it reaches each way from the axis.</summary>
/// <param name="Fine">Left out of low-detail models.</param>
readonly record struct Section(float At, float Side, float Front, float Back, bool Fine = false)
{
    public Section(float at, float radius, bool fine = false) : this(at, radius, radius, radius, fine) { }

    /// <summary>The section at <paramref name="at"/> of a profile that is listed in ascending order.</summary>
    public static Section Sample(Section[] profile, float at)
    {
        int next = Array.FindIndex(profile, 1, section => section.At >= at);
        if (next < 0) return profile[^1];
        Section a = profile[next - 1], b = profile[next];
        float t = (at - a.At) / (b.At - a.At);
        return new(at, float.Lerp(a.Side, b.Side, t), float.Lerp(a.Front, b.Front, t), float.Lerp(a.Back, b.Back, t));
    }

    /// <summary>
    /// The outline's point (x to the side, y to the front) at a share of a full turn from the front.
    /// A roundness of 1 gives an ellipse, and less gives squarer corners.
    /// </summary>
    public Vector2 Point(float turn, float roundness = 1)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return new(Bulge(sin) * Side, Bulge(cos) * (cos > 0 ? Front : Back));

        float Bulge(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), roundness), value);
    }
}
