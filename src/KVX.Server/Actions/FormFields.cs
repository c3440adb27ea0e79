using System.Globalization;
using static System.Globalization.NumberStyles;

namespace KVX.Server.Actions;

/// <summary>A posted form, whose names are case-sensitive. A missing or malformed field refuses the action.</summary>
sealed class FormFields(IFormCollection form, bool mayRepeat = false)
{
    const int LongestEmail = 254;

    // Even where a field may repeat, one that contradicts itself counts as missing.
    readonly Dictionary<string, string> fields = form
        .Where(field => field.Value.Count == 1 || (mayRepeat && field.Value.Distinct().Count() == 1))
        .ToDictionary(field => field.Key, field => field.Value[0] ?? "");

    public bool Has(string name) => fields.ContainsKey(name);

    /// <summary>The field as it was sent; empty if it was not.</summary>
    public string Optional(string name) => fields.GetValueOrDefault(name, "");

    public string Text(string name, int longest) =>
        fields.TryGetValue(name, out string? text) && text.Length <= longest ? text : throw new Refusal();

    /// <summary>What a player typed, as one trimmed line, cut to a length.</summary>
    public string Line(string name, int longest)
    {
        var runes = Text(name, int.MaxValue).Trim().EnumerateRunes().Take(longest);
        return string.Concat(runes.Select(rune => System.Text.Rune.IsControl(rune) ? " " : rune.ToString())).Trim();
    }

    public string OneOf(string name, params ReadOnlySpan<string> allowed) =>
        allowed.Contains(Optional(name)) ? Optional(name) : throw new Refusal();

    public string Email(string name)
    {
        string email = Text(name, LongestEmail).Trim();
        Require(email.Split('@') is [{ Length: > 0 }, var domain] && domain.Contains('.'));
        Require(!email.Any(character => char.IsWhiteSpace(character) || char.IsControl(character)));
        return email;
    }

    public int Number(string name, int least = 0, int most = int.MaxValue) => NumberIn(Optional(name), least, most);

    public long Id(string name) => Number(name, least: 1);

    /// <summary>The id in a field that a guest leaves empty or sets to 0.</summary>
    public long? OptionalId(string name) => Optional(name) is "" or "0" ? null : Id(name);

    /// <summary>A list of numbers, which may be empty and may end with its separator.</summary>
    public int[] Numbers(string name, char separator, int mostItems, int least = 0)
    {
        string text = Text(name, int.MaxValue).TrimEnd(separator);
        Require(text.AsSpan().Count(separator) < mostItems);
        return text == "" ? [] : [.. text.Split(separator).Select(item => NumberIn(item, least, int.MaxValue))];
    }

    public IFormFile File(string name) => form.Files.FirstOrDefault(file => file.Name == name) ?? throw new Refusal();

    public static int NumberIn(string text, int least, int most) =>
        int.TryParse(text, AllowLeadingSign, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most
            ? number
            : throw new Refusal();
}
