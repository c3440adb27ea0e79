namespace KVX.Harness.Soaks;

/// <summary>
/// How far a player has got: the matches that he has finished, the balls and runs of the one under way and its innings,
/// and everything else that a ball can change (points, caps, power-ups, the tournament's stages and table, trophies) as
/// one text.
/// </summary>
public readonly record struct Mark(int Matches, int Balls, int Runs, int Innings = 0, string Progress = "")
{
    public static Mark Parse(string line) =>
        line.Split('\t', 2) is [var counts, var progress]
        && counts.Split(' ').Select(int.Parse).ToArray() is [var matches, var balls, var runs, var innings]
            ? new(matches, balls, runs, innings, progress)
            : throw new FormatException(line);

    public const string Separator = " / ";

    /// <summary>
    /// Begins the part that the start of an innings sets back to nothing. A game resumed in the break between the
    /// innings holds the first innings' counts until the player goes on, while the game that was killed may already
    /// have begun the second: the part is compared only between marks of one innings.
    /// </summary>
    public const string OfTheInnings = "trophies of the innings";

    // The parts of the progress that the walk from one match to the next leaves alone: caps, power-ups and trophies.
    const int PartsOfTheCareer = 3;

    /// <summary>Whether this is a mark of a result, or of a match not yet begun.</summary>
    public bool IsBetweenMatches => Balls == 0 && Runs == 0;

    /// <summary>The parts of the progress that differ, compared as far as the two marks allow.</summary>
    public IEnumerable<string> DifferencesFrom(Mark other)
    {
        var (mine, theirs) = (Progress.Split(Separator), other.Progress.Split(Separator));
        var compared = IsBetweenMatches || other.IsBetweenMatches ? PartsOfTheCareer : mine.Length;
        var oneInnings = Innings == other.Innings;
        return mine.TakeLast(compared).Zip(theirs.TakeLast(compared))
            .Where(pair => pair.First != pair.Second && (oneInnings || !pair.First.StartsWith(OfTheInnings, StringComparison.Ordinal)))
            .Select(pair => $"{pair.Second} became {pair.First}");
    }

    public bool IsBehind(Mark other) => (Matches, Balls, Runs).CompareTo((other.Matches, other.Balls, other.Runs)) < 0;

    /// <summary>Where the game stands now.</summary>
    public static Mark Of(TestGame game)
    {
        var (mine, theirs, matches) = (CONTROLLER.MyTeam, CONTROLLER.OpponentTeam, UserProfileList.MatchesPlayed);
        if (game.IsMatchOver) return new(matches, 0, 0, Progress: Holdings());
        int balls = mine.currentMatchBalls + theirs.currentMatchBalls;
        return new(matches, balls, mine.currentMatchScores + theirs.currentMatchScores, CONTROLLER.currentInnings, Holdings());
    }

    /// <summary>Whatever a ball changes besides the score, as it stands in the game.</summary>
    static string Holdings()
    {
        var c = CONTROLLER;
        var matchCaps = (UserStarCaps.inMatchCaps, UserStarCaps.FourAndSixInOver, UserStarCaps.AchievementCaps,
            UserStarCaps.MaxRunsInOver, UserStarCaps.PartnerShipCaps);
        var trophies = (StoredCounters.Achievements.Text, StoredCounters.Fame.Text, StoredCounters.Shame.Text);
        var inningsTrophies = (AchievementList.totalFours, AchievementList.totalSixes, AchievementList.continousWickets);
        // The walk between matches pays fees, tops the balance up and plays other clubs' fixtures: only the last three
        // parts must be the same from one match to the next. The caps are those the player holds, as the wallet shows
        // them: once a match is over, the next launch counts its caps in the stored total.
        return string.Join(Separator,
            $"points {c.PowerUpPoints} {CurrencyPoints.inMatchPoints}",
            $"tournament {c.TournamentStage} {c.GroupMatchID} {c.previousWinCount} {c.storedLeagueResult} {c.PlayOffMode}",
            $"table {string.Join(',', c.VODPointsTable)}", $"trophies of the match {c.achievements}",
            $"{OfTheInnings} {inningsTrophies}",
            $"caps of the match {matchCaps}", $"caps {UserStarCaps.beforeMatchCaps + UserStarCaps.inMatchCaps}",
            $"power-ups {StoredCounters.BattingPowerUps.Text} {StoredCounters.BowlingPowerUps.Text}", $"trophies {trophies}");
    }

    public override string ToString() => $"{Matches} {Balls} {Runs} {Innings}\t{Progress}";
}
