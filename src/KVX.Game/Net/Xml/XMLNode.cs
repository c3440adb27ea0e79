using System.Globalization;

namespace KVX.Net.Xml;

/// <summary>An element read by <see cref="XMLParser"/>, or the nameless root above the top-level element.</summary>
/// <remarks>Whatever is required but missing or malformed raises a <see cref="FormatException"/>.</remarks>
public sealed class XMLNode
{
    const string TextKey = "_text", NameKey = "_name";

    // Children lie under their name and attributes under "@" and their name.
    readonly Dictionary<string, object> entries = new() { [TextKey] = "" };

    internal XMLNode() { }

    public string Name => entries.GetValueOrDefault(NameKey) as string ?? "";

    /// <summary>The text directly inside the element: never trimmed, and with entities as they were written.</summary>
    public string Text => (string)entries[TextKey];

    /// <summary>The first child of that name, which is required.</summary>
    public XMLNode this[string name] => Child(name) ?? throw new FormatException($"<{Name}> has no <{name}>.");

    public bool Has(string name) => Child(name) is not null;

    public XMLNode? Child(string name) => Children(name) is [var first, ..] ? first : null;

    public IReadOnlyList<XMLNode> Children(string name) => entries.GetValueOrDefault(name) as XMLNodeList ?? [];

    public bool HasAttribute(string name) => entries.ContainsKey("@" + name);

    /// <summary>Null when the attribute is missing, or ends a self-closing tag without a value.</summary>
    public string? Attribute(string name) => entries.GetValueOrDefault("@" + name) as string;

    public string RequiredAttribute(string name) => Attribute(name) ?? throw new FormatException($"<{Name}> has no '{name}'.");

    public int AsInt() => int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw NotANumber();

    public long AsLong() => long.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw NotANumber();

    /// <summary>Follows keys and list indices in turn, as in "pointsync&gt;0&gt;status&gt;0&gt;_text".</summary>
    public object GetObject(string path)
    {
        object current = this;
        foreach (var step in path.Split('>'))
        {
            if (current is XMLNode node)
                current = node.entries.GetValueOrDefault(step) ?? throw new FormatException($"'{path}' has no '{step}'.");
            else if (current is XMLNodeList list)
                current = (int.TryParse(step, out var index) ? list.ElementAtOrDefault(index) : null)
                    ?? throw new FormatException($"'{path}' has no element {step}.");
        }
        return current;
    }

    public XMLNode? GetNode(string path) => GetObject(path) as XMLNode;

    public XMLNodeList? GetNodeList(string path) => GetObject(path) as XMLNodeList;

    public string? GetValue(string path) => GetObject(path) as string;

    internal XMLNode AddChild(string name)
    {
        entries.TryAdd(name, new XMLNodeList());
        var siblings = entries[name] as XMLNodeList ?? throw new FormatException($"An element cannot be named '{name}'.");
        var child = new XMLNode();
        child.entries[NameKey] = name;
        siblings.Push(child);
        return child;
    }

    internal void SetAttribute(string name, object value) => entries["@" + name] = value;

    internal void AppendText(string text) => entries[TextKey] = Text + text;

    FormatException NotANumber() => new($"<{Name}> does not hold a whole number.");
}
