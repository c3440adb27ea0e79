using KVX.Ground;

namespace KVX.Screens.Charts;

/// <summary>The sine curves of which the drawn flight of a ball is made.</summary>
static class Arches
{
    /// <summary>From the ground up to the height and down again.</summary>
    public static IEnumerable<Vector3> Whole(Vector3 start, float heading, float length, float height, int segments) =>
        Steps(segments).Select(share =>
            start + Headings.Along(heading) * length * share + Vector3.UnitY * height * Angles.Sin(180 * share));

    /// <summary>From the height down to the ground, bowed towards -x by the swing.</summary>
    public static IEnumerable<Vector3> Falling(
        Vector3 start, float heading, float length, float height, float swing, int segments) =>
        Steps(segments).Select(share =>
            start + Headings.Along(heading) * length * share
            + new Vector3(-swing * Angles.Sin(180 * share), height * Angles.Cos(90 * share), 0));

    static IEnumerable<float> Steps(int segments) => Enumerable.Range(0, segments + 1).Select(step => (float)step / segments);
}
