using System.Globalization;
using System.Text.RegularExpressions;

namespace KVX.Community.Contests;

/// <summary>A day's play as its date and eight counts joined by bars. Several are joined by commas, newest first.</summary>
public static partial class DayRecords
{
    public static string Of(DateTimeOffset day, params int[] counts) => $"{DateOf(day)}|{StoredText.Join(counts)}";

    public static string DateOf(DateTimeOffset day) => day.ToString("yyyy-M-d", CultureInfo.InvariantCulture);

    /// <summary>
    /// Adds a record to the newest stored one if that is of <paramref name="today"/>, under today's date, and otherwise puts
    /// it in front.
    /// </summary>
    public static string Merge(string record, string stored, string today)
    {
        var entries = stored.Split(',');
        string[] added = record.Split('|'), newest = entries[0].Split('|');
        // A damaged record cannot be added up: reading its counts would stop the merge on every visit and keep the day's
        // play from ever leaving the device. It goes on as it is, and the server judges it.
        if (newest[0] != today || !Shape.IsMatch(record) || !Shape.IsMatch(entries[0])) return Prepend(record, stored);
        var sums = added[1..].Zip(newest[1..], (one, other) => StoredText.Int(one) + StoredText.Int(other));
        return $"{today}|{StoredText.Join(sums)},{string.Join(',', entries[1..])}";
    }

    public static string Prepend(string record, string stored) => stored == "" ? record : $"{record},{stored}";

    /// <summary>What has been put in front of <paramref name="sent"/> since it left.</summary>
    public static string Without(string sent, string stored) =>
        stored.EndsWith(sent, StringComparison.Ordinal) ? stored[..^sent.Length].TrimEnd(',') : stored;

    [GeneratedRegex(@"^[0-9-]+(\|[0-9]{1,9}){8}$")]
    private static partial Regex Shape { get; }
}
