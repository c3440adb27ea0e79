using KVX.Engine.Storage;
using Microsoft.Extensions.Configuration;

namespace KVX.Core;

/// <summary>What a host decides about a launch.</summary>
public sealed record LaunchOptions
{
    public string? ProfileFolder { get; init; }

    /// <summary>
    /// Used in place of the profile's store. Passing on an earlier launch's memory store restarts without a disk.
    /// </summary>
    public PreferenceStore? Prefs { get; init; }

    public int Seed { get; init; }

    public IConfiguration? Configuration { get; init; }

    public TimeProvider? Calendar { get; init; }

    public ILogger? Log { get; init; }
}
