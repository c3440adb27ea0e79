using KVX.Engine.Audio;
using Raylib_cs;

namespace KVX.Desktop.Audio;

/// <summary>One voice on the sound device. Disposing of it silences it.</summary>
interface IChannel : IDisposable
{
    /// <summary>Called every frame; false once the sound is over.</summary>
    bool Continue(float volume);
}

/// <summary>Plays a decoded clip once, sharing its samples with any other playing of it.</summary>
sealed class OneShotChannel : IChannel
{
    readonly Sound? sound;

    public OneShotChannel(Sound samples, float volume)
    {
        if (!Raylib.IsSoundValid(samples)) return;
        sound = Raylib.LoadSoundAlias(samples);
        Raylib.SetSoundVolume(sound.Value, volume);
        Raylib.PlaySound(sound.Value);
    }

    public bool Continue(float volume)
    {
        if (sound is not { } playing) return false;
        Raylib.SetSoundVolume(playing, volume);
        return Raylib.IsSoundPlaying(playing);
    }

    public void Dispose()
    {
        if (sound is { } playing) Raylib.UnloadSoundAlias(playing);
    }
}

/// <summary>Streams a clip round and round without a gap.</summary>
sealed class LoopChannel : IChannel
{
    readonly Music music;

    public LoopChannel(Voice voice)
    {
        music = Raylib.LoadMusicStream(voice.Clip.FilePath);
        if (Continue(voice.Volume)) Raylib.PlayMusicStream(music);
    }

    public bool Continue(float volume)
    {
        if (!Raylib.IsMusicValid(music)) return false;
        Raylib.SetMusicVolume(music, volume);
        Raylib.UpdateMusicStream(music);
        return true;
    }

    public void Dispose() => Raylib.UnloadMusicStream(music);
}
