using System.Globalization;

namespace KVX.Core.State;

/// <summary>How the game writes numbers and names.</summary>
public static class TextFormat
{
    static readonly NumberFormatInfo Lakhs = NumberFormatInfo.ReadOnly(new() { NumberGroupSizes = [3, 2] });

    /// <summary>Groups the last three digits, and those before them in twos: 12,34,567.</summary>
    public static string NumberSystem(long number) => number.ToString("N0", Lakhs);

    /// <summary>Capitalises each word and collapses runs of spaces. One trailing space survives.</summary>
    public static string FirstLetterCaps(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var capitalised = string.Join(' ', words.Select(word => char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant()));
        return words.Length > 0 && text.EndsWith(' ') ? capitalised + " " : capitalised;
    }

    /// <summary>Replaces one character wherever it occurs. A longer <paramref name="character"/> never matches.</summary>
    public static string ReplaceStr(string text, string character, string replacement) =>
        character.Length == 1 ? text.Replace(character, replacement) : text;
}
