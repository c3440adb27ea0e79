
/*
 * Records a dismissal and brings in the next batsman. Scorer.Score calls Take once the ball and
 * its runs are counted; Take closes the partnership, writes the scorecard, then hands over to
 * RunOut or CreditBowler, which put the new batsman in CONTROLLER's striker or non-striker place.
 * Awards are considered last, and only while the user bats.
 */
namespace KVX.Match.Rules;

/// <summary>What a dismissal does to the scorecard and to the batsmen at the crease.</summary>
public static class Wickets
{
    public const string NotOut = "not out";
    /// <summary>
    /// For a run-out, ball.catcherID holds one of these values instead of a fielder, and tells
    /// RunOut at which end the new batsman starts.
    /// </summary>
    const int NewBatsmanOnStrike = 0, NewBatsmanAtBowlersEnd = 1;

    public static void Take(BallReport ball, InningsState innings, Awards awards)
    {
        var (team, batsman) = (CONTROLLER.BattingTeam, ball.DismissedBatsman);
        CONTROLLER.wicketType = (int)ball.wicketType;
        // Comes before the indices move, so that the figures cleared are those of the two batsmen
        // who were in together.
        EndPartnership(innings, awards);
        innings.NewBatsmanIndex = Math.Min(innings.NewBatsmanIndex + 1, team.PlayerList.Length - 1);
        innings.batsmanOutIndex = ball.batsmanOut;
        innings.IsWicketBall = true;
        // Replaces the runs that Scorer.CountBall wrote for this ball. A wicket on a ball that is
        // not valid has no slot of its own, so nothing is written.
        if (ball.validBall) team.ballUpdate[innings.currentBall] = "W";
        team.currentMatchWickets++;

        // After the last wicket nobody is left to come in, and the index stays on a batsman who has already batted.
        var next = team.PlayerList[innings.NewBatsmanIndex].BatsmanList;
        if (next.Status == "") next.Status = NotOut;
        batsman.FOW = team.currentMatchScores;
        // A wicket type that Describe does not know keeps the status as it was.
        batsman.Status = Describe(ball) ?? batsman.Status;
        if (ball.wicketType == Dismissal.RunOut) RunOut(ball, innings.NewBatsmanIndex);
        else CreditBowler(ball, innings);
        AchievementList.continousFours = AchievementList.continousSixes = 0;

        if (!CONTROLLER.UserBats) return;
        // This ball is already counted, so a batsman out to his first ball has 1 here, not 0.
        bool firstBall = batsman is { RunsScored: 0, BallsPlayed: 1 };
        awards.Give(Feat.GoldenDuck, firstBall && ball.wicketType != Dismissal.RunOut && !IsHatTrick(ball));
        awards.Give(Feat.GoodStrikeRate, Milestones.HasGoodStrikeRate(batsman));
    }

    /// <summary>Whether the wicket just taken was the bowler's third, sixth or ninth in a row.</summary>
    public static bool IsHatTrick(BallReport ball) => Milestones.IsHatTrick(ball.Bowler.WicketsInBallCount);

    static void EndPartnership(InningsState innings, Awards awards)
    {
        // Caps are judged before the partnership is set back to zero.
        if (CONTROLLER.UserBats) Milestones.GivePartnershipCaps(innings, awards);
        innings.currentPartnership = 0;
        var (striker, runner) = (CONTROLLER.Striker.BatsmanList, CONTROLLER.NonStriker.BatsmanList);
        striker.currPatnerShipRuns = striker.currPatnerShipBalls = runner.currPatnerShipRuns = runner.currPatnerShipBalls = 0;
    }

    /// <summary>
    /// For a catch, catcherID is a position in FieldersArray, which gives the player's index. If
    /// that is the bowler, the text is "c &amp; b" and his name, so this case must stand before the
    /// plain catch.
    /// </summary>
    static string? Describe(BallReport ball)
    {
        string bowler = CONTROLLER.BowlingTeam.PlayerList[ball.bowlerID].ScoreboardName;
        return ball.wicketType switch
        {
            Dismissal.Bowled => $"b {bowler}",
            Dismissal.Lbw => $"lbw {bowler}",
            Dismissal.Caught when CONTROLLER.FieldersArray[ball.catcherID] == ball.bowlerID => $"c & b {bowler}",
            Dismissal.Caught => $"ct off b {bowler}",
            Dismissal.RunOut => "run out",
            Dismissal.CaughtBehind => $"ct behind b {bowler}",
            Dismissal.Stumped => $"st, b {bowler}",
            _ => null,
        };
    }

    /// <summary>
    /// Gives the bowler no wicket and ends his run of them. With 3 on strike, 4 at the other end, 3
    /// out and 5 coming in, the survivor is 4: catcherID 0 gives the pair (5, 4), and 1 gives (4,
    /// 5).
    /// </summary>
    static void RunOut(BallReport ball, int newBatsman)
    {
        AchievementList.continousWickets = ball.Bowler.WicketsInBallCount = 0;
        int survivor = ball.batsmanOut == CONTROLLER.StrikerIndex ? CONTROLLER.NonStrikerIndex : CONTROLLER.StrikerIndex;
        (CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex) = ball.catcherID switch
        {
            NewBatsmanOnStrike => (newBatsman, survivor),
            NewBatsmanAtBowlersEnd => (survivor, newBatsman),
            _ => (CONTROLLER.StrikerIndex, CONTROLLER.NonStrikerIndex),
        };
    }

    static void CreditBowler(BallReport ball, InningsState innings)
    {
        innings.WicketsInOver++;
        AchievementList.continousWickets++;
        ball.Bowler.Wicket++;
        ball.Bowler.WicketsInBallCount++;
        // The new batsman takes the place of the one who is out, and the other stays at his end.
        // Take must have advanced NewBatsmanIndex by now.
        if (ball.batsmanOut == CONTROLLER.StrikerIndex) CONTROLLER.StrikerIndex = innings.NewBatsmanIndex;
        else if (ball.batsmanOut == CONTROLLER.NonStrikerIndex) CONTROLLER.NonStrikerIndex = innings.NewBatsmanIndex;
    }
}
