/*
 * Write extends an array and its text together, and the readers turn such a text back into an
 * array, with places beyond the text left at zero.
 */
namespace KVX.Match.Records;

/// <summary>One quantity of a log, kept both as an array indexed from 1 and as the text that is saved: "|a|b|c".</summary>
static class LogColumn
{
    public static void Write<T>(T[] values, ref string text, int index, T value) where T : struct
    {
        // Set first, so that an index out of range throws before the text has changed.
        values[index] = value;
        text += value is Vector3 point
            ? FormattableString.Invariant($"|{point.X}&{point.Y}&{point.Z}")
            : FormattableString.Invariant($"|{value}");
    }

    public static int[] Ints(string text, int length) => Read(text, length, StoredText.Int);

    public static float[] Floats(string text, int length) => Read(text, length, StoredText.Float);

    public static Vector3[] Points(string text, int length) =>
        Read(text, length, piece => new Vector3(Array.ConvertAll(StoredText.Fields(piece, 3, '&'), StoredText.Float)));

    static T[] Read<T>(string text, int length, Func<string, T> parse)
    {
        var (values, pieces) = (new T[length], text.Split('|'));
        // Piece 0 is the nothing before the first bar: "|4|6" fills places 1 and 2. Surplus pieces
        // are dropped.
        for (int i = 1; i < Math.Min(length, pieces.Length); i++) values[i] = parse(pieces[i]);
        return values;
    }
}
