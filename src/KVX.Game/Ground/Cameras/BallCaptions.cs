
namespace KVX.Ground.Cameras;

/// <summary>Chooses the caption, if any, that is shown while the bowler walks back.</summary>
public sealed class BallCaptions(IMatchQuestions questions, ICaptions captions)
{
    const int RunRateLot = 2, RedrawnLot = 3;

    bool canShowPartnerShip = true;

    public void NewOver() => canShowPartnerShip = true;

    public void ShowOneIfDue()
    {
        if (!captions.ShowsCaptions) return;
        int wicketsInARow = CONTROLLER.BowlingTeam.PlayerList[CONTROLLER.CurrentBowlerIndex].BowlerList.WicketsInBallCount;
        var striker = CONTROLLER.BattingTeam.PlayerList[CONTROLLER.StrikerIndex].BatsmanList;

        if (wicketsInARow > 0 && wicketsInARow % 2 == 0 && !captions.ShowsHatTrick)
        {
            captions.ShowCaption(PlayerCaption.HatTrick);
        }
        else if (IsPartnershipNews(questions.Innings.currentPartnership))
        {
            canShowPartnerShip = false;
            captions.ShowCaption(InningsCaption.Partnership);
        }
        else if (striker is { BallsPlayed: > 0, RunsScored: (>= 44 and <= 49) or (>= 94 and <= 99) })
        {
            captions.ShowCaption(PlayerCaption.BatsmansFigures);
        }
        else if (striker.BallsPlayed > 0 && (!questions.Innings.IsOverComplete || questions.Innings.runsScoredInOver > 0)
            && CosmeticDice.Chance(0.2f))
        {
            captions.ShowCaption(InningsCaption.RecentBalls);
        }
    }

    public static int getNoOfWicket() => CONTROLLER.BattingTeam.ballUpdate.Count(ball => ball == "W");

    /// <summary>
    /// The run rates, three times in eight: a third lot is drawn again, except on the fourth ball of an over in which more than
    /// two wickets have fallen or after the bowler has given more than 11 runs. Nothing in the match calls it; it is there for
    /// a scene that wants it.
    /// </summary>
    public void showGroundText()
    {
        int lot = CosmeticDice.Inclusive(1, 4);
        if (lot == RedrawnLot)
        {
            bool isCostlyOver = getNoOfWicket() > 2 || CONTROLLER.Bowler.BowlerList.RunsGiven > 11;
            if (questions.Innings.currentBall == 3 && isCostlyOver) return;
            lot = CosmeticDice.Inclusive(1, 2);
        }
        if (lot == RunRateLot) captions.ShowCaption(InningsCaption.RunRates);
    }

    bool IsPartnershipNews(int runs) =>
        canShowPartnerShip && CONTROLLER.canShowPartnerShip && runs >= 11 && runs % 50 <= 5
        && CONTROLLER.barChartDisplayOver[0] != 0;
}
