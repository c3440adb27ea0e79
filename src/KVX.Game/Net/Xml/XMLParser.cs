/*
 * Builds a tree of XMLNode in one pass over the text. Parse hands each character to Read, which
 * picks a handler from the flags and the current Place; handlers that recognise longer markup move
 * position themselves. Text, names and values gather in three builders until a tag or attribute is
 * complete, and are then drained into the current node. The parents stack holds the open elements
 * above that node, so closing an element means popping it.
 */
using System.Text;

namespace KVX.Net.Xml;

/// <summary>The lenient reader of server replies and stored documents, which are not always well-formed XML.</summary>
/// <remarks>Any end tag closes the innermost element, entities are not decoded, and a cut text gives the tree so far.</remarks>
public sealed class XMLParser
{
    const string CharacterDataStart = "<![CDATA[";

    enum Place { Text, TagName, BetweenAttributes, AttributeName, AttributeValue }

    readonly string source;
    readonly XMLNodeList parents = [];
    readonly StringBuilder text = new(), name = new(), value = new();
    XMLNode current;
    Place place;
    /// <summary>
    /// These flags are tested before place, so a comment inside a tag leaves place as it was. While
    /// quoted is set, markup inside an attribute value is plain text.
    /// </summary>
    bool inInstruction, inComment, inCharacterData, quoted;
    int position;

    XMLParser(string source, XMLNode root) => (this.source, current) = (source, root);

    /// <summary>Returns the root, which holds the document's top-level element under its name.</summary>
    /// <exception cref="FormatException">There are more end tags than start tags, or an element has a reserved name.</exception>
    public static XMLNode Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var root = new XMLNode();
        for (var parser = new XMLParser(text, root); parser.position < text.Length; parser.position++)
            parser.Read(text[parser.position]);
        return root;
    }

    void Read(char c)
    {
        // The order of the tests matters: an open instruction or comment swallows its characters
        // before any handler sees them. A comment ends at its second '-', hence the look back at
        // the character before.
        if (inInstruction) inInstruction = !Take("?>");
        else if (!quoted && At("<?")) inInstruction = true;
        else if (inComment) inComment = !(source[position - 1] == '-' && Take("->"));
        else if (!quoted && At("<!")) OpenCommentOrCharacterData();
        else if (inCharacterData) ReadCharacterData(c);
        else if (place == Place.TagName) ReadTagName(c);
        else if (place != Place.Text) ReadAttributes(c);
        else if (c == '<') place = Place.TagName;
        else text.Append(c);
    }

    void OpenCommentOrCharacterData()
    {
        if (Take(CharacterDataStart)) inCharacterData = true;
        else inComment = true;
    }

    void ReadCharacterData(char c)
    {
        // Goes into the same builder as ordinary text, so "<![CDATA[a<b]]>" adds a<b to the
        // element's text.
        if (Take("]]>")) inCharacterData = false;
        else text.Append(c);
    }

    void ReadTagName(char c)
    {
        // A slash at the start of a name marks an end tag; only after a name has begun can "/>"
        // close the element.
        var selfClosing = name.Length > 0 && name[0] != '/' && Take("/>");
        if (!selfClosing && c is not (' ' or '>'))
        {
            name.Append(c);
            return;
        }

        place = c == ' ' ? Place.BetweenAttributes : Place.Text;
        if (name.Length == 0) return;

        // The text so far belongs to the element that was open before this tag, so it is stored
        // before current changes. In "<a>x<b/>y</a>", x is stored at b and y at the end tag,
        // giving a the text "xy".
        current.AppendText(Drain(text));
        var tag = Drain(name);
        if (tag[0] != '/')
        {
            parents.Push(current);
            current = current.AddChild(tag);
        }
        if (tag[0] == '/' || selfClosing) current = parents.Pop();
    }

    void ReadAttributes(char c)
    {
        // ReadTagName has already opened the element, so its attributes land on current and "/>"
        // only has to close it.
        if (!quoted && Take("/>")) EndTag(selfClosing: true);
        else if (!quoted && c == '>') EndTag(selfClosing: false);
        else if (place == Place.AttributeValue) ReadAttributeValue(c);
        else if (place == Place.AttributeName && c is ' ' or '=') place = Place.AttributeValue;
        else if (c != ' ')
        {
            name.Append(c);
            place = Place.AttributeName;
        }
    }

    void ReadAttributeValue(char c)
    {
        var isQuote = c is '"' or '\'';
        // A space ends the value only outside quotes, so "1 2" in quotes stays whole.
        if (quoted ? isQuote : c == ' ')
        {
            current.SetAttribute(Drain(name), Drain(value));
            (place, quoted) = (Place.BetweenAttributes, false);
        }
        else if (isQuote) quoted = true;
        else if (quoted) value.Append(c);
    }

    void EndTag(bool selfClosing)
    {
        // A name still pending has no finished value. It is stored as "" before ">", but as true
        // before "/>", which HasAttribute reports and Attribute returns as null.
        if (name.Length > 0) current.SetAttribute(Drain(name), selfClosing ? true : "");
        if (selfClosing) current = parents.Pop();
        place = Place.Text;
    }

    bool At(string markup) => source.AsSpan(position).StartsWith(markup);

    /// <summary>Moves on to the last character of the markup when it starts here.</summary>
    bool Take(string markup)
    {
        if (!At(markup)) return false;
        // One short of the full length, because the loop in Parse steps on by one: "/>" at 10
        // moves position to 11, and reading resumes at 12.
        position += markup.Length - 1;
        return true;
    }

    static string Drain(StringBuilder pending)
    {
        var drained = pending.ToString();
        pending.Clear();
        return drained;
    }
}
