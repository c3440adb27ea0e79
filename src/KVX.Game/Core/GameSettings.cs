namespace KVX.Core;

/// <summary>The top-level settings that the game itself reads.</summary>
public sealed record GameSettings
{
    /// <summary>The base address of the community server.</summary>
    public string Server { get; init; } = "http://127.0.0.1:47820";

    public bool Offline { get; init; }

    /// <summary>Uses the rewards platform's development key and coin.</summary>
    public bool DevelopmentBuild { get; init; }

    /// <summary>"standalone" reads mouse and keys.</summary>
    public string TargetPlatform { get; init; } = "standalone";

    /// <summary>For development: the store that the game serves. "facebook" is the web edition.</summary>
    public string STORE { get; init; } = "android";

    /// <summary>The address of the web edition's game script in production.</summary>
    public string ProductionScript { get; init; } = "https://community.example.org/web/game.php";

    /// <summary>Who the pause menu's feedback mail is addressed to.</summary>
    public string FeedbackAddress { get; init; } = "feedback@example.org";
}
