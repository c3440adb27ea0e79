using System.Text;

namespace KVX.Net.Xml;

/// <summary>Writes a document on one line, escaping its values. Whoever reads it back applies <see cref="Decode"/>.</summary>
public sealed class XmlText
{
    readonly StringBuilder text = new();
    readonly Stack<string> open = [];

    /// <summary>Starts an element. Attributes whose value is null are left out.</summary>
    public XmlText Open(string name, params ReadOnlySpan<(string Name, object? Value)> attributes)
    {
        open.Push(name);
        return Tag(name, attributes, ">");
    }

    public XmlText Close(int count = 1)
    {
        for (var i = 0; i < count; i++) text.Append("</").Append(open.Pop()).Append('>');
        return this;
    }

    public XmlText Element(string name, object value)
    {
        Open(name).text.Append(Escape(value));
        return Close();
    }

    /// <summary>Writes a self-closing tag, whose <paramref name="ending"/> is "/&gt;" with or without a space.</summary>
    public XmlText Tag(string name, ReadOnlySpan<(string Name, object? Value)> attributes, string ending = "/>")
    {
        text.Append('<').Append(name);
        foreach (var (attribute, value) in attributes)
            if (value is not null) text.Append($" {attribute}=\"{Escape(value)}\"");
        text.Append(ending);
        return this;
    }

    public override string ToString() => text.ToString();

    /// <summary>Undoes the escaping. Any other ampersand stays, as in documents stored before values were escaped.</summary>
    public static string Decode(string value) =>
        value.Replace("&lt;", "<").Replace("&gt;", ">").Replace("&quot;", "\"").Replace("&apos;", "'").Replace("&amp;", "&");

    // The names that players type hold only letters, digits and blanks, which stay as they are. Anything else, from a
    // roster's free text say, must not break the document.
    static string Escape(object value) => FormattableString.Invariant($"{value}")
        .Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;").Replace("\"", "&quot;").Replace("'", "&apos;");
}
