/*
 * Writes colour marks into text and reads them out again. Of and Tint produce marks, while Parse
 * removes them and records each change of colour; Strip is Parse with the changes thrown away.
 */
using System.Globalization;
using System.Text;

namespace KVX.Engine.Ui;

/// <summary>Inline colour marks: "[#FFC933]" changes the colour of what follows, and "[/]" changes it back.</summary>
public static class Marks
{
    public const string End = "[/]";
    /// <summary>
    /// Two characters for "[#", six hex digits and the closing bracket.
    /// </summary>
    const int MarkLength = 9;

    public static string Of(Colour colour) => $"[#{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}]";

    public static string Tint(object text, Colour colour) => $"{Of(colour)}{text}{End}";

    public static string Strip(string text) => Parse(text, []);

    /// <summary>Returns the text without its marks, and notes where in it the colour changes.</summary>
    internal static string Parse(string text, List<(int Start, Colour? Colour)> changes)
    {
        // Without a bracket there can be no mark, so the text is returned as it is and no change
        // is noted.
        if (!text.Contains('[')) return text;
        var plain = new StringBuilder(text.Length);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // One character is consumed by default, so a bracket that opens no valid mark stays in
            // the text.
            int used = 1;
            if (rest.StartsWith(End))
            {
                // Positions count in the plain text: "a[#FF0000]b[/]" gives "ab" with changes at 1
                // and 2.
                changes.Add((plain.Length, null));
                used = End.Length;
            }
            else if (ColourAt(rest) is { } colour)
            {
                changes.Add((plain.Length, colour));
                used = MarkLength;
            }
            else plain.Append(rest[0]);
            rest = rest[used..];
        }
        return plain.ToString();
    }

    static Colour? ColourAt(ReadOnlySpan<char> text) =>
        text.Length >= MarkLength && text.StartsWith("[#") && text[MarkLength - 1] == ']'
        && uint.TryParse(text[2..8], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint rgb)
            ? Colour.Hex(rgb)
            : null;

    /// <summary>
    /// Clamping keeps the result within 0 to 255, so it always fits the two hex digits that a mark
    /// needs.
    /// </summary>
    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
