/*
 * Keeps career counts as plain fields that start at zero, false or empty; no total here is
 * computed from another, so code that changes one must also change those that depend on it.
 */
namespace KVX.Core.State;

// The totals behind the halls of fame and shame.
public sealed partial class GameState
{
    public int totalWonYourTurnChallenge;
    public int totalLostYourTurnChallenge;
    public int totalWonTheirTurnChallenge;
    public int totalLostTheirTurnChallenge;
    /// <summary>
    /// A number despite its name, so it cannot say who the buddies are.
    /// </summary>
    public int buddyList;
    public int gangCount;
    public int totalCampaignCompleted;
    public int totalMissionLevel;
    public int totalMissionCompleted;
    public int totalKVXTournamentsWon;
    public int totalKVXTournamentsLoss;
    public int totalVODTournamentsWon;
    public int totalVODTournamentsLoss;
    public int totalDEZTournamentsWon;
    public int totalDEZTournamentsLoss;
    /// <summary>
    /// Nine separate fields, not an array, so a loop cannot reach them by index.
    /// </summary>
    public int powerUp1;
    public int powerUp2;
    public int powerUp3;
    public int powerUp4;
    public int powerUp5;
    public int powerUp6;
    public int powerUp7;
    public int powerUp8;
    public int powerUp9;
    public bool HOFCompleted;
    public bool HOSCompleted;
    public int sharePoints;
    public int savedBuddyList;
    public int savedGangCount;
    public int savedTheirCount;
    public string tempAchievement = "";
    public string tempNewFame = "";
    public string tempNewShame = "";
}
