namespace KVX.Net.Xml;

/// <summary>Elements in document order; also the parser's stack of open elements.</summary>
public sealed class XMLNodeList : List<XMLNode>
{
    public int Push(XMLNode node)
    {
        Add(node);
        return Count;
    }

    public XMLNode Pop()
    {
        if (Count == 0) throw new FormatException("An end tag has no element to close.");
        var last = this[^1];
        RemoveAt(Count - 1);
        return last;
    }
}
