using KVX.Art.Measurements;
using static KVX.Ground.Delivery.Batting.ShotKeys;

namespace KVX.Ground.Delivery.Batting;

/// <summary>The state of the match, as the computer's batsman weighs it.</summary>
/// <param name="Confidence">The striker's confidence, or null when the match is played without it.</param>
/// <param name="ReqRunRate">0 when there is no target.</param>
public readonly record struct BattingSituation(float? Confidence, float ReqRunRate, string Difficulty)
{
    public bool PowerPlay { get; init; }
    public bool SlogOvers { get; init; }
    public bool FreeHit { get; init; }

    /// <summary>How many fielders stand within 45 of the centre.</summary>
    public int CloseFielders { get; init; }
}

/// <summary>How the computer's batsman plays: the keys that he would press, had he a keyboard, and the bat he swings.</summary>
public static class ComputerBatting
{
    const float ShortBall = 13;

    /// <summary>A ball whose middle passes within this of the middle stump would hit or graze the stumps.</summary>
    static readonly float StumpsAndABall = ColliderSizes.Stumps.X / 2 + Pitch.BallRadius;

    /// <summary>How far out, as one deviation, he judges where a ball will pass his stumps.</summary>
    const float LineMisjudged = 0.12f;

    public static bool GoesForPower(in BattingSituation match, RandomSource random)
    {
        bool attacks = Attacks(match, random.Exclusive(0, 10));
        int odds = match.Difficulty switch { "easy" => 20, "medium" => 15, "hard" => 8, _ => 0 };
        bool goesOverTheTop = odds > 0 && random.Exclusive(0, odds) is 3 or 7 && match.CloseFielders >= 7;
        return attacks || goesOverTheTop || match.FreeHit;
    }

    /// <summary>
    /// The bat that the computer's slog is swung with. At a ball that he judges will hit his stumps he gets the full face
    /// of the bat on it, as a batsman does who means to hit the straight ones; at any other only a slog that he middles
    /// connects.
    /// </summary>
    /// <param name="lineAtStumps">The x at which the ball will pass his stumps.</param>
    public static Vector3 SlogBat(float lineAtStumps, RandomSource random)
    {
        float judged = lineAtStumps + LineMisjudged * BellCurve(random);
        return MathF.Abs(judged) <= StumpsAndABall ? ColliderSizes.Bat : ColliderSizes.ComputersSlog;
    }

    /// <summary>A draw from the normal distribution of mean 0 and deviation 1.</summary>
    static float BellCurve(RandomSource random) =>
        MathF.Sqrt(-2 * MathF.Log(1 - random.Real(0, 0.999f))) * MathF.Cos(random.Real(0, 2 * MathF.PI));

    static bool Attacks(in BattingSituation match, int urge)
    {
        if (urge < 4) return true;
        if (match.Confidence is not { } confidence) return urge <= 6 && match.ReqRunRate >= 6;

        bool wantsRuns = match.ReqRunRate is >= 6 or 0;
        return (urge <= 6 && wantsRuns && (confidence > 7 || !match.PowerPlay)) || (match.SlogOvers && urge < 9);
    }

    /// <param name="line">The ball's x at the popping crease.</param>
    public static ShotKeys Direction(Side hand, float line, float length, BowlerKind bowler, RandomSource random) =>
        hand == Side.Right ? RightHanded(line, length, bowler, random) : LeftHanded(line, length, bowler, random);

    static ShotKeys RightHanded(float line, float length, BowlerKind bowler, RandomSource random)
    {
        if (line < -0.35f) return OutsideOff(length, random);
        if (line < 0)
        {
            if (length < ShortBall && random.Exclusive(0, 100) > 80) return Right;
            return line >= -0.12f ? Down | Right : Down;
        }
        if (line >= 0.3f) return DownTheLegSide(bowler, random);
        if (line >= 0.05f || length <= 16) return Right;
        return random.Exclusive(0, 100) switch { < 5 => None, > 54 => Right | Down, _ => Right };
    }

    static ShotKeys LeftHanded(float line, float length, BowlerKind bowler, RandomSource random)
    {
        if (line > 0.35f) return OutsideOff(length, random);
        if (line > 0.1f) return length < ShortBall && random.Exclusive(0, 100) > 90 ? Right : Down;
        if (line > 0 && length < ShortBall)
        {
            // The draw for going square is made on this line too, though he goes square whatever it gives.
            random.Exclusive(0, 100);
            return Right;
        }
        if (line > -0.15f) return length < ShortBall ? Right : Down | Right;
        return line <= -0.2f ? DownTheLegSide(bowler, random) : Right;
    }

    static ShotKeys OutsideOff(float length, RandomSource random)
    {
        if (length < ShortBall && random.Exclusive(0, 100) < 40) return Right;
        return length > ShortBall ? Left | Down : Left;
    }

    static ShotKeys DownTheLegSide(BowlerKind bowler, RandomSource random) =>
        bowler == BowlerKind.Fast || random.Exclusive(0, 50) > 45 ? Right | Up : Right;
}
