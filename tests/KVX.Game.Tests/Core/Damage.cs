/*
 * Yields the empty text and then, for each place, a cut, a lost character and a foreign insertion:
 * ten texts for three places.
 */
namespace KVX.Game.Tests.Core;

/// <summary>The ways in which a stored text can go bad.</summary>
static class Damage
{
    public static IEnumerable<string> Of(string text, int places)
    {
        // Seeded by the length, so the same text is damaged alike on each run.
        var random = new Random(text.Length);
        yield return "";
        for (var i = 0; i < places; i++)
        {
            var at = random.Next(text.Length);
            yield return text[..at];
            yield return text.Remove(at, 1);
            yield return text.Insert(at, random.GetItems(["x", "|", "-", "&", "<", "</", "\"", "99", "99999999999"], 1)[0]);
        }
    }
}
