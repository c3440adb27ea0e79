/*
 * Applies each ball report to the team totals, the batsman's and bowler's figures, the counts of
 * boundaries and wickets in a row, and the free hit. StartInnings, SendInOpeners and StartOver
 * prepare the shared state in CONTROLLER and AchievementList. After that each ball goes through
 * Score and then Close, because Close judges milestones and the end of the over from totals that
 * Score has just written. The InningsState given to the constructor holds what belongs to this
 * innings alone, such as the ball of the over and the partnership.
 */
using KVX.Match.Records;

namespace KVX.Match.Rules;

/// <summary>Scores the balls of one innings into the teams' records. It needs no scene.</summary>
public sealed class Scorer(InningsState innings)
{
    const float MaxConfidence = 10, ConfidenceLostByDotBall = 0.05f;

    /// <summary>Opens the innings that <see cref="GameState.currentInnings"/> names.</summary>
    public static InningsState StartInnings()
    {
        InningsRules.SetTeamIndex();
        var (state, counts) = (CONTROLLER, AchievementList);
        counts.totalFours = counts.totalSixes = counts.noBalls = counts.wideBalls = 0;
        counts.continousFours = counts.continousSixes = counts.continousWickets = 0;
        (state.StrikerIndex, state.NonStrikerIndex) = (0, 1);
        state.RunsInAOver = state.WideInAOver = state.DotInAOver = 0;
        state.NewOver = true;
        state.overData = "";
        state.RunRate = 0;
        WagonWheelLog.Reset();
        BallSimulationLog.Reset();
        InningsRules.RefreshRates();
        return new InningsState();
    }

    /// <summary>
    /// Gives both openers the status that later batsmen get from Wickets.Take as they come in.
    /// </summary>
    public static void SendInOpeners()
    {
        (CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex) = (0, 1);
        CONTROLLER.Striker.BatsmanList.Status = CONTROLLER.NonStriker.BatsmanList.Status = Wickets.NotOut;
        Array.Fill(CONTROLLER.BattingTeam.ballUpdate, "");
    }

    public static void StartOver(InningsState innings)
    {
        innings.StartOver();
        Array.Fill(CONTROLLER.BattingTeam.ballUpdate, "");
        if (CONTROLLER.canShowBarChart) OverLog.StartOver();
    }

    /// <param name="wicketForgiven">
    /// A video won the wicket back. The ball is still scored as the wicket ball it was, which changes no ends and
    /// leaves the bowler his run of wickets, only nobody is out, and the chart of the over shows no wicket.
    /// </param>
    public Awards Score(BallReport ball, bool wicketForgiven = false)
    {
        var awards = new Awards();
        // A wicket counts on any ball. Without one the ball must be valid, counted and free of
        // both runs and extras, so a single or a bye sets this to false.
        innings.canClap = ball.isWicket || ball is { validBall: true, canCountBall: true, runsScored: 0, extraRun: 0 };
        // Must precede Wickets.Take and any change of ends, since it reads CONTROLLER.Striker and
        // has to find the batsman who faced this ball.
        if (CONTROLLER.isConfidenceLevel && ball.validBall) IncreaseConfidenceLevel(ball.runsScored);
        // Both counts come before the branches below. Wickets.Take writes "W" over the slot that
        // CountBall fills, tests BallsPlayed for a first-ball duck, and records the team score
        // that CountRuns has just raised.
        CountBall(ball);
        CountRuns(ball);
        InningsRules.RefreshRates();

        if (ball.isWicket && wicketForgiven) AchievementList.continousFours = AchievementList.continousSixes = 0;
        else if (ball.isWicket) Wickets.Take(ball, innings, awards);
        else if (ball.isBoundary) CountBoundary(ball);
        else CountOrdinaryBall(ball);

        // The copy goes to the chart and the earnings, while the caller's report keeps its wicket
        // type.
        var scored = wicketForgiven ? ball with { wicketType = Dismissal.None } : ball;
        if (CONTROLLER.canShowBarChart) OverLog.Record(scored);
        if (CONTROLLER.UserBats) innings.currentPartnership += ball.runsScored + ball.extraRun;
        Earnings.CountCareer(scored);
        Earnings.CountPoints(scored, innings, awards);
        TrackFreeHit(ball);
        return awards;
    }

    /// <summary>Ends a scored ball: the milestones of the ball, the over and the innings, and the change of ends.</summary>
    public Awards Close(BallReport ball)
    {
        var awards = new Awards();
        var milestones = new Milestones(innings, awards);
        // Set first, as the tests below read it. An innings that ends in mid-over still gets its
        // over milestones, but ends change only when the innings goes on. After a single off the
        // last ball, Score has already changed ends, so this second change leaves the same batsman
        // to face.
        innings.inningsCompleted = InningsRules.CheckForInningsComplete();
        milestones.UpdateBallCompleteResult(ball);
        if (innings.inningsCompleted || innings.IsOverComplete) milestones.UpdateOverCompleteResult();
        if (innings.inningsCompleted) milestones.UpdateInningsCompleteResult();
        else if (innings.IsOverComplete) InningsRules.ChangeEnds();
        return awards;
    }

    /// <summary>
    /// Takes runs off the bat only, so a valid ball that yields just byes costs confidence like a
    /// dot ball. With a ConfidenceInc of 0.6, a four adds 4 / 6 * 0.6 = 0.4, and a batsman at 9.8
    /// stops at 10.
    /// </summary>
    static void IncreaseConfidenceLevel(int runs)
    {
        var striker = CONTROLLER.Striker;
        float change = runs > 0 ? runs / 6f * striker.ConfidenceInc : -ConfidenceLostByDotBall;
        striker.ConfidenceVal = Math.Min(striker.ConfidenceVal + change, MaxConfidence);
    }

    void CountBall(BallReport ball)
    {
        if (ball.validBall)
        {
            innings.currentBall++;
            CONTROLLER.BattingTeam.currentMatchBalls++;
            // The index has just been advanced, so this is the slot of the present ball.
            CONTROLLER.BattingTeam.ballUpdate[innings.currentBall] = $"{ball.runsScored + ball.extraRun}";
            ball.Bowler.BallsBowled++;
        }
        if (ball.canCountBall) ball.Batsman.BallsPlayed++;
        if (ball.CountsAsNoBall) AchievementList.noBalls++;
        if (ball.CountsAsWide)
        {
            AchievementList.wideBalls++;
            CONTROLLER.WideInAOver++;
        }
        // Resetting on each ball without a wicket is what makes this a count of wickets in a row.
        if (!ball.isWicket) ball.Bowler.WicketsInBallCount = 0;
    }

    /// <summary>
    /// With 4 off the bat and 1 extra, the batsman gets 4, the bowler concedes 5, and the team
    /// gains 5, of which 1 is an extra.
    /// </summary>
    void CountRuns(BallReport ball)
    {
        int total = ball.runsScored + ball.extraRun;
        ball.Batsman.RunsScored += ball.runsScored;
        ball.Bowler.RunsGiven += total;  // Byes too.
        CONTROLLER.BattingTeam.currentMatchScores += total;
        CONTROLLER.BattingTeam.currentMatchExtras += ball.extraRun;
        innings.runsScoredInOver += total;
        if (total == 0) CONTROLLER.DotInAOver++;
        Celebrations.RearmAfterRuns(CONTROLLER.BattingTeam.PlayerList[ball.batsmanID]);
        // A ball that is neither valid nor an overstep, such as a wide, leaves the batsman's
        // partnership figures alone.
        if (!ball.validBall && !ball.overStep) return;
        ball.Batsman.currPatnerShipRuns += ball.runsScored;
        ball.Batsman.currPatnerShipBalls++;
    }

    static void CountBoundary(BallReport ball)
    {
        var counts = AchievementList;
        if (ball.IsSix)
        {
            ball.Batsman.Sixes++;
            if (CONTROLLER.IsClubTournament) CONTROLLER.TournamentSixes++;
            if (CONTROLLER.UserBats) counts.totalSixes++;
            counts.continousSixes++;
            counts.continousFours = counts.continousWickets = 0;
        }
        else if (ball.IsFour)
        {
            ball.Batsman.Fours++;
            // Comes before the return below, because a four ends the run of wickets whichever side
            // bats.
            counts.continousWickets = 0;
            if (!CONTROLLER.UserBats) return;
            counts.totalFours++;
            counts.continousFours++;
            counts.continousSixes = 0;
        }
    }

    static void CountOrdinaryBall(BallReport ball)
    {
        // A ball that is not valid leaves the runs of fours and sixes unbroken.
        if (ball.validBall) AchievementList.continousFours = AchievementList.continousSixes = 0;
        AchievementList.continousWickets = 0;  // A wide breaks a hat-trick too.
        if (ball.runsScored is 1 or 3) InningsRules.ChangeEnds();  // Byes do not change the strike.
    }

    static void TrackFreeHit(BallReport ball)
    {
        // A wide does not use up a free hit, but a power-up cancels it.
        var freeHits = CONTROLLER.freeHits;
        // Worked out before owed is overwritten. An overstep sets it, a following wide keeps it,
        // and the next valid ball clears it.
        bool stillOwed = freeHits.owed && ball.CountsAsWide && !PowerUpController.AnyActive;
        freeHits.owed = ball.overStep || stillOwed;
        if (ball.overStep) CONTROLLER.noBallFacedBatsmanId = ball.batsmanID;
    }
}
