using KVX.Engine.Controls;

namespace KVX.Desktop.Controls;

/// <summary>Reports the left button's presses and releases, even a touchpad's tap that fits between two frames.</summary>
/// <remarks>
/// Raylib keeps only the button's latest state, but it keeps it twice, as a mouse button and as a touch, and a real event
/// writes both. So each frame sets the mouse's copy wrong: while the two still disagree, nothing has happened.
/// </remarks>
sealed class MouseButton
{
    const uint MouseUpEvent = 5, MouseDownEvent = 6;

    readonly InputState input;
    bool held;

    public MouseButton(InputState input)
    {
        this.input = input;
        SetTrap();
    }

    public void Pump()
    {
        bool eitherDown = Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left);
        bool eitherUp = Raylib.IsMouseButtonUp(Raylib_cs.MouseButton.Left);
        if (eitherDown && eitherUp) return;
        if (eitherDown == held) input.SendPointerButton(!held);
        input.SendPointerButton(held = eitherDown);
        SetTrap();
    }

    void SetTrap() => Raylib.PlayAutomationEvent(new() { Type = held ? MouseUpEvent : MouseDownEvent });
}
