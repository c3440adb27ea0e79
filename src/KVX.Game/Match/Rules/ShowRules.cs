/*
 * Answers yes or no from the current match state and changes nothing. The wagon wheel needs the
 * user to bat and the ball simulation needs the opposite, so those two exclude each other, but
 * other answers can be true together and the caller must choose.
 */
namespace KVX.Match.Rules;

/// <summary>Which show, if any, fills the break after an over.</summary>
public static class ShowRules
{
    static int Balls => CONTROLLER.BattingTeam.currentMatchBalls;

    public static bool CanShowWagonWheel() =>
        CONTROLLER is { UserBats: true, gameMode: not "DEZ", WagonWheelRuns: > 0, wagonWheelToggle: not 0 }
        && Balls == WagonWheelOver(InningsRules.MatchOvers) * InningsState.BallsInOver;

    public static bool CanShowBallSimulation() =>
        CONTROLLER is { UserBats: false, gameMode: not "DEZ", BallSimulationToggle: 1 } && Balls > 0;

    public static bool CanShowInfoGraph() =>
        CONTROLLER is { UserBats: true, RunRate: > 2, infographicToggle: 1 }
        && InningsRules.MatchOvers >= 5
        && Reckoning.WholeOvers(Balls) is > 0 and var overs
        && CONTROLLER.barChartDisplayOver.Contains(overs);

    /// <summary>
    /// The zero test must come before the remainder, which would otherwise divide by zero. The
    /// interval is compared with balls: 12 gives true after 12, 24 and 36.
    /// </summary>
    public static bool CanShowFullScreenAd() =>
        Balls > 0 && CONTROLLER.fullScreenAdDisplayOver != 0 && Balls % CONTROLLER.fullScreenAdDisplayOver == 0;

    /// <summary>
    /// A length not listed, such as 7, gives null, and the comparison in CanShowWagonWheel is then
    /// false.
    /// </summary>
    static int? WagonWheelOver(int matchOvers) => matchOvers switch
    {
        1 or 2 => 1,
        3 or 4 => 2,
        5 => 3,
        10 => 5,
        15 => 7,
        20 => 8,
        25 => 9,
        30 => 10,
        _ => null,
    };
}
