/*
 * Maps running totals to trophy ids: the step at index i of a ladder belongs to the trophy FirstId
 * + i. Total is a function, so each query reads the current CONTROLLER figure. TrophyCatalogue
 * builds its entries from the same ladders, so adding, removing or reordering steps shifts ids
 * there too.
 */
namespace KVX.Progress.Trophies;

/// <summary>Trophies with consecutive ids that one total earns as it climbs.</summary>
public sealed record Ladder(int FirstId, Func<int> Total, params int[] Steps)
{
    /// <summary>
    /// With 100 wins, Reached gives 17, 18 and 19, while LandedOn gives only 19.
    /// </summary>
    public static readonly Ladder YourTurnWins =
        new(17, () => CONTROLLER.totalWonYourTurnChallenge, 1, 50, 100, 500, 1000, 5000, 10_000);
    public static readonly Ladder TheirTurnWins =
        new(24, () => CONTROLLER.totalWonTheirTurnChallenge, 1, 50, 100, 500, 1000, 5000, 10_000);
    public static readonly Ladder Buddies = new(31, () => CONTROLLER.buddyList, 1, 10, 50, 100, 250);
    public static readonly Ladder AllWins = new(36, () => YourTurnWins.Total() + TheirTurnWins.Total(), 50, 100, 500, 1000);
    /// <summary>
    /// The first two steps are both 10, so a total of 10 lands on trophies 49 and 50 together.
    /// </summary>
    public static readonly Ladder Campaigns =
        new(49, () => CONTROLLER.totalCampaignCompleted, 10, 10, 20, 50, 100, 500, 1000, 10_000);
    public static readonly Ladder Gang = new(57, () => CONTROLLER.gangCount, 2, 5, 10, 20, 25);
    public static readonly Ladder Levels = new(62, () => CONTROLLER.totalMissionLevel, 10, 50, 100);
    public static readonly Ladder MissionsDone = new(65, () => CONTROLLER.totalMissionCompleted, 10, 50, 100, 1000, 10_000);
    /// <summary>
    /// The weakest league decides: wins of 500, 500 and 499 make a total of 499, which earns
    /// nothing.
    /// </summary>
    public static readonly Ladder FinalsWon = new(70, () => FinalsWonByLeague.Min(), 500);
    /// <summary>
    /// Starts at 72 because 71 is Trophy.HallOfFame, which has no ladder.
    /// </summary>
    public static readonly Ladder SharedPoints =
        new(72, () => CONTROLLER.sharePoints, 100_000, 10_000_000, 100_000_000, 1_000_000_000);

    public static readonly Ladder YourTurnLosses =
        new(85, () => CONTROLLER.totalLostYourTurnChallenge, 10, 50, 100, 500, 1000, 5000);
    public static readonly Ladder TheirTurnLosses =
        new(91, () => CONTROLLER.totalLostTheirTurnChallenge, 10, 50, 100, 500, 1000, 5000);
    public static readonly Ladder FinalsLost = new(97, () => FinalsLostByLeague.Min(), 500);
    public static readonly Ladder AllLosses = new(98, () => YourTurnLosses.Total() + TheirTurnLosses.Total(), 100, 500);

    public static int[] FinalsWonByLeague =>
        [CONTROLLER.totalKVXTournamentsWon, CONTROLLER.totalDEZTournamentsWon, CONTROLLER.totalVODTournamentsWon];

    static int[] FinalsLostByLeague =>
        [CONTROLLER.totalKVXTournamentsLoss, CONTROLLER.totalDEZTournamentsLoss, CONTROLLER.totalVODTournamentsLoss];

    /// <summary>
    /// UsesOf picks from this by position, and the same number gives the id 40 + number, so
    /// reordering the entries would credit the wrong trophy.
    /// </summary>
    static int[] PowerUpUses =>
    [
        CONTROLLER.powerUp1, CONTROLLER.powerUp2, CONTROLLER.powerUp3, CONTROLLER.powerUp4, CONTROLLER.powerUp5,
        CONTROLLER.powerUp6, CONTROLLER.powerUp7, CONTROLLER.powerUp8, CONTROLLER.powerUp9,
    ];

    /// <param name="number">The power-up's place in match order.</param>
    public static Ladder UsesOf(int number) => new(40 + number, () => PowerUpUses[number], 1000);

    /// <summary>The trophies whose step the total stands on exactly.</summary>
    public IEnumerable<int> LandedOn() => Where(step => Total() == step);

    /// <summary>The trophies whose step the total has reached or passed.</summary>
    public IEnumerable<int> Reached() => Where(step => Total() >= step);

    /// <summary>
    /// The index is attached before the filter, so a step keeps its own id when earlier ones drop
    /// out. The query is lazy: Total is read during enumeration, once for each step.
    /// </summary>
    IEnumerable<int> Where(Func<int, bool> passes) =>
        Steps.Index().Where(step => passes(step.Item)).Select(step => FirstId + step.Index);
}
