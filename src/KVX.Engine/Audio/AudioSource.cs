namespace KVX.Engine.Audio;

/// <summary>
/// Plays clips in real time, whatever the time scale. It keeps track of what is sounding by itself, so the game behaves
/// the same with and without a sound device; the host only makes its voices heard.
/// </summary>
public sealed class AudioSource : Component
{
    readonly List<Voice> voices = [];
    Voice? main;

    /// <summary>What <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> repeats the clip. One-shots never repeat.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it also changes what is already sounding.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Mute { get; set; }

    public bool IsPlaying => voices.Count > 0;

    /// <summary>What is sounding now, oldest first.</summary>
    public IReadOnlyList<Voice> Voices => voices;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of what the last call started.</summary>
    public void Play()
    {
        if (main != null && voices.Remove(main)) main.WasStopped = true;
        main = Start(Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever is sounding. A missing clip plays nothing.</summary>
    public void PlayOneShot(AudioClip? clip) => Start(clip, loops: false);

    public void Stop()
    {
        foreach (var voice in voices) voice.WasStopped = true;
        voices.Clear();
    }

    protected internal override void Update() => voices.RemoveAll(static voice => Time.RealNow >= voice.EndsAt);

    protected internal override void OnDestroy() => Stop();

    Voice? Start(AudioClip? clip, bool loops)
    {
        if (clip is null) return null;
        voices.Add(new Voice(this, clip, loops));
        return voices[^1];
    }
}

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    public AudioClip Clip => clip;
    public bool Loops => loops;
    public float Volume => source.Mute ? 0 : source.Volume;

    /// <summary>True if it was cut short, and false if it is sounding or ran to its end.</summary>
    public bool WasStopped { get; internal set; }

    internal float EndsAt { get; } = loops ? float.PositiveInfinity : Time.RealNow + clip.Length;
}
