/*
 * Run splits the wanted kills into batches, and KillRepeatedly gives each batch a new profile
 * folder. Live starts a victim process on that folder, collects the marks that it prints and kills
 * it. Compare then holds the marks of one life against the first mark of the next, and sorts the
 * outcome into counters that Run clears for each profile size. Large profiles also have their
 * writes to the store timed, before the first life and after the last.
 */
using System.CommandLine;
using System.Diagnostics;
using KVX.Engine.Storage;
using KVX.Harness.Soaks;

namespace KVX.Workbench.Kills;

/// <summary>
/// Kills a playing process at random moments, and checks that the next one goes on from where it was: no more than the
/// ball in play lost, and nothing gained that was not played.
/// </summary>
sealed class KillsVerb : Verb
{
    const int KillsPerProfile = 25, MostMarksInALife = 10, LongestReprieveMilliseconds = 400, TimedWrites = 20;

    static readonly (string League, bool Tournament)[] Modes = [("KVX", false), ("VOD", true), ("DEZ", false), ("KVX", true)];

    readonly Option<int> kills = new("--kills") { DefaultValueFactory = _ => 100 };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<string> profiles = new("--profiles")
    {
        Description = "small, large or both: a large profile starts as full as the store allows",
        DefaultValueFactory = _ => "both",
    };

    Random random = new(1);
    /// <summary>
    /// One comparison adds to at most one of lastBallLost, moreLost and gained; differed can rise
    /// together with lastBallLost.
    /// </summary>
    int lastBallLost, moreLost, gained, differed, matches;

    public KillsVerb() : base("kills", "Kills the game at random moments of a match, and resumes it.")
    {
        Add(kills);
        Add(seed);
        Add(profiles);
    }

    protected override object Run(ParseResult arguments)
    {
        // The seed repeats the choices drawn here, not the exact instant of a kill, which also
        // depends on the machine's speed. The sequence runs on from small to large, so large alone
        // draws other numbers than the large half of both.
        random = new Random(arguments.GetValue(seed));
        var sizes = arguments.GetValue(profiles) switch
        {
            "small" => [false],
            "large" => [true],
            _ => new[] { false, true },
        };
        int wanted = arguments.GetValue(kills);
        List<object> figures = [];
        foreach (var large in sizes)
        {
            (lastBallLost, moreLost, gained, differed, matches) = (0, 0, 0, 0, 0);
            var writes = new List<double>();
            // With 100 kills, each of the four modes gets one profile of 25; with 110, a fifth
            // profile takes the last 10 in the first mode again.
            for (int done = 0; done < wanted; done += KillsPerProfile)
                KillRepeatedly(Math.Min(KillsPerProfile, wanted - done), Modes[done / KillsPerProfile % Modes.Length], large, writes);
            // Small profiles are not timed, so their median and slowest write are both 0.
            figures.Add(new
            {
                Profile = large ? "large" : "small",
                Kills = wanted,
                matches,
                lastBallLost,
                moreLost,
                gained,
                differed,
                WriteMilliseconds = new { Median = Percentile(writes, 0.5), Slowest = writes.DefaultIfEmpty().Max() },
            });
        }
        return new { Seed = arguments.GetValue(seed), Profiles = figures };
    }

    void KillRepeatedly(int times, (string League, bool Tournament) mode, bool large, List<double> writes)
    {
        var profile = Directory.CreateTempSubdirectory("kvx-");
        if (large) writes.AddRange(Fill(profile.FullName));
        List<Mark> marks = [];
        // One life more than the kills asked for, since a kill is judged only by the life after
        // it: 25 kills take 26 lives and 25 comparisons.
        for (int life = 0; life <= times; life++)
        {
            var next = Live([profile.FullName, mode.League, $"{mode.Tournament}", $"{random.Next()}"]);
            if (marks.Count > 0) Compare($"{mode}", marks, next[0]);
            marks = next;
        }
        matches += marks[^1].Matches;
        if (large) writes.AddRange(TimeWrites(profile.FullName));
        profile.Delete(recursive: true);
    }

    /// <summary>
    /// If the last marks were 3 11 16 and 3 12 20, resuming at 3 11 16 loses the last ball, 3 10 16
    /// loses more, and 3 13 20 is a gain. With a single mark, or a last one between matches,
    /// previous equals last, so any step back counts as more lost.
    /// </summary>
    void Compare(string mode, List<Mark> before, Mark resumed)
    {
        // A result ends its match: the marks of that match's last ball are behind it by the count of balls.
        var (last, previous) = (before[^1], before.Count > 1 && !before[^1].IsBetweenMatches ? before[^2] : before[^1]);
        if (resumed.IsBehind(previous))
        {
            moreLost++;
            Fail($"{mode}: killed at {last.Matches} {last.Balls} {last.Runs} (matches, balls, runs; before it "
                + $"{previous.Matches} {previous.Balls} {previous.Runs}), "
                + $"but went on from {resumed.Matches} {resumed.Balls} {resumed.Runs}.");
            return;
        }
        if (last.IsBehind(resumed))
        {
            gained++;
            Fail($"{mode}: killed at {last.Matches} {last.Balls} {last.Runs}, but went on from the later "
                + $"{resumed.Matches} {resumed.Balls} {resumed.Runs}.");
            return;
        }

        var near = resumed.IsBehind(last) ? previous : last;
        if (near == previous && near != last) lastBallLost++;
        if (resumed.DifferencesFrom(near).ToList() is { Count: > 0 } differences)
        {
            differed++;
            Fail($"{mode}: at {resumed.Matches} {resumed.Balls} {resumed.Runs} {string.Join("; ", differences)}.");
        }
    }

    /// <summary>The marks that one process printed, the first being where it began.</summary>
    List<Mark> Live(string[] arguments)
    {
        // Runs this same assembly again; the order of the arguments must match the order in which
        // VictimVerb adds them.
        var start = new ProcessStartInfo("dotnet", [typeof(VictimVerb).Assembly.Location, "victim", .. arguments]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        // Counted in balls, so that matches come to their ends on a slow machine too.
        List<string> lines = [];
        int wanted = random.Next(1, MostMarksInALife + 1);
        while (lines.Count < wanted && victim.StandardOutput.ReadLine() is { } line) lines.Add(line);
        // The victim plays on for up to 399 milliseconds after its last counted mark, so that the
        // kill can fall anywhere within a ball.
        if (lines.Count < wanted || victim.WaitForExit(random.Next(LongestReprieveMilliseconds)))
            throw new InvalidOperationException("The game ended by itself.");
        victim.Kill();
        victim.WaitForExit();
        // Marks printed during the reprieve are still in the pipe. Without them, progress really
        // made before the kill would be counted as gained.
        var rest = victim.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Concat(rest).Select(Mark.Parse)];
    }

    /// <summary>Fills a new profile with keys of a later build, up to what the store keeps, and times its writes.</summary>
    static List<double> Fill(string profile)
    {
        using var store = PreferenceStore.Open(profile);
        var filler = new string('k', PreferenceStore.LongestText - 100);
        // One key fewer than would fit leaves room for what the game itself stores: if MostText
        // were ten times LongestText, nine keys would be written.
        for (int key = 0; key < PreferenceStore.MostText / PreferenceStore.LongestText - 1; key++)
            store.SetString($"laterBuild{key}", filler);
        store.Flush();
        return TimeWrites(store);
    }

    static List<double> TimeWrites(string profile)
    {
        using var store = PreferenceStore.Open(profile);
        return TimeWrites(store);
    }

    static List<double> TimeWrites(PreferenceStore store)
    {
        var times = new List<double>();
        for (int write = 0; write < TimedWrites; write++)
        {
            var clock = Stopwatch.StartNew();
            store.SetInt("timedWrite", write);
            store.Flush();
            times.Add(Math.Round(clock.Elapsed.TotalMilliseconds, 1));
        }
        store.DeleteKey("timedWrite");
        return times;
    }

    /// <summary>
    /// The index is rounded down, so the median of 40 values is the 20th smallest.
    /// </summary>
    static double Percentile(List<double> values, double share) =>
        values.Count == 0 ? 0 : values.Order().ElementAt((int)(share * (values.Count - 1)));
}
