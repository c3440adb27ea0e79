using KVX.Art.Measurements;

namespace KVX.Ground.Fielding.Wickets;

/// <summary>The two ends of the pitch.</summary>
public enum WicketEnd { Keepers, Bowlers }

/// <summary>A place beside the stumps at which a throw is taken.</summary>
/// <param name="Seconds">How long it takes to get there.</param>
/// <param name="BreakingClip">How the stumps fall when they are broken from there.</param>
public readonly record struct StumpsPost(Vector3 Spot, float Seconds, string BreakingClip)
{
    /// <summary>What the thrower aims at.</summary>
    public Vector3 Target { get; init; } = Spot;

    public static StumpsPost ForKeeper(float ballAngle, BowlerKind bowler)
    {
        StumpsPost post = ballAngle switch
        {
            >= 90 and <= 210 => new(FieldingMarks.WicketKeeperOffSideBallStumping, 0.7f, "fielderRunoutIn"),
            > 210 and < 330 => new(FieldingMarks.WicketKeeperStraightBallStumping, 0.3f, "legSideStumping"),
            _ => new(FieldingMarks.WicketKeeperLegSideBallStumping, 0.4f, "fielderRunoutAway"),
        };
        return bowler == BowlerKind.Fast ? post with { Seconds = 1 } : post;
    }

    /// <param name="heading">From the bowler's stumps to where the ball will be fielded.</param>
    public static StumpsPost ForBowler(float heading, BowlerKind bowler)
    {
        float seconds = bowler == BowlerKind.Spin ? 0.4f : 0.7f;
        return heading switch
        {
            >= 45 and <= 135 => new(FieldingMarks.FielderStraightBallStumping, seconds, "legSideStumping"),
            > 135 and < 225 => new(FieldingMarks.FielderOffSideBallStumping, seconds, "fielderRunoutAway"),
            >= 225 and <= 315 =>
                new(Pitch.Stump2Crease with { Z = -9 }, seconds, "offSideStumping") { Target = Pitch.Stump2Crease },
            _ => new(FieldingMarks.FielderLegSideBallStumping, seconds, "fielderRunoutIn"),
        };
    }
}
