/*
 * Moves one batsman's figure along a straight line and tells the caller when he stretches, makes
 * his ground and stops. SetOff must come first, since it gives the speed and heading that Step
 * then applies on each call. Step returns each moment once, as the status moves from Run through
 * ReachTheCrease to ComeToHalt.
 */
using KVX.Art.Actors;
using KVX.Art.Measurements;

namespace KVX.Ground.Fielding.Running;

/// <summary>Where a batsman is in a run.</summary>
public enum RunnerStatus { Idle, GetReady, BackToCrease, Run, ReachTheCrease, ComeToHalt }

/// <summary>The moments of a run that others take notice of.</summary>
public enum RunMoment { None, Stretches, MakesHisGround, Stops }

/// <summary>One batsman running a straight line from crease to crease, or back again.</summary>
public sealed class RunningBatsman(BatsmanActor body)
{
    const float ClipSpeed = 1.3f, BrakingPerSecond = 0.7f, SlowEnoughToStop = 3;

    Vector3 target, direction;
    float speed;

    public RunnerStatus status { get; private set; }

    public void Becomes(RunnerStatus next) => status = next;

    bool TowardsTheKeeper => direction.Z > 0;

    public void SetOff(Vector3 towards, float pace)
    {
        (target, speed, status) = (towards, pace, RunnerStatus.Run);
        Head(Headings.Along(body.Position.HeadingTo(target)));
        body.Owner.StopTweens();
        body.CrossFade("run", 0.1f).AtSpeed(ClipSpeed);
    }

    /// <summary>
    /// The heading is taken from the target and reversed, so a second call does not turn him round
    /// again. The status stays as it is, and HasPassed now tests the line at the end he left.
    /// </summary>
    public void TurnBack() => Head(-Headings.Along(body.Position.HeadingTo(target)));

    public RunMoment Step()
    {
        // Relies on the order of RunnerStatus: those before Run stand still. After stopping he
        // keeps ComeToHalt, and only the zero speed holds him.
        if (status < RunnerStatus.Run || speed == 0) return RunMoment.None;
        body.Position += direction * speed * Time.Delta;
        switch (status)
        {
            case RunnerStatus.Run when HasPassed(RunningMarks.NonStrikerNearCreaseSpot, RunningMarks.StrikerNearCreaseSpot):
                status = RunnerStatus.ReachTheCrease;
                body.CrossFade("reachTheCrease").AtSpeed(ClipSpeed);
                return RunMoment.Stretches;
            case RunnerStatus.ReachTheCrease when HasPassed(RunningMarks.NonStrikerReachSpot, RunningMarks.StrikerReachSpot):
                status = RunnerStatus.ComeToHalt;
                return RunMoment.MakesHisGround;
            case RunnerStatus.ComeToHalt: return Brake();
            default: return RunMoment.None;
        }
    }

    void Head(Vector3 way)
    {
        direction = way;
        body.Yaw = TowardsTheKeeper ? 0 : 180;
    }

    bool HasPassed(float lineAtKeepersEnd, float lineAtBowlersEnd) =>
        TowardsTheKeeper ? body.Position.Z > lineAtKeepersEnd : body.Position.Z < lineAtBowlersEnd;

    RunMoment Brake()
    {
        // Speed decays in proportion, so it would never reach zero by itself; from 7 it falls
        // below 3 in about 1.2 seconds.
        speed *= 1 - BrakingPerSecond * Time.Delta;
        if (speed >= SlowEnoughToStop) return RunMoment.None;
        speed = 0;
        body.CrossFade("postRunIdle");
        return RunMoment.Stops;
    }
}
