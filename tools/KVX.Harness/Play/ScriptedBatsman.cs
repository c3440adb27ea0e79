/*
 * Works the hands through each ball, following the ground's action. Look feeds the sight, which
 * only the novice reads, and Act does the tick's work. The novice style gives the whole tick to
 * NoviceBatsman; the others draw a plan as the run-up begins, may shuffle during it, play at most
 * one stroke at the delivery and call runs after the hit. The coached style takes its stroke from
 * CoachedBatsman but calls its runs here.
 */
using KVX.Art.Clips.Batting;
using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Fielding.Running;
using KVX.Match.Play;

namespace KVX.Harness.Play;

/// <summary>The scripted player at the crease: he steps, swipes for his shot, and calls the runs.</summary>
sealed class ScriptedBatsman(Hands hands, RandomSource whim)
{
    readonly WhatHeSees sight = new();
    readonly CoachedBatsman coached = new(hands, whim);

    NoviceBatsman? novice;

    /// <summary>What he sees of this tick. He looks on every tick, even while his hands are still busy.</summary>
    public void Look(GroundController ground) => sight.Look(ground);

    const float SwipeLength = 80;

    /// <summary>How far out his reading of the line may be.</summary>
    const float Misjudgement = 0.15f;

    const float SecondsForARun = 2.7f, SecondsToGather = 0.7f, ThrowSpeed = 24;

    static readonly Vector2[] Swipes =
        [.. Enumerable.Range(0, 8).Select(sector => SwipeLength * new Vector2(Angles.Cos(45 * sector), Angles.Sin(45 * sector)))];

    /// <summary>
    /// Building this throws if two strokes share a clip, and looking up a clip that no stroke has
    /// throws too.
    /// </summary>
    static readonly Dictionary<string, Stroke> StrokeOfClip = Strokes.All.ToDictionary(stroke => stroke.Clip);

    GroundAction lastSeen;
    bool power, hasPlayed;
    /// <summary>
    /// The size of shuffle is in seconds of run-up and its sign is the way he drags; daring is
    /// seconds added to his estimate of the time for a run, so a negative one makes him cautious.
    /// </summary>
    float shuffle, daring;

    public void Act(GroundController ground, BattingStyle style)
    {
        if (style == BattingStyle.Novice)
        {
            (novice ??= new(hands, whim, sight)).Act();
            return;
        }
        // Only the first tick of a run-up draws the plan; drawing it on each tick would keep
        // changing his mind.
        if (ground.action == GroundAction.RunUp && lastSeen != GroundAction.RunUp) MakeUpHisMind(style);
        lastSeen = ground.action;
        // CoachedBatsman holds arrows across ticks of the delivery, so they are released in any
        // other phase.
        if (style == BattingStyle.Coached && ground.action != GroundAction.Delivered) coached.LetGo();
        switch (ground.action)
        {
            case GroundAction.RunUp: Shuffle(ground); break;
            case GroundAction.Delivered when style == BattingStyle.Coached: coached.Play(ground); break;
            case GroundAction.Delivered when !hasPlayed: Play(ground, style); break;
            case GroundAction.Hit: CallTheRuns(ground, style); break;
            case not GroundAction.Delivered: hands.Hold(Key.D, down: false); break;
        }
    }

    void MakeUpHisMind(BattingStyle style)
    {
        hasPlayed = false;
        (power, shuffle, daring) = style switch
        {
            BattingStyle.ReadsTheLine => (whim.Chance(0.35f), 0, whim.Real(-0.2f, 0.3f)),
            BattingStyle.AtRandom => (whim.Chance(0.5f), whim.Chance(0.5f) ? whim.Real(-0.3f, 0.3f) : 0, whim.Real(-1, 1)),
            BattingStyle.Coached => (false, 0, whim.Real(-0.3f, 0.3f)),
            _ => (false, 0f, 0f),
        };
        if (style == BattingStyle.Coached) coached.MakeUpHisMind();
    }

    void Shuffle(GroundController ground)
    {
        if (shuffle != 0 && ground.bowler.RunUpSeconds < MathF.Abs(shuffle)) hands.Drag(new(MathF.Sign(shuffle), 0));
        else hands.LetGo();
    }

    void Play(GroundController ground, BattingStyle style)
    {
        // Set before he chooses, so that a ball left alone is not read again next tick with a new
        // misjudgement.
        hasPlayed = true;
        var swipe = style switch
        {
            BattingStyle.ReadsTheLine => ReadTheBall(ground),
            BattingStyle.AtRandom => whim.Pick(Swipes),
            _ => Vector2.Zero,
        };
        if (swipe is not { } direction) return;
        if (power) hands.TryClick("Power");
        hands.Swipe(direction);
    }

    /// <summary>The swipe whose stroke brings the bat nearest to the ball, or null to leave a wide alone.</summary>
    Vector2? ReadTheBall(GroundController ground)
    {
        var (hand, delivery) = (ground.striker.currentBatsmanHand, ground.delivery);
        float x = delivery.ballSpotAtCreaseLine.X;
        // Mirrored into a right-hander's sense, where the off side is negative, so that one wide
        // limit and one set of stroke lines serve both hands.
        float line = x * hand.Mirror() + whim.Real(-Misjudgement, Misjudgement);
        if (line < BowlingMarks.RHBMinWideLimit) return null;
        return Swipes.MinBy(swipe =>
        {
            var keys = ShotDirections.OfSwipe(BattingGestures.DirectionOf(swipe)).For(hand);
            var choice = new ShotChoice(keys, delivery.ballSpotLength, ground.striker.OutsideOff(x), x);
            var shot = (choice with { Power = power, Bowler = ground.bowler.currentBowlerType }).Pick(whim);
            var stroke = StrokeOfClip[ShotVariables.optimalShotTable[shot].Clip];
            // The penalty favours attack: a defensive stroke 0.05 from the line costs 0.25 and
            // loses to an attacking one 0.2 away.
            return MathF.Abs(stroke.Line.Middle - line) + (shot.IsDefensive() ? 0.2f : 0);
        });
    }

    void CallTheRuns(GroundController ground, BattingStyle style)
    {
        var runners = ground.runners;
        bool isTurning = runners.nonStrikerStatus != RunnerStatus.Run;
        // With 2 seconds to the pickup, 0.7 to gather and 0.5 to throw he has 3.2, enough for a
        // run; daring of -0.6 leaves 2.6, and he stays.
        bool goes = runners.canTakeRun && isTurning && SecondsUntilReturned(ground) + daring > SecondsForARun;
        // If D is already down but takeRun is still false, the key goes up for now, so that a
        // later tick can press it afresh.
        hands.Hold(Key.D, goes && !(Input.RawHeld(Key.D) && !runners.takeRun));
        if (style == BattingStyle.AtRandom && !isTurning && whim.Chance(0.001f)) hands.Press(Key.C);
    }

    static float SecondsUntilReturned(GroundController ground)
    {
        var (ball, fielders) = (ground.ball, ground.fielders);
        // Zero rules out a run, since daring never exceeds 1.
        if (!fielders.BallIsLoose) return ball.pauseTheBall ? SecondsToThrowFrom(ball.Position) : 0;
        var pickup = fielders.pursuit.expectedPickup;
        // The floor of 1 keeps a nearly still ball from dividing by zero.
        float toPickup = ball.Position.FlatDistanceTo(pickup) / MathF.Max(ball.flight.horizontalSpeed, 1);
        return toPickup + SecondsToGather + SecondsToThrowFrom(pickup);
    }

    static float SecondsToThrowFrom(Vector3 point) =>
        MathF.Min(point.FlatDistanceTo(Pitch.Stump1Spot), point.FlatDistanceTo(Pitch.Stump2Spot)) / ThrowSpeed;
}
