/*
 * Plays the game in a real, unpaced window against a local server and measures each frame. The
 * constructor hooks DrawUntilATick into the harness, so a step taken through Game draws frames
 * until the launch ticks. Time measures each one and appends it to Frames, from which FramesOf
 * cuts the stretch that an action added.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using KVX.Desktop.Hosting;
using KVX.Match;

namespace KVX.Workbench.Bench;

/// <summary>A first launch as a player has it, with window, sound and its own server, that times every frame.</summary>
sealed class TimedGame : IDisposable
{
    readonly DirectoryInfo serverData = Directory.CreateTempSubdirectory("kvx-server-");
    readonly LocalServer server;
    readonly Window window;
    readonly GameLoop loop;
    bool hasTicked;

    public TimedGame(int width, int height, int seed)
    {
        // Naming a "Server" here overrides the harness's dead address and stops steps from waiting
        // for replies, so the network runs in real time.
        Game = new TestGame(new TestOptions
        {
            Seed = seed,
            Settings = new()
            {
                ["Server"] = $"http://127.0.0.1:{FreePort()}",
                ["Community:DataFolder"] = serverData.FullName,
                ["Community:Promotions"] = "false",
            },
        });
        server = new LocalServer(Game.Launch);
        window = new Window(width, height, paced: false);
        loop = new GameLoop(window, Game.Launch);
        Game.Launch.TickEnded += () => hasTicked = true;
        Game.Ticker = DrawUntilATick;
        Game.ReplyPatience = TimeSpan.Zero;
    }

    public TestGame Game { get; }

    public List<Frame> Frames { get; } = [];

    /// <summary>The most that the managed heap held, in bytes, at the end of a frame.</summary>
    public long ManagedPeak { get; private set; }

    /// <summary>What the frames drew, layer by layer, while it is set.</summary>
    public Layers? Layers { get; set; }

    /// <summary>The frames that it takes to do something.</summary>
    public List<Frame> FramesOf(Action action)
    {
        int first = Frames.Count;
        action();
        // The range is a new list: with 10 frames before and 25 after, it holds the last 15.
        return Frames[first..];
    }

    /// <summary>What clearing and showing the window costs, with nothing in it.</summary>
    public List<Frame> EmptyFrames(int count)
    {
        using var empty = new World();
        return FramesOf(() =>
        {
            for (int i = 0; i < count; i++) Time(() => loop.Renderer.Show(empty));
        });
    }

    public void Dispose()
    {
        loop.Dispose();
        window.Dispose();
        server.Dispose();
        Game.Dispose();
        serverData.Delete(recursive: true);
    }

    void DrawUntilATick()
    {
        // A frame may end without a tick, so one step can add several frames.
        for (hasTicked = false; !hasTicked;) Time(loop.Frame);
    }

    void Time(Action frame)
    {
        var counts = loop.Renderer.Counts;
        // Frames.Count is still the index of the coming frame, so 0, 8 and 16 are sampled.
        counts.CountsSamples = Layers != null && Frames.Count % Layers.SampledEvery == 0;
        // Processor time covers the whole process, so four cores busy for 5 ms count as 20.
        var (start, processor, collections) = (Stopwatch.GetTimestamp(), Environment.CpuUsage.TotalTime, GC.CollectionCount(0));
        frame();
        var (elapsed, used) = (Stopwatch.GetElapsedTime(start), Environment.CpuUsage.TotalTime - processor);
        int collected = GC.CollectionCount(0) - collections;
        var drawn = counts.LastFrame.Values;
        Frames.Add(new Frame(
            Moment(), elapsed.TotalMilliseconds, used.TotalMilliseconds, collected,
            drawn.Sum(layer => layer.Draws), drawn.Sum(layer => layer.Triangles)));
        Layers?.Add(counts, (long)window.Width * window.Height);
        // Without a forced collection, garbage still uncollected counts too.
        ManagedPeak = Math.Max(ManagedPeak, GC.GetTotalMemory(forceFullCollection: false));
    }

    /// <summary>
    /// Read after the frame, so a frame that changes scene bears the new one's name. Replay must
    /// precede the general match case.
    /// </summary>
    string Moment() => Game.Find<GameModel>() switch
    {
        null => Game.Launch.Scene.Name,
        { Ground.replayMode: true } => "Replay",
        var match => match.action.ToString(),
    };

    static int FreePort()
    {
        // Port 0 lets the system choose, and disposal frees the port for the server.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
