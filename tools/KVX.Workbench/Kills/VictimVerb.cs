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
        // From the loaded match to the menus, so also while the result is shown, where the match's earnings are paid.
        var playing = false;
        game.Ticker = () =>
        {
            game.Launch.Tick();
            playing &= game.Launch.Scene.Name == SceneNames.Ground;
            if (playing) Print(Mark.Of(game));
        };
        while (true)
        {
            walk.Home();
            walk.ToTheGround(arguments.GetValue(league)!, arguments.GetValue(tournament));
            playing = true;
            Print(Mark.Of(game));
            game.PlayUntil(() =>
            {
                if (Time.Ticks % TicksPerMillisecond == 0) Thread.Sleep(1);
                return game.IsMatchOver;
            });
        }
    }

    void Print(Mark mark)
    {
        if (mark != printed) Console.WriteLine(printed = mark);
    }
}
