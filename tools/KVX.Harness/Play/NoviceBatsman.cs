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

/// <summary>
/// A new player at the crease who knows cricket but not this game. He judges where the ball pitches and passes by eye,
/// plays what <see cref="Coach"/> says, with the arrows and S or with a swipe, and is a little early or late.
/// </summary>
sealed class NoviceBatsman(Hands hands, RandomSource whim)
{
    /// <summary>The spread of his misjudgements, one standard deviation.</summary>
    const float LineMisjudgement = 0.2f, LengthMisjudgement = 1;

    /// <summary>Seconds by which his press may come before or after the moment he aims at.</summary>
    const float TimingError = 0.12f;

    const float LoftChance = 0.3f, SwipeLength = 80;

    // He has learnt to play when the ball is halfway through the stretch in which a press counts.
    const float AimZ = (BattingMarks.ShotActivationMinLimit + BattingMarks.ShotActivationMaxLimit) / 2;

    static readonly (ShotKeys Direction, Key Key)[] Arrows =
        [(ShotKeys.Up, Key.Up), (ShotKeys.Down, Key.Down), (ShotKeys.Left, Key.Left), (ShotKeys.Right, Key.Right)];

    (Advice Stroke, ShotKeys OnScreen, bool Lofted)? plan;
    bool usesKeys, hasPlayed;
    float lateBy;

    public void MakeUpHisMind()
    {
        (plan, hasPlayed) = (null, false);
        usesKeys = whim.Chance(0.5f);
        lateBy = whim.Real(-TimingError, TimingError);
    }

    public void Play(GroundController ground)
    {
        var (stroke, onScreen, lofted) = plan ??= Judge(ground);
        if (hasPlayed || stroke == Advice.Leave) return;
        if (usesKeys) HoldTheArrows(onScreen, lofted);
        if (ground.ball.Position.Z < AimZ + lateBy * ground.ball.flight.horizontalSpeed) return;
        hasPlayed = true;
        if (usesKeys)
        {
            hands.Press(Key.S);
            return;
        }
        if (lofted) hands.TryClick("Power");
        hands.Swipe(SwipeFor(onScreen));
    }

    /// <summary>Once the ball is past, he lets go of every key that he held for it.</summary>
    public void LetGo()
    {
        foreach (var (_, key) in Arrows) hands.Hold(key, down: false);
        hands.Hold(Key.A, down: false);
    }

    (Advice, ShotKeys, bool) Judge(GroundController ground)
    {
        var hand = ground.striker.currentBatsmanHand;
        float fromHisStumps = Pitch.StumpsZ - ground.bowlingSpot.Position.Z + Roughly(LengthMisjudgement);
        float outsideOff = -ground.delivery.ballSpotAtCreaseLine.X * hand.Mirror() + Roughly(LineMisjudgement);
        var (length, line) = (Coach.LengthOf(fromHisStumps), Coach.LineOf(outsideOff));
        var stroke = Coach.For(length, line);
        bool lofted = Coach.MayLoft(length, line) && whim.Chance(LoftChance);

        // Left and right on the screen are the off and leg sides of a right-hander, and the other way round for a left-hander.
        return (stroke, Coach.Towards(stroke).For(hand), lofted);
    }

    /// <summary>An error drawn from a bell curve of this spread.</summary>
    float Roughly(float spread) =>
        spread * MathF.Sqrt(-2 * MathF.Log(1 - whim.Real(0, 0.999f))) * MathF.Cos(2 * MathF.PI * whim.Real(0, 1));

    void HoldTheArrows(ShotKeys onScreen, bool lofted)
    {
        foreach (var (direction, key) in Arrows) hands.Hold(key, onScreen.Has(direction));
        hands.Hold(Key.A, lofted);
    }

    /// <summary>A swipe up blocks, as a tap does.</summary>
    static Vector2 SwipeFor(ShotKeys onScreen)
    {
        var way = new Vector2(
            (onScreen.Has(ShotKeys.Right) ? 1 : 0) - (onScreen.Has(ShotKeys.Left) ? 1 : 0),
            (onScreen.Has(ShotKeys.Up) ? 1 : 0) - (onScreen.Has(ShotKeys.Down) ? 1 : 0));
        return SwipeLength * (way == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(way));
    }
}
