/*
 * Checks that ticks in a steady state allocate no managed memory. Each test builds a game, lets it
 * run until its start-up work is over, and then has BytesAllocatedIn measure a run of ticks.
 */
using KVX.Art.Actors;
using KVX.Art.Grounds;
using KVX.Engine.Audio;

namespace KVX.Desktop.Tests;

public class IdleTickTests
{
    [Fact]
    public void A_tick_in_which_nothing_happens_allocates_nothing()
    {
        using var game = TestGame.Empty();
        // A backdrop, an actor, particles with a trail, a looping sound and a spinner keep many
        // kinds of per-tick work going during the measurement.
        Scene.Spawn(new StadiumBackdrop("KVX"));
        Scene.Spawn(new BatsmanActor());
        Scene.Spawn(new ParticleEmitter(new ParticleStyle { Rate = 100 })).Owner.Add<Trail>();
        Scene.Spawn(new AudioSource { Clip = AudioClip.Load("Sound/CrowdSound"), Loop = true }).Play();
        game.ShowLayout(Art.Theme.Layouts.Popup(Art.Theme.Displays.Spinner()));
        game.Settle();

        Assert.Equal(0, BytesAllocatedIn(game, ticks: 600));
    }

    [Fact]
    public void Nor_does_a_tick_of_the_menus()
    {
        using var game = TestGame.InMenu().OpenLeague("KVX").StepSeconds(10);

        Assert.Equal(0, BytesAllocatedIn(game, ticks: 50));
    }

    static long BytesAllocatedIn(TestGame game, int ticks)
    {
        // The counter covers this thread alone, so work that a tick hands to another thread is not
        // measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int tick = 0; tick < ticks; tick++) game.Launch.Tick();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
