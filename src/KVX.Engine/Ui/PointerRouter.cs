/*
 * Follows one press from Press through Drag to Release, once per Tick. The press first belongs to
 * the control in Held; if it travels far enough inside a scrollable list, the list takes over and
 * the control loses its click. Lists that keep moving afterwards register through StartGliding and
 * are advanced here until they stop. Layout runs before each hit test, so that Hovered and the
 * widget positions are current.
 */
namespace KVX.Engine.Ui;

/// <summary>Gives each press to the topmost widget, and turns a press that travels inside a list into scrolling.</summary>
sealed class PointerRouter(PageStack pages, World world)
{
    const float DragThreshold = 5;

    readonly List<ScrollList> gliding = [];
    Widget? pressed;
    ScrollList? dragged;
    Vector2 pressedAt, draggedTo;
    bool byBar;

    public Control? Hovered { get; set; }
    public Control? Held { get; private set; }

    InputState Input => world.Input;

    public void Tick()
    {
        if (Input.PointerPressed) Press();
        else if (pressed != null) Drag();
        // Tested separately from the press, so a press and release within the same tick still make
        // a click.
        if (Input.PointerReleased && pressed != null) Release();
        if (Input.Wheel != 0) Wheel();
        // Glide both advances a list and says whether it is still moving.
        gliding.RemoveAll(static list => !list.Glide());
    }

    public bool IsGliding(ScrollList list) => gliding.Contains(list);

    public void StartGliding(ScrollList list)
    {
        if (!IsGliding(list)) gliding.Add(list);
    }

    void Press()
    {
        pages.Layout();
        pressedAt = draggedTo = Input.Pointer;
        pressed = pages.WidgetAt(pressedAt);
        Input.PointerTaken = pressed != null;
        byBar = ListAround(pressed)?.IsOnBar(pressedAt) == true;
        // A press on a scroll bar holds no control, even if one lies under the pointer.
        Held = Hovered is { IsUsable: true } && !byBar ? Hovered : null;
        // Pressing anything but a usable text field clears the focus.
        pages.Keyboard.Focused = Held as TextField;
        Held?.PointerDown(pressedAt);
    }

    void Drag()
    {
        if (dragged is null && Held?.KeepsDrag != true && Vector2.Distance(Input.Pointer, pressedAt) >= DragThreshold)
        {
            var travel = Vector2.Abs(Input.Pointer - pressedAt);
            // Prefers a list that scrolls along the main direction of travel, then settles for the
            // nearest one that can scroll.
            dragged = ListAround(pressed, travel.X > travel.Y ? Flow.Row : Flow.Column) ?? ListAround(pressed);
            dragged?.BeginDrag();
        }
        if (dragged is null)
        {
            Held?.PointerDrag(Input.Pointer);
            return;
        }
        // Dropping the control here means that Release sends it no PointerUp.
        Held = null;
        // The first step includes the travel that crossed the threshold, as draggedTo still equals
        // pressedAt.
        dragged.Drag(Input.Pointer - draggedTo, byBar);
        draggedTo = Input.Pointer;
    }

    void Release()
    {
        pages.Layout();
        // The state is cleared before the list and the control are told, so their handlers find no
        // press in progress.
        var (control, list) = (Held, dragged);
        (pressed, Held, dragged) = (null, null, null);
        list?.EndDrag();
        // It counts as inside only if the control is still under the pointer after the new layout
        // and the world has focus.
        control?.PointerUp(inside: control == Hovered && world.HasFocus);
    }

    void Wheel()
    {
        pages.Layout();
        ListAround(pages.WidgetAt(Input.Pointer))?.Wheel(Input.Wheel);
    }

    /// <summary>
    /// Lists that cannot scroll are passed over, so an outer list can take the movement instead.
    /// </summary>
    static ScrollList? ListAround(Widget? widget, Flow? flow = null)
    {
        for (; widget != null; widget = widget.Parent)
            if (widget is ScrollList { CanScroll: true, IsUsable: true } list && (flow ?? list.Flow) == list.Flow) return list;
        return null;
    }
}
