using KVX.Art.Measurements;
using KVX.Ground;
using KVX.Ground.Delivery.Batting;

namespace KVX.Harness.Play;

/// <summary>
/// A new player at the crease who knows cricket but not this game. He knows the match only through
/// <see cref="WhatHeSees"/>: from the ball's path so far he guesses its line, takes its length from the bowling marker,
/// and plays what <see cref="Coach"/> says when the ball is halfway to him, as the screen tells him, with the arrows and S
/// or with a swipe, a little early or late. Once the ball is hit he calls the runs by the hint's words, taken literally.
/// </summary>
sealed class NoviceBatsman(Hands hands, RandomSource whim, WhatHeSees sight)
{
    /// <summary>One standard deviation of how far out he reads the line and the length.</summary>
    const float LineMisjudgement = 0.15f, LengthMisjudgement = 1;

    /// <summary>He must have watched the ball this long, in seconds, before he can judge it.</summary>
    const float SecondsToJudge = 0.2f;

    /// <summary>
    /// The screen tells him to play when the ball is halfway to him. He guesses halfway to within about this many units,
    /// and his press comes this many seconds early or late, a swipe this much later again.
    /// </summary>
    const float HalfwayMisjudgement = 1, TimingError = 0.06f, SwipeLag = 0.05f;

    /// <summary>He takes the ball's pace from its path over about this long.</summary>
    const float SecondsOfPath = 0.1f;

    const float LoftChance = 0.3f;

    /// <summary>A ball above this is in the air, and he waits to see where it comes down.</summary>
    const float InTheAir = 1;

    /// <summary>A fielder farther than this from the ball is far from it.</summary>
    const float FarFromTheBall = 10;

    /// <summary>
    /// How fast he reckons a fielder runs and how far he reaches with a dive, and how soon after the hit is "at once" for a
    /// first run.
    /// </summary>
    const float FielderPace = 6, Stretch = 2, SecondsToCall = 1.2f;

    /// <summary>Nearer the middle of the pitch than this he is running.</summary>
    const float InHisGround = 6.5f;

    bool usesKeys, hasPlayed, callsRun;
    float lineError, lengthError, halfwayError, lateBy, calledAt;
    int endsReached;

    public void Act()
    {
        switch (sight.Moment)
        {
            case Moment.RunUp: MakeUpHisMind(); break;
            case Moment.BallComing: Bat(); break;
            case Moment.BallHit: CallTheRuns(); break;
            default: LetGo(); break;
        }
    }

    void MakeUpHisMind()
    {
        LetGo();
        hands.LetGo();
        (hasPlayed, callsRun, endsReached) = (false, false, 0);
        usesKeys = whim.Chance(0.5f);
        (lineError, lengthError) = (whim.Bell(LineMisjudgement), whim.Bell(LengthMisjudgement));
        (halfwayError, lateBy) = (whim.Bell(HalfwayMisjudgement), whim.Bell(TimingError) + (usesKeys ? 0 : SwipeLag));
    }

    void LetGo()
    {
        hands.LetGoOfTheArrows();
        hands.Hold(Key.D, down: false);
    }

    void Bat()
    {
        var path = sight.Path;
        if (hasPlayed || path.Count < 2 || path[^1].Seconds - path[0].Seconds < SecondsToJudge) return;
        var ball = path[^1].At;
        var pace = PaceOf(path);
        float halfway = (path[0].At.Z + sight.Himself.Z) / 2 + halfwayError;
        if (pace.Y <= 0 || ball.Z < halfway + lateBy * pace.Y) return;
        hasPlayed = true;
        var (stroke, onScreen, lofted) = Judge(LineAtHim(path));
        if (stroke == Advice.Leave) return;
        if (usesKeys)
        {
            hands.HoldTheArrows(onScreen, lofted);
            hands.Press(Key.S);
            return;
        }
        if (lofted) hands.TryClick("Power");
        hands.SwipeTowards(onScreen);
    }

    /// <summary>
    /// Where he thinks the ball will pass him: straight on from where it has pitched, or, before it pitches, on through the
    /// bowling marker along the way that it is coming.
    /// </summary>
    float LineAtHim(IReadOnlyList<(float Seconds, Vector3 At)> path)
    {
        var marker = sight.BowlingMarker;
        var pitched = path.Where(seen => seen.At.Z > marker.Z).ToList();
        var (from, pace) = pitched.Count >= 3 ? (pitched[^1].At, PaceOf(pitched)) : (marker, PaceOf(path));
        return from.X + pace.X / pace.Y * (sight.Himself.Z - from.Z);
    }

    (Advice, ShotKeys, bool) Judge(float lineAtHim)
    {
        var hand = sight.Stance;
        float fromHisStumps = Pitch.StumpsZ - sight.BowlingMarker.Z + lengthError;
        float outsideOff = -lineAtHim * hand.Mirror() + lineError;
        var (length, line) = (Coach.LengthOf(fromHisStumps), Coach.LineOf(outsideOff));
        var stroke = Coach.For(length, line);
        bool lofted = Coach.MayLoft(length, line) && whim.Chance(LoftChance);

        // Left and right on the screen are the off and leg sides of a right-hander, and the other way round for a left-hander.
        return (stroke, Coach.Towards(stroke).For(hand), lofted);
    }

    /// <summary>
    /// He calls as the hint's words say, taken literally. "Along the ground into a gap in the ring, nobody near it? Run at
    /// once": within a moment of the hit, a ball on the ground that no fielder of the ring can get in the way of, with
    /// nobody near it. "A second only past the ring, nobody near": once he has made his ground, the
    /// ring drawn on the grass behind the ball, and nobody near it.
    /// </summary>
    void CallTheRuns()
    {
        var himself = sight.Himself;
        if (MathF.Abs(himself.Z) < InHisGround)
        {
            hands.Hold(Key.D, down: false);
            return;
        }
        int end = himself.Z > 0 ? 0 : 1;
        if (end != endsReached % 2) endsReached++;
        if (callsRun)
        {
            // He holds the key until he sees himself set off; then it is let go, and the next run is a new call.
            if (sight.Now - calledAt < 1) return;
            callsRun = false;
            hands.Hold(Key.D, down: false);
            return;
        }
        var path = sight.Path;
        if (sight.BallIsHeld || path.Count < 2 || path[^1].At.Y > InTheAir) return;
        float sinceHit = path[^1].Seconds - path[0].Seconds;
        if (sinceHit < SecondsToJudge) return;

        var ball = path[^1].At;
        if (!sight.Fielders.Any()) return;
        bool nobodyNearIt = sight.Fielders.Min(fielder => fielder.FlatDistanceTo(ball)) > FarFromTheBall;
        bool goes = endsReached == 0
            ? sinceHit < SecondsToCall && IsIntoAGapInTheRing(ball, PaceOf(path)) && nobodyNearIt
            : !WhatHeSees.IsInsideTheRing(ball) && nobodyNearIt;
        if (!goes) return;
        (callsRun, calledAt) = (true, sight.Now);
        hands.Hold(Key.D, down: true);
    }

    bool IsIntoAGapInTheRing(Vector3 ball, Vector2 pace) => !IsRunningAtARingFielder(ball, pace);

    /// <summary>Whether a fielder of the ring stands where he can get in the ball's way before it is past him.</summary>
    bool IsRunningAtARingFielder(Vector3 ball, Vector2 pace)
    {
        float speed = pace.Length();
        if (speed < 0.5f) return false;
        var heading = pace / speed;
        foreach (var fielder in sight.Fielders)
        {
            if (!WhatHeSees.IsInsideTheRing(fielder)) continue;
            var offset = new Vector2(fielder.X - ball.X, fielder.Z - ball.Z);
            float along = Vector2.Dot(offset, heading), across = MathF.Abs(offset.X * heading.Y - offset.Y * heading.X);
            if (along > 0 && across - Stretch <= FielderPace * along / speed) return true;
        }
        return false;
    }

    /// <summary>The ball's speed over the ground in x and z, from the last stretch of its path.</summary>
    static Vector2 PaceOf(IReadOnlyList<(float Seconds, Vector3 At)> path)
    {
        var (then, from) = path[^1];
        for (int i = path.Count - 2; i >= 0; i--)
        {
            (then, from) = path[i];
            if (path[^1].Seconds - then >= SecondsOfPath) break;
        }
        float seconds = MathF.Max(path[^1].Seconds - then, 1e-3f);
        return new((path[^1].At.X - from.X) / seconds, (path[^1].At.Z - from.Z) / seconds);
    }
}
