namespace KVX.Engine.Maths;

/// <summary>Blends that start and end gently.</summary>
public static class Smooth
{
    /// <summary>An eased 0 to 1 as <paramref name="value"/> goes from one end to the other.</summary>
    public static float Ramp(float value, float from, float to) => Step((value - from) / (to - from));

    /// <summary>An S-curve from 0 to 1, level outside that range.</summary>
    public static float Step(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }
}
