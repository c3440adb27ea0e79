using System.CommandLine;
using System.Diagnostics;

namespace KVX.Workbench.Kills;

/// <summary>Kills a playing process at random moments, and checks that the next one goes on from where it was.</summary>
sealed class KillsVerb : Verb
{
    const int KillsPerProfile = 25, MostMarksInALife = 10, LongestReprieveMilliseconds = 400;

    static readonly (string League, bool Tournament)[] Modes = [("KVX", false), ("VOD", true), ("DEZ", false), ("KVX", true)];

    readonly Option<int> kills = new("--kills") { DefaultValueFactory = _ => 100 };
    int lastBallLost, moreLost, matches;

    public KillsVerb() : base("kills", "Kills the game at random moments of a match, and resumes it.") => Add(kills);

    protected override object Run(ParseResult arguments)
    {
        int wanted = arguments.GetValue(kills);
        for (int done = 0; done < wanted; done += KillsPerProfile)
            KillRepeatedly(Math.Min(KillsPerProfile, wanted - done), Modes[done / KillsPerProfile % Modes.Length]);
        return new { Kills = wanted, matches, lastBallLost, moreLost };
    }

    void KillRepeatedly(int times, (string League, bool Tournament) mode)
    {
        var profile = Directory.CreateTempSubdirectory("kvx-");
        List<Mark> marks = [default, default];
        for (int life = 0; life <= times; life++)
        {
            var next = Live([profile.FullName, mode.League, $"{mode.Tournament}", $"{Random.Shared.Next()}"]);
            if (next[0].IsBehind(marks[^2]))
            {
                moreLost++;
                Fail($"{mode}: killed at {marks[^1]} (matches, balls, runs), but went on from {next[0]}.");
            }
            else if (next[0].IsBehind(marks[^1])) lastBallLost++;
            marks = [next[0], .. next];
        }
        matches += marks[^1].Matches;
        profile.Delete(recursive: true);
    }

    /// <summary>The marks that one process printed, the first being where it began.</summary>
    static List<Mark> Live(string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(VictimVerb).Assembly.Location, "victim", .. arguments]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        // Counted in balls, so that matches come to their ends on a slow machine too.
        List<string> lines = [];
        int wanted = Random.Shared.Next(1, MostMarksInALife + 1);
        while (lines.Count < wanted && victim.StandardOutput.ReadLine() is { } line) lines.Add(line);
        if (lines.Count < wanted || victim.WaitForExit(Random.Shared.Next(LongestReprieveMilliseconds)))
            throw new InvalidOperationException("The game ended by itself.");
        victim.Kill();
        victim.WaitForExit();
        var rest = victim.StandardOutput.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Concat(rest).Select(Mark.Parse)];
    }
}
