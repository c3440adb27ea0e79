using KVX.Match;
using KVX.Screens;

namespace KVX.Ground.Cameras;

/// <summary>Chooses the caption, if any, that is shown while the bowler walks back.</summary>
public sealed class BallCaptions(GroundController ground)
{
    const int RunRateLot = 2;

    bool canShowPartnerShip = true;

    public void NewOver() => canShowPartnerShip = true;

    public void ShowOneIfDue()
    {
        if (OnGroundText.instance is not { } board) return;
        var match = ground.match;
        int wicketsInARow = CONTROLLER.BowlingTeam.PlayerList[CONTROLLER.CurrentBowlerIndex].BowlerList.WicketsInBallCount;
        var striker = CONTROLLER.BattingTeam.PlayerList[CONTROLLER.StrikerIndex].BatsmanList;

        if (wicketsInARow > 0 && wicketsInARow % 2 == 0 && !board.isHattrick)
        {
            board.batsmanBowlerText(PlayerCaption.HatTrick);
        }
        else if (IsPartnershipNews(match.Innings.currentPartnership))
        {
            canShowPartnerShip = false;
            board.inGameText(InningsCaption.Partnership);
        }
        else if (striker is { BallsPlayed: > 0, RunsScored: (>= 44 and <= 49) or (>= 94 and <= 99) })
        {
            board.batsmanBowlerText(PlayerCaption.BatsmansFigures);
        }
        else if (striker.BallsPlayed > 0 && (match.Innings.currentBall != 5 || match.Innings.runsScoredInOver > 0)
            && CosmeticDice.Chance(0.2f))
        {
            board.inGameText(InningsCaption.RecentBalls);
        }
    }

    public static int getNoOfWicket() => CONTROLLER.BattingTeam.ballUpdate.Count(ball => ball == "W");

    /// <summary>The run rates: one time in four, and a little more often on the fourth ball of a quiet over. Nothing in the
    /// match calls it; it is there for a scene that wants it.</summary>
    public void showGroundText()
    {
        int lot = CosmeticDice.Inclusive(1, 4);
        if (lot == 3 && ground.match.Innings.currentBall == 3)
        {
            if (getNoOfWicket() > 2 || CONTROLLER.Bowler.BowlerList.RunsGiven > 11) return;
            lot = CosmeticDice.Inclusive(1, 2);
        }
        if (lot == RunRateLot) OnGroundText.instance?.inGameText(InningsCaption.RunRates);
    }

    bool IsPartnershipNews(int runs) =>
        canShowPartnerShip && CONTROLLER.canShowPartnerShip && runs >= 11 && runs % 50 <= 5
        && CONTROLLER.barChartDisplayOver[0] != 0;
}
