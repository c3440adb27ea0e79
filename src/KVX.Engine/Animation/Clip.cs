namespace KVX.Engine.Animation;

/// <summary>Writes every bone's pose, in the model's space, for a time in seconds.</summary>
public delegate void PoseSampler(float time, Span<BonePose> bones);

/// <summary>A named moment of a clip, in seconds.</summary>
public readonly record struct ClipEvent(string Name, float Time);

/// <summary>A named movement of a skeleton. Clips never change, so every actor shares them.</summary>
public sealed record Clip(string Name, float Length, PoseSampler Sample)
{
    public bool Loops { get; init; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
}
