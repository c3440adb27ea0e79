/*
 * Checks when work handed to World.FollowUp runs, for a routine and for a component's update. Both
 * tests write to one list, and the order of its entries is the result. Whoever asks writes its own
 * line after asking, so a follow-up that ran on the spot would come out too early.
 */
namespace KVX.Engine.Tests;

/// <summary>What one part of the game sets off runs from the world's loop, once that part has returned.</summary>
public class FollowUpTests : WorldTest
{
    readonly List<string> heard = [];

    /// <summary>
    /// Lets a test supply the body of an update; without one it does nothing.
    /// </summary>
    sealed class Teller : Component
    {
        public Action? OnUpdate { get; set; }

        protected override void Update() => OnUpdate?.Invoke();
    }

    IEnumerable<Wait> Ending(string who)
    {
        yield return Wait.NextTick;
        World.FollowUp(() => heard.Add($"{who}'s follow-up"));
        heard.Add($"the rest of {who}");
    }

    IEnumerable<Wait> Saying(string what)
    {
        yield return Wait.NextTick;
        heard.Add(what);
    }

    [Fact]
    public void A_follow_up_runs_once_the_routine_step_that_asked_has_returned_and_before_the_next_routine()
    {
        var owner = Scene.Spawn<Teller>();
        owner.StartRoutine(Ending("the ending"));
        owner.StartRoutine(Saying("the next routine"));

        // The routines pause for a tick before they write, so a second tick leaves room for both
        // to finish.
        Tick(2);

        Assert.Equal(["the rest of the ending", "the ending's follow-up", "the next routine"], heard);
    }

    [Fact]
    public void A_follow_up_runs_once_the_update_that_asked_has_returned_and_before_the_next_component_updates()
    {
        var (first, second) = (Scene.Spawn<Teller>(), Scene.Spawn<Teller>());
        // This component is spawned first and is expected to update first, so the follow-up has to
        // fit in between the two.
        first.OnUpdate = () =>
        {
            World.FollowUp(() => heard.Add("the follow-up"));
            heard.Add("the rest of the update");
        };
        second.OnUpdate = () => heard.Add("the next update");

        Tick();

        Assert.Equal(["the rest of the update", "the follow-up", "the next update"], heard);
    }
}
