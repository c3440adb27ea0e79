/*
 * Serves configuration values from three layers: the defaults, the last fetched set and the active
 * set. Fetch rebuilds the fetched set from the bundled file, takes out the omitted keys and then
 * merges the profile's file over it. GetString sees none of that until Activate is called.
 */
using System.Text.Json;

namespace KVX.StandIns.Backend;

/// <summary>The bundled configuration, whose keys a file of the same name in the profile can replace one by one.</summary>
public sealed class LocalRemoteConfig(string? profileFolder, LocalCloudSettings settings) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string> fetched = [], active = [];

    public DateTimeOffset LastFetchTime { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        this.defaults = defaults;
        World.Current.Post(done);
    }

    public void Fetch(Action<bool> succeeded) => World.Current.Post(() =>
    {
        bool reachable = NetworkManager.Instance.CheckInternetUsingNative() && !settings.FailsToFetch;
        if (reachable)
        {
            (fetched, LastFetchTime) = ([], Calendar.GetUtcNow());
            Merge(Assets.PathOf($"config/{FileName}"));
            foreach (var key in settings.Omits.Split(',', StringSplitOptions.TrimEntries)) fetched.Remove(key);
            // Merged after the omissions, so the profile's file can bring back a key that Omits
            // removed.
            if (profileFolder is not null) Merge(Path.Combine(profileFolder, FileName));
        }

        succeeded(reachable);
    });

    public void Activate(Action<bool> succeeded)
    {
        active = fetched;
        World.Current.Post(() => succeeded(true));
    }

    public string GetString(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    void Merge(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            // The whole file is parsed before any key is merged, so malformed JSON changes
            // nothing, and the fetch still reports success.
            var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path));
            foreach (var (key, value) in values ?? [])
            {
                // A null in the profile's file takes the bundled value away, so GetString falls
                // back to the default.
                if (value.ValueKind == JsonValueKind.Null) fetched.Remove(key);
                else fetched[key] = value.ToString().Replace("{server}", CONTROLLER.OnServer(""));
            }
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.LogWarning("{Path} cannot be read and is not used: {Reason}", path, fault.Message);
        }
    }
}
