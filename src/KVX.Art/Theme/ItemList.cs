using static KVX.Art.Theme.Displays;
using static KVX.Art.Theme.Layouts;
using KVX.Engine.Ui;

namespace KVX.Art.Theme;

/// <summary>A scrolling list that says so when it is empty, and shows a spinner while it waits for its items.</summary>
public sealed class ItemList : Box
{
    public ItemList(string emptyText, string emptyIcon) : base(Flow.Stack)
    {
        EmptyLabel = Body(emptyText);
        Add(
            Items,
            EmptyState(emptyIcon, EmptyLabel).ShownWhen(() => !IsLoading && Items.Children.Count == 0 && EmptyLabel.Text != ""),
            Spinner().ShownWhen(() => IsLoading));
        this.Grow().Stretch();
    }

    public ScrollList Items { get; } = Scroll();
    public Label EmptyLabel { get; }
    public bool IsLoading { get; set; }

    /// <summary>Replaces the items and ends the wait.</summary>
    public void SetItems(params IEnumerable<Widget?> items)
    {
        Items.SetChildren(items);
        IsLoading = false;
    }
}
