/*
 * Gives each test a world that moves on when the test calls Tick and is disposed at the end.
 */
namespace KVX.Engine.Tests;

/// <summary>Runs a test in a world of its own.</summary>
public abstract class WorldTest : IDisposable
{
    /// <summary>
    /// The fixed seed makes random choices repeat from run to run.
    /// </summary>
    protected World World { get; } = new(seed: 1);

    public void Dispose() => World.Dispose();

    protected void Tick(int times = 1)
    {
        for (int i = 0; i < times; i++) World.Tick();
    }

    /// <summary>
    /// Allows a thousandth of a unit for float rounding.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but got {actual}");

    protected sealed class Witness : Component
    {
        public List<string> Calls { get; } = [];

        protected override void OnStart() => Calls.Add("start");

        protected override void Update() => Calls.Add("update");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
