namespace KVX.Engine.Ui;

/// <summary>The shown pages, bottom to top. They are laid out only when drawn, clicked or read.</summary>
public sealed class PageStack
{
    public static readonly Rect Area = Rect.Around(default, Canvas.Size);

    readonly World world;
    readonly List<Page> pages = [];
    bool isLayingOut;

    internal PageStack(World world)
    {
        this.world = world;
        Pointer = new PointerRouter(this, world);
        Keyboard = new KeyboardRouter(this, world);
    }

    /// <summary>Raised for every click on a button that is not silent.</summary>
    public event Action? ButtonClicked;

    public static PageStack Current => World.Current.Pages;

    public IEnumerable<Page> Shown => pages.Where(page => page.IsShown);

    /// <summary>The shown pages down to the topmost modal one.</summary>
    public IEnumerable<Page> Reachable => pages.Where(IsReachable);

    /// <summary>The control under the pointer at the last layout.</summary>
    public Control? Hovered => Pointer.Hovered;

    internal PointerRouter Pointer { get; }
    internal KeyboardRouter Keyboard { get; }
    internal double Now => world.Clock.PreciseRealNow;

    /// <summary>Runs the bindings of every shown page and places its widgets.</summary>
    public void Layout()
    {
        if (isLayingOut) return;
        isLayingOut = true;
        try
        {
            for (int i = 0; i < pages.Count; i++)
                if (pages[i].IsShown) LayOut(pages[i].Root);
            Pointer.Hovered = ControlAt(world.Input.Pointer);
        }
        finally
        {
            isLayingOut = false;
        }
    }

    public void Paint(IPainter painter)
    {
        Layout();
        foreach (var page in pages)
            if (page.IsShown && page.Root.Visible) page.Root.Paint(painter);
    }

    /// <summary>The topmost solid widget at a point, as of the last layout.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        for (int i = pages.Count - 1; i >= 0; i--)
            if (pages[i].IsShown && pages[i].Root.HitTest(point) is { } hit) return hit;
        return null;
    }

    public Control? ControlAt(Vector2 point)
    {
        var widget = WidgetAt(point);
        while (widget is not (null or Control { IsSolid: true })) widget = widget.Parent;
        return widget as Control;
    }

    internal void HandleInput()
    {
        pages.RemoveAll(static page => page.IsDestroyed);
        Pointer.Tick();
        Keyboard.Tick();
    }

    internal void Raise(Page page)
    {
        pages.Remove(page);
        var layer = page.Layer;
        pages.Insert(pages.FindLastIndex(other => other.Layer <= layer) + 1, page);
    }

    internal void Remove(Page page) => pages.Remove(page);

    internal void AnnounceClick() => ButtonClicked?.Invoke();

    internal bool IsReachable(Page page)
    {
        for (int i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i] == page) return page.IsShown;
            if (pages[i].IsShown && pages[i].IsModal) break;
        }
        return false;
    }

    static void LayOut(Widget root)
    {
        root.Refresh();
        root.Measure(Area.Size);
        root.Place(Area, null, null);
    }
}
