using KVX.Engine.Storage;
using KVX.Protocol;
using Microsoft.Extensions.Configuration;

namespace KVX.Core;

/// <summary>One run of the game. It owns all state, so a restart is a new launch on the same profile folder.</summary>
public sealed class Launch : World
{
    public Launch(LaunchOptions? options = null) : base(options?.Seed ?? 0, options?.Calendar, options?.Log)
    {
        ProfileFolder = options?.ProfileFolder;
        Configuration = options?.Configuration ?? new ConfigurationBuilder().Build();
        Settings = Configuration.Get<GameSettings>() ?? new GameSettings();
        Provide(new HttpService(this, ProfileFolder is null ? null : Path.Combine(ProfileFolder, "cookies.json")));
        State = new GameState { TargetPlatform = Settings.TargetPlatform, STORE = Settings.STORE };
        // Not seeded: the server takes a form with the same fillers for one that it has already counted.
        Scrambler = new Scrambler(SettingsOf<ScramblerSettings>("Scrambler"), Random.Shared.Next);
        Prefs = Provide(options?.Prefs ?? (ProfileFolder is null ? new PreferenceStore() : PreferenceStore.Open(ProfileFolder)));
        TickEnded += Prefs.Save;
    }

    public static new Launch Current => (Launch)World.Current;

    /// <summary>Where the player's data is kept; null keeps nothing.</summary>
    public string? ProfileFolder { get; }

    public IConfiguration Configuration { get; }

    public GameSettings Settings { get; }

    public GameState State { get; }

    /// <summary>Written after each tick that changed it, and when the launch is disposed of.</summary>
    public PreferenceStore Prefs { get; }

    public Scrambler Scrambler { get; }

    /// <summary>Reads one feature's section of the settings; what is not set keeps its default.</summary>
    public T SettingsOf<T>(string section) where T : new() => Configuration.GetSection(section).Get<T>() ?? new T();

    /// <summary>Opens the first scene. The host calls this once it has provided the platform's services.</summary>
    public void Start()
    {
        Enter();
        Scene.SpawnLasting(new StorageNotices());
        ManageScene.loadScene(SceneNames.Preloader);
    }
}
