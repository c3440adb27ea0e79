using System.Buffers;
using System.Text;

namespace KVX.Server.Actions;

/// <summary>The one writer of replies and documents.</summary>
/// <remarks>
/// The game's reader decodes no entities, trims nothing, ends an attribute at either quote and reacts to markup anywhere.
/// So nothing is padded or escaped, and the characters that mean something to it are swapped for ones that look alike.
/// </remarks>
sealed class Element(string name, object? text = null)
{
    static readonly SearchValues<char> Meaningful = SearchValues.Create("'\"<>");

    readonly List<(string Name, object Value)> attributes = [];
    readonly List<Element> children = [];

    public Element Attribute(string attribute, object value)
    {
        attributes.Add((attribute, value));
        return this;
    }

    public Element Add(string child, object value) => Add(new Element(child, value));

    /// <summary>Adds the child, if there is one.</summary>
    public Element Add(Element? child)
    {
        if (child is not null) children.Add(child);
        return this;
    }

    public Element Add(IEnumerable<Element> more)
    {
        children.AddRange(more);
        return this;
    }

    /// <summary>Adds a wrapper that is there even when it is empty.</summary>
    public Element AddList(string wrapper, IEnumerable<Element> items) => Add(new Element(wrapper).Add(items));

    /// <summary>Leaves an empty wrapper out, which is how the game knows to show its hint for an empty list.</summary>
    public Element AddListIfAny(string wrapper, IEnumerable<Element> items)
    {
        var list = new Element(wrapper).Add(items);
        return list.children.Count > 0 ? Add(list) : this;
    }

    public IResult ToResult() => Results.Text(ToString(), "text/xml; charset=utf-8");

    public override string ToString()
    {
        var xml = new StringBuilder();
        WriteTo(xml);
        return xml.ToString();
    }

    void WriteTo(StringBuilder xml)
    {
        xml.Append('<').Append(name);
        foreach (var (attribute, value) in attributes)
        {
            xml.Append(' ').Append(attribute).Append("=\"");
            WriteValue(xml, value);
            xml.Append('"');
        }
        xml.Append('>');
        WriteValue(xml, text);
        foreach (var child in children) child.WriteTo(xml);
        xml.Append("</").Append(name).Append('>');
    }

    static void WriteValue(StringBuilder xml, object? value)
    {
        if (value is bool flag)
        {
            xml.Append(flag ? '1' : '0');
            return;
        }
        // Most values have nothing to swap, and a long list's reply is built from thousands of them.
        var text = (value?.ToString() ?? "").AsSpan();
        for (int next; (next = text.IndexOfAny(Meaningful)) >= 0; text = text[(next + 1)..])
            xml.Append(text[..next]).Append(Harmless(text[next]));
        xml.Append(text);
    }

    static char Harmless(char character) => character switch
    {
        '\'' => '’',
        '"' => '”',
        '<' => '‹',
        '>' => '›',
        _ => character,
    };
}
