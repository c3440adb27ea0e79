namespace KVX.Net.Xml;

/// <summary>
/// Reads the game's small documents. A malformed one raises a <see cref="FormatException"/> and changes nothing.
/// </summary>
public static class DocumentReader
{
    /// <summary>
    /// Takes the store's newest version, its description and its link. False when the text is some other document.
    /// </summary>
    public static bool versionParseXML(string text)
    {
        if (XMLParser.Parse(text).Child("kvx") is not { } kvx) return false;
        (CONTROLLER.updatedVersion, CONTROLLER.updateDescription, CONTROLLER.updateAppLink) =
            (kvx["version"].AsInt(), kvx["description"].Text, kvx["link"].Text);
        return true;
    }

    public static void LoadHelpText(string text) =>
        CONTROLLER.HelpText =
        [
            .. XMLParser.Parse(text)["cricket"]["KVX"].Children("body")
                .Select(body => new HelpInfo { title = body["title"].Text, desc = body["desc"].Text }),
        ];

    /// <summary>Every player's name, in the document's order; a player without one fails the read, as a missing key does
    /// for every reader of the tree.</summary>
    public static List<string> LoadPlayerNames(string text) =>
    [
        .. XMLParser.Parse(text)["PlayerNames"]["kvx"].Children("team")
            .SelectMany(team => team.Children("player"))
            .Select(player => player.RequiredAttribute("name")),
    ];
}
