using System.Runtime.CompilerServices;
using KVX.Engine.Audio;
using Raylib_cs;

namespace KVX.Desktop.Audio;

/// <summary>Makes the voices of a world's audio sources heard. Without a sound device it does nothing.</summary>
sealed class Mixer : IDisposable
{
    // Enough for a loop to play on through a slow frame.
    const int StreamBufferFrames = 16384;

    readonly IdleCache<AudioClip, DecodedClip> clips = new(clip => new DecodedClip(clip));
    readonly Dictionary<Voice, IChannel> channels = [];

    // A voice can outlast its sound by a tick or two, and must not be started again.
    readonly ConditionalWeakTable<Voice, AudioClip> started = [];

    public Mixer()
    {
        AlsaErrors.Silence();
        Raylib.InitAudioDevice();
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
    }

    public void Play(World world)
    {
        if (!Raylib.IsAudioDeviceReady()) return;
        Raylib.SetMasterVolume(world.HasFocus ? 1 : 0);
        var sources = world.Scene.All<AudioSource>();
        for (int i = 0; i < sources.Count; i++) StartNewVoices(sources[i].Voices);
        foreach (var (voice, channel) in channels)
        {
            if (!voice.Loops) clips.Keep(voice.Clip);
            if (!voice.WasStopped && channel.Continue(voice.Volume)) continue;
            channel.Dispose();
            channels.Remove(voice);
        }
        clips.EndFrame();
    }

    public void Dispose()
    {
        foreach (var channel in channels.Values) channel.Dispose();
        clips.Dispose();
        if (Raylib.IsAudioDeviceReady()) Raylib.CloseAudioDevice();
    }

    void StartNewVoices(IReadOnlyList<Voice> voices)
    {
        for (int i = 0; i < voices.Count; i++)
        {
            var voice = voices[i];
            if (!started.TryAdd(voice, voice.Clip)) continue;
            channels[voice] = voice.Loops ? new LoopChannel(voice) : new OneShotChannel(clips[voice.Clip].Sound, voice.Volume);
        }
    }

    sealed class DecodedClip(AudioClip clip) : IDisposable
    {
        public Sound Sound { get; } = Raylib.LoadSound(clip.FilePath);

        public void Dispose() => Raylib.UnloadSound(Sound);
    }
}
