using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace KVX.Engine.Ui;

/// <summary>A typeface and its measurements, which are in ems and the same with or without a window.</summary>
public sealed class Font
{
    const float ProbeSize = 256;

    readonly SKFont probe;
    readonly ConcurrentDictionary<int, float> advances = new();

    public Font(string path)
    {
        Typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing or damaged.", path);
        probe = new SKFont(Typeface, ProbeSize) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        CapHeight = probe.Metrics.CapHeight / ProbeSize;
    }

    public SKTypeface Typeface { get; }
    public float CapHeight { get; }

    public float Advance(Rune rune) => advances.GetOrAdd(rune.Value, static (code, font) => font.Probe(code), this);

    float Probe(int code)
    {
        lock (probe) return probe.MeasureText(char.ConvertFromUtf32(code)) / ProbeSize;
    }
}

/// <summary>How a text is set. Tracking is the extra space after each letter, in ems.</summary>
public readonly record struct TextStyle(Font Font, float Size, bool Capitals = false, float Tracking = 0, float Leading = 1.2f)
{
    public float LineHeight => Size * Leading;

    public float Width(ReadOnlySpan<char> text)
    {
        float ems = 0;
        foreach (var rune in text.EnumerateRunes()) ems += Font.Advance(rune) + Tracking;
        return ems * Size;
    }
}
