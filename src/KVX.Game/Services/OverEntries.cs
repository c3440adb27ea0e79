/*
 * Answers how a match of a given length may be paid for, by looking its overs up in a JSON
 * document held in the preferences. Store replaces that document, and each lookup parses it
 * afresh, so a new one counts from the next call.
 */
using System.Globalization;

namespace KVX.Services;

/// <summary>Which match lengths may be paid for with points, and which with a video.</summary>
public static class OverEntries
{
    const string StoredKey = "OverEntriesKey";

    const string BuiltIn = """
        {"over_entries": {
          "3": {"points": 0, "watchrv": 1}, "5": {"points": 0, "watchrv": 1}, "10": {"points": 1, "watchrv": 1},
          "15": {"points": 1, "watchrv": 0}, "20": {"points": 1, "watchrv": 0},
          "25": {"points": 1, "watchrv": 0}, "30": {"points": 1, "watchrv": 0}}}
        """;

    sealed record Document(Dictionary<string, Entry?>? OverEntries);

    sealed record Entry(int Points, int Watchrv);

    public static string GetEntryOptionData() => Prefs.GetString(StoredKey, BuiltIn);

    public static (bool points, bool watchrv) GetEntryOption(int overs)
    {
        var json = GetEntryOptionData();
        // A stored document that cannot be read would otherwise close every paid entry.
        var document = Read(json) ?? Read(json = BuiltIn);
        // The keys are overs written as text. With the built-in table, 10 gives (true, true), 20
        // gives (true, false), and 7, which has no entry, gives (false, false).
        if (document?.OverEntries?.GetValueOrDefault(overs.ToString(CultureInfo.InvariantCulture)) is not { } entry)
            return (false, false);

        Log.LogDebug("GetEntryOptionData: {Document}", json);
        Log.LogDebug("GetEntryOptionData1: ");
        return (entry.Points == 1, entry.Watchrv == 1);
    }

    internal static void Store(string json)
    {
        // An empty document leaves the stored one in place. Other text is stored unparsed, and
        // Read judges it at the next lookup.
        if (json == "") return;
        Prefs.SetString(StoredKey, json);
        Log.LogInformation("Remote Config fetched and saved.");
    }

    static Document? Read(string json) => RemoteDocument.Read<Document>("over_entries", json);
}
