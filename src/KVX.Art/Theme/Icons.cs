/*
 * Turns icon names into characters of the symbol font through one table, read once and shared by
 * glyph widgets and direct painting.
 */
using System.Collections.Frozen;
using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>The icon font's symbols by name. Every name is listed in assets/fonts/icon-names.txt.</summary>
public static class Icons
{
    public const string Points = "star", Caps = "hat-fedora", Back = "arrow-left", Close = "close", Video = "play-box";
    public const string Ball = "cricket-ball";

    /// <summary>
    /// Each line is a name, a space and a hexadecimal code point, so "x 41" would give "A"; a blank
    /// line throws. Values are strings because code points above FFFF take two chars.
    /// </summary>
    static readonly FrozenDictionary<string, string> Symbols = File.ReadLines(Assets.PathOf("fonts/icon-names.txt"))
        .Select(line => line.Split(' '))
        .ToFrozenDictionary(entry => entry[0], entry => char.ConvertFromUtf32(Convert.ToInt32(entry[1], 16)));

    /// <summary>
    /// The lookup is case-sensitive, and a missing name throws here.
    /// </summary>
    public static string Symbol(string name) =>
        Symbols.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no icon named \"{name}\".", nameof(name));

    /// <summary>Changes the symbol that an icon shows.</summary>
    public static void SetIcon(this Glyph icon, string name) => icon.Symbol = Symbol(name);

    /// <summary>
    /// Looks the name up on every call.
    /// </summary>
    public static void Icon(this IPainter painter, string name, Vector2 centre, float size, Colour colour) =>
        Glyph.Paint(painter, Typography.Symbols, Symbol(name), centre, size, colour);
}
