/*
 * Splits its area into equal cells with the spacing between them, and gives cells only to visible
 * children, so a hidden one leaves no hole. Measuring and arranging both rely on CellIn and Rows,
 * which keeps the two in step.
 */
namespace KVX.Engine.Ui;

/// <summary>Holds children in equal cells, filled row by row.</summary>
public sealed class GridBox(int columns, params IEnumerable<Widget?> content) : Box(Flow.Stack, content)
{
    int Rows
    {
        get
        {
            int cells = 0;
            for (int i = 0; i < Children.Count; i++)
                if (Children[i].Visible) cells++;
            // Rounds up, so 7 visible children in 3 columns take 3 rows. The minimum of 1 keeps
            // CellIn from dividing by zero.
            return Math.Max(1, (cells + columns - 1) / columns);
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var counts = new Vector2(columns, Rows);
        return (base.MeasureContent(CellIn(room)) + new Vector2(Spacing)) * counts - new Vector2(Spacing);
    }

    protected override void ArrangeContent(Rect area)
    {
        var cell = CellIn(area.Size);
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (!Children[i].Visible) continue;
            var (row, column) = Math.DivRem(placed++, columns);
            var slot = new Rect(area.Left + column * (cell.X + Spacing), area.Top - row * (cell.Y + Spacing), cell.X, cell.Y);
            Children[i].Place(slot, null, null);
        }
    }

    /// <summary>
    /// With 3 columns and a spacing of 10, a room 320 wide gives 330 / 3 - 10 = 100 for each cell.
    /// </summary>
    Vector2 CellIn(Vector2 room) => (room + new Vector2(Spacing)) / new Vector2(columns, Rows) - new Vector2(Spacing);
}
