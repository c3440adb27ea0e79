/*
 * Checks that timed waits and awaited tasks come back inside world ticks, on the thread that
 * ticks.
 */
namespace KVX.Engine.Tests.Timing;

public class RoutineTests : WorldTest
{
    [Theory]
    [InlineData(1, 60)]
    [InlineData(0.5f, 120)]
    [InlineData(0, null)]
    public void Game_waits_follow_the_time_scale_and_real_waits_do_not(float scale, int? dueTick)
    {
        // At 60 ticks to a second, a game wait of one second is due at tick 60, at tick 120 on
        // half scale, and never at scale 0.
        var owner = Scene.Spawn<Witness>();
        long? game = null, real = null;
        Time.Scale = scale;
        owner.After(1, () => game = Time.Ticks);
        owner.After(Wait.RealSeconds(1), () => real = Time.Ticks);
        owner.After(Wait.RealSeconds(1), () => Assert.Fail("It was stopped.")).Stop();

        Tick(200);

        Assert.Equal((dueTick, 60), (game, real));
    }

    [Fact]
    public void A_task_continues_inside_a_later_tick()
    {
        var source = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        int? thread = null;
        async Task Continue()
        {
            await source.Task;
            thread = Environment.CurrentManagedThreadId;
        }
        World.Enter();
        _ = Continue();

        source.SetResult();
        // The task is complete but no tick has passed, so its continuation must still be waiting.
        Assert.Null(thread);
        Tick();

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
    }
}
