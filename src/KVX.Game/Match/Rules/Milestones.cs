
/*
 * Judges figures that have already been counted and puts the trophies, caps and commentary they
 * earn into the Awards it was built with. The ball's check reads the streaks and totals in
 * AchievementList, so it has to follow their update; the over's and innings' checks read mostly
 * the InningsState. To keep a feat from being given again on the next ball, a check either sets a
 * mark, on the player or the innings, or sets the counter it has read back to zero.
 */
namespace KVX.Match.Rules;

/// <summary>The trophies, caps and commentary earned at the end of a ball, an over and an innings.</summary>
sealed class Milestones(InningsState innings, Awards awards)
{
    const int RunsPerPartnershipCap = 50, ExpensiveOver = 20, BigOver = 30, TidyOver = 3, GoodRunRate = 10;
    const int RainOfSixes = 12, TooManyNoBalls = 3, TooManyWides = 6;

    static PlayerInfo[] Batsmen => [CONTROLLER.Striker, CONTROLLER.NonStriker];

    /// <summary>
    /// True at 3, 6, 9 and so on; the first test is needed because 0 % 3 is 0 as well.
    /// </summary>
    public static bool IsHatTrick(int inARow) => inARow > 0 && inARow % 3 == 0;

    /// <summary>
    /// The floor of 20 runs keeps out a very short innings, such as a single six off one ball.
    /// </summary>
    public static bool HasGoodStrikeRate(BatsmenInfo batsman) =>
        batsman.RunsScored >= 20 && InningsRules.GetStrikeRate(batsman) >= 300;

    /// <summary>
    /// Whole fifties only: a stand of 149 gives 2 caps, and one of 49 gives 0, which GiveCaps
    /// ignores.
    /// </summary>
    public static void GivePartnershipCaps(InningsState innings, Awards awards) =>
        awards.GiveCaps(ref UserStarCaps.PartnerShipCaps, innings.currentPartnership / RunsPerPartnershipCap);

    public void UpdateBallCompleteResult(BallReport ball)
    {
        CheckRuns(ball);
        MarkFiftiesAndHundreds();
        CheckRainOfSixes(ball);
        if (!CONTROLLER.UserBats) CheckLooseBowling(ball);
    }

    /// <summary>Also runs when an innings ends in the middle of an over.</summary>
    public void UpdateOverCompleteResult()
    {
        // An over cut short by the end of the innings is no maiden, however few runs it gave, but
        // its caps below still count.
        if (innings.IsOverComplete)
        {
            if (innings.runsScoredInOver == 0) CountMaiden();
            if (innings is { WicketsInOver: 0, runsScoredInOver: <= TidyOver } && !CONTROLLER.commentaryFlagBeatenTheBatsman)
                awards.Commentary.Add(innings.runsScoredInOver == 0 ? "Interface/MaidenOver" : "Interface/WonderfulOver");
        }
        // Cleared only after CountMaiden has read it for the maiden with a wicket. StartOver does
        // not reset it, so without this line wickets would carry into the next over.
        innings.WicketsInOver = 0;
        if (!CONTROLLER.UserBats) return;
        if (innings.fourInOver && innings.sixInOver) awards.GiveCaps(ref UserStarCaps.FourAndSixInOver, 1);
        if (innings.runsScoredInOver >= BigOver) awards.GiveCaps(ref UserStarCaps.MaxRunsInOver, 1);
    }

    public void UpdateInningsCompleteResult()
    {
        if (!CONTROLLER.UserBats) return;
        GivePartnershipCaps(innings, awards);
        awards.Give(Feat.GoodRunRate, CONTROLLER.RunRate >= GoodRunRate);
        // CheckRainOfSixes sets totalSixes back to zero at twelve, so the sum alone could read 0
        // after many sixes; maxSixes rules that out.
        awards.Give(Feat.NoBoundary, AchievementList.totalFours + AchievementList.totalSixes == 0 && !innings.maxSixes);
        awards.Give(Feat.AllOut, InningsRules.IsAllOut(CONTROLLER.BattingTeam.currentMatchWickets));
        // Distinct gives one trophy, not two, should both ends hold the same player.
        foreach (var player in Batsmen.Distinct()) awards.Give(Feat.GoodStrikeRate, HasGoodStrikeRate(player.BatsmanList));
    }

    // Boundaries and wickets in a row.
    void CheckRuns(BallReport ball)
    {
        var counts = AchievementList;
        if (!CONTROLLER.UserBats)
        {
            awards.Give(Feat.HatTrickWicket, IsHatTrick(counts.continousWickets));
            awards.Give(Feat.SixWicketsInARow, counts.continousWickets == 6);
        }
        else if (ball.validBall)
        {
            // Only the present count is looked at, so a ball that is not valid must be kept out:
            // it could find a streak still at 3 and earn the trophy again. A count of 6 gives both
            // the hat-trick and the six in a row.
            awards.Give(Feat.HatTrickFour, IsHatTrick(counts.continousFours));
            awards.Give(Feat.HatTrickSix, IsHatTrick(counts.continousSixes));
            awards.Give(Feat.SixFoursInARow, counts.continousFours == 6);
            awards.Give(Feat.SixSixesInARow, counts.continousSixes == 6);
        }
    }

    void MarkFiftiesAndHundreds()
    {
        // Where tests each batsman only as the loop reaches him, so a player standing at both ends
        // is already marked the second time and earns one trophy. The marks are set for the
        // computer's batsmen too.
        foreach (var player in Batsmen.Where(Celebrations.IsNewFifty))
        {
            player.reachedHalfCentury = true;
            awards.Give(Feat.Fifty, CONTROLLER.UserBats);
        }
        foreach (var player in Batsmen.Where(Celebrations.IsNewHundred))
        {
            player.reachedCentury = true;
            awards.Give(Feat.Centurion, CONTROLLER.UserBats);
        }
    }

    void CheckRainOfSixes(BallReport ball)
    {
        if (AchievementList.totalSixes != RainOfSixes) return;
        // The trophy comes once an innings. The count then starts again from zero, and a second
        // twelve brings only the commentary.
        if (CONTROLLER.UserBats && ball.validBall && !innings.maxSixes)
        {
            innings.maxSixes = true;
            AchievementList.totalSixes = 0;
            awards.Give(Feat.TwelveSixes);
        }
        else awards.Commentary.Add("Interface/RainingSixes");
    }

    void CheckLooseBowling(BallReport ball)
    {
        var counts = AchievementList;
        if (!innings.maxRunsReached && innings.runsScoredInOver >= ExpensiveOver)
        {
            innings.maxRunsReached = true;
            awards.Give(Feat.ExpensiveOver);
        }
        // Starting again from zero means that six sixes in a row give this trophy twice, at the
        // third and at the sixth.
        if (counts.continousSixes == 3 && ball.validBall)
        {
            counts.continousSixes = 0;
            awards.Give(Feat.GivenHatTrickSix);
        }
        // Held against him once, on the third no-ball itself: the innings' count stays at three afterwards, and every
        // later ball would otherwise raise his career figure for a no-ball he never bowled.
        if (counts.noBalls == TooManyNoBalls && ball.CountsAsNoBall) counts.MaxNoball++;
        if (counts.wideBalls == TooManyWides)
        {
            counts.wideBalls = 0;
            awards.Give(Feat.SixWides);
        }
    }

    void CountMaiden()
    {
        // The bowler's own figure rises whichever side he plays for; points are paid only when the
        // user is bowling.
        CONTROLLER.Bowler.BowlerList.Maiden++;
        if (CONTROLLER.UserBats)
        {
            awards.Give(Feat.GivenMaidenOver);
            return;
        }
        CurrencyPoints.MaidenPoints++;
        awards.Points += CurrencyPoints.PointsPerMaiden;
        awards.Give(Feat.MaidenOverWicket, innings.WicketsInOver > 0);
    }
}
