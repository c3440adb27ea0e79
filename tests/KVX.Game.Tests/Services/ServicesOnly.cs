/*
 * Builds a test game whose Prepare callback puts a remote configuration file into the profile
 * folder and then spawns the cloud, analytics and ad components in a fixed order. The file is
 * written first, so that it is in place before any of these services exists to look for it.
 */
using KVX.Harness;
using KVX.Services;
using KVX.Services.Analytics;
using KVX.StandIns.Backend;
using KVX.Store;
using KVX.Store.Ads.Native;

namespace KVX.Game.Tests.Services;

/// <summary>A launch with the cloud and ad services but no scene.</summary>
static class ServicesOnly
{
    /// <param name="remote">The text of the profile's own remote configuration.</param>
    public static TestGame Launch(string? remote = null, ILogger? log = null, params (string Name, string? Value)[] settings) =>
        new(new TestOptions
        {
            Starts = false,
            Ads = true,
            Log = log,
            Settings = settings.ToDictionary(),
            Prepare = launch =>
            {
                var path = Path.Combine(launch.ProfileFolder!, LocalRemoteConfig.FileName);
                // Null leaves the folder without the file, whereas an empty string writes an empty
                // file.
                if (remote is not null) File.WriteAllText(path, remote);
                Component[] services =
                [
                    new CloudManager(), new AnalyticsManager(), new CloudAnalyticsManager(), new CloudAnalyticsHelper(),
                    new AdIntegrate(), new KVXNativeAdManager(),
                ];
                foreach (var service in services) Scene.SpawnLasting(service);
            },
        });
}
