namespace KVX.Harness;

// What a player can do. All of it goes through the same queue as a real mouse and keyboard.
public sealed partial class TestGame
{
    public TestGame Click(string caption, int index = 0) => Click(Control(caption, index));

    /// <summary>Clicks a control, scrolling to it if need be, and fails if something covers it.</summary>
    public TestGame Click(Control control) => ClickAt(Reach(control));

    public TestGame ClickAt(Vector2 point) => PointerDown(point).PointerUp();

    public TestGame Hover(string caption) => MoveTo(Reach(Control(caption)));

    public TestGame MoveTo(Vector2 point) => Send(input => input.SendPointerMove(point));

    public TestGame PointerDown(Vector2 point) => Send(input =>
    {
        input.SendPointerMove(point);
        input.SendPointerButton(down: true);
    });

    public TestGame PointerUp() => Send(input => input.SendPointerButton(down: false));

    public TestGame Drag(Vector2 from, Vector2 to, int ticks = 8)
    {
        PointerDown(from);
        for (int i = 1; i <= ticks; i++) MoveTo(Vector2.Lerp(from, to, (float)i / ticks));
        return PointerUp();
    }

    /// <summary>Turns the wheel over a point; negative notches scroll down.</summary>
    public TestGame Wheel(Vector2 point, float notches) => MoveTo(point).Send(input => input.SendWheel(notches));

    public TestGame KeyDown(Key key) => Send(input => input.SendKey(key, down: true));

    public TestGame KeyUp(Key key) => Send(input => input.SendKey(key, down: false));

    public TestGame Press(Key key) => KeyDown(key).KeyUp(key);

    public TestGame Press(Key modifier, Key key) => KeyDown(modifier).Press(key).KeyUp(modifier);

    /// <summary>Types into whatever has the focus.</summary>
    public TestGame Type(string text) => Send(input => input.SendText(text));

    /// <summary>Replaces the text of the field with this hint or name.</summary>
    public TestGame Fill(string field, string text) =>
        Click(Matching(field).OfType<TextField>().FirstOrDefault() ?? throw Failure($"There is no field \"{field}\"."))
            .Press(Key.Control, Key.A).Press(Key.Backspace).Type(text);

    TestGame Send(Action<InputState> send)
    {
        send(Launch.Input);
        while (Launch.Input.HasQueuedInput) Step();
        return this;
    }

    Vector2 Reach(Control control)
    {
        Enter().Launch.Pages.Layout();
        if (ClickPoint(control) is { } point) return point;
        control.ScrollIntoView();
        Launch.Pages.Layout();
        return ClickPoint(control) ?? throw Failure($"\"{control.Caption}\" is covered or off the screen.");
    }
}
