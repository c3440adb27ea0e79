using System.Globalization;

namespace KVX.Core.Preferences;

/// <summary>Values of several fields joined by bars. A damaged one raises a <see cref="FormatException"/>.</summary>
public static class StoredText
{
    public static string Join<T>(params IEnumerable<T> fields) =>
        string.Join('|', fields.Select(field => Convert.ToString(field, CultureInfo.InvariantCulture)));

    /// <summary>The first <paramref name="count"/> fields. Any further ones are ignored.</summary>
    public static string[] Fields(string text, int count, char separator = '|')
    {
        var fields = text.Split(separator);
        return fields.Length >= count ? fields[..count] : throw new FormatException($"Fewer than {count} fields.");
    }

    /// <inheritdoc cref="Fields"/>
    public static int[] Ints(string text, int count) => Array.ConvertAll(Fields(text, count), Int);

    /// <inheritdoc cref="Fields"/>
    /// <remarks>Counts are never below 0.</remarks>
    public static int[] Counts(string text, int count) => Array.ConvertAll(Fields(text, count), Count);

    public static int Count(string field) =>
        Int(field) is >= 0 and var count ? count : throw new FormatException("A count is below 0.");

    public static int Int(string field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException("Not a whole number.");

    /// <summary>A whole number from 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Index(string field, int count) =>
        Int(field) is >= 0 and var index && index < count ? index : throw new FormatException("An index is out of range.");

    public static float Float(string field) => float.Parse(field, NumberStyles.Float, CultureInfo.InvariantCulture);
}
