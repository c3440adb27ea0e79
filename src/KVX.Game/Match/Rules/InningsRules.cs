namespace KVX.Match.Rules;

/// <summary>How a received challenge ended for the user.</summary>
public enum ChallengeOutcome { Won, Lost, Tied }

/// <summary>Who bats and fields, the rates, and when an innings is over.</summary>
public static class InningsRules
{
    const int FieldingSlots = 11;

    public static int MatchOvers => CONTROLLER.Overs[CONTROLLER.oversSelectedIndex];
    public static int PowerPlayOver => CONTROLLER.totalOvers * 3 / 10;
    public static int SlogOverValue => CONTROLLER.totalOvers - CONTROLLER.totalOvers / 5;

    public static bool IsSettingChallenge => CONTROLLER.IsChallenge && CONTROLLER.PrefabCallingType == 0;
    public static bool IsAnsweringChallenge => CONTROLLER.IsChallenge && CONTROLLER.PrefabCallingType == 1;

    /// <summary>In the web edition's chase, the opponent has batted before the match begins.</summary>
    public static bool IsWebChase => CONTROLLER.faceBookGameMode == 2;

    /// <summary>The legal balls of a whole innings of this match.</summary>
    public static int BallsInInnings => Reckoning.BallsInInnings(MatchOvers);

    public static int BallsLeft => Reckoning.BallsLeft(MatchOvers, CONTROLLER.BattingTeam.currentMatchBalls);

    /// <summary>The runs the chasing side still needs; negative once it has passed the target.</summary>
    public static int RunsNeeded => Reckoning.RunsNeeded(CONTROLLER.TargetToChase, CONTROLLER.BattingTeam.currentMatchScores);

    public static bool IsAllOut(int wickets) => Reckoning.IsAllOut(wickets, CONTROLLER.totalWickets);

    public static void SetTarget(TeamInfo battedFirst) => CONTROLLER.TargetToChase = Reckoning.Target(battedFirst.currentMatchScores);

    /// <summary>Clears both teams' figures of an earlier match.</summary>
    public static void ResetPlayerScores()
    {
        foreach (int index in (int[])[CONTROLLER.myTeamIndex, CONTROLLER.opponentTeamIndex])
        {
            if (index < 0) continue;
            var team = CONTROLLER.TeamList[index];
            team.currentMatchScores = team.currentMatchBalls = team.currentMatchWickets = team.currentMatchExtras = 0;
            Array.ForEach(team.PlayerList, ResetFigures);
        }
    }

    /// <summary>Puts the sides in for the current innings.</summary>
    public static void SetTeamIndex()
    {
        var state = CONTROLLER;
        bool userBats = state.meFirstBatting == 1;
        if (state.currentInnings == 1)
        {
            if (!IsWebChase && state.canShowBarChart) state.BattingTeam.overData = state.overData;
            userBats = IsWebChase || !userBats;
        }
        (state.BattingTeamIndex, state.BowlingTeamIndex) =
            userBats ? (state.myTeamIndex, state.opponentTeamIndex) : (state.opponentTeamIndex, state.myTeamIndex);
        (state.BattingTeamName, state.BowlingTeamName) = (state.BattingTeam.teamName, state.BowlingTeam.teamName);
        state.wickerKeeperIndex = state.BowlingTeam.KeeperIndex;
        state.totalOvers = MatchOvers;
        if (state.IsChallenge) state.ConfidenceVal = 0;
        state.isConfidenceLevel = state.ConfidenceVal == 1;
    }

    /// <summary>Slot 0 is the keeper, the last is the bowler, and the rest follow in squad order.</summary>
    public static void SetFielders()
    {
        var (keeper, bowler) = (CONTROLLER.BowlingTeam.KeeperIndex, CONTROLLER.CurrentBowlerIndex);
        var others = Enumerable.Range(0, CONTROLLER.BowlingTeam.PlayerList.Length).Except([keeper, bowler]);
        CONTROLLER.FieldersArray = [keeper, .. others.Take(FieldingSlots - 2), bowler];
    }

    public static void ChangeEnds() =>
        (CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex) = (CONTROLLER.NonStrikerIndex, CONTROLLER.StrikerIndex);

    /// <summary>Brings the phase of the innings and both run rates up to date.</summary>
    public static void RefreshRates()
    {
        var (runs, balls) = (CONTROLLER.BattingTeam.currentMatchScores, CONTROLLER.BattingTeam.currentMatchBalls);
        int overs = Reckoning.WholeOvers(balls);
        CONTROLLER.PowerPlay = overs < PowerPlayOver;
        CONTROLLER.SlogOvers = overs >= SlogOverValue;
        if (balls > 0) CONTROLLER.RunRate = Reckoning.KeptRunRate(runs, balls);
        if (CONTROLLER.currentInnings != 1)
        {
            // Without a target no rate is required; the last chase's would steer the computer batsman of a later match.
            CONTROLLER.ReqRunRate = 0;
            return;
        }
        CONTROLLER.RequiredRun = RunsNeeded;
        if (BallsLeft > 0) CONTROLLER.ReqRunRate = Reckoning.KeptRunRate(RunsNeeded, BallsLeft);
    }

    public static int GetStrikeRate(BatsmenInfo batsman) => Reckoning.WholeStrikeRate(batsman.RunsScored, batsman.BallsPlayed);

    /// <summary>Whether an innings with these figures is over: the target beaten or reached, the overs bowled, or the side
    /// all out. This is the one test of it.</summary>
    public static bool IsInningsOver(int runs, int balls, int wickets) =>
        (IsAnsweringChallenge && runs > CONTROLLER.TargetToChase)
        || (CONTROLLER.currentInnings == 1 && runs >= CONTROLLER.TargetToChase)
        || balls >= BallsInInnings
        || IsAllOut(wickets);

    public static bool CheckForInningsComplete()
    {
        var batting = CONTROLLER.BattingTeam;
        return IsInningsOver(batting.currentMatchScores, batting.currentMatchBalls, batting.currentMatchWickets);
    }

    /// <summary>Whether a ball not yet scored ends the innings with these runs and this many down. Only a no-ball asks,
    /// and it adds no ball to the overs.</summary>
    public static bool EndsTheInnings(int runsThisBall, int wicketsDown)
    {
        var batting = CONTROLLER.BattingTeam;
        return IsInningsOver(batting.currentMatchScores + runsThisBall, batting.currentMatchBalls, wicketsDown);
    }

    /// <summary>A no-ball earns a free hit in a one-day match, unless it ends the innings.</summary>
    /// <param name="runs">The ball's runs, with the one for the no-ball.</param>
    /// <param name="wickets">Wickets down, counting this ball's; 0 when nobody is out.</param>
    public static bool GrantsFreeHit(int runs, int wickets) => CONTROLLER.matchType == "oneday" && !EndsTheInnings(runs, wickets);

    /// <summary>The target of a received challenge is the challenger's own figure, so equalling it is a tie.</summary>
    public static ChallengeOutcome FinalChallengeOutcome() => (RunsNeeded, CONTROLLER.meFirstBatting) switch
    {
        (0, _) => ChallengeOutcome.Tied,
        ( < 0, 1) or ( > 0, 0) => ChallengeOutcome.Won,
        _ => ChallengeOutcome.Lost,
    };

    /// <summary>A match resumed at its end knows a tie only in the two orders of batting; a save with any other order has
    /// lost.</summary>
    public static ChallengeOutcome ResumedChallengeOutcome() =>
        CONTROLLER.meFirstBatting is 0 or 1 ? FinalChallengeOutcome() : ChallengeOutcome.Lost;

    /// <summary>The outcome of a received challenge that is decided with overs to spare. A side that has lost ten
    /// wickets loses it even in the one-wicket mode, whose innings would have ended at the first.</summary>
    public static ChallengeOutcome? EarlyChallengeOutcome()
    {
        if (!IsAnsweringChallenge || CONTROLLER.BattingTeam.currentMatchBalls == 0) return null;
        if (RunsNeeded < 0) return FinalChallengeOutcome();
        bool bowledOut = Reckoning.IsBowledOut(CONTROLLER.BattingTeam.currentMatchWickets);
        return CONTROLLER.meFirstBatting == 0 && bowledOut ? ChallengeOutcome.Won : null;
    }

    static void ResetFigures(PlayerInfo player)
    {
        var (bat, ball) = (player.BatsmanList, player.BowlerList);
        player.ConfidenceVal = player.ConfidenceLevel;
        player.reachedHalfCentury = player.reachedCentury = player.scoredHundredPlus = false;
        bat.Status = "";
        bat.RunsScored = bat.BallsPlayed = bat.Fours = bat.Sixes = bat.FOW = bat.currPatnerShipRuns = bat.currPatnerShipBalls = 0;
        ball.RunsGiven = ball.BallsBowled = ball.Maiden = ball.Wicket = ball.maxBallInMatch = ball.WicketsInBallCount = 0;
    }
}
