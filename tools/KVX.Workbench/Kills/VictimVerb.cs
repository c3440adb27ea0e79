using System.CommandLine;
using KVX.Harness.Soaks;

namespace KVX.Workbench.Kills;

/// <summary>The process that <see cref="KillsVerb"/> kills. It plays on a given profile, and prints each new mark.</summary>
sealed class VictimVerb : Verb
{
    // Flat out, several balls would be played during one write to the disk.
    const int TicksPerMillisecond = 3;

    readonly Argument<string> profile = new("profile");
    readonly Argument<string> league = new("league");
    readonly Argument<bool> tournament = new("tournament");
    readonly Argument<int> seed = new("seed");
    Mark? printed;

    public VictimVerb() : base("victim", "Plays until it is killed.")
    {
        Hidden = true;
        foreach (var argument in (Argument[])[profile, league, tournament, seed]) Add(argument);
    }

    protected override object Run(ParseResult arguments)
    {
        using var game = new TestGame(new TestOptions
        {
            ProfileFolder = arguments.GetValue(profile),
            Seed = arguments.GetValue(seed),
            Ads = true,
        });
        if (Prefs.Recovery != default) throw new InvalidDataException($"The profile was damaged: {Prefs.Recovery}.");
        var walk = new MenuWalk(game, new(arguments.GetValue(seed)));
        while (true)
        {
            walk.Home();
            walk.ToTheGround(arguments.GetValue(league)!, arguments.GetValue(tournament));
            game.PlayUntil(() =>
            {
                Print(MarkOf(game));
                if (Time.Ticks % TicksPerMillisecond == 0) Thread.Sleep(1);
                return game.IsMatchOver;
            });
        }
    }

    static Mark MarkOf(TestGame game)
    {
        var (mine, theirs, matches) = (CONTROLLER.MyTeam, CONTROLLER.OpponentTeam, UserProfileList.MatchesPlayed);
        if (game.IsMatchOver) return new(matches, 0, 0);
        int balls = mine.currentMatchBalls + theirs.currentMatchBalls;
        return new(matches, balls, mine.currentMatchScores + theirs.currentMatchScores);
    }

    void Print(Mark mark)
    {
        if (mark != printed) Console.WriteLine(printed = mark);
    }
}
