/*
 * Turns captions and keys into xdotool commands against the real window. Click and Press chain
 * through Send, which runs the command to its end and then steps the loop until the game shows the
 * effect.
 */
using System.Diagnostics;
using KVX.Engine.Ui;

namespace KVX.Desktop.Tests.Hosting;

/// <summary>Plays a game through the real window with xdotool.</summary>
/// <remarks>He waits in ticks, and for each input to arrive, so a slow machine changes nothing.</remarks>
sealed class WindowPlayer(Window window, TestGame game) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly GameLoop loop = new(window, game.Launch);

    InputState Input => game.Launch.Input;

    public static string PixelOf(Window window, Widget widget)
    {
        // Both axes scale by the height, as the canvas is centred and a wider window just adds
        // side bars; canvas Y points up, pixel Y down.
        var offset = widget.Bounds.Centre * window.Height / Canvas.Height;
        return $"{window.Width / 2 + (int)offset.X} {window.Height / 2 - (int)offset.Y}";
    }

    public WindowPlayer Click(string caption)
    {
        game.StepUntil(() => game.CanClick(caption), what: caption).Settle();
        // The release is sent once the press has been seen, so the two cannot meet in one frame.
        return Send($"mousemove {PixelOf(window, game.Control(caption))} mousedown 1", until: () => Input.PointerHeld)
            .Send("mouseup 1", until: () => !Input.PointerHeld);
    }

    public WindowPlayer Press(Key key)
    {
        string name = $"{key}".ToLowerInvariant();
        return Send($"keydown {name}", until: () => Input.RawHeld(key)).Send($"keyup {name}", until: () => !Input.RawHeld(key));
    }

    public void Dispose() => loop.Dispose();

    WindowPlayer Send(string command, Func<bool> until)
    {
        using var xdotool = Process.Start("xdotool", command);
        xdotool.WaitForExit();
        // An effect already visible costs no frame; otherwise the deadline is checked before each
        // one.
        for (var waited = Stopwatch.StartNew(); !until(); loop.Frame())
            Assert.True(waited.Elapsed < Patience, $"\"{command}\" did not reach the game.");
        return this;
    }
}
