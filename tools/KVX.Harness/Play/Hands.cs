namespace KVX.Harness.Play;

/// <summary>The scripted player's mouse and keyboard. What he does is queued, and reaches the game over the next ticks.</summary>
sealed class Hands(TestGame game)
{
    /// <summary>Open grass, clear of every control.</summary>
    static readonly Vector2 Grass = new(0, -40);

    InputState Input => game.Launch.Input;

    public bool AreBusy => Input.HasQueuedInput;

    public void Press(Key key)
    {
        Input.SendKey(key, down: true);
        Input.SendKey(key, down: false);
    }

    public void Hold(Key key, bool down)
    {
        if (Input.RawHeld(key) != down) Input.SendKey(key, down);
    }

    /// <summary>False when there is no such control to click.</summary>
    public bool TryClick(string caption)
    {
        if (!game.CanClick(caption)) return false;
        ClickAt(game.Control(caption).VisibleBounds.Centre);
        return true;
    }

    public void ClickTheGrass() => ClickAt(Grass);

    public void Swipe(Vector2 by)
    {
        Grab();
        Input.SendPointerMove(Grass + by);
        Input.SendPointerButton(down: false);
    }

    /// <summary>Takes hold of the grass if the button is up, and otherwise drags on.</summary>
    public void Drag(Vector2 by)
    {
        if (Input.PointerHeld) Input.SendPointerMove(Input.Pointer + by);
        else Grab();
    }

    public void LetGo()
    {
        if (Input.PointerHeld) Input.SendPointerButton(down: false);
    }

    void Grab()
    {
        Input.SendPointerMove(Grass);
        Input.SendPointerButton(down: true);
    }

    void ClickAt(Vector2 point)
    {
        LetGo();
        Input.SendPointerMove(point);
        Input.SendPointerButton(down: true);
        Input.SendPointerButton(down: false);
    }
}
