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
        Scene.Spawn(new StadiumBackdrop("KVX"));
        Scene.Spawn(new BatsmanActor());
        Scene.Spawn(new ParticleEmitter(new ParticleStyle { Rate = 100 })).Owner.Add<Trail>();
        Scene.Spawn(new AudioSource { Clip = AudioClip.Load("Sound/CrowdSound"), Loop = true }).Play();
        game.ShowLayout(Art.Theme.Layouts.Popup(Art.Theme.Displays.Spinner()));
        game.Settle();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int tick = 0; tick < 600; tick++) game.Launch.Tick();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
