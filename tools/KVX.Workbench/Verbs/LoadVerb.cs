/*
 * Looks for the highest rate of requests that a server process answers in time, then tests that
 * its points survive a kill. Run divides the processors between server and crowd, registers the
 * players, warms up, and measures one rising rate after another with MeasureAt until a Step no
 * longer holds. The last step that held is the capacity, from which PrintActions and the returned
 * figures are taken. Percentile expects timings in ascending order, and MeasureAt sorts them once
 * for all its callers. The processor figures rest on Linux's /proc/stat, and pinning on the
 * taskset command.
 */
using System.CommandLine;
using System.Diagnostics;
using KVX.Harness.Servers;
using KVX.Workbench.Load;

namespace KVX.Workbench.Verbs;

/// <summary>
/// Finds how many mixed requests a second a server on a few cores answers in time: it offers more and more until the
/// slowest hundredth take longer than the target. Then it kills the server and checks that it lost nothing.
/// </summary>
sealed class LoadVerb : Verb
{
    const double TargetP99Ms = 50, Growth = 1.2, Kept = 0.95;
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    readonly Option<int> players = new("--players") { DefaultValueFactory = _ => 300, HelpName = "N" };
    readonly Option<int> seconds = new("--seconds")
    {
        Description = "How long each rate is offered.",
        DefaultValueFactory = _ => 5,
        HelpName = "S",
    };
    readonly Option<int> rate = new("--rate")
    {
        Description = "The first rate that the players offer between them, in requests a second.",
        DefaultValueFactory = _ => 1000,
        HelpName = "N",
    };
    readonly Option<int> most = new("--most")
    {
        Description = "The highest rate to offer.",
        DefaultValueFactory = _ => 30_000,
        HelpName = "N",
    };
    readonly Option<int> cores = new("--cores")
    {
        Description = "Processors for the server. The crowd gets the others, if there are any.",
        DefaultValueFactory = _ => 4,
        HelpName = "N",
    };

    public LoadVerb() : base("load", "Finds the rate of mixed requests that a server on loopback answers in time.")
    {
        Add(players);
        Add(seconds);
        Add(rate);
        Add(most);
        Add(cores);
    }

    /// <param name="Offered">Actions a second, some of which take two requests.</param>
    /// <param name="ActionsPerS">The actions done a second, which are what was offered.</param>
    /// <param name="ServerCores">How many processors the server kept busy.</param>
    /// <param name="OtherCores">How many of its processors other programs kept busy meanwhile.</param>
    sealed record Step(
        double Offered, double ActionsPerS, double RequestsPerS, double P99Ms, double ServerCores, double OtherCores,
        Timing[] Timings)
    {
        /// <summary>
        /// Quick answers are not enough, for a crowd that falls behind its rate may still see them.
        /// Of 1000 actions offered a second, at least 950 must be done.
        /// </summary>
        public bool Holds => P99Ms <= TargetP99Ms && ActionsPerS >= Kept * Offered;
    }

    protected override object Run(ParseResult arguments)
    {
        // With 8 processors and 4 asked for, the server gets 0-3 and the crowd 4-7. When the
        // server's share is all of them, nothing is pinned and both compete for the same ones.
        int serverCores = Math.Clamp(arguments.GetValue(cores), 1, Environment.ProcessorCount);
        bool pinned = serverCores < Environment.ProcessorCount;
        if (pinned) PinThisProcess($"{serverCores}-{Environment.ProcessorCount - 1}");
        else Console.Error.WriteLine("There are too few processors to keep the crowd off the server's.");

        // Started after this process is pinned. A child process inherits its parent's processors
        // on Linux, so the server needs its own list to run on the others.
        using var server = new ServerProcess(pinned ? $"0-{serverCores - 1}" : null);
        var registering = Stopwatch.StartNew();
        var crowd = LoadPlayer.Crowd(server.Address, Math.Max(2, arguments.GetValue(players)));
        Console.WriteLine($"{crowd.Length} players registered in {registering.Elapsed.TotalSeconds:0.0} s");

        var span = TimeSpan.FromSeconds(Math.Max(1, arguments.GetValue(seconds)));
        // Must name the same processors that the server was given, because MeasureAt takes the
        // work of other programs from their counts.
        int[] serverSet = pinned ? [.. Enumerable.Range(0, serverCores)] : [.. Enumerable.Range(0, Environment.ProcessorCount)];
        Step Measure(double offered, TimeSpan span) => MeasureAt(server, serverSet, crowd, offered, span);
        // The result is dropped, so the slower first requests of a fresh server do not count
        // against the first step.
        Measure(arguments.GetValue(rate), WarmUp);
        Console.WriteLine($"{"offered",10}{"done",10}{"requests",10}{"p99 ms",10}{"server",8}{"others",8}");
        List<Step> steps = [];
        // From 1000 the rates go 1200, 1440, 1728 and so on. A first rate above the highest
        // allowed gives no steps at all, and the capacity figures are then 0.
        for (double offered = Math.Max(1, arguments.GetValue(rate)); offered <= arguments.GetValue(most); offered *= Growth)
        {
            var step = Measure(offered, span);
            steps.Add(step);
            Console.WriteLine(
                $"{step.Offered,10:0}{step.ActionsPerS,10:0}{step.RequestsPerS,10:0}{step.P99Ms,10:0.0}"
                + $"{step.ServerCores,8:0.00}{step.OtherCores,8:0.00}");
            // The step that failed is already in the list, so the search below has to pass over
            // it. It is null if even the first rate failed.
            if (!step.Holds) break;
        }
        var capacity = steps.LastOrDefault(step => step.Holds);
        if (capacity is not null) PrintActions(capacity);

        // The kill comes before the points are read, so what is compared is what the server still
        // has after a restart. The comparison is of the whole crowd's totals, not player by
        // player.
        server.KillAndRestart();
        bool conserved = crowd.Sum(player => player.HeldByServer()) == crowd.Sum(player => player.Earned);
        int errors = crowd.Sum(player => player.Errors);
        // Both faults set the exit code through Fail, and the figures are still returned.
        if (errors > 0) Fail($"{errors} requests failed.");
        if (!conserved) Fail("The server's points are not the ones that it acknowledged.");
        return new
        {
            CapacityPerS = Math.Round(capacity?.RequestsPerS ?? 0),
            P99Ms = Math.Round(capacity?.P99Ms ?? 0, 1),
            ServerCores = pinned ? serverCores : Environment.ProcessorCount,
            ServerCoresUsed = Math.Round(capacity?.ServerCores ?? 0, 2),
            OthersOnServerCores = Math.Round(capacity?.OtherCores ?? 0, 2),
            LoginMs = Math.Round(Median(capacity, "emaillogin"), 1),
            Errors = errors,
            PointsConserved = conserved,
        };
    }

    static Step MeasureAt(ServerProcess server, int[] processors, LoadPlayer[] crowd, double offered, TimeSpan span)
    {
        // The time between one player's actions: 300 players offering 1000 a second each act every
        // 0.3 s.
        var interval = TimeSpan.FromSeconds(crowd.Length / offered);
        // Starting values for the differences below, so only work done during this step is
        // counted.
        var (watch, used, allBusy) = (Stopwatch.StartNew(), server.ProcessorTime, BusySeconds(processors));
        // Waits for every player, then merges their timings. The sort is what lets Percentile pick
        // by index: of 5000 timings, the 99th percentile is the one at index 4950.
        var timings = Task.WhenAll(crowd.Select(player => player.Play(span, interval))).Result.SelectMany(each => each)
            .OrderBy(timing => timing.Milliseconds).ToArray();
        // Divides by the time really taken, not by the span asked for, since the last answers may
        // come after its end.
        double elapsed = watch.Elapsed.TotalSeconds, busy = (server.ProcessorTime - used).TotalSeconds;
        // The counts of the processors include the server's own work, so that is taken off. The
        // two clocks differ in precision and are read at different moments, so a small negative
        // result is raised to 0.
        double others = Math.Max(0, BusySeconds(processors) - allBusy - busy);
        double actions = crowd.Sum(player => player.Actions) / elapsed;
        return new(offered, actions, timings.Length / elapsed, Percentile(timings, 99), busy / elapsed, others / elapsed, timings);
    }

    // What the processors have done but idle or wait, from the kernel's counts in hundredths of a second.
    static double BusySeconds(int[] processors)
    {
        // Without this file the count is 0 before and after, and MeasureAt then reports 0 for
        // other programs.
        if (!File.Exists("/proc/stat")) return 0;
        // Whole names are compared, so the "cpu" line, which sums all processors, is left out.
        var wanted = processors.Select(processor => $"cpu{processor}").ToHashSet();
        // After the name come user, nice, system, idle, iowait, irq, softirq and steal. Skipping
        // indexes 3 and 4 and taking six leaves out idle, iowait and the guest times, which user
        // and nice already include. The line "cpu0 100 0 50 800 20 1 4 0 0 0" gives 155, or 1.55
        // s.
        return File.ReadLines("/proc/stat").Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(fields => wanted.Contains(fields[0]))
            .Sum(fields => fields[1..].Select(long.Parse).Where((_, index) => index is not (3 or 4)).Take(6).Sum() / 100.0);
    }

    // What each action costs at the highest rate that held, slowest first.
    static void PrintActions(Step step)
    {
        Console.WriteLine();
        Console.WriteLine($"At {step.RequestsPerS:0} a second:");
        Console.WriteLine($"{"",-18}{"share %",10}{"p50 ms",10}{"p99 ms",10}");
        // Grouping keeps the order within each group, so every group is still sorted by time, as
        // Percentile needs.
        foreach (var action in step.Timings.GroupBy(timing => timing.Action).OrderByDescending(group => Percentile([.. group], 99)))
        {
            Timing[] sorted = [.. action];
            double share = 100.0 * sorted.Length / step.Timings.Length;
            Console.WriteLine($"{action.Key,-18}{share,10:0.00}{Percentile(sorted, 50),10:0.0}{Percentile(sorted, 99),10:0.0}");
        }
        Console.WriteLine();
    }

    /// <summary>
    /// Filtering keeps the timings in order, so the 50th percentile can be read directly. Gives 0
    /// when no rate held or the action never occurred.
    /// </summary>
    static double Median(Step? step, string action) =>
        step?.Timings.Where(timing => timing.Action == action).ToArray() is { Length: > 0 } timings ? Percentile(timings, 50) : 0;

    // Of timings in order.
    static double Percentile(Timing[] sorted, int percent) =>
        sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, sorted.Length * percent / 100)].Milliseconds;

    // Every thread, and so every thread that they start.
    static void PinThisProcess(string processors)
    {
        // The runtime already has several threads by now, and without --all-tasks only the main
        // one would move.
        string[] arguments = ["--all-tasks", "--cpu-list", "--pid", processors, $"{Environment.ProcessId}"];
        // Redirected so that taskset's report stays out of this command's own output, whose last
        // line is JSON.
        using var taskset = Process.Start(new ProcessStartInfo("taskset", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, because taskset could block on a full pipe and never
        // exit.
        taskset.StandardOutput.ReadToEnd();
        taskset.WaitForExit();
    }
}
