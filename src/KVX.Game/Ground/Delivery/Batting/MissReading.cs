using KVX.Art.Measurements;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;

namespace KVX.Ground.Delivery.Batting;

/// <summary>Why the bat missed the ball.</summary>
public enum Miss
{
    /// <summary>The shot key was pressed before the ball came within reach, even before the bowler ran in, so it did not count.</summary>
    Early,

    /// <summary>The shot was asked for after the ball had gone by.</summary>
    Late,

    /// <summary>The shot was asked for so late that the bat came down after the ball, hurry as it might.</summary>
    Hurried,

    /// <summary>Nothing was asked for, and the ball was at the stumps.</summary>
    NoShot,

    /// <summary>The bat came down on time, but where the ball was not.</summary>
    Line,

    /// <summary>A stroke was played at a ball called wide: beyond the batsman's reach, whatever he chose.</summary>
    Wide,
}

/// <summary>Watches the user's strokes on a live ball, and says why one that missed did.</summary>
public sealed class MissReading(IDeliveryState state, Ball ball, Bowler bowler, Striker striker, BowlingSpot bowlingSpot,
    BowledBall delivery, BattingInput battingInput, ShotPlay shotPlay, IPlayerCommands commands)
{
    // Where an unhit ball has gone by the stumps.
    const float PastTheBat = 10.5f;

    // A press this soon after the ball went by was meant for it: a fast ball is past the bat a few ticks after the shot
    // stops counting, quicker than anyone can react to it going by.
    const float StillMeantForIt = 1;

    bool pressedEarly, pressedLate, judged, wasBeforeTheRelease;
    bool? swingArrives;
    float judgedAt;
    Vector3? shortOfTheCrease;
    float? crossedAtX, steppedWhenHePlayed;

    /// <summary>Why the last live ball beat the bat; none once the next ball starts, or when it was rightly left.</summary>
    public Miss? verdict { get; private set; }

    /// <summary>The user's last shot was asked for with the pointer, by a swipe or a click, rather than with the keys.</summary>
    public bool bySwipe { get; private set; }

    /// <summary>
    /// How far outside the batsman's middle stump the last judged ball would have passed had it gone straight on from where it
    /// pitched, as it looked from the marker; on the leg side it is negative. Its turn or swing is the difference from where
    /// it did pass.
    /// </summary>
    public float lineFromThePitch { get; private set; }

    /// <summary>How far outside his middle stump the last judged ball passed the popping crease; on the leg side it is negative.</summary>
    public float lineAtTheBat { get; private set; }

    /// <summary>
    /// How far on his off side of where he stood as he chose his stroke the last judged ball passed the popping crease, as
    /// the strokes reach: a batsman who stepped across has the stumps behind him, not in front.
    /// </summary>
    public float lineOfHim { get; private set; }

    /// <summary>
    /// The last stroke that beat the bat took him down the pitch to a spinner, so that the keeper could break the wicket
    /// while he was out of his ground.
    /// </summary>
    public bool outOfHisGround { get; private set; }

    /// <summary>The keys, in a right-hander's sense, of the last stroke that he played.</summary>
    public ShotKeys keysPlayed { get; private set; }

    /// <summary>Where the ball passes the popping crease had it kept the line from the bowler's hand through the spot.</summary>
    public static float StraightOn(Vector3 origin, Vector3 spot, float creaseZ) =>
        spot.Z == origin.Z ? spot.X : spot.X + (creaseZ - spot.Z) * (spot.X - origin.X) / (spot.Z - origin.Z);

    /// <summary>What a batsman's choices come to, once the ball has passed the bat without touching it.</summary>
    /// <param name="swingArrives">Whether the swing, when there was one, could be hurried enough to meet the ball.</param>
    /// <param name="atTheStumps">The ball hit the stumps or the pads.</param>
    /// <param name="wide">The ball was called wide, out of reach of any stroke.</param>
    public static Miss? Judge(Shot shot, bool? swingArrives, bool pressedEarly, bool pressedLate, bool atTheStumps,
        bool wide = false) => shot switch
        {
            _ when shot.IsStroke() && wide => Miss.Wide,
            _ when shot.IsStroke() => swingArrives == false ? Miss.Hurried : Miss.Line,
            _ when pressedLate => Miss.Late,
            _ when pressedEarly => Miss.Early,
            _ when atTheStumps => Miss.NoShot,
            _ => null,
        };

    /// <summary>Called once a tick, after the ground has moved.</summary>
    public void Watch()
    {
        if (!state.isLive) return;
        bool beforeTheRelease = state.action is GroundAction.BatsmanGetsReady or GroundAction.BowlerWaits or GroundAction.RunUp;
        if (beforeTheRelease && !wasBeforeTheRelease)
        {
            (pressedEarly, pressedLate, judged, swingArrives, verdict) = (false, false, false, null, null);
            (shortOfTheCrease, crossedAtX, steppedWhenHePlayed) = (null, null, null);
        }
        wasBeforeTheRelease = beforeTheRelease;
        if (state.battingBy != PlayedBy.User) return;
        if (judged)
        {
            WatchForALatePress();
            return;
        }

        // While the batsman takes guard and the bowler waits or runs in, the key is a shot meant, and lost.
        bool pressed = Time.Scale > 0 && commands.Now.Continue;
        if (beforeTheRelease && pressed) pressedEarly = true;
        if (pressed) bySwipe = false;
        if (battingInput.swiped) bySwipe = true;
        if (state.action is not (GroundAction.Delivered or GroundAction.Hit)) return;

        var shot = shotPlay.shotPlayed;
        if (state.outcome.ballHitTheBall)
        {
            judged = true;
            return;
        }
        if (pressed)
        {
            if (ball.Position.Z <= BattingMarks.ShotActivationMinLimit) pressedEarly = true;
            else if (shot == Shot.Leave) pressedLate = true;
        }
        if (shot == Shot.Leave && battingInput.swiped) pressedLate = true;
        if (shot.IsStroke() && swingArrives is null)
        {
            keysPlayed = battingInput.keys;

            // Where he stood as he chose the stroke, which is where the stroke reaches from.
            steppedWhenHePlayed = striker.OutsideOff(0);
            float travelled = delivery.ballOrigin.FlatDistanceTo(ball.Position);
            swingArrives = ShotVariables.optimalShotTable[shot].CanArrive(travelled, ball.flight.horizontalSpeed);
        }

        WatchTheCrease(ball.Position, delivery.ballSpotAtCreaseLine);
        bool atTheStumps = ball.ballStatus is BallStatus.Bowled or BallStatus.OnPads;
        if (!atTheStumps && !(ball.ballStatus == BallStatus.Bowling && ball.Position.Z > PastTheBat)) return;
        (judged, judgedAt) = (true, Time.Now);
        lineFromThePitch = -StraightOn(delivery.ballOrigin, bowlingSpot.Position, delivery.ballSpotAtCreaseLine.Z)
            * striker.currentBatsmanHand.Mirror();
        float passedAt = crossedAtX ?? delivery.ballSpotAtCreaseLine.X;
        lineAtTheBat = -passedAt * striker.currentBatsmanHand.Mirror();
        lineOfHim = (steppedWhenHePlayed ?? striker.OutsideOff(0)) - passedAt * striker.currentBatsmanHand.Mirror();
        outOfHisGround = shot.LeavesTheCrease() && bowler.currentBowlerType == BowlerKind.Spin;
        verdict = Judge(shot, swingArrives, pressedEarly, pressedLate, atTheStumps, state.outcome.wideBall);
    }

    /// <summary>
    /// A shot asked for just after an unhit ball was judged, by key or drag, came too late for it: the ball had bowled him or
    /// gone by, and nothing had been pressed in time.
    /// </summary>
    void WatchForALatePress()
    {
        if (verdict is Miss.Late or Miss.Hurried or Miss.Line or Miss.Wide || Time.Now - judgedAt > StillMeantForIt) return;
        if (state.outcome.ballHitTheBall || shotPlay.shotPlayed.IsStroke()) return;
        bool pressed = Time.Scale > 0 && commands.Now.Continue;
        if (!pressed && !battingInput.swiped) return;
        bySwipe = !pressed;
        verdict = Miss.Late;
    }

    /// <summary>Where the ball crossed the popping crease, between the last two ticks; a ball stopped short of it keeps the line it was on.</summary>
    void WatchTheCrease(Vector3 ball, Vector3 predicted)
    {
        if (crossedAtX is not null) return;
        if (ball.Z < predicted.Z)
        {
            shortOfTheCrease = ball;
            return;
        }
        var before = shortOfTheCrease ?? ball;
        float along = ball.Z == before.Z ? 1 : (predicted.Z - before.Z) / (ball.Z - before.Z);
        crossedAtX = before.X + along * (ball.X - before.X);
    }
}
