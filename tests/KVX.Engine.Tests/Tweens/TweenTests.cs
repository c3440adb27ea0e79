/*
 * Checks how tweens of one object replace each other, follow the time scale or a pause, and end
 * exactly at rest, by ticking a world by hand.
 */
namespace KVX.Engine.Tests.Tweens;

public class TweenTests : WorldTest
{
    readonly SceneObject thing;

    public TweenTests() => thing = new SceneObject("Thing");

    [Fact]
    public void A_newer_tween_takes_over_its_own_property_only()
    {
        var arrivals = new List<string>();
        thing.MoveTo(Vector3.UnitX, 1).Then(() => arrivals.Add("old"));
        thing.ScaleTo(new Vector3(2), 1).Then(() => arrivals.Add("scale"));
        // Half a second of delay and one of movement make 90 ticks. The old move would have
        // arrived at tick 60, so its absence shows that it was replaced while the new one still
        // waited.
        thing.MoveAlong([Vector3.UnitY, Vector3.UnitZ], 1).Delayed(0.5f).Then(() => arrivals.Add("new"));

        Tick(90);

        Assert.Equal(["scale", "new"], arrivals);
        AssertNear(Vector3.UnitZ, thing.Position);
    }

    [Fact]
    public void A_frozen_game_runs_only_unscaled_and_empty_tweens_and_a_pause_holds_all()
    {
        bool calledBack = false;
        Time.Scale = 0;
        thing.MoveTo(Vector3.One, 1);
        thing.RotateTo(new Vector3(0, 340, 0), 1).Unscaled();
        thing.ScaleTo(Vector3.One, 0).Then(() => calledBack = true);
        // Even a tween of no length calls back in a later tick, not inside the call that starts
        // it.
        Assert.False(calledBack);

        Tick(30);
        World.Tweens.PauseAll();
        Tick(30);

        Assert.True(calledBack);
        AssertNear(Vector3.Zero, thing.Position);
        // 340 degrees is reached by turning back 20, so halfway stands at -10, or 350. The 30
        // ticks after the pause add nothing.
        AssertNear(new(0, 350, 0), thing.EulerAngles);
    }

    [Fact]
    public void A_punch_swings_both_ways_within_its_amount_and_comes_back_to_rest()
    {
        (thing.LocalScale, thing.LocalPosition) = (new Vector3(2), new Vector3(0, 1, 0));
        Time.Scale = 0;
        thing.PunchScale(new Vector3(0.5f), 1).Unscaled();
        // Not unscaled, so it stays still while time is frozen.
        thing.PunchPosition(Vector3.UnitX, 1);
        var widths = new List<float>();

        for (int i = 0; i < 70; i++)
        {
            Tick();
            widths.Add(thing.LocalScale.X);
        }

        Assert.InRange(widths.Max(), 2.3f, 2.5f);
        Assert.InRange(widths.Min(), 1.5f, 1.7f);
        Assert.Equal(new Vector3(2), thing.LocalScale);
        Assert.Equal(new Vector3(0, 1, 0), thing.LocalPosition);
    }

    [Fact]
    public void No_curve_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Steps of a thousandth may change the value by a hundredth at the most.
            Assert.All(Enumerable.Range(0, 1000),
                i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.01f, 0.01f));
        }
    }
}
