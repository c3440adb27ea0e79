using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Replays;

namespace KVX.Ground.Fielding.Outfield;

/// <summary>How far a throw carries, and how much of the way it leaves to the bounce.</summary>
public readonly record struct ThrowLength(float Carry, float AfterBounce)
{
    const float LongThrow = 40;

    public static ThrowLength Over(float distance, RandomSource random)
    {
        float afterBounce = distance > LongThrow && random.Exclusive(1, 10) <= 5 ? random.Real(5, distance / 2) : 0;
        return new(distance - afterBounce, afterBounce);
    }
}

/// <summary>Returns the ball to one end of the pitch.</summary>
/// <param name="ballPickedUp">Tells the other fielders that the chase is over.</param>
/// <param name="bowlersEnd">The fielder at the bowler's stumps, and <paramref name="wicketKeeper"/> the keeper: both are made
/// after the fielders.</param>
public sealed class Throwing(IDeliveryState state, Ball ball, Action ballPickedUp, Func<Fielder10> bowlersEnd,
    Func<WicketKeeper> wicketKeeper)
{
    const float ReleaseFrame = 7, ReleaseHeight = 2;

    float windUpTime;

    /// <summary>Whom the ball is being thrown to, once a fielder has begun his throw.</summary>
    public ThrowReceiver? receiver { get; private set; }

    Fielder10 fielder10 => bowlersEnd();

    WicketKeeper keeper => wicketKeeper();

    public void Reset() => receiver = null;

    public void WindUp(Fielder fielder, float fade)
    {
        var end = state.saved.fielding.savedThrowTo ??= ChooseEnd(fielder);
        receiver = end == WicketEnd.Bowlers ? fielder10.receiver : keeper.receiver;
        if (receiver.IsAway && end == WicketEnd.Keepers) keeper.MoveWicketKeeperToStumps();

        fielder.Does(FielderAction.Throw);
        windUpTime = Time.Now;
        ballPickedUp();
        fielder.body.CrossFade("throw", fade);
        fielder.body.Face(receiver.post.Target);
    }

    public void Step(Fielder fielder)
    {
        if (Time.Now < windUpTime + Moves.Frames(ReleaseFrame) || receiver is not { IsWaiting: true } taker) return;
        fielder.Does(FielderAction.None);
        fielder.body.Queue("idle");

        bool toTheBowler = taker.End == WicketEnd.Bowlers;
        taker.body.Face(fielder.Position);
        (toTheBowler ? keeper.receiver : fielder10.receiver).body.CrossFade("idle");

        float distance = Vector3.Distance(fielder.Position, taker.post.Target) + (toTheBowler ? 1 : 0);
        Release(fielder, taker.post.Target, state.saved.fielding.savedThrowLength ??= ThrowLength.Over(distance, Dice));
    }

    WicketEnd ChooseEnd(Fielder fielder)
    {
        var bowler = fielder10;
        bool bowlerIsNearer = fielder.DistanceTo(bowler.body.Position) < fielder.DistanceTo(keeper.body.Position);
        return bowlerIsNearer && bowler.receiver.IsWaiting ? WicketEnd.Bowlers : WicketEnd.Keepers;
    }

    void Release(Fielder fielder, Vector3 target, ThrowLength length)
    {
        fielder.body.HoldsBall = false;
        ball.MoveTo(fielder.body.Ball.Position with { Y = ReleaseHeight });
        ball.ShowBall(true);
        if (state.isLive)
        {
            state.wagonWheel.FinalPoint = WagonWheelRecord.Mark(ball.Position);
            state.saved.savedSummary = BallSummary.Picked;
        }

        ball.flight.ballAngle = ball.Position.HeadingTo(target);
        ball.flight.horizontalSpeed = PowerUpController.Super11Active ? 30 : 24;
        ball.flight.Loft(ReleaseHeight, MathF.Max(length.Carry / 6, ReleaseHeight), length.Carry);
        ball.Thrown(length.AfterBounce);
    }
}
