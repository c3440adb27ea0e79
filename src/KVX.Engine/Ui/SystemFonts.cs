using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace KVX.Engine.Ui;

/// <summary>The machine's own typefaces, which lend the letters of scripts that ours lack.</summary>
static class SystemFonts
{
    static readonly ConcurrentDictionary<Rune, SKTypeface?> Lenders = new();

    static readonly string[] LinuxFolders = ["/usr/share/fonts", "/usr/local/share/fonts"];

    // Plain faces come first, so that a name is not set in a serif or a slanted one while a better face has it.
    static readonly Lazy<Lazy<SKTypeface?>[]> Installed = new(() =>
    [
        .. LinuxFolders.Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true }))
            .Where(file => Path.GetExtension(file) is ".ttf" or ".ttc" or ".otf")
            .OrderByDescending(file => file.EndsWith("Sans.ttf") || file.Contains("Sans") && file.Contains("Regular"))
            .ThenBy(file => file.Length).ThenBy(file => file)
            .Select(file => new Lazy<SKTypeface?>(() => SKTypeface.FromFile(file))),
    ]);

    public static SKTypeface? With(Rune letter) => Lenders.GetOrAdd(letter, Search);

    public static bool Has(this SKTypeface face, Rune letter)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(letter.Value);
    }

    // Windows and macOS can be asked for a letter. The Linux build of Skia knows no fonts, so their files are tried in turn.
    static SKTypeface? Search(Rune letter) => SKFontManager.Default.MatchCharacter(letter.Value)
        ?? Installed.Value.Select(face => face.Value).FirstOrDefault(face => face?.Has(letter) == true);
}
