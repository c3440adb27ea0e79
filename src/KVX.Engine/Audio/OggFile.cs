/*
 * Adds up no durations: the length is the highest granule position, a running sample count,
 * divided by the rate in the Vorbis identification header. NextPage cuts one page off the span per
 * call, and the walk ends at the first incomplete or unrecognised page.
 */
using System.Buffers.Binary;

namespace KVX.Engine.Audio;

/// <summary>Reads the length of Ogg Vorbis sound from its page headers, without decoding it.</summary>
public static class OggFile
{
    const int HeaderSize = 27, GranuleOffset = 6, SampleRateOffset = 12;

    /// <summary>The length in seconds, or null when the bytes are not Ogg Vorbis.</summary>
    public static float? Length(ReadOnlySpan<byte> file)
    {
        var sampleRate = 0;
        var samples = 0L;
        while (NextPage(ref file, out var granule, out var body))
        {
            if (sampleRate == 0 && body.Length >= SampleRateOffset + 4 && body.StartsWith("\u0001vorbis"u8))
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(body[SampleRateOffset..]);
            // A page on which no packet ends has granule -1, so the maximum ignores it.
            samples = Math.Max(samples, granule);
        }
        return sampleRate > 0 ? (float)samples / sampleRate : null;
    }

    static bool NextPage(ref ReadOnlySpan<byte> file, out long granule, out ReadOnlySpan<byte> body)
    {
        granule = 0;
        body = default;
        if (file.Length < HeaderSize || !file.StartsWith("OggS"u8)) return false;
        // The header's last byte counts the segment sizes that follow: sizes 255 and 10 give start
        // 29 and end 294.
        var start = HeaderSize + file[HeaderSize - 1];
        if (file.Length < start) return false;
        var end = start;
        foreach (var segment in file[HeaderSize..start]) end += segment;
        if (file.Length < end) return false;

        granule = BinaryPrimitives.ReadInt64LittleEndian(file[GranuleOffset..]);
        body = file[start..end];
        file = file[end..];
        return true;
    }
}
