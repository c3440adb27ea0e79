/*
 * Polls Raylib once a frame and forwards the changes to InputState, leaving keys and the left
 * button to their own classes. The pointer goes before the button, so that a press is reported
 * after the move that led to it.
 */
using KVX.Desktop.Hosting;
using KVX.Desktop.Rendering;
using KVX.Engine.Controls;

namespace KVX.Desktop.Controls;

/// <summary>Passes what the window heard since the last frame on to the game.</summary>
sealed class InputPump
{
    readonly Window window;
    readonly InputState input;
    readonly Keyboard keyboard;
    readonly MouseButton button;
    /// <summary>
    /// In canvas coordinates; null until the first Pump outside a minimised window, so that the
    /// first position is sent whatever it is.
    /// </summary>
    Vector2? pointer;

    public InputPump(Window window, InputState input)
    {
        (this.window, this.input) = (window, input);
        keyboard = new Keyboard(input, window.ToggleFullScreen);
        button = new MouseButton(input);
        input.Clipboard = new SystemClipboard();
    }

    public void Pump()
    {
        keyboard.Pump();
        PumpPointer();
        button.Pump();
        if (Raylib.GetMouseWheelMoveV().Y is not 0 and var notches) input.SendWheel(notches);
        // When several files are dropped together, only the first is sent.
        if (Raylib.IsFileDropped() && Raylib.GetDroppedFiles() is [var path, ..]) input.SendDroppedFile(path);
    }

    void PumpPointer()
    {
        if (window.IsMinimised) return;
        var position = PixelArea.Letterbox(window.Width, window.Height).ToCanvas(window.Pointer);
        // Resizing the window can move the pointer on the canvas though the mouse lies still, and
        // that is sent too.
        if (position != pointer) input.SendPointerMove(position);
        pointer = position;
    }

    sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => Raylib.GetClipboardText_() ?? "";
            set => Raylib.SetClipboardText(value);
        }
    }
}
