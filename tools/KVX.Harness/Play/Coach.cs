using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Delivery.Batting;

namespace KVX.Harness.Play;

/// <summary>How far from his stumps a ball pitches, as a batsman calls it.</summary>
public enum BallLength { Full, Good, Short }

/// <summary>Where a ball passes him, as a batsman calls it.</summary>
public enum BallLine { WideOfOff, OutsideOff, OnTheStumps, OnThePads }

/// <summary>A stroke as a coach names it.</summary>
public enum Advice { Leave, Block, DriveStraight, DriveThroughCover, Cut, Pull, HitToLeg }

/// <summary>What a coach tells a new batsman to play. He speaks of the ball as anyone at the ground can see it.</summary>
public static class Coach
{
    /// <summary>Within this of his stumps a ball is full, and beyond <see cref="ShortFrom"/> it is short.</summary>
    public const float FullWithin = 3.5f, ShortFrom = 6;

    /// <summary>How far outside the stumps a ball may pass and still be on them, and beyond which it is too wide to chase.</summary>
    public const float StumpsHalfWidth = Pitch.StumpSpacing + 2 * Pitch.BallRadius, WideFrom = 0.9f;

    /// <summary>The coach's table, read across by length and down by line.</summary>
    public static Advice For(BallLength length, BallLine line) => (length, line) switch
    {
        (BallLength.Short, BallLine.WideOfOff or BallLine.OutsideOff) => Advice.Cut,
        (BallLength.Short, _) => Advice.Pull,
        (BallLength.Good, BallLine.WideOfOff) => Advice.Leave,
        (_, BallLine.WideOfOff or BallLine.OutsideOff) => Advice.DriveThroughCover,
        (_, BallLine.OnThePads) => Advice.HitToLeg,

        // Not sure of a good ball on the stumps: block it.
        (BallLength.Good, _) => Advice.Block,
        _ => Advice.DriveStraight,
    };

    /// <param name="fromHisStumps">How far from the stumps that he guards the ball pitches.</param>
    public static BallLength LengthOf(float fromHisStumps) =>
        fromHisStumps < FullWithin ? BallLength.Full : fromHisStumps > ShortFrom ? BallLength.Short : BallLength.Good;

    /// <param name="outsideOff">How far on the off side of his middle stump the ball passes; on the leg side it is negative.</param>
    public static BallLine LineOf(float outsideOff) => outsideOff switch
    {
        > WideFrom => BallLine.WideOfOff,
        > StumpsHalfWidth => BallLine.OutsideOff,
        >= -StumpsHalfWidth => BallLine.OnTheStumps,
        _ => BallLine.OnThePads,
    };

    /// <summary>The way he points the stroke, in his own sense: left is the off side, down is back past the bowler.</summary>
    public static ShotKeys Towards(Advice advice) => advice switch
    {
        Advice.DriveStraight => ShotKeys.Down,
        Advice.DriveThroughCover => ShotKeys.Down | ShotKeys.Left,
        Advice.Cut => ShotKeys.Left,
        Advice.Pull or Advice.HitToLeg => ShotKeys.Right,
        _ => ShotKeys.None,
    };

    /// <summary>A full ball in his arc is there to be hit over the top, when he dares.</summary>
    public static bool MayLoft(BallLength length, BallLine line) =>
        length == BallLength.Full && line is BallLine.OnTheStumps or BallLine.OnThePads;
}

/// <summary>A person's errors.</summary>
static class Misjudgement
{
    /// <summary>An error drawn from a bell curve of this spread, one standard deviation.</summary>
    public static float Bell(this RandomSource whim, float spread) =>
        spread * MathF.Sqrt(-2 * MathF.Log(1 - whim.Real(0, 0.999f))) * MathF.Cos(2 * MathF.PI * whim.Real(0, 1));
}
