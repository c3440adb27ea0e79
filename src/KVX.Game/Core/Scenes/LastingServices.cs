using KVX.Core.Timers;
using KVX.Gangs;

namespace KVX.Core.Scenes;

/// <summary>The services that are made with the first scene and outlast every switch.</summary>
sealed class LastingServices : Component
{
    public static void SpawnOnce()
    {
        if (Scene.Current.Find<LastingServices>() is null) Scene.SpawnLasting(new LastingServices());
    }

    protected override void OnCreate()
    {
        Scene.SpawnLasting(new SoundController());
        Scene.SpawnLasting(new PowerUpSoundController());
        Scene.SpawnLasting(new ButtonSource());
        Scene.SpawnLasting(new FocusChecker());
        Scene.SpawnLasting(new UltimateGlobalTimerManager());
        Scene.SpawnLasting(new GangGameModel());
    }
}
