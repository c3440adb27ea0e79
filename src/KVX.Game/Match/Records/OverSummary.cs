
namespace KVX.Match.Records;

/// <summary>The runs and wickets of an over, or of a single ball.</summary>
public sealed record OverSummary(int Runs, Dismissal[] Wickets)
{
    /// <summary>Reads an over or a ball as <see cref="OverLog"/> lists them, such as "3|W4#1".</summary>
    public static OverSummary Read(string entry)
    {
        var fields = StoredText.Fields(entry, 2, '|');
        var kinds = fields[1] is ['W', .. var codes] ? codes.Split('#') : [];
        return new(StoredText.Int(fields[0]), Array.ConvertAll(kinds, kind => (Dismissal)StoredText.Int(kind)));
    }
}
