using System.Collections.Concurrent;

namespace KVX.Engine.Audio;

/// <summary>A sound that ships with the game. Its length is known without a sound device.</summary>
public sealed class AudioClip
{
    const string Prefix = "Sound/";

    static readonly ConcurrentDictionary<string, AudioClip?> Known = new();

    AudioClip(string name, string filePath, float length) => (Name, FilePath, Length) = (name, filePath, length);

    public string Name { get; }
    public string FilePath { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>"Sound/X/Y" is the file sounds/X/Y.ogg. Null if there is no such clip.</summary>
    public static AudioClip? Load(string name) => Known.GetOrAdd(name, Read);

    static AudioClip? Read(string name)
    {
        if (!name.StartsWith(Prefix, StringComparison.Ordinal)) return null;
        var path = Assets.PathOf($"sounds/{name[Prefix.Length..]}.ogg");
        return File.Exists(path) && OggFile.Length(File.ReadAllBytes(path)) is { } length
            ? new AudioClip(name, path, length)
            : null;
    }
}
