/*
 * Connects the keyboard, pointer and clipboard to a TextEditor and paints its text, selection and
 * caret. ReadKeys applies the keys to the editor, then compares the text with what it was and
 * raises Changed at most once. Typed and pasted text passes through Insert, which filters it
 * before the editor applies MaxLength. Painting also updates the sideways scroll, which IndexAt
 * needs to turn a pointer position into a text index.
 */
namespace KVX.Engine.Ui;

/// <summary>A line that the player types in. While it has the focus, no key reaches the game.</summary>
public sealed class TextField(TextStyle style) : Control(Flow.Stack, [])
{
    const char Bullet = '•';
    const double BlinkSeconds = 1, DoubleClickSeconds = 0.3;

    readonly TextEditor editor = new();
    /// <summary>
    /// When the caret or text was last touched; the blinking counts from here, so the caret shows
    /// at once after a change.
    /// </summary>
    double touchedAt;
    (double Time, Vector2 Point) lastClick = (double.NegativeInfinity, default);
    bool selectsByDrag;
    float scrolled;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action? Submitted;

    public string Text
    {
        get => editor.Text;
        set
        {
            // Setting the same text again keeps the caret and selection. Text set here skips
            // Accepts and MaxLength and does not raise Changed.
            if (value != Text) editor.Reset(value ?? "");
        }
    }

    public string Hint { get; set; } = "";
    public Colour HintColour { get; set; }
    public int MaxLength { get; set; } = int.MaxValue;
    public bool IsMasked { get; set; }

    /// <summary>Which characters may be typed or pasted; null allows all that can be shown.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>The text as drawn, which is bullets for a password.</summary>
    public string ShownText => IsMasked ? new string(Bullet, Text.Length) : Text;

    public override string Caption => Hint != "" ? Hint : Name ?? "";

    internal override bool KeepsDrag => true;

    protected override Surface CurrentSurface => HasFocus ? Surface with { Border = FocusColour, BorderWidth = 2 } : Surface;

    public TextField OnChange(Action<string> changed) => this.With(_ => Changed += changed);

    public TextField OnSubmit(Action submitted) => this.With(_ => Submitted += submitted);

    /// <summary>Takes the keyboard. Its page must be shown.</summary>
    public void Focus()
    {
        // A binding may be about to reveal the field, and one that is still hidden would lose the focus at once.
        Host?.Layout();
        Host?.Keyboard.Focused = this;
    }

    public void Blur()
    {
        // Checked first, so that blurring this field cannot take the focus from another.
        if (HasFocus) Host!.Keyboard.Focused = null;
    }

    public void SelectAll() => editor.SelectAll();

    internal override void PointerDown(Vector2 point)
    {
        // A second click within 0.3 seconds and 4 units selects everything, and dragging on from
        // it leaves that selection alone.
        selectsByDrag = Now - lastClick.Time > DoubleClickSeconds || Vector2.Distance(point, lastClick.Point) > 4;
        if (selectsByDrag) editor.MoveTo(IndexAt(point), selecting: Input.RawHeld(Key.Shift));
        else SelectAll();
        (lastClick, touchedAt) = ((Now, point), Now);
    }

    internal override void PointerDrag(Vector2 point)
    {
        if (selectsByDrag) editor.MoveTo(IndexAt(point), selecting: true);
    }

    internal void ReadKeys(InputState input)
    {
        var (text, caret) = (Text, editor.Caret);
        bool control = input.RawHeld(Key.Control);
        MoveCaret(input, input.RawHeld(Key.Shift), byWord: control);
        if (input.RawStruck(Key.Backspace)) editor.Erase(-1, control);
        if (input.RawStruck(Key.Delete)) editor.Erase(1, control);
        // Shortcuts are read only when nothing was typed in the same call.
        if (input.Typed != "") Insert(input.Typed);
        else if (control) ReadShortcuts(input);

        if (Text != text || editor.Caret != caret) touchedAt = Now;
        // Comes before Submitted, so listeners know the latest text by the time Enter is reported.
        if (Text != text) Changed?.Invoke(Text);
        if (input.RawPressed(Key.Escape)) Blur();
        if (input.RawPressed(Key.Enter)) Submitted?.Invoke();
    }

    /// <summary>
    /// Measured from the hint, so the field does not change size as the player types.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 room) => new(style.Width(Hint), style.LineHeight);

    protected override void PaintContent(IPainter painter)
    {
        string shown = ShownText;
        float caret = style.Width(shown.AsSpan(0, editor.Caret));
        // After an erasure this pulls the text back, so that no gap is left at the right while
        // some of it is hidden at the left.
        scrolled = Math.Min(scrolled, Math.Max(0, style.Width(shown) - Content.Width));
        // Scrolls just enough to keep the caret in view: with a width of 100 and the caret at 130,
        // an offset of 0 becomes 30. Without the focus the start is shown.
        scrolled = HasFocus ? Math.Clamp(scrolled, caret - Content.Width, caret) : 0;
        // Has no width, so its centre is also the point where the text starts; the selection and
        // caret below widen copies of it.
        var line = new Rect(Content.Left - scrolled, Content.Centre.Y + style.Size * 0.6f, 0, style.Size * 1.2f);

        // The margin keeps the caret, which is 2 wide and starts 1 before its index, whole at the
        // edges.
        painter.PushClip(Content.Grown(2));
        if (HasFocus && editor.HasSelection)
        {
            float from = style.Width(shown.AsSpan(0, editor.SelectionStart));
            float to = style.Width(shown.AsSpan(0, editor.SelectionEnd));
            painter.Fill(line with { Left = line.Left + from, Width = to - from }, FocusColour.WithAlpha(0.35f));
        }
        painter.Caption(shown == "" ? Hint : shown, line.Centre, style, shown == "" ? HintColour : CurrentInk, Align.Start);
        if (HasFocus && (Now - touchedAt) % BlinkSeconds < 0.6)
            painter.Fill(line with { Left = line.Left + caret - 1, Width = 2 }, FocusColour);
        painter.Pop();
    }

    void MoveCaret(InputState input, bool selecting, bool byWord)
    {
        if (input.RawStruck(Key.Left)) editor.Step(-1, selecting, byWord);
        if (input.RawStruck(Key.Right)) editor.Step(1, selecting, byWord);
        if (input.RawStruck(Key.Home)) editor.MoveTo(0, selecting);
        if (input.RawStruck(Key.End)) editor.MoveTo(Text.Length, selecting);
    }

    void ReadShortcuts(InputState input)
    {
        if (input.RawPressed(Key.A)) SelectAll();
        if (input.RawStruck(Key.V)) Insert(input.Clipboard.Text);
        // Pasting works in a masked field, but its text cannot be copied or cut.
        if (IsMasked || !editor.HasSelection) return;
        if (input.RawPressed(Key.C) || input.RawPressed(Key.X)) input.Clipboard.Text = editor.Selection;
        // Must follow the copy, because erasing empties the selection.
        if (input.RawPressed(Key.X)) editor.Erase(-1, byWord: false);
    }

    void Insert(string text)
    {
        // Dropping control characters keeps a pasted text on one line. Without an Accepts function
        // the comparison with false lets the rest through.
        string accepted = string.Concat(text.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false));
        // If nothing was accepted, the selection stays instead of being replaced by nothing.
        if (accepted != "") editor.Insert(accepted, MaxLength);
    }

    int IndexAt(Vector2 point)
    {
        string shown = ShownText;
        float x = point.X - Content.Left + scrolled;
        // Measures the text up to each index, both ends included, and takes the nearest, so a
        // click on the right half of a letter lands after it.
        return Enumerable.Range(0, shown.Length + 1).MinBy(index => Math.Abs(style.Width(shown.AsSpan(0, index)) - x));
    }
}
