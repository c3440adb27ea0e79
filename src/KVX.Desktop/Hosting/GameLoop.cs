using System.Diagnostics;
using KVX.Desktop.Audio;
using KVX.Desktop.Controls;
using KVX.Desktop.Rendering;

namespace KVX.Desktop.Hosting;

/// <summary>Joins a world to the window: input in, the ticks that are due, then sound and picture out.</summary>
public sealed class GameLoop(Window window, World world) : IDisposable
{
    readonly InputPump input = new(window, world.Input);
    readonly Mixer mixer = new();
    readonly TickPacer pacer = new();
    long lastFrame = Stopwatch.GetTimestamp();

    public FrameRenderer Renderer { get; } = new(window);

    /// <summary>Runs until the window is closed or the game asks to quit, and then runs the quit hook.</summary>
    public void Run()
    {
        while (!window.IsClosing && !world.QuitRequested) Frame();
        world.Quit();
    }

    public void Frame()
    {
        world.SetFocus(window.HasFocus);
        input.Pump();
        RunDueTicks();
        mixer.Play(world);
        if (window.IsMinimised) window.Idle();
        else Renderer.Show(world);
    }

    public void Dispose()
    {
        mixer.Dispose();
        Renderer.Dispose();
    }

    void RunDueTicks()
    {
        long now = Stopwatch.GetTimestamp();
        for (int due = pacer.TicksDue(Stopwatch.GetElapsedTime(lastFrame, now)); due > 0 && !world.QuitRequested; due--)
        {
            if (due == 1) Renderer.Motion.Remember(world.Scene);
            world.Tick();
        }
        Renderer.Motion.Progress = pacer.Progress;
        lastFrame = now;
    }
}
