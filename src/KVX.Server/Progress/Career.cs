/*
 * Stores an account's progress as named text records and returns them on request. Upload and
 * UploadMissions check what arrives and replace a record whole, without merging, so the last
 * device to upload wins. Download adds the current week's mission marks, which come from the
 * completions that Campaigns keeps.
 */
using KVX.Server.Gangs;

namespace KVX.Server.Progress;

/// <summary>Keeps a player's career, power-ups, campaign counters and missions for the next device.</summary>
sealed class Career : IFeature
{
    const int LongestRecord = 8192, MissionFields = 15;

    public void Map(Routes routes)
    {
        routes.Actions.Changes("olduser", Upload);
        routes.Actions.Reads("gangcampaign", Download);
        routes.Actions.Changes("setmissiondetails", UploadMissions);
        routes.Actions.Reads("getmissiondetails", call => call.Reply().Add(Records.Element(call, call.User(), "mc")));
    }

    static Element Upload(Call call)
    {
        long user = call.User();
        Records.Write(call, user, "data", RecordIn(call.Form, "data"));
        // The campaign's text is emptied on purpose for each new campaign. These two are empty only before they are loaded.
        foreach (string name in (string[])["powerups", "statistics"])
        {
            if (RecordIn(call.Form, name) is { Length: > 0 } text) Records.Write(call, user, name, text);
        }
        return call.Reply();
    }

    static Element Download(Call call)
    {
        long user = call.User();
        return call.Reply()
            .Add(Records.Element(call, user, "powerups")).Add(Records.Element(call, user, "statistics"))
            .Add(Records.Element(call, user, "data")).Add(Campaigns.Marks(call, user, call.ThisWeek));
    }

    static Element UploadMissions(Call call)
    {
        long user = call.User();
        int[] record = call.Form.Numbers("mc", '|', MissionFields, least: int.MinValue);
        // Exactly 15 fields, negative ones allowed; a shorter list is refused before it can
        // replace the stored record.
        Require(record.Length == MissionFields);
        Records.Write(call, user, "mc", string.Join('|', record));
        return call.Reply();
    }

    static string RecordIn(FormFields form, string name)
    {
        string text = form.Text(name, LongestRecord);
        // Numbers, letters and the separators pass, while spaces, quotes and angle brackets are
        // refused. Empty text passes too, which lets Upload clear "data".
        Require(text.All(character => char.IsAsciiLetterOrDigit(character) || "|$.+-".Contains(character)));
        return text;
    }
}
