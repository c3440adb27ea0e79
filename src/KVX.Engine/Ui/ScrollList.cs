/*
 * Shows a window onto content that may be longer than itself. Wheel, drag and code all end in Aim,
 * which stores the goal as a function. A jump is carried out by the next ArrangeContent, while a
 * glide is advanced by Glide, one tick at a time. Measuring or arranging sets length and arranging
 * sets viewport, and from these Range bounds the scroll offset. A snapping list sends its moves
 * through ScrollTo, which also records the index and raises Snapped.
 */
namespace KVX.Engine.Ui;

/// <summary>A clipped row or column that scrolls by wheel, drag or its bar, and can snap to its items.</summary>
public class ScrollList : Box
{
    const float WheelStep = 72, GlideShare = 0.22f, FlingTicks = 14, BarWidth = 4, BarReach = 14, Flick = 40;

    float scrolled, length, viewport, dragSpeed, dragStart;

    // Kept as a function because a page may ask to scroll to an item before the list has been laid out.
    Func<float>? target;
    bool jumps;

    public ScrollList(Flow flow, params IEnumerable<Widget?> content) : base(flow, content)
    {
        (Clips, IsSolid, Weight) = (true, true, 1);
        (Across, AlignX, AlignY) = (Align.Stretch, Align.Stretch, Align.Stretch);
    }

    /// <summary>Raised with an item's index when a snapping list is sent to it, by the player or by code.</summary>
    public event Action<int>? Snapped;

    public bool Snaps { get; set; }

    /// <summary>Whether each item is as large as the list, like the pages of a book.</summary>
    public bool IsPaged { get; set; }
    public int SnappedIndex { get; private set; }

    /// <summary>How far it is scrolled, from 0 at the start to 1 at the end.</summary>
    public float Position
    {
        get
        {
            // Layout carries out a waiting jump, so the position read here already includes it.
            Host?.Layout();
            return Range > 0 ? scrolled / Range : 0;
        }
        set => Aim(() => Range * value, jump: true);
    }

    public bool CanScroll => Range > 0.5f;

    float Range => Math.Max(0, length - viewport);
    bool IsRow => Flow == Flow.Row;
    bool HasBar => CanScroll && !IsPaged;

    /// <summary>Brings an item to the start of the view.</summary>
    public void ScrollTo(int index, bool glide = false)
    {
        // An empty list gives index 0, which the function below checks again when it runs, because
        // the children may have changed by then.
        index = Math.Clamp(index, 0, Math.Max(0, Children.Count - 1));
        Aim(() => index < Children.Count ? StartOf(Children[index]) : 0, jump: !glide);
        SnappedIndex = index;
        if (Snaps) Snapped?.Invoke(index);
    }

    internal void Reveal(Widget widget)
    {
        // Centres the widget: one of 100 that starts at 500 in a viewport of 300 gives 500 - (300
        // - 100) / 2 = 400. Goal() clamps this near the ends.
        if (!Snaps) Aim(() => StartOf(widget) - (viewport - Extent(widget.Bounds.Size)) / 2, jump: true);
        else ScrollTo(Children.TakeWhile(item => !item.VisibleWidgets().Contains(widget)).Count());
    }

    internal void Wheel(float notches)
    {
        // Adds to the goal still pending, not to the current offset, so quick notches build up. It
        // is worked out before Aim replaces the target that Goal() reads.
        float goal = Goal() - notches * WheelStep;
        if (Snaps) ScrollTo(Nearest(Goal()) - Math.Sign(notches), glide: true);
        else Aim(() => goal, jump: false);
    }

    internal bool IsOnBar(Vector2 point) => HasBar && (IsRow ? point.Y - Bounds.Bottom : Bounds.Right - point.X) < BarReach;

    /// <summary>
    /// Dropping the target keeps a running glide from pulling against the hand.
    /// </summary>
    internal void BeginDrag() => (target, dragSpeed, dragStart) = (null, 0, scrolled);

    internal void Drag(Vector2 by, bool byBar)
    {
        // Content follows the pointer, but the bar moves against it and stands for the whole
        // length: with a length of 1000 and a viewport of 250, moving the bar 10 down scrolls 40
        // forward.
        float step = (IsRow ? -by.X : by.Y) * (byBar ? -length / viewport : 1);
        dragSpeed = byBar ? 0 : float.Lerp(dragSpeed, step, 0.5f);
        scrolled = Math.Clamp(scrolled + step, 0, Range);
    }

    internal void EndDrag()
    {
        float goal = scrolled + dragSpeed * FlingTicks, moved = scrolled - dragStart;
        // A page turns by at most one from where the drag began, and only after more than 40
        // units; otherwise it glides back.
        if (!Snaps) Aim(() => goal, jump: false);
        else if (IsPaged) ScrollTo(Nearest(dragStart) + (Math.Abs(moved) > Flick ? Math.Sign(moved) : 0), glide: true);
        else ScrollTo(Nearest(goal), glide: true);
    }

    /// <summary>Moves one tick closer to its goal, and says whether there is further to go.</summary>
    internal bool Glide()
    {
        if (target is null || jumps || !IsShowing) return false;
        float goal = Goal();
        // Covers 22% of the rest each tick, so a distance of 100 becomes 78, then about 61. It
        // would never quite arrive, hence the landing within 0.3 below.
        scrolled = float.Lerp(scrolled, goal, GlideShare);
        if (Math.Abs(goal - scrolled) > 0.3f) return true;
        (scrolled, target) = (goal, null);
        return false;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (IsPaged) return MeasureLargest(room);
        // Unlimited room along the scrolling direction lets the items report their full length,
        // which is kept before the size is cut to the room.
        var size = base.MeasureContent(Resized(room, float.PositiveInfinity));
        length = Extent(size);
        return Vector2.Min(size, room);
    }

    protected override void ArrangeContent(Rect area)
    {
        viewport = Extent(area.Size);
        // Three pages of 200 with a spacing of 10 make 620, which leaves a range of 420, or two
        // page steps.
        if (IsPaged) length = Children.Count * (viewport + Spacing) - Spacing;
        scrolled = Math.Clamp(scrolled, 0, Range);
        // Goals are read from the items' bounds, so they must be placed once before Goal() is
        // asked, and again below at the offset it gives.
        ArrangeItems(area);
        if (target is null || !jumps && Host?.Pointer.IsGliding(this) == true) return;
        (scrolled, target) = (Goal(), null);
        ArrangeItems(area);
    }

    protected override void PaintContent(IPainter painter)
    {
        base.PaintContent(painter);
        if (!HasBar) return;
        float track = Extent(Bounds.Size) - 8, thumb = Math.Max(24, track * viewport / length);
        // HasBar implies a Range above zero, so the division holds.
        float at = 4 + (track - thumb) * scrolled / Range;
        var bar = IsRow
            ? new Rect(Bounds.Left + at, Bounds.Bottom + BarWidth + 2, thumb, BarWidth)
            : new Rect(Bounds.Right - BarWidth - 2, Bounds.Top - at, BarWidth, thumb);
        painter.Fill(bar, new Colour(1, 1, 1, 0.35f), Corners.Round);
    }

    void ArrangeItems(Rect area)
    {
        area = area.Moved(IsRow ? new Vector2(-scrolled, 0) : new Vector2(0, scrolled));
        if (IsPaged)
        {
            var step = (IsRow ? Vector2.UnitX : -Vector2.UnitY) * (viewport + Spacing);
            for (int i = 0; i < Children.Count; i++) Children[i].Place(area.Moved(step * i), null, null);
            return;
        }
        var size = Resized(area.Size, Math.Max(length, viewport));
        base.ArrangeContent(area with { Width = size.X, Height = size.Y });
    }

    void Aim(Func<float> goal, bool jump)
    {
        (target, jumps) = (goal, jump);
        if (!jump) Host?.Pointer.StartGliding(this);
    }

    float Goal() => Math.Clamp(target?.Invoke() ?? scrolled, 0, Range);

    float StartOf(Widget item)
    {
        // Both bounds carry the same scroll offset, which cancels out in the difference.
        var first = Children.FirstOrDefault(child => child.Visible) ?? item;
        return IsRow ? item.Bounds.Left - first.Bounds.Left : first.Bounds.Top - item.Bounds.Top;
    }

    /// <summary>
    /// A tie goes to the lower index, and an empty list gives 0.
    /// </summary>
    int Nearest(float offset) =>
        Enumerable.Range(0, Children.Count).OrderBy(i => Math.Abs(StartOf(Children[i]) - offset)).FirstOrDefault();

    float Extent(Vector2 size) => IsRow ? size.X : size.Y;

    Vector2 Resized(Vector2 size, float extent) => IsRow ? size with { X = extent } : size with { Y = extent };
}
