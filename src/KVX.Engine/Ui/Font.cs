using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace KVX.Engine.Ui;

/// <summary>A typeface and its measurements, which are in ems and the same with or without a window.</summary>
public sealed class Font
{
    const float ProbeSize = 256;

    readonly ConcurrentDictionary<Rune, Glyph> glyphs = new();

    public Font(string path)
    {
        Typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing or damaged.", path);
        using var probe = Sized(Typeface, ProbeSize);
        CapHeight = probe.Metrics.CapHeight / ProbeSize;
    }

    /// <summary>What is drawn for a letter, and how far that moves the pen.</summary>
    public readonly record struct Glyph(SKTypeface Typeface, string Text, float Advance);

    public SKTypeface Typeface { get; }
    public float CapHeight { get; }

    /// <summary>A letter that this font lacks is borrowed from the machine's fonts, or else shows as a question mark.</summary>
    public Glyph GlyphOf(Rune letter) => glyphs.GetOrAdd(letter, static (letter, font) => font.Find(letter), this);

    public float Advance(Rune letter) => GlyphOf(letter).Advance;

    /// <summary>The shape of a line of text whose baseline starts at the origin.</summary>
    public SKPath Outline(string text, float size)
    {
        using var line = new SKPathBuilder();
        float pen = 0;
        foreach (var letter in text.EnumerateRunes())
        {
            var glyph = GlyphOf(letter);
            using var face = Sized(glyph.Typeface, size);
            using var shape = face.GetTextPath(glyph.Text, new SKPoint(pen, 0));
            line.AddPath(shape);
            pen += glyph.Advance * size;
        }
        return line.Detach();
    }

    static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    Glyph Find(Rune letter)
    {
        var face = Typeface.Has(letter) ? Typeface : Rune.IsControl(letter) ? null : SystemFonts.With(letter);
        string text = face is not null ? letter.ToString() : Rune.IsControl(letter) || Rune.IsWhiteSpace(letter) ? " " : "?";
        using var probe = Sized(face ?? Typeface, ProbeSize);
        return new Glyph(face ?? Typeface, text, probe.MeasureText(text) / ProbeSize);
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
