/*
 * Turns a shot and how far it ran into one commentary key, or null for silence; the arms are tried
 * in order, so a reach of 45 or less silences every shot first.
 */
using static KVX.Ground.Delivery.Batting.Shot;

namespace KVX.Ground.Delivery.Batting;

/// <summary>What the commentator says of a shot that finds a gap.</summary>
public static class ShotCommentary
{
    /// <summary>
    /// Shared by the cover drives' random pick and the straight drives, which need a reach over 50:
    /// at 48 a straight drive gets null.
    /// </summary>
    const string SuperbDrive = "CoverDrive/That was a superb drive";
    const string ExcellentBackFoot = "Square/Excellent back";

    /// <summary>
    /// Drawn from only when the ball stays along the ground; InsideOutCoverDrive gets no praise.
    /// </summary>
    static readonly string[] coverDriveCommentary =
    [
        "CoverDrive/A brilliant drive through", "CoverDrive/Placed well through", "CoverDrive/That was a beautiful",
        SuperbDrive, "CoverDrive/Superb cover drive",
    ];

    /// <summary>
    /// Serves SquareCut, in the air or along the ground.
    /// </summary>
    static readonly string[] squareCommentary = ["Square/A superb square", ExcellentBackFoot];

    /// <param name="reach">How far from the bat the ball will be fielded.</param>
    public static string? Praise(Shot shot, bool alongTheGround, float reach, RandomSource random) => shot switch
    {
        _ when reach <= 45 => null,
        OffDrive or CoverDrive or ExtraCoverDrive when alongTheGround => random.Pick(coverDriveCommentary),
        OnDrive or BackFootOnDrive or LegGlance when alongTheGround => "OnSideShot/Played beautifully",
        StraightDrive or BackFootStraightDrive when alongTheGround && reach > 50 => SuperbDrive,
        SquareCut => random.Pick(squareCommentary),
        SquareDrive => ExcellentBackFoot,
        _ => null,
    };
}
