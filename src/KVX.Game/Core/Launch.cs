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
    }

    public static new Launch Current => (Launch)World.Current;

    /// <summary>Where the player's data is kept; null keeps nothing.</summary>
    public string? ProfileFolder { get; }

    public IConfiguration Configuration { get; }

    public GameSettings Settings { get; }

    /// <summary>Reads one feature's section of the settings; what is not set keeps its default.</summary>
    public T SettingsOf<T>(string section) where T : new() => Configuration.GetSection(section).Get<T>() ?? new T();

    /// <summary>Opens the first scene. The host calls this once it has provided the platform's services.</summary>
    public void Start()
    {
        Enter();
        // TODO(core): load the start-up scene.
    }
}
