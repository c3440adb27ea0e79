namespace KVX.Field;

/// <summary>
/// What the player asks for in one tick, read once from the keys, the clicks and the drags. The ground and the match act
/// on these and never on the keys themselves; what a command does depends on the moment, as the continue key locks a
/// meter, fixes the bowling spot, plays a shot or moves the match on.
/// </summary>
public readonly record struct Commands
{
    /// <summary>The continue key.</summary>
    public bool Continue { get; init; }

    /// <summary>The platform's back key.</summary>
    public bool Back { get; init; }

    /// <summary>Power for the shot while it is held; a press changes the bowler's swing.</summary>
    public KeyCommand Power { get; init; }

    /// <summary>A call for a run, which lasts while it is held.</summary>
    public KeyCommand Run { get; init; }

    /// <summary>Sends the running batsmen back.</summary>
    public bool SendBack { get; init; }

    /// <summary>The arrows steer a shot, the batsman's step or the bowling spot, and change the bowler's side.</summary>
    public KeyCommand Up { get; init; }

    public KeyCommand Down { get; init; }

    public KeyCommand Left { get; init; }

    public KeyCommand Right { get; init; }

    /// <summary>A click, a drag or a swipe.</summary>
    public PointerCommand Pointer { get; init; }
}

/// <summary>One key as a tick finds it.</summary>
public readonly record struct KeyCommand(bool Pressed, bool Held, bool LetGo)
{
    /// <summary>Held, or let go in this tick. Otherwise the key says nothing, and what a drag or a swipe set stands.</summary>
    public bool Speaks => Held || LetGo;
}

/// <summary>The pointer as a tick finds it, in canvas units.</summary>
/// <param name="OnAButton">The press, until its release, is a button's or a page's and not the game's.</param>
public readonly record struct PointerCommand(Vector2 At, bool Down, bool Pressed, bool Released, bool OnAButton)
{
    /// <summary>A press on the ground rather than on a button.</summary>
    public bool Tap => Pressed && !OnAButton;

    /// <summary>Where the pointer is while it is down on the ground.</summary>
    public Vector2? Drag => Down && !OnAButton ? At : null;
}

/// <summary>This tick's commands.</summary>
public interface IPlayerCommands
{
    Commands Now { get; }
}
