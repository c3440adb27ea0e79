namespace KVX.Core.Saves;

/// <summary>Goes through the fields of a saved match in order, either writing them or reading them.</summary>
interface ISaveVisitor
{
    /// <summary>Whether the fields receive the document's values.</summary>
    bool Restores { get; }

    void Section(string name, Action fields, bool optional = false);

    /// <summary>Visits each "player" element with its index. Within it, fields are attributes.</summary>
    void Players(int squadSize, Action<int> fields);

    void Field<T>(string name, ref T value) where T : IParsable<T>;

    /// <summary>An index below <paramref name="count"/>, or -1 where it may be unset. Returns the document's value.</summary>
    int Index(string name, ref int value, int count, bool mayBeUnset = false);

    /// <summary>Tries a field that has a format of its own, if the document has it, on the parser that will read it.</summary>
    void Check(string name, Action<string> parse);

    /// <summary>A field that the document may lack. Returns whether it has it.</summary>
    bool Optional<T>(string name, ref T value, bool written = true) where T : IParsable<T>;

    /// <summary>A field that is written but never restored.</summary>
    void Note(string name, int value);
}
