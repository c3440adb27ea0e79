/*
 * Creates the components that stay alive across scene switches, from sound and timers to
 * networking, adverts and rewards. ManageScene calls SpawnOnce at the start of composing every
 * scene, but only the first call creates this component, whose OnCreate then spawns all the
 * others. They come before the scene's own objects because those look some of them up: GameLoader
 * restarts the free-entry timer through UltimateGlobalTimerManager.
 */
using KVX.Community;
using KVX.Core.Timers;
using KVX.Gangs;
using KVX.Gangs.Client;
using KVX.Net;
using KVX.Progress.Levels;
using KVX.Progress.Trophies;
using KVX.Services;
using KVX.Services.Analytics;
using KVX.Services.Rewards;
using KVX.Store;
using KVX.Store.Ads.Native;
using KVX.Store.Packs;

namespace KVX.Core.Scenes;

/// <summary>The services that are made with the first scene and outlast every switch.</summary>
sealed class LastingServices : Component
{
    public static void SpawnOnce()
    {
        // This component is itself lasting, so finding it means the whole set exists. Without the
        // check each switch would add a second set, and ButtonSource, for one, would then play two
        // clicks for one press.
        if (Scene.Current.Find<LastingServices>() is null) Scene.SpawnLasting(new LastingServices());
    }

    protected override void OnCreate()
    {
        // Its OnCreate also reads the day stamps, on which the daily bonus and the update offer
        // depend.
        Scene.SpawnLasting(new SoundController());
        Scene.SpawnLasting(new PowerUpSoundController());
        Scene.SpawnLasting(new ButtonSource());
        Scene.SpawnLasting(new FocusChecker());
        Scene.SpawnLasting(new AchievementsCalculation());
        Scene.SpawnLasting(new Missions());
        Scene.SpawnLasting(new PurchasePage_New());
        Scene.SpawnLasting(new UltimateGlobalTimerManager());
        Scene.SpawnLasting(new GangGameModel());
        Scene.SpawnLasting(new OfflineCompletions());
        Scene.SpawnLasting(new PHPChallengeIntegrator());
        Scene.SpawnLasting(new ContestManager());
        Scene.SpawnLasting(new LoadGroundBanners());
        Scene.SpawnLasting(new PHPIntegrator());
        Scene.SpawnLasting(new CloudManager());
        Scene.SpawnLasting(new AnalyticsManager());
        Scene.SpawnLasting(new CloudAnalyticsManager());
        Scene.SpawnLasting(new CloudAnalyticsHelper());
        Scene.SpawnLasting(new PageAnalyticsBinder()).PostPage();
        Scene.SpawnLasting(new PushNotification());
        Scene.SpawnLasting(new Services.MobileNotifications.NotificationsManager());
        Scene.SpawnLasting(new Services.Reminders.LocalNotificationManager());
        Scene.SpawnLasting(new RewardsManager());
        Scene.SpawnLasting(new AdIntegrate());
        Scene.SpawnLasting(new KVXNativeAdManager());
    }
}
