/*
 * Loads four fonts from the assets and builds the text styles on three of them, all in static
 * initialisers, so each font is loaded once and shared by the styles that use it.
 */
using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>The typefaces and text styles of the interface.</summary>
public static class Typography
{
    public static readonly Font Display = Load("BarlowCondensed-ExtraBoldItalic"), Condensed = Load("BarlowCondensed-SemiBold");
    public static readonly Font Reading = Load("Barlow-Medium"), Symbols = Load("Icons");

    /// <summary>
    /// Static fields are initialised from top to bottom, so the fonts must stay declared above the
    /// styles; a style placed before its font would be built with the font's unset default.
    /// </summary>
    public static readonly TextStyle Title = new(Display, 34, Capitals: true, Leading: 1.1f);
    public static readonly TextStyle Heading = new(Display, 25, Capitals: true, Leading: 1.1f);
    public static readonly TextStyle Score = new(Display, 38, Leading: 1.1f);
    public static readonly TextStyle Label = new(Condensed, 21);
    public static readonly TextStyle Button = new(Condensed, 22, Capitals: true, Tracking: 0.04f, Leading: 1.05f);
    public static readonly TextStyle Overline = new(Condensed, 16, Capitals: true, Tracking: 0.07f);
    public static readonly TextStyle Body = new(Reading, 19, Leading: 1.35f);
    public static readonly TextStyle Note = new(Reading, 15, Leading: 1.3f);

    static Font Load(string name) => new(Assets.PathOf($"fonts/{name}.ttf"));
}
