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
            if (playing) Print(MarkOf(game));
        };
        while (true)
        {
            walk.Home();
            walk.ToTheGround(arguments.GetValue(league)!, arguments.GetValue(tournament));
            playing = true;
            Print(MarkOf(game));
            game.PlayUntil(() =>
            {
                if (Time.Ticks % TicksPerMillisecond == 0) Thread.Sleep(1);
                return game.IsMatchOver;
            });
        }
    }

    static Mark MarkOf(TestGame game)
    {
        var (mine, theirs, matches) = (CONTROLLER.MyTeam, CONTROLLER.OpponentTeam, UserProfileList.MatchesPlayed);
        if (game.IsMatchOver) return new(matches, 0, 0, Progress: Progress());
        int balls = mine.currentMatchBalls + theirs.currentMatchBalls;
        return new(matches, balls, mine.currentMatchScores + theirs.currentMatchScores, CONTROLLER.currentInnings, Progress());
    }

    /// <summary>Whatever a ball changes besides the score, as it stands in the game.</summary>
    static string Progress()
    {
        var c = CONTROLLER;
        var matchCaps = (UserStarCaps.inMatchCaps, UserStarCaps.FourAndSixInOver, UserStarCaps.AchievementCaps,
            UserStarCaps.MaxRunsInOver, UserStarCaps.PartnerShipCaps);
        var trophies = (StoredCounters.Achievements.Text, StoredCounters.Fame.Text, StoredCounters.Shame.Text);
        var inningsTrophies = (AchievementList.totalFours, AchievementList.totalSixes, AchievementList.continousWickets);
        // The walk between matches pays fees, tops the balance up and plays other clubs' fixtures: only the last three
        // parts must be the same from one match to the next.
        return string.Join(Mark.Separator,
            $"points {c.PowerUpPoints} {CurrencyPoints.inMatchPoints}",
            $"tournament {c.TournamentStage} {c.GroupMatchID} {c.previousWinCount} {c.storedLeagueResult} {c.PlayOffMode}",
            $"table {string.Join(',', c.VODPointsTable)}", $"trophies of the match {c.achievements}",
            $"{Mark.OfTheInnings} {inningsTrophies}",
            $"caps of the match {matchCaps}", $"caps {UserStarCaps.beforeMatchCaps}",
            $"power-ups {StoredCounters.BattingPowerUps.Text} {StoredCounters.BowlingPowerUps.Text}", $"trophies {trophies}");
    }

    void Print(Mark mark)
    {
        if (mark != printed) Console.WriteLine(printed = mark);
    }
}
