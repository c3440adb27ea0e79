using KVX.Ground.Delivery.Batting;

namespace KVX.Harness.Play;

/// <summary>The scripted player's mouse and keyboard. What he does is queued, and reaches the game over the next ticks.</summary>
sealed class Hands(TestGame game)
{
    /// <summary>Open grass, clear of every control.</summary>
    static readonly Vector2 Grass = new(0, -40);

    const float SwipeLength = 80;

    static readonly (ShotKeys Direction, Key Key)[] Arrows =
        [(ShotKeys.Up, Key.Up), (ShotKeys.Down, Key.Down), (ShotKeys.Left, Key.Left), (ShotKeys.Right, Key.Right)];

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

    /// <summary>Holds the arrows of a shot as the screen names them, and A for a lofted one.</summary>
    public void HoldTheArrows(ShotKeys onScreen, bool lofted)
    {
        foreach (var (direction, key) in Arrows) Hold(key, onScreen.Has(direction));
        Hold(Key.A, lofted);
    }

    public void LetGoOfTheArrows()
    {
        foreach (var (_, key) in Arrows) Hold(key, down: false);
        Hold(Key.A, down: false);
    }

    /// <summary>Swipes the way that the arrows of a shot point; a swipe up blocks, as a tap does.</summary>
    public void SwipeTowards(ShotKeys onScreen)
    {
        var way = new Vector2(
            (onScreen.Has(ShotKeys.Right) ? 1 : 0) - (onScreen.Has(ShotKeys.Left) ? 1 : 0),
            (onScreen.Has(ShotKeys.Up) ? 1 : 0) - (onScreen.Has(ShotKeys.Down) ? 1 : 0));
        Swipe(SwipeLength * (way == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(way)));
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
