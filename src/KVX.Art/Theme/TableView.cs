using System.Globalization;
using static KVX.Art.Theme.Displays;
using static KVX.Art.Theme.Layouts;
using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>One column of a table, either of a fixed width or sharing the rest by weight.</summary>
public sealed record TableColumn(string Title, float? Width, float Weight, Align Align, bool IsMuted = false)
{
    /// <summary>Makes a cell of a widget, or of any other value's text.</summary>
    internal Widget Cell(object? value)
    {
        Widget cell = value is Widget widget
            ? Row(widget).Justify(Align)
            : Text(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "").FontSize(20);
        (cell.FixedWidth, cell.Weight, cell.TextAlign) = (Width, Weight, Align);
        return cell;
    }
}

/// <summary>A coloured header above striped rows, which scroll when there are too many.</summary>
public sealed class TableView : Box
{
    internal const float CellGap = 12, SidePadding = 24;

    readonly TableColumn[] columns;
    readonly List<TableRow> rows = [];

    public TableView(TableColumn[] columns) : base(Flow.Column)
    {
        this.columns = columns;
        Titles = [.. columns.Select(column => ((Label)column.Cell(column.Title)).Capitals().FontSize(19))];
        Header = Row(Titles).Gap(CellGap).Height(36).Pad(SidePadding, 0)
            .Background(Palette.Four, Corners.Top(Palette.PanelRadius));
        List.Items.Gap(0);
        Add(Header, List);
        this.Background(Palette.PanelSurface).Pad(0, 0, 0, 8).Grow().Stretch();
    }

    public Box Header { get; }
    public IReadOnlyList<Label> Titles { get; }
    public ItemList List { get; } = ListOf("");

    /// <summary>A row's least height, below which the table scrolls, and the most it is stretched to.</summary>
    public (float Least, float Most) RowHeight { get; set; } = (32, 44);

    /// <summary>Adds a row of texts, numbers or widgets, one for each column.</summary>
    public TableRow AddRow(params object?[] cells)
    {
        var row = new TableRow(columns, cells, isStriped: rows.Count % 2 == 1);
        rows.Add(row);
        List.Items.Add(row.MinHeight(RowHeight.Least).MaxHeight(RowHeight.Most).Grow());
        return row;
    }

    public void ClearRows()
    {
        rows.Clear();
        List.SetItems();
    }

    public TableView HeaderColour(Colour colour) => this.With(_ => Header.Background(colour).Tint(Palette.InkOn(colour)));
}

/// <summary>A row of a table. A highlighted one is raised and has a gold edge.</summary>
public sealed class TableRow : Button
{
    readonly Surface plain;

    internal TableRow(TableColumn[] columns, object?[] cells, bool isStriped) : base(Flow.Row)
    {
        Add(columns.Select((column, i) => column.Cell(cells.ElementAtOrDefault(i)).With(cell =>
            cell.Ink = column.IsMuted ? Palette.Muted : null)));
        plain = new Surface(Palette.White with { A = isStriped ? 0.04f : 0 });
        this.Gap(TableView.CellGap).Pad(TableView.SidePadding, 0).Solid(false);
    }

    public bool IsHighlighted { get; set; }

    /// <summary>The label of a cell that was given as text.</summary>
    public Label this[int column] => (Label)Children[column];

    public TableRow Highlighted(bool highlighted = true) => this.With(_ => IsHighlighted = highlighted);

    protected override Surface CurrentSurface => IsHighlighted ? new Surface(Palette.Four with { A = 0.24f }) : plain;

    protected override void PaintContent(IPainter painter)
    {
        if (IsHighlighted) painter.Fill(Bounds with { Width = 4 }, Palette.Gold);
        base.PaintContent(painter);
    }
}
