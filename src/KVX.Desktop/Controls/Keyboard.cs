/*
 * Empties Raylib's separate queues of pressed keys and typed characters, pairing them up again,
 * and then polls the held keys for repeats and releases. The held list carries keys from one Pump
 * to the next, since releases are not queued.
 */
using KVX.Engine.Controls;
using Native = Raylib_cs.KeyboardKey;

namespace KVX.Desktop.Controls;

/// <summary>Reports keys and typed text in the order in which they came.</summary>
sealed class Keyboard(InputState input, Action toggleFullScreen)
{
    /// <summary>
    /// Holds only keys that Translate knows, which is why Pump can take its result as never null.
    /// </summary>
    readonly List<Native> held = [];

    public void Pump()
    {
        for (Native native; (native = (Native)Raylib.GetKeyPressed()) != Native.Null;)
        {
            if (native == Native.F11) toggleFullScreen();
            if (Translate(native) is { } key) Press(native, key);
            // Keys in this range normally type a character, so one is taken straight after the
            // key: A then Enter arrives as key A, text "a", key Enter.
            if (native is >= Native.Space and <= Native.Grave) SendNextCharacter();
        }
        // Sends characters left without a key of their own in the queue, such as those of a key
        // held down.
        while (SendNextCharacter()) { }

        // Runs backwards because RemoveAt shifts the later entries. A key tapped between two
        // frames is already up here, so its press and release go out in the same Pump.
        for (int i = held.Count - 1; i >= 0; i--)
        {
            var key = Translate(held[i])!.Value;
            if (Raylib.IsKeyPressedRepeat(held[i])) input.SendKeyRepeat(key);
            if (Raylib.IsKeyDown(held[i])) continue;
            input.SendKey(key, down: false);
            held.RemoveAt(i);
        }
    }

    void Press(Native native, Key key)
    {
        // A queued press of a key still listed means that it came up in between, so the missed
        // release is sent first.
        if (held.Remove(native)) input.SendKey(key, down: false);
        input.SendKey(key, down: true);
        held.Add(native);
    }

    bool SendNextCharacter()
    {
        int character = Raylib.GetCharPressed();
        if (character != 0) input.SendText(char.ConvertFromUtf32(character));
        return character != 0;
    }

    static Key? Translate(Native key) => key switch
    {
        >= Native.A and <= Native.Z => Key.A + (key - Native.A),
        >= Native.Zero and <= Native.Nine => Key.Digit0 + (key - Native.Zero),
        >= Native.Kp0 and <= Native.Kp9 => Key.Digit0 + (key - Native.Kp0),
        Native.Up => Key.Up,
        Native.Down => Key.Down,
        Native.Left => Key.Left,
        Native.Right => Key.Right,
        Native.Space => Key.Space,
        Native.Enter or Native.KpEnter => Key.Enter,
        Native.Escape => Key.Escape,
        Native.Tab => Key.Tab,
        Native.Backspace => Key.Backspace,
        Native.Delete => Key.Delete,
        Native.Home => Key.Home,
        Native.End => Key.End,
        Native.PageUp => Key.PageUp,
        Native.PageDown => Key.PageDown,
        Native.LeftShift or Native.RightShift => Key.Shift,
        Native.LeftControl or Native.RightControl => Key.Control,
        Native.LeftSuper or Native.RightSuper when OperatingSystem.IsMacOS() => Key.Control,
        _ => null,
    };
}
