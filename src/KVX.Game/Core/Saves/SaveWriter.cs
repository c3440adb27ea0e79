/*
 * Turns visited fields into XML: child elements as a rule, but attributes while Players has a list
 * open in attributes. Text is a complete document only after the outermost Section has returned
 * and closed its tag.
 */
using KVX.Net.Xml;

namespace KVX.Core.Saves;

/// <summary>Writes the fields it visits as a saved match.</summary>
sealed class SaveWriter : ISaveVisitor
{
    readonly XmlText xml = new();
    List<(string, object?)>? attributes;

    public string Text => xml.ToString();

    public bool Restores => false;

    public void Section(string name, Action fields, bool optional)
    {
        xml.Open(name);
        fields();
        xml.Close();
    }

    public void Players(int squadSize, Action<int> fields)
    {
        for (var i = 0; i < squadSize; i++)
        {
            attributes = [];
            fields(i);
            xml.Tag("player", attributes.ToArray(), " />");
        }
        // Without this, fields visited after the squad would join the last player's list and never
        // reach the document.
        attributes = null;
    }

    public void Field<T>(string name, ref T value) where T : IParsable<T>
    {
        if (attributes is null) xml.Element(name, value);
        else attributes.Add((name, value));
    }

    public int Index(string name, ref int value, int count, bool mayBeUnset)
    {
        Field(name, ref value);
        return value;
    }

    public void Check(string name, Action<string> parse) { }

    public bool Optional<T>(string name, ref T value, bool written) where T : IParsable<T>
    {
        // A field that is not written leaves no trace, and by that absence the reader later
        // returns false.
        if (written) Field(name, ref value);
        return written;
    }

    public void Note(string name, int value) => Field(name, ref value);
}
