/*
 * Follows the layout through the parsed document, with the current element in node: Section and
 * Players step into a child by way of Within, and the field methods look up names in it. A
 * required value that is missing or malformed throws a FormatException in either mode. With
 * restores false, values are parsed and range-checked but not assigned, so a full check can come
 * before a restore.
 */
using System.Globalization;
using KVX.Net.Xml;

namespace KVX.Core.Saves;

/// <summary>Reads a saved match into the fields it visits, or only checks that it could.</summary>
sealed class SaveReader(string text, bool restores) : ISaveVisitor
{
    XMLNode node = text.EndsWith("</SavedDetail>", StringComparison.Ordinal)
        ? XMLParser.Parse(text)
        : throw new FormatException("The saved match is cut short.");

    public bool Restores => restores;

    public void Section(string name, Action fields, bool optional)
    {
        if (!optional || node.Has(name)) Within(node[name], fields);
    }

    public void Players(int squadSize, Action<int> fields)
    {
        // A document with fewer players than the squad is accepted, and the squad members after
        // its last one are not visited.
        var players = node.Children("player");
        if (players.Count == 0 || players.Count > squadSize) throw new FormatException("The saved players do not fit the squad.");
        foreach (var (index, player) in players.Index()) Within(player, () => fields(index));
    }

    public void Field<T>(string name, ref T value) where T : IParsable<T>
    {
        var saved = Read<T>(name);
        if (restores) value = saved;
    }

    public int Index(string name, ref int value, int count, bool mayBeUnset)
    {
        var saved = Read<int>(name);
        if (saved < (mayBeUnset ? -1 : 0) || saved >= count) throw new FormatException($"'{name}' is out of range.");
        if (restores) value = saved;
        // Returned during a check as well, when the field behind value still holds its old number.
        return saved;
    }

    public void Check(string name, Action<string> parse)
    {
        if (Find(name) is not null) parse(Read<string>(name));
    }

    public bool Optional<T>(string name, ref T value, bool written) where T : IParsable<T>
    {
        if (Find(name) is null) return false;
        Field(name, ref value);
        return true;
    }

    public void Note(string name, int value) { }

    /// <summary>
    /// An exception from fields leaves node on the child, so a reader is finished once a walk has
    /// failed.
    /// </summary>
    void Within(XMLNode child, Action fields)
    {
        var parent = node;
        node = child;
        fields();
        node = parent;
    }

    string? Find(string name) => node.Name == "player" ? node.Attribute(name) : node.Child(name)?.Text;

    T Read<T>(string name) where T : IParsable<T> =>
        Find(name) is { } saved && T.TryParse(XmlText.Decode(saved), CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{name}' is missing or malformed.");
}
