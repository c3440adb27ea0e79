/*
 * Builds one monkey run from the command-line options, prints what the run saw and returns its
 * totals as the verb's result. Run passes Fail to the run as its Report callback, so problems go
 * through the verb's own failure path, and the printed figures come from the run's Sightings.
 */
using System.CommandLine;
using KVX.Harness.Monkeys;

namespace KVX.Workbench.Verbs;

/// <summary>Lets a monkey loose on the game, and reports every exception and dead end with the moves that led to it.</summary>
sealed class MonkeyVerb : Verb
{
    readonly Option<int> steps = new("--steps") { DefaultValueFactory = _ => 200_000 };
    readonly Option<int> seed = new("--seed") { Description = "Of the first profile.", DefaultValueFactory = _ => 1 };

    readonly Option<string> network = new Option<string>("--network") { Description = "By default even seeds are online." }
        .AcceptOnlyFromAmong("online", "offline");

    public MonkeyVerb() : base("monkey", "Clicks, drags, types, changes the focus and restarts at random.")
    {
        foreach (var option in (Option[])[steps, seed, network]) Add(option);
    }

    protected override object Run(ParseResult arguments)
    {
        // Three outcomes: "online" gives true, "offline" gives false, and a missing option gives
        // null, which leaves the choice to the run instead of forcing one.
        bool? online = arguments.GetValue(network) is { } setting ? setting == "online" : null;
        var run = new MonkeyRun(new(arguments.GetValue(steps), arguments.GetValue(seed), online) { Report = Fail });
        var seen = run.Sightings;
        Console.WriteLine(string.Join(", ", seen.Pages.Select(page => $"{page.Key} {page.Value}")));
        Console.WriteLine($"{seen.Balls} balls, {seen.Restarts} restarts, {seen.WaysHome} ways home");
        return new { run.Steps, PagesSeen = seen.Pages.Count, run.Exceptions, run.DeadEnds };
    }
}
