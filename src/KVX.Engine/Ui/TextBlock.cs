/*
 * Lays out a text for a given room and paints the result. Fit strips the colour marks, then breaks
 * the text at ever smaller sizes until it fits, and cuts it with an ellipsis if even the smallest
 * is too large. Lines and colour changes are stored as indices into the plain text, so they hold
 * only until the next Fit. Paint reads that stored state, so Fit must come first.
 */
namespace KVX.Engine.Ui;

/// <summary>A text broken into lines and shrunk until it fits the room it is given.</summary>
sealed class TextBlock
{
    const float SmallestScale = 0.55f, ShrinkStep = 0.95f, Slack = 0.05f;
    const string Ellipsis = "…";

    readonly List<(int Start, Colour? Colour)> colours = [];
    readonly List<Line> lines = [];
    (string? Text, TextStyle Style, bool Wraps, bool Verbatim, Vector2 Room) fitted;
    string plain = "";
    TextStyle style;

    readonly record struct Line(int Start, int End, float Width, bool IsCut = false);

    public Vector2 Size { get; private set; }
    public bool IsCut { get; private set; }

    /// <summary>The height from the top of the first line's capitals to the last baseline.</summary>
    public float InkHeight => (lines.Count - 1) * style.LineHeight + style.Font.CapHeight * style.Size;

    public void Fit(string text, TextStyle wanted, bool wraps, bool verbatim, Vector2 room)
    {
        // Layout is costly, so the same request as last time keeps the lines it has.
        if (fitted == (text, wanted, wraps, verbatim, room)) return;
        fitted = (text, wanted, wraps, verbatim, room);
        colours.Clear();
        plain = verbatim ? text : Marks.Parse(text, colours);
        // Upper-casing this way keeps the number of characters, so the starts in the colour list
        // still match.
        if (wanted.Capitals) plain = plain.ToUpperInvariant();

        for (style = wanted; ; style = style with { Size = style.Size * ShrinkStep })
        {
            Break(wraps ? room.X + Slack : float.PositiveInfinity);
            // InkHeight ends at the last baseline, so a quarter of the size is added for what
            // hangs below it.
            IsCut = Size.X > room.X + Slack || InkHeight + style.Size / 4 > room.Y + Slack;
            // Stops before the next step would fall under 55% of the wanted size. A size of 20 can
            // shrink 11 times, to about 11.4.
            if (!IsCut || style.Size * ShrinkStep < wanted.Size * SmallestScale) break;
        }
        if (IsCut) Cut(room);
    }

    public void Paint(IPainter painter, Rect area, Align align, Colour ink, bool useMarks = true)
    {
        // Centres the ink, not the line boxes: the capitals of the first line start half of
        // InkHeight above the centre, and the baseline lies one capital height lower.
        float baseline = area.Centre.Y + InkHeight / 2 - style.Font.CapHeight * style.Size;
        foreach (var line in lines)
        {
            var pen = new Vector2(area.Left + (area.Width - line.Width) * align.Share(), baseline);
            for (int start = line.Start; start < line.End;)
            {
                var (colour, end) = RunAt(start, line.End);
                var run = plain.AsSpan(start..end);
                painter.Text(run, pen, style.Font, style.Size, useMarks ? colour ?? ink : ink, style.Tracking);
                pen.X += style.Width(run);
                start = end;
            }
            if (line.IsCut) painter.Text(Ellipsis, pen, style.Font, style.Size, ink);
            baseline -= style.LineHeight;
        }
    }

    (Colour? Colour, int End) RunAt(int start, int lineEnd)
    {
        Colour? colour = null;
        foreach (var change in colours)
        {
            if (change.Start > start) return (colour, Math.Min(change.Start, lineEnd));
            colour = change.Colour;
        }
        return (colour, lineEnd);
    }

    void Break(float width)
    {
        lines.Clear();
        foreach (var paragraph in plain.AsSpan().Split('\n'))
        {
            int start = paragraph.Start.Value, end = paragraph.End.Value;
            if (end > start && plain[end - 1] == '\r') end--;
            // Runs at least once, so an empty paragraph still takes up a line.
            do
            {
                int stop = WrapPoint(start, end, width);
                lines.Add(new Line(start, stop, style.Width(plain.AsSpan(start..stop))));
                for (start = stop; start < end && plain[start] == ' ';) start++;
            }
            while (start < end);
        }
        MeasureLines();
    }

    int WrapPoint(int start, int end, float width)
    {
        int stop = LongestFit(start, end, width);
        if (stop == end) return end;
        // The search includes stop itself, for a word that just fits before its space. In "one
        // two" with room for "one t", stop is 5 and the break falls at 3.
        int space = plain.LastIndexOf(' ', stop, stop - start);
        // A word too long for the line is split, by at least one character so that Break moves on.
        return space > start ? space : Math.Max(stop, start + 1);
    }

    int LongestFit(int start, int end, float width)
    {
        // Going by runes keeps a surrogate pair whole.
        foreach (var rune in plain.AsSpan(start..end).EnumerateRunes())
        {
            width -= (style.Font.Advance(rune) + style.Tracking) * style.Size;
            if (width < 0) break;
            start += rune.Utf16SequenceLength;
        }
        return start;
    }

    void Cut(Vector2 room)
    {
        int kept = (int)Math.Clamp(room.Y / style.LineHeight, 1, lines.Count);
        bool dropsLines = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);
        float ellipsis = style.Width(Ellipsis);
        for (int i = 0; i < kept; i++)
        {
            var line = lines[i];
            // The last kept line gets an ellipsis when lines were dropped, even if it is short.
            if (line.Width <= room.X + Slack && !(dropsLines && i == kept - 1)) continue;
            int end = LongestFit(line.Start, line.End, room.X - ellipsis);
            lines[i] = new Line(line.Start, end, style.Width(plain.AsSpan(line.Start..end)) + ellipsis, IsCut: true);
        }
        MeasureLines();
    }

    void MeasureLines()
    {
        float widest = 0;
        foreach (var line in lines) widest = Math.Max(widest, line.Width);
        Size = new Vector2(widest, lines.Count * style.LineHeight);
    }
}
