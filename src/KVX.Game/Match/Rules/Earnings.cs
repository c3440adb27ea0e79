
/*
 * Turns a scored ball into two separate tallies. CountCareer adds it to the user's career figures,
 * as batting or as bowling, while CountPoints raises this match's counters in CurrencyPoints and
 * the sum in the Awards it is handed. CountPoints also sets fourInOver and sixInOver on the
 * innings, which Milestones reads when the over ends.
 */
namespace KVX.Match.Rules;

/// <summary>What a ball adds to the user's career and to the points of the match.</summary>
public static class Earnings
{
    /// <summary>Clears the points and caps that the last match earned.</summary>
    public static void ResetUserProfile()
    {
        var (points, caps) = (CurrencyPoints, UserStarCaps);
        points.RunPoints = points.FourPoints = points.SixPoints = points.WicketPoints = points.MaidenPoints = 0;
        points.HOFPoints = points.WinningPoints = points.RoundEntryPoints = 0;
        caps.FourAndSixInOver = caps.AchievementCaps = caps.RestrictingOpponent = caps.AllOutOpponent = caps.MaxRunsInOver = 0;
        caps.ScoringMoreinBoundaries = caps.PartnerShipCaps = caps.NextRoundEntryCaps = caps.inMatchCaps = 0;
    }

    public static void CountCareer(BallReport ball)
    {
        var career = UserProfileList;
        if (CONTROLLER.UserBats)
        {
            // Extras go into the runs but not into the boundary tests below: 4 runs with 1 extra
            // add 5 here and still count as a four.
            career.RunsScored += ball.runsScored + ball.extraRun;
            if (ball.validBall) career.BallsFaced++;
            if (ball.runsScored == 6) career.Sixes++;
            if (ball.runsScored == 4) career.Fours++;  // Also when all four were run.
            return;
        }
        career.RunsGiven += ball.runsScored + ball.extraRun;
        if (ball.validBall) career.BallsBowled++;
        else career.ExtrasBowled += ball.extraRun;
        if (ball.isWicket) career.WicketsTaken++;
    }

    public static void CountPoints(BallReport ball, InningsState innings, Awards awards)
    {
        if (CONTROLLER.UserBats)
        {
            // A ball that is not valid earns batting points only after an overstep or a joker
            // call, so a plain wide pays nothing.
            if (ball.validBall || ball.overStep || CONTROLLER.isJokerCall) CountBattingPoints(ball, innings, awards);
        }
        else if (ball.isWicket)
        {
            CurrencyPoints.WicketPoints++;
            awards.Points += CurrencyPoints.PointsPerWicket;
        }
    }

    static void CountBattingPoints(BallReport ball, InningsState innings, Awards awards)
    {
        var points = CurrencyPoints;
        // Runs that were run are paid singly, so an all-run four adds 4 to RunPoints and leaves
        // fourInOver alone. A boundary is paid once at its own rate.
        if (!ball.isBoundary)
        {
            points.RunPoints += ball.runsScored;
            awards.Points += ball.runsScored * points.PointsPerRun;
        }
        else if (ball.runsScored == 6)
        {
            points.SixPoints++;
            awards.Points += points.PointsPerSix;
            innings.sixInOver = true;
        }
        else if (ball.runsScored == 4)
        {
            points.FourPoints++;
            awards.Points += points.PointsPerFour;
            innings.fourInOver = true;
        }
    }
}
