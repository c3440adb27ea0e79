using Microsoft.Extensions.Configuration;

namespace KVX.Core;

/// <summary>What a host decides about a launch.</summary>
public sealed record LaunchOptions
{
    public string? ProfileFolder { get; init; }

    public int Seed { get; init; }

    public IConfiguration? Configuration { get; init; }

    public TimeProvider? Calendar { get; init; }

    public ILogger? Log { get; init; }
}
