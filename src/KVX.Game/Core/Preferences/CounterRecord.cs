using System.Globalization;

namespace KVX.Core.Preferences;

/// <summary>Counters of the current launch that are stored, and sent, as one text of numbers joined by bars.</summary>
public sealed class CounterRecord(string key, params CounterRecord.Counter[] counters)
{
    public delegate ref int Counter();

    public string Key => key;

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
    /// False when the key is missing. Of a damaged text, every counter that reads is set and the rest keep their values;
    /// the text is then set aside and the counters stored again.
    /// </summary>
    internal bool TryRead()
    {
        if (!StoredValue.Holds(key)) return false;
        var fields = Prefs.GetString(key).Split('|');
        var whole = fields.Length >= counters.Length;
        for (var i = 0; i < counters.Length; i++)
        {
            if (i < fields.Length && int.TryParse(fields[i], CultureInfo.InvariantCulture, out var value)) counters[i]() = value;
            else whole = false;
        }
        if (whole) return true;
        StoredValue.SetAside(key, "Some of its counts do not read.");
        Write();
        return true;
    }

    internal void Write() => StoredValue.WriteUnlessWeb(key, Text);
}
