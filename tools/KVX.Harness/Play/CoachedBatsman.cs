using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Delivery.Batting;

namespace KVX.Harness.Play;

/// <summary>
/// A new player who has been coached in this game: he plays what <see cref="Coach"/> says with the arrows and S or with a
/// swipe, but he is told where the ball will cross his crease and when a press counts, and his runs are called by
/// <see cref="ScriptedBatsman"/> from where the ball will be fielded. He shows what the game gives a player who knows that.
/// </summary>
sealed class CoachedBatsman(Hands hands, RandomSource whim)
{
    /// <summary>The spread of his misjudgements, one standard deviation.</summary>
    const float LineMisjudgement = 0.2f, LengthMisjudgement = 1;

    /// <summary>Seconds by which his press may come before or after the moment he aims at.</summary>
    const float TimingError = 0.12f;

    const float LoftChance = 0.3f;

    // He has learnt to play when the ball is halfway through the stretch in which a press counts.
    const float AimZ = (BattingMarks.ShotActivationMinLimit + BattingMarks.ShotActivationMaxLimit) / 2;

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
        if (usesKeys) hands.HoldTheArrows(onScreen, lofted);
        if (ground.ball.Position.Z < AimZ + lateBy * ground.ball.flight.horizontalSpeed) return;
        hasPlayed = true;
        if (usesKeys)
        {
            hands.Press(Key.S);
            return;
        }
        if (lofted) hands.TryClick("Power");
        hands.SwipeTowards(onScreen);
    }

    /// <summary>Once the ball is past, he lets go of every key that he held for it.</summary>
    public void LetGo()
    {
        hands.LetGoOfTheArrows();
    }

    (Advice, ShotKeys, bool) Judge(GroundController ground)
    {
        var hand = ground.striker.currentBatsmanHand;
        float fromHisStumps = Pitch.StumpsZ - ground.bowlingSpot.Position.Z + whim.Bell(LengthMisjudgement);
        float outsideOff = -ground.delivery.ballSpotAtCreaseLine.X * hand.Mirror() + whim.Bell(LineMisjudgement);
        var (length, line) = (Coach.LengthOf(fromHisStumps), Coach.LineOf(outsideOff));
        var stroke = Coach.For(length, line);
        bool lofted = Coach.MayLoft(length, line) && whim.Chance(LoftChance);

        // Left and right on the screen are the off and leg sides of a right-hander, and the other way round for a left-hander.
        return (stroke, Coach.Towards(stroke).For(hand), lofted);
    }
}
