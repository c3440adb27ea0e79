/*
 * Lists what earns points and caps, leaving out feats that the current kind of play cannot bring.
 * Points and Caps start from the batting feats and add rows according to the edition, the web
 * visit and the tournament stage, all read afresh on each call.
 */
namespace KVX.Menus.Pages;

/// <summary>The ways to earn points and caps in the current mode, each with its amount.</summary>
public static class EarningsGuide
{
    const string HallOfFame = "Hall of fame achievements", QuarterFinal = "Entering QuaterFinal";

    static bool IsWebBattingOnly => Edition.Visit is WebVisit.SetChallenge or WebVisit.AnswerChallenge;
    static bool IsWholeMatch => !Edition.IsWeb || CONTROLLER.faceBookGameMode is 0 or 3;
    /// <summary>
    /// In the web edition, mode 3 has stages by itself, mode 0 only when IsChallenge is set, and
    /// other modes have none. Elsewhere either condition is enough.
    /// </summary>
    static bool HasStages => IsWholeMatch && (CONTROLLER.faceBookGameMode == 3 || CONTROLLER.IsChallenge);

    public static List<(string Feat, int Amount)> Points()
    {
        List<(string, int)> rows = [("Running between wicket", 1), ("Four", 6), ("Six", 8)];
        if (IsWholeMatch)
            rows.AddRange(("Wickets Taken", 10), ("Maiden bowled", 50), ("Winning a match", CurrencyPoints.WinAMatch));
        if (IsWholeMatch || IsWebBattingOnly) rows.Add((HallOfFame, 50));
        if (HasStages && NextStage() is { } stage) rows.Add(stage);
        return rows;
    }

    public static List<(string Feat, int Amount)> Caps()
    {
        List<(string, int)> rows =
        [
            ("A four and six hit in an over", 1), ("Partnership with 50+ runs", 1),
            ("30 and above runs scored in an over", 1), ("70% and above runs scored in boundaries", 1),
        ];
        if (IsWholeMatch) rows.AddRange(("Opponent run rate restricted to < 2", 1), ("Opponent all out in an inning", 1));
        if (IsWholeMatch || IsWebBattingOnly) rows.Add((HallOfFame, 1));
        // Caps are listed only for the first stage step; Points goes on to the later ones through
        // NextStage.
        if (HasStages && CONTROLLER.TournamentStage == 0) rows.Add((QuarterFinal, 2));
        return rows;
    }

    /// <summary>
    /// Gives the reward for the next step, or null past stage 3. "KVX" has one round more: stage 1
    /// leads to the semi-final for 300 there, but to the final for 500 in other modes. The arm for
    /// stage 2 in "KVX" must stay above the general one, which would otherwise answer 1000.
    /// </summary>
    static (string, int)? NextStage() => (CONTROLLER.TournamentStage, CONTROLLER.gameMode) switch
    {
        (0, _) => (QuarterFinal, 200),
        (1, "KVX") => ("Entering SemiFinal", 300),
        (1, _) or (2, "KVX") => ("Entering Final", 500),
        (2 or 3, _) => ("Winning the tournament", 1000),
        _ => null,
    };
}
