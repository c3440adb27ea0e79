using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace KVX.Engine.Ui;

/// <summary>The machine's own typefaces, which lend the letters of scripts that ours lack.</summary>
static class SystemFonts
{
    static readonly ConcurrentDictionary<Rune, SKTypeface?> Lenders = new();

    // Plain faces come first, so that a name is not set in a serif or a typewriter face while a better one has it.
    static readonly Lazy<SKTypeface[]> Installed = new(() =>
    [
        .. SKFontManager.Default.FontFamilies
            .OrderByDescending(family => family.Contains("Sans") && !family.Contains("Mono")).ThenBy(family => family)
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Normal)).OfType<SKTypeface>(),
    ]);

    public static SKTypeface? With(Rune letter) => Lenders.GetOrAdd(letter, Search);

    public static bool Has(this SKTypeface face, Rune letter)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(letter.Value);
    }

    // Windows and macOS can be asked for a letter. On Linux every family has to be tried.
    static SKTypeface? Search(Rune letter) =>
        SKFontManager.Default.MatchCharacter(letter.Value) ?? Array.Find(Installed.Value, face => face.Has(letter));
}
