/*
 * Makes the chart component reachable through a lookup in the current scene.
 */
namespace KVX.Screens;

/// <summary>The runs-per-over chart.</summary>
// TODO(broadcast)
public sealed class Charts : Component
{
    public static Charts? instance => Scene.Current.Find<Charts>();

    public void InitChart(string[] overs) { }
}
