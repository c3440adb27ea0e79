using KVX.Ground.Delivery.Flight;

namespace KVX.Ground.Fielding.Running;

/// <summary>A run started, or called off, so many seconds after the ball was hit.</summary>
public readonly record struct RunCall(float Time, bool SendsBack);

/// <summary>Notes the batsmen's calls on a live ball, and makes them again at the same moments in its replay.</summary>
public sealed class RunCalls(IDeliveryState state, IShotClock shot)
{
    int next;

    /// <summary>In a replay: the run that has just been started is the last of the ball.</summary>
    public bool WasTheLastStart => calls.FindLastIndex(call => !call.SendsBack) < next;

    List<RunCall> calls => state.saved.fielding.savedRunCalls;

    float SinceTheShot => Time.Now - shot.ballConnectedTiming;

    public void Rewind() => next = 0;

    public bool IsDue(bool sendsBack) =>
        next < calls.Count && calls[next].SendsBack == sendsBack && calls[next].Time <= SinceTheShot;

    public void Made(bool sendsBack)
    {
        if (state.isLive) calls.Add(new(SinceTheShot, sendsBack));
        next++;
    }
}
