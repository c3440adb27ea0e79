/*
 * Chooses which commentary line suits a catch, a stop, a ball through to the keeper or a wicket,
 * and returns its name without playing it. CosmeticDice varies the choice where several lines fit,
 * and null means that nothing is said.
 */
namespace KVX.Ground.Fielding;

/// <summary>What the commentator says of catches, takes and wickets.</summary>
public static class FieldingCommentary
{
    public const string LoudAppeal = "Appeal/A loud appeal";
    public const string TurnedDown = "Appeal/Turned Down";
    public const string FingerGoesUp = "RunOut/And there goes";

    const int DifficultCatches = 2;

    /// <summary>
    /// Order matters: the first DifficultCatches entries are for difficult catches and the other
    /// six for the rest, so a new line must go into the right part.
    /// </summary>
    static readonly string[] catchCommentary =
    [
        "CatchOut/A brilliant catch", "CatchOut/A difficult catch", "CatchOut/A good catch", "CatchOut/Caught",
        "CatchOut/Poor timing", "CatchOut/That was an easy", "CatchOut/Very good catch", "CatchOut/He got it",
    ];

    /// <summary>
    /// Must stay below catchCommentary, because static fields are initialised in textual order and
    /// this one copies its eight lines.
    /// </summary>
    static readonly string[] caughtByWicketKeeper = ["WicketKeeper/Great catch", .. catchCommentary];
    static readonly string[] bowledCommentary = ["Bowled/And he's out", "Bowled/Bowled", "Bowled/Got him"];

    public static string Catch(bool difficult) =>
        CosmeticDice.Pick(difficult ? catchCommentary[..DifficultCatches] : catchCommentary[DifficultCatches..]);

    public static string KeepersCatch() => CosmeticDice.Pick(caughtByWicketKeeper);

    public static string GoodStop() => CosmeticDice.Chance(0.4f) ? "GoodFielding/Well fielded" : "GoodFielding/A good piece";

    public static string NotOut() => $"ThirdUmpire/{CosmeticDice.Inclusive(1, 4)} Notout";

    /// <summary>A ball that went through to the keeper.</summary>
    public static string? Beaten(bool swung, float length, float lineAtStumps) => length switch
    {
        _ when swung => CosmeticDice.Chance(0.7f) ? "Swing/A swinging delivery" : "Swing/Leaves the batsman",
        <= 13 => "WicketKeeper/Shortish delivery",
        < 15 => CosmeticDice.Chance(0.5f) ? "WicketKeeper/Perfect length" : "WicketKeeper/Good length",
        _ => MathF.Abs(lineAtStumps) < 0.3f ? "WicketKeeper/O that was a close" : null,
    };

    public static string? Bowled(float length)
    {
        if (PowerUpController.FireBallActive) return null;
        // Both limits are exclusive, and the dice are rolled only within them: 17.8 has a 4 in 9
        // chance of counting as a yorker, while 18 has none.
        bool yorker = length is > 17.5f and < 18 && CosmeticDice.Chance(4f / 9);
        if (!yorker) return CosmeticDice.Pick(bowledCommentary);
        return PowerUpController is { GooglyBallActive: true, PsychOutActive: true } ? "Bowled/A yorker" : null;
    }
}
