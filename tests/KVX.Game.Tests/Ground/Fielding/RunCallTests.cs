/*
 * Checks that a replay repeats the batsmen's calls at the delays recorded in live play. The game
 * clock is not stepped here; the test moves the time of the shot back instead.
 */
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Running;
using KVX.Harness;

namespace KVX.Game.Tests.Ground.Fielding;

/// <summary>The batsmen's calls, timed from a shot that the test says when it was played.</summary>
public class RunCallTests
{
    sealed class ShotPlayed : IShotClock
    {
        public float ballConnectedTiming { get; private set; }

        /// <summary>
        /// A larger figure puts the shot further into the past, which to RunCalls looks like time
        /// having passed.
        /// </summary>
        public void SecondsAgo(float seconds) => ballConnectedTiming = Time.Now - seconds;
    }

    [Fact]
    public void A_replay_starts_and_sends_back_the_batsmen_as_long_after_the_shot_as_the_live_ball_did()
    {
        using var nets = new Nets();
        var (ground, shot) = (nets.Ground, new ShotPlayed());
        var calls = new RunCalls(ground, shot);
        var record = ground.saved.fielding.savedRunCalls;
        shot.SecondsAgo(1);
        calls.Made(sendsBack: false);
        shot.SecondsAgo(1.5f);
        calls.Made(sendsBack: true);

        ground.replayMode = true;
        calls.Rewind();
        shot.SecondsAgo(0.9f);
        Assert.False(calls.IsDue(sendsBack: false));
        shot.SecondsAgo(1);
        // At 1 second the start recorded at 1 is due, but the return recorded at 1.5 is not.
        Assert.Equal((true, false), (calls.IsDue(sendsBack: false), calls.IsDue(sendsBack: true)));
        calls.Made(sendsBack: false);
        Assert.True(calls.WasTheLastStart);
        shot.SecondsAgo(1.5f);
        Assert.True(calls.IsDue(sendsBack: true));
        calls.Made(sendsBack: true);

        // Calls made during the replay are not recorded again, so the two live ones remain.
        Assert.Equal([false, true], record.Select(call => call.SendsBack));
    }
}
