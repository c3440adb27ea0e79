/*
 * Builds the requests that report a played, simulated or challenge match from the totals in
 * CONTROLLER, CurrencyPoints and UserStarCaps. Each public method starts with Begin, chains the
 * groups of fields that its kind of result needs, and ends with WithEarnings, which adds the
 * token. Except for a simulated match, CountEarnings has to run before the chain, because the
 * balances and the earnings read the totals it stores.
 */
namespace KVX.Net.WebEdition;

/// <summary>The forms that tell the game script how a match ended. Some repeat a field, as the script expects.</summary>
static class ResultForms
{
    const string ChallengeResult = "SendChallenge";

    /// <summary>
    /// WithCounters pairs these names with values by position, so their order must stay that of
    /// Batting followed by Bowling: five names, then four.
    /// </summary>
    static readonly string[] Counters =
        ["runsScored", "ballsFaced", "wicketsFall", "sixes", "fours", "runsGiven", "ballsBowled", "wicketsTaken", "extrasBowled"];

    static int[] Batting =>
    [
        CONTROLLER.MyTeam.currentMatchScores, CONTROLLER.MyTeam.currentMatchBalls, CONTROLLER.MyTeam.currentMatchWickets,
        CurrencyPoints.SixPoints, CurrencyPoints.FourPoints,
    ];

    /// <summary>
    /// The opponent's innings seen from the user's side: their scores go out as runs given and
    /// their wickets as wickets taken.
    /// </summary>
    static int[] Bowling =>
    [
        CONTROLLER.OpponentTeam.currentMatchScores, CONTROLLER.OpponentTeam.currentMatchBalls,
        CONTROLLER.OpponentTeam.currentMatchWickets, CONTROLLER.MyTeam.currentMatchExtras,
    ];

    static string OwnSettings => SettingsText(CONTROLLER.ConfidenceVal, CONTROLLER.difficultyMode);

    // A received challenge is played on its sender's terms, which must not become the player's own.
    static string SettingsBeforeTheChallenge => CONTROLLER.fbSettings.Split('|') is [_, _, var confidence, _, _, var level, ..]
        ? SettingsText(StoredText.Int(confidence), level)
        : SettingsText(0, "medium");

    // In a club tournament the user may take a side in another club's match, and is still entered with his own.
    static int EnteredTeam =>
        Edition.Visit == WebVisit.Tournament && CONTROLLER.gameMode != "KVX" ? CONTROLLER.VODMyTeamIndex : CONTROLLER.myTeamIndex;

    public static ServerRequest Played(string result, string stage, string pointsTable)
    {
        CountEarnings();
        return Begin("GameOver", result, CONTROLLER.facebookGameStatus).WithCounters([.. Batting, .. Bowling])
            .WithTournament(stage, pointsTable).WithBalances().WithDifficulty().WithEarnings(OwnSettings);
    }

    /// <summary>
    /// Sends 0 for all nine counters and does not call CountEarnings, so the earnings fields carry
    /// whatever inMatchPoints and inMatchCaps already hold.
    /// </summary>
    public static ServerRequest Simulated(string result, string stage, string pointsTable) =>
        Begin("GameOver", result, CONTROLLER.facebookGameStatus).WithCounters(new int[Counters.Length])
            .WithTournament(stage, pointsTable).WithBalances().WithEarnings(OwnSettings);

    public static ServerRequest ChallengeSet()
    {
        CountEarnings();
        return Begin("GameOver", ChallengeResult, 0).WithCounters([.. Batting, .. Bowling])
            .WithBalances().WithEarnings(OwnSettings);
    }

    /// <summary>
    /// Batting alone fills just the first five counter names; the target is sent instead of the
    /// bowling figures.
    /// </summary>
    public static ServerRequest ChallengeAnswered()
    {
        CountEarnings();
        return Begin("acceptChallengeResult", ChallengeResult, 0).WithCounters(Batting).With("target", CONTROLLER.TargetToChase)
            .WithBalances().WithDifficulty().WithEarnings(SettingsBeforeTheChallenge);
    }

    /// <summary>
    /// Assigns rather than adds. WithBalances then puts the match's caps on top of those from
    /// before: 100 before and 5 earned give a capValue of 105.
    /// </summary>
    static void CountEarnings() =>
        (CurrencyPoints.inMatchPoints, UserStarCaps.inMatchCaps) = (CurrencyPoints.Earned, UserStarCaps.Earned);

    /// <summary>
    /// The order must stay the one GameData.ReadSettings reads back: three numbers, two booleans,
    /// then the difficulty. SettingsBeforeTheChallenge also picks the third and sixth fields by
    /// position.
    /// </summary>
    static string SettingsText(int confidence, string difficulty) => StoredText.Join<object>(
        CONTROLLER.BGMusicVal, CONTROLLER.CommentaryVal, confidence, CONTROLLER.canShowReplay, CONTROLLER.canShowProfiler,
        difficulty);

    static ServerRequest Begin(string action, string result, int status) => GameForms.ForThisMatch(action)
        .With("gameMode", CONTROLLER.faceBookGameMode).With("matchID", CONTROLLER.facebookMatchID)
        .With("confidence", CONTROLLER.ConfidenceVal).WithDifficulty().With("matchResult", result).With("matchStats", status);

    extension(ServerRequest form)
    {
        ServerRequest WithDifficulty() => form.With("difficulty", GameForms.Difficulty);

        ServerRequest WithCounters(int[] values)
        {
            // Zip stops at the shorter list, so five values send five fields. With changes the
            // form itself, which is why its result can be dropped here.
            foreach (var (name, value) in Counters.Zip(values)) form.With(name, value);
            return form;
        }

        // Each '&' travels as '$', and GameData turns it back when it reads the stage and the
        // table. The first number of tournamentPlay is the slot that WebTeams later looks up for a
        // KVX tournament in progress.
        ServerRequest WithTournament(string stage, string pointsTable) => form
            .With("tournamentStage", stage.Replace('&', '$'))
            .With("tournamentPlay", StoredText.Join(EnteredTeam, CONTROLLER.oversSelectedIndex))
            .With("tournamentSixes", CONTROLLER.TournamentSixes).With("pointsTable", pointsTable.Replace('&', '$'));

        ServerRequest WithBalances() => form
            .With("currencyPoints", CONTROLLER.PowerUpPoints)
            .With("capValue", UserStarCaps.beforeMatchCaps + UserStarCaps.inMatchCaps)
            .With("numofwin", AchievementList.NoOfWinInRow).With("numofloss", AchievementList.NoOfLoseInRow);

        ServerRequest WithEarnings(string settings) => form
            .With("currentcapValue", UserStarCaps.inMatchCaps).With("gameType", GameForms.GameType)
            .With("currentcurrencyPoints", CurrencyPoints.inMatchPoints).With("achievements", CONTROLLER.achievements)
            .With("settings", settings).With("tournamentWonCount", CONTROLLER.TournamentWonCount).WithToken();
    }
}
