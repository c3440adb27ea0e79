/*
 * Plays matches one after another in a single Career until the asked number is reached or one
 * throws. Every tenth match it reads the memory in use, so growth over a long run shows in the two
 * lists. An exception ends the loop but not the report: it goes to Fail, the figures so far are
 * still returned, and the command exits with 1.
 */
using System.CommandLine;
using KVX.Harness.Soaks;

namespace KVX.Workbench.Verbs;

/// <summary>Plays one player's matches through the menus, and reports the first fault and the memory in use.</summary>
sealed class CareerVerb : Verb
{
    const int MatchesBetweenReadings = 10;
    const double Megabyte = 1 << 20;

    readonly Option<int> matches = new("--matches") { DefaultValueFactory = _ => 50 };
    readonly Option<int> seed = new("--seed") { DefaultValueFactory = _ => 1 };
    readonly Option<bool> restarts = new("--restarts") { Description = "Closes or kills the game now and then, and resumes." };

    public CareerVerb() : base("career", "Plays quick and tournament matches through the menus, online and with ads.")
    {
        foreach (var option in (Option[])[matches, seed, restarts]) Add(option);
    }

    protected override object Run(ParseResult arguments)
    {
        using var career = new Career(arguments.GetValue(seed)) { Restarts = arguments.GetValue(restarts) };
        List<double> heapMb = [], processMb = [];
        int played = 0;
        try
        {
            while (played < arguments.GetValue(matches))
            {
                career.PlayAMatch();
                // Fifty matches give five readings, after 10, 20, 30, 40 and 50. Fewer than ten
                // give none.
                if (++played % MatchesBetweenReadings != 0) continue;
                // Collects first, so the figure is of objects still held and not of garbage
                // waiting to go.
                heapMb.Add(Math.Round(GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 1));
                processMb.Add(Math.Round(Environment.WorkingSet / Megabyte));
            }
        }
        catch (Exception problem)
        {
            // A match that throws is not yet counted: after 12 full matches, played is 12 and the
            // fault is in match 13.
            Fail($"In match {played + 1}: {problem}");
        }
        var peakMb = Math.Round(System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
        return new { Matches = played, Balls = career.BallLog.Balls.Count, career.Resumed, heapMb, processMb, peakMb };
    }
}
