/*
 * Holds a text with a selection that runs between a fixed anchor and the moving Caret, both UTF-16
 * indices. Edits end in Insert and caret moves in MoveTo, which clamps the index and keeps it out
 * of surrogate pairs.
 */
namespace KVX.Engine.Ui;

/// <summary>One line of text with a caret and a selection.</summary>
sealed class TextEditor
{
    int anchor;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public bool HasSelection => anchor != Caret;
    public string Selection => Text[SelectionStart..SelectionEnd];

    public void Reset(string text) => (Text, Caret, anchor) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selecting)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (SplitsPair(Text, Caret)) Caret--;
        if (!selecting) anchor = Caret;
    }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void Step(int direction, bool selecting, bool byWord)
    {
        if (HasSelection && !selecting) MoveTo(direction < 0 ? SelectionStart : SelectionEnd, selecting);
        else MoveTo(Neighbour(direction, byWord), selecting);
    }

    public void Erase(int direction, bool byWord)
    {
        // With nothing selected, the stretch to erase is selected first; at the end of the text
        // that stretch is empty.
        if (!HasSelection) MoveTo(Neighbour(direction, byWord), selecting: true);
        Insert("", int.MaxValue);
    }

    /// <summary>Replaces the selection with as much of the text as fits.</summary>
    public void Insert(string text, int maxLength)
    {
        // The selection's room is reused: 9 characters with 3 selected and a limit of 10 take 4
        // more.
        int start = SelectionStart, kept = Math.Clamp(maxLength - Text.Length + SelectionEnd - start, 0, text.Length);
        if (SplitsPair(text, kept)) kept--;
        Text = Text[..start] + text[..kept] + Text[SelectionEnd..];
        MoveTo(start + kept, selecting: false);
    }

    /// <summary>
    /// May return -1 or one past the end, which MoveTo clamps. By word, going back from the end of
    /// "one two" stops at 4, just after the space.
    /// </summary>
    int Neighbour(int direction, bool byWord)
    {
        int index = Caret + direction;
        while (index > 0 && index < Text.Length && (SplitsPair(Text, index) || byWord && Text[index - 1] != ' '))
            index += direction;
        return index;
    }

    static bool SplitsPair(string text, int index) => index > 0 && index < text.Length && char.IsLowSurrogate(text[index]);
}
