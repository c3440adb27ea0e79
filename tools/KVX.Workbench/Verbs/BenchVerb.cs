/*
 * Times the game from launch to the landing page, then from the squads to a match ready for play,
 * then frame by frame while balls are played. TimedGame records the frames and Layers gathers the
 * drawing figures. Tables of both go to the console, and Run returns the summary that Verb prints
 * as the last line. The order of steps in Run decides what each figure includes, so a step moved
 * across a stopwatch reading changes the result.
 */
using System.CommandLine;
using System.Diagnostics;
using KVX.Core.Startup;
using KVX.Harness.Play;
using KVX.Match;
using KVX.Menus.Landing;
using KVX.Workbench.Bench;

namespace KVX.Workbench.Verbs;

/// <summary>Launches the game in its real window, goes through the menus and plays an over, as fast as frames come.</summary>
sealed class BenchVerb : Verb
{
    const int Width = 1280, Height = 720, EmptyFrames = 60, SlowestListed = 8, LayersListed = 14;

    /// <summary>
    /// Has no default, so it is null when left out, and Run then leaves the graphics level alone.
    /// </summary>
    readonly Option<string> quality = new Option<string>("--quality") { Description = "By default the game's own choice." }
        .AcceptOnlyFromAmong("low", "medium", "high");
    readonly Option<string> mode = new Option<string>("--mode") { DefaultValueFactory = _ => "KVX" }
        .AcceptOnlyFromAmong("KVX", "VOD", "DEZ");
    readonly Option<int> balls = new("--balls") { DefaultValueFactory = _ => 6 };
    readonly Option<bool> bowls = new("--bowls") { Description = "The player bowls instead of batting." };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<string> trace = new("--trace") { Description = "Writes every frame of the match to this file, one a line." };

    public BenchVerb() : base("bench", "Times the start, the menus and an over in the real window.")
    {
        // The cast gives the array one element type, since the options hold strings, numbers and
        // flags.
        foreach (var option in (Option[])[quality, mode, balls, bowls, seed, trace]) Add(option);
    }

    protected override object Run(ParseResult arguments)
    {
        // Starts before the virtual screen is made, so on Linux MenuReadyS includes that too.
        var launching = Stopwatch.StartNew();
        // Null except on Linux, which both using and the call below accept. It is declared before
        // the game so that it is disposed after it, and the game never outlives its screen.
        using var screen = OperatingSystem.IsLinux() ? new VirtualScreen(Width, Height) : null;
        screen?.Enter();
        using var timed = new TimedGame(Width, Height, arguments.GetValue(seed));
        var game = timed.Game;

        game.PassStartup().StepUntilShown<LandingPage>();
        var menuReady = launching.Elapsed;
        // Comes after menuReady is read, so a change of quality is not counted in the time to the
        // menu.
        if (arguments.GetValue(quality) is { } level) Choose(level);
        GoToTheSquads(game, arguments.GetRequiredValue(mode), bats: !arguments.GetValue(bowls));

        var loading = Stopwatch.StartNew();
        // The pattern fails while there is no GameModel, so this waits for the model to exist and
        // for its action to be something other than a ball in play.
        game.Press(Key.S).StepUntil(() => game.Find<GameModel>() is { action: not MatchAction.BallInPlay });
        var matchReady = loading.Elapsed;

        // Layers are attached only while the balls are played. They are taken off before
        // EmptyFrames runs in the result below, so those frames are timed without them.
        var layers = timed.Layers = new Layers();
        var match = timed.FramesOf(() => game.PlayAs(new PlayerStyle { Watches = true }).PlayBalls(arguments.GetValue(balls)));
        timed.Layers = null;
        PrintMoments(timed.Frames);
        layers.Print(LayersListed);
        if (arguments.GetValue(trace) is { } path) WriteTrace(path, match);
        return new
        {
            Quality = CONTROLLER.graphicsLevel,
            EmptyFrameMs = Frame.Median(timed.EmptyFrames(EmptyFrames)),
            FrameMsMedian = Frame.Median(match),
            FrameMsP99 = Frame.Percentile(match, 0.99),
            FrameCpuMs = Frame.MeanProcessor(match),
            DrawCalls = layers.Draws,
            Triangles = layers.Triangles,
            Overdraw = layers.Overdraw,
            MenuReadyS = Math.Round(menuReady.TotalSeconds, 2),
            MatchReadyS = Math.Round(matchReady.TotalSeconds, 2),
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            ManagedPeakMb = timed.ManagedPeak >> 20,
        };
    }

    static void Choose(string level)
    {
        CONTROLLER.graphicsLevel = level;
        GraphicsLevel.setGraphicsLevelManually();
    }

    /// <summary>
    /// The toss is fixed as won so that the choice to bat or bowl is the player's, and the option
    /// decides it on every run.
    /// </summary>
    static void GoToTheSquads(TestGame game, string league, bool bats) =>
        game.Settle().OpenLeague(league).Settle().TossForQuickMatch().FixToss(won: true).PassToss(bats).Settle();

    /// <summary>
    /// One line a frame, tab-separated and numbered from 0: moment, elapsed time, processor time,
    /// collections, draws, triangles. A file already at the path is overwritten.
    /// </summary>
    static void WriteTrace(string path, List<Frame> frames) => File.WriteAllLines(path, frames.Select((frame, i) =>
        $"{i}\t{frame.Moment}\t{frame.Elapsed:F2}\t{frame.Processor:F1}\t{frame.Collections}\t{frame.Draws}\t{frame.Triangles}"));

    static void PrintMoments(List<Frame> frames)
    {
        // The column widths here must match those of the rows below, or the headings drift from
        // their figures.
        Console.WriteLine($"{"ms",-16}{"frames",8}{"median",8}{"p99",8}{"CPU",8}{"draws",8}{"triangles",11}  slowest");
        // GroupBy keeps the order in which moments first occur, so the table reads in the order of
        // play. A moment that comes back adds to its first row.
        foreach (var moment in frames.GroupBy(frame => frame.Moment))
        {
            var slowest = moment.Select(frame => Math.Round(frame.Elapsed)).OrderDescending().Take(SlowestListed);
            Console.WriteLine(
                $"{moment.Key,-16}{moment.Count(),8}{Frame.Median(moment),8:F1}{Frame.Percentile(moment, 0.99),8:F1}"
                + $"{Frame.MeanProcessor(moment),8:F1}{Frame.MeanDraws(moment),8:F1}{Frame.MeanTriangles(moment),11:F0}"
                + $"  {string.Join(' ', slowest)}");
        }
    }
}
