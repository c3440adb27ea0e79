namespace KVX.Engine.Controls;

/// <summary>
/// Keys and pointer as this tick sees them. A host queues what happens with the Send methods, and each press and
/// release then reaches exactly one tick, however many arrive between two ticks.
/// </summary>
public sealed class InputState
{
    enum Kind { KeyDown, KeyRepeat, KeyUp, Move, Press, Release, Wheel, Text, Drop }

    readonly record struct Happening(Kind Kind, Key Key = default, Vector2 Value = default, string Text = "");

    readonly Queue<Happening> queue = new();
    ulong held, pressed, released, repeated;

    /// <summary>In canvas units.</summary>
    public Vector2 Pointer { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerPressed { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Set by the interface while the current press, up to its release, is its own and not the game's.</summary>
    public bool PointerTaken { get; set; }

    /// <summary>Set by the interface while it has the keyboard; the game then sees no keys.</summary>
    public bool KeyboardTaken { get; set; }

    /// <summary>Notches turned in this tick, positive away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>The characters typed in this tick.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>The path of a file that was dropped on the window in this tick.</summary>
    public string? DroppedFile { get; private set; }

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    public bool HasQueuedInput => queue.Count > 0;

    public bool Held(Key key) => !KeyboardTaken && RawHeld(key);

    public bool Pressed(Key key) => !KeyboardTaken && RawPressed(key);

    public bool Released(Key key) => !KeyboardTaken && (released & Bit(key)) != 0;

    /// <summary>For the interface: held, whoever has the keyboard.</summary>
    public bool RawHeld(Key key) => (held & Bit(key)) != 0;

    public bool RawPressed(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>For the interface: pressed in this tick, or repeated by being held down.</summary>
    public bool RawStruck(Key key) => ((pressed | repeated) & Bit(key)) != 0;

    /// <summary>Uses up this tick's press of a key, so that nothing later in the tick sees it.</summary>
    public void Consume(Key key) => pressed &= ~Bit(key);

    public void SendKey(Key key, bool down) => queue.Enqueue(new(down ? Kind.KeyDown : Kind.KeyUp, key));

    public void SendKeyRepeat(Key key) => queue.Enqueue(new(Kind.KeyRepeat, key));

    public void SendPointerMove(Vector2 position) => queue.Enqueue(new(Kind.Move, Value: position));

    public void SendPointerButton(bool down) => queue.Enqueue(new(down ? Kind.Press : Kind.Release));

    public void SendWheel(float notches) => queue.Enqueue(new(Kind.Wheel, Value: new Vector2(0, notches)));

    public void SendText(string text) => queue.Enqueue(new(Kind.Text, Text: text));

    public void SendDroppedFile(string path) => queue.Enqueue(new(Kind.Drop, Text: path));

    /// <summary>Lets go of everything, since a window without the focus hears of no releases.</summary>
    internal void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>()) SendKey(key, down: false);
        SendPointerButton(down: false);
    }

    internal void BeginTick()
    {
        if (!PointerHeld) PointerTaken = false;
        pressed = released = repeated = 0;
        PointerPressed = PointerReleased = false;
        (Wheel, Typed, DroppedFile) = (0, "", null);
        while (queue.TryPeek(out var next) && !MustWait(next)) Apply(queue.Dequeue());
    }

    // A click keeps its place, a key changes once a tick, and a text field gets its keys one by one, in their order.
    bool MustWait(Happening next) => PointerPressed || PointerReleased || next.Kind switch
    {
        Kind.KeyDown or Kind.KeyRepeat => Typed.Length > 0 || ((pressed | released | repeated) & Bit(next.Key)) != 0
            || KeyboardTaken && (pressed | repeated) != 0,
        Kind.KeyUp => pressed != 0,
        _ => false,
    };

    void Apply(Happening happening)
    {
        ulong bit = Bit(happening.Key);
        switch (happening.Kind)
        {
            case Kind.KeyDown: (pressed, held) = (pressed | (bit & ~held), held | bit); break;
            case Kind.KeyUp: (released, held) = (released | (bit & held), held & ~bit); break;
            case Kind.KeyRepeat: repeated |= bit; break;
            case Kind.Move: Pointer = happening.Value; break;
            case Kind.Press: (PointerPressed, PointerHeld) = (!PointerHeld, true); break;
            case Kind.Release: (PointerReleased, PointerHeld) = (PointerHeld, false); break;
            case Kind.Wheel: Wheel += happening.Value.Y; break;
            case Kind.Text: Typed += happening.Text; break;
            case Kind.Drop: DroppedFile = happening.Text; break;
        }
    }

    static ulong Bit(Key key) => 1UL << (int)key;

    sealed class PrivateClipboard : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
