using System.CommandLine;
using System.Diagnostics;
using KVX.Harness.Servers;
using KVX.Workbench.Load;

namespace KVX.Workbench.Verbs;

/// <summary>Measures a server under a crowd of players, then kills it and checks that it lost nothing.</summary>
sealed class LoadVerb : Verb
{
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    readonly Option<int> players = new("--players") { DefaultValueFactory = _ => 200, HelpName = "N" };
    readonly Option<int> seconds = new("--seconds") { DefaultValueFactory = _ => 10, HelpName = "S" };
    readonly Option<int> rate = new("--rate")
    {
        Description = "Requests a second that the players offer between them.",
        DefaultValueFactory = _ => 2200,
        HelpName = "N",
    };

    public LoadVerb() : base("load", "Sends mixed requests to a server on loopback.")
    {
        Add(players);
        Add(seconds);
        Add(rate);
    }

    protected override object Run(ParseResult arguments)
    {
        using var server = new ServerProcess();
        var crowd = LoadPlayer.Crowd(server.Address, Math.Max(2, arguments.GetValue(players)));
        var interval = TimeSpan.FromSeconds((double)crowd.Length / Math.Max(1, arguments.GetValue(rate)));
        double[] Play(TimeSpan span) =>
            [.. Task.WhenAll(crowd.Select(player => player.Play(span, interval))).Result.SelectMany(times => times).Order()];

        Play(WarmUp);
        var watch = Stopwatch.StartNew();
        double[] times = Play(TimeSpan.FromSeconds(Math.Max(1, arguments.GetValue(seconds))));
        double elapsed = watch.Elapsed.TotalSeconds;

        server.KillAndRestart();
        bool conserved = crowd.Sum(player => player.HeldByServer()) == crowd.Sum(player => player.Earned);
        int errors = crowd.Sum(player => player.Errors);
        if (errors > 0) Fail($"{errors} requests failed.");
        if (!conserved) Fail("The server's points are not the ones that it acknowledged.");
        return new
        {
            RequestsPerS = Math.Round(times.Length / elapsed),
            P99Ms = Math.Round(times.ElementAtOrDefault(times.Length * 99 / 100), 1),
            Errors = errors,
            PointsConserved = conserved,
        };
    }
}
