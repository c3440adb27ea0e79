/*
 * Lays out, paints and hit-tests child widgets, and sets each child's Parent as it joins or leaves
 * the list. Rows and columns hand measuring and arranging to a LineLayout made for that call,
 * while a stack offers its visible children the same area. Later children are painted over earlier
 * ones, so hit testing runs backwards.
 */
namespace KVX.Engine.Ui;

/// <summary>A widget that holds others in a row, a column or a stack.</summary>
public class Box : Widget
{
    readonly List<Widget> children = [];

    public Box(Flow flow, params IEnumerable<Widget?> content)
    {
        Flow = flow;
        Across = flow == Flow.Row ? Align.Centre : Align.Stretch;
        Add(content);
    }

    public Flow Flow { get; }
    public IReadOnlyList<Widget> Children => children;
    public float Spacing { get; set; }
    public Align Across { get; set; }
    public Align Along { get; set; }
    public bool Clips { get; set; }

    /// <summary>Adds children, skipping nulls so that a layout can say <c>condition ? widget : null</c>.</summary>
    public void Add(params IEnumerable<Widget?> content)
    {
        // The array lets content be another box's Children, which Remove alters during the loop. A
        // child already in this box moves to the end.
        foreach (var child in content.OfType<Widget>().ToArray())
        {
            child.Parent?.Remove(child);
            child.Parent = this;
            child.ReplayEntrance();
            children.Add(child);
        }
    }

    public void Remove(Widget child)
    {
        if (children.Remove(child)) child.Parent = null;
    }

    public void Clear()
    {
        foreach (var child in children) child.Parent = null;
        children.Clear();
    }

    public void SetChildren(params IEnumerable<Widget?> content)
    {
        // Read before Clear, since content may be drawn from this box's own children and would
        // then come up empty.
        var replacements = content.ToArray();
        Clear();
        Add(replacements);
    }

    public override IEnumerable<Widget> VisibleWidgets() =>
        Visible ? children.SelectMany(child => child.VisibleWidgets()).Prepend(this) : [];

    internal override void Refresh()
    {
        base.Refresh();
        if (!Visible) return;
        foreach (var child in children) child.Refresh();
    }

    internal override Widget? HitTest(Vector2 point)
    {
        // Without Clips, a child lying outside the bounds can still be hit.
        if (!Visible || Clips && !Bounds.Contains(point)) return null;
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].HitTest(point) is { } hit) return hit;
        return base.HitTest(point);
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        Flow == Flow.Stack ? MeasureLargest(room) : new LineLayout(this, children).Measure(room);

    protected Vector2 MeasureLargest(Vector2 room)
    {
        // Width and height grow separately: children of 100 by 20 and 40 by 60 give 100 by 60.
        Vector2 size = default;
        foreach (var child in children)
            if (child.Visible) size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        // A stack uses Across on both axes, so Along has no effect here.
        if (Flow != Flow.Stack) new LineLayout(this, children).Arrange(area);
        else
            foreach (var child in children)
                if (child.Visible) child.Place(area, Across, Across);
    }

    protected override void PaintContent(IPainter painter)
    {
        if (Clips) painter.PushClip(Bounds);
        foreach (var child in children)
            if (child.Visible && !(Clips && child.Bounds.Intersect(Bounds).IsEmpty)) child.Paint(painter);
        if (Clips) painter.Pop();
    }
}
