using System.Globalization;

namespace KVX.Core.Preferences;

/// <summary>Counters of the current launch that are stored, and sent, as one text of numbers joined by bars.</summary>
public sealed class CounterRecord(string key, params CounterRecord.Counter[] counters)
{
    public delegate ref int Counter();

    public string Key => key;

    /// <summary>Stores the counters again after a damaged text was read; by default as <see cref="Write"/> does.</summary>
    public Action? Rewrite { get; init; }

    public int[] Values => Array.ConvertAll(counters, counter => counter());

    public string Text => StoredText.Join(Values);

    /// <summary>Sets every counter from the text, or raises a <see cref="FormatException"/> and sets none.</summary>
    public void Parse(string text)
    {
        var values = StoredText.Ints(text, counters.Length);
        for (var i = 0; i < counters.Length; i++) counters[i]() = values[i];
    }

    public void Add(int[] amounts)
    {
        for (var i = 0; i < counters.Length; i++) counters[i]() += amounts[i];
    }

    public void Clear()
    {
        foreach (var counter in counters) counter() = 0;
    }

    /// <summary>
    /// False when the key is missing. A text of another number of fields, or with a field that does not read or is
    /// below 0 (each counter counts something), is set aside: every counter whose field reads is set, from its own place, the rest
    /// keep their values, and the counters are stored again.
    /// </summary>
    /// <remarks>
    /// A field that swallowed a bar, or gained one, moves the fields after it. The fields before the first that does
    /// not read keep their places from the start, and those after the last that does not read from the end. A text
    /// that merely ends early keeps its fields from the start.
    /// </remarks>
    internal bool TryRead()
    {
        if (!Prefs.HasKey(key)) return false;
        var text = Prefs.GetString(key);
        // A record of one count may have been edited into a number.
        if (text == "" && Prefs.TryGetInt(key, out var number)) text = number.ToString(CultureInfo.InvariantCulture);
        var fields = text.Split('|');
        // Some writers end the text with a bar.
        if (fields.Length == counters.Length + 1 && fields[^1] == "") fields = fields[..^1];

        var read = Array.ConvertAll(fields, field => int.TryParse(field, CultureInfo.InvariantCulture, out var value)
            && value >= 0 ? value : (int?)null);
        var placed = new int?[counters.Length];
        if (fields.Length == counters.Length) read.CopyTo(placed, 0);
        else
        {
            var firstBad = Array.FindIndex(read, value => value is null) is >= 0 and var bad ? bad : read.Length;
            var lastBad = Array.FindLastIndex(read, value => value is null);
            for (var i = 0; i < Math.Min(firstBad, placed.Length); i++) placed[i] = read[i];
            for (var i = lastBad + 1; lastBad >= 0 && i < read.Length; i++)
            {
                var slot = placed.Length - (read.Length - i);
                if (slot >= firstBad) placed[slot] = read[i];
            }
        }

        var isWhole = fields.Length == counters.Length && Array.TrueForAll(placed, value => value is not null);
        if (!isWhole && StoredValue.SetAsideForOtherCopy(key, text == "" ? "It is empty." : $"It holds {fields.Length} "
            + $"fields, of which {placed.Count(value => value is not null)} were kept, for {counters.Length} counts."))
            return TryRead();
        for (var i = 0; i < counters.Length; i++)
        {
            if (placed[i] is { } value) counters[i]() = value;
        }
        if (!isWhole) (Rewrite ?? Write)();
        return true;
    }

    internal void Write() => StoredValue.WriteUnlessWeb(key, Text);
}
