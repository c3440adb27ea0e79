using System.Globalization;
using System.Text;

namespace KVX.Protocol;

/// <summary>Disguises balances and contest records on the wire, to discourage editing them by hand. It is no cipher.</summary>
/// <remarks>Each character becomes two random fillers and its substitute from one of ten tables.</remarks>
public sealed class Scrambler
{
    public const int TableCount = 10;

    const string Plain = "0123456789-";
    const string Separators = "-|,";
    const string SpecialCharacterString = "!#*@_~";
    const string ContestSpecialCharacterString = "!*@_";
    const string SpecialNumericString = "0123456789";

    readonly string[] tables;
    readonly Func<int, int> drawBelow;

    /// <param name="settings">The tables, which game and server must share.</param>
    /// <param name="drawBelow">Draws a whole number from 0 up to, but not including, its argument.</param>
    public Scrambler(ScramblerSettings settings, Func<int, int> drawBelow)
    {
        tables = settings.Tables.Split(',', StringSplitOptions.TrimEntries);
        this.drawBelow = drawBelow;
        if (tables.Length != TableCount || !tables.All(IsTable))
            throw new ArgumentException("The scrambler needs ten tables of eleven different letters, joined by commas.");
    }

    public string encryptPointsSystem(long pointsEarned, int keyValue) =>
        Scramble(pointsEarned.ToString(CultureInfo.InvariantCulture), keyValue, SpecialCharacterString, kept: "");

    /// <summary>The number's decimal text; null when the text was not made with that table, or there is no such table.</summary>
    public string? decryptPointsSystem(string encryptedPoint, int keyValue) => Unscramble(encryptedPoint, keyValue, kept: "");

    /// <summary>Scrambles a record of digits and the separators "-", "|" and ",".</summary>
    public string encryptContestSystem(string pointsEarned, int keyValue) =>
        Scramble(pointsEarned, keyValue, ContestSpecialCharacterString, Separators);

    /// <summary>The record; null when the text was not made with that table, or there is no such table.</summary>
    public string? decryptContestSystem(string encryptedPoint, int keyValue) => Unscramble(encryptedPoint, keyValue, Separators);

    static bool IsTable(string table) =>
        table.Length == Plain.Length && table.All(char.IsAsciiLetter) && table.Distinct().Count() == table.Length;

    string Scramble(string text, int keyValue, string fillers, string kept)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(keyValue, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(keyValue, TableCount);
        var scrambled = new StringBuilder();
        foreach (var character in text)
        {
            var substitute = Translate(character, Plain, tables[keyValue - 1], kept)
                ?? throw new ArgumentException($"'{character}' cannot be scrambled.", nameof(text));
            scrambled.Append(Draw(fillers)).Append(Draw(SpecialNumericString)).Append(substitute);
        }
        return scrambled.ToString();
    }

    string? Unscramble(string text, int keyValue, string kept)
    {
        if (keyValue is < 1 or > TableCount) return null;
        var plain = new StringBuilder();
        for (var i = 2; i < text.Length; i += 3)
        {
            if (Translate(text[i], tables[keyValue - 1], Plain, kept) is not { } character) return null;
            plain.Append(character);
        }
        return plain.ToString();
    }

    static char? Translate(char character, string from, string to, string kept) =>
        kept.Contains(character) ? character : from.IndexOf(character) is >= 0 and var at ? to[at] : null;

    char Draw(string alphabet) => alphabet[drawBelow(alphabet.Length)];
}
