namespace KVX.Engine.Animation;

/// <summary>How far, how fast and how strongly one animator plays one clip.</summary>
public sealed class ClipState(Clip clip)
{
    public Clip Clip { get; } = clip;

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    /// <summary>
    /// Seconds into the clip; 0 once it has finished or been stopped. A looping clip counts on past its length.
    /// </summary>
    public float Time { get; set; }

    public float NormalizedTime
    {
        get => Time / Length;
        set => Time = value * Length;
    }

    /// <summary>May be zero or negative, and is kept from one playing to the next.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; internal set; }

    internal float Weight { get; set; }

    /// <summary>The time that a finished clip goes on showing.</summary>
    internal float HeldTime { get; set; }

    internal float ShownTime =>
        !IsPlaying ? HeldTime
        : Clip.Loops ? Time - MathF.Floor(Time / Length) * Length
        : Math.Clamp(Time, 0, Length);
}
