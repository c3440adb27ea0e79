using KVX.Art.Measurements;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Replays;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>
/// Plays out the end of a delivery that stays inside the rope, and builds the report of every ball. Whoever has the ball
/// begins one sequence, and the first to do so is the only one, so a ball is reported once.
/// </summary>
/// <param name="replay">Made after the ending, so the ground hands a way to it.</param>
/// <param name="tell">Tells the scorer how the ball ended; every report leaves the ground through it.</param>
public sealed partial class BallEnding(IDeliveryState state, NoBalls noBalls, JokerUmpire joker, ThirdUmpire thirdUmpire,
    IEndingReplay replay, IGroundSteps steps, Action<BallReport> tell)
{
    Routine? sequence;

    public bool HasBegun { get; private set; }

    /// <summary>A front-foot no-ball or its free hit, off which only a run-out counts.</summary>
    public bool IsNoBallOrFreeHit =>
        noBalls.overStepBall || state.freeHits is { line: true } or { lineSettled: false };

    /// <summary>One of the joker umpire's no-balls, or its free hit.</summary>
    public bool JokerProtectsBatsman => joker.noBall || state.freeHits.joker;

    /// <summary>Like the rest of the play, an ending does not move on while the window is out of focus.</summary>
    public static Wait Hold(float seconds)
    {
        float end = Time.Now + seconds;
        return Wait.Until(() => Time.Now > end && CONTROLLER.GameIsOnFocus);
    }

    /// <summary>These seconds and the pause between balls.</summary>
    public static Wait Stay(float seconds) => Hold(seconds + Pitch.TimeBetweenBalls);

    public void Begin(IEnumerable<Wait> waits)
    {
        if (HasBegun) return;
        HasBegun = true;
        sequence = steps.StartRoutine(waits);
    }

    /// <summary>Goes on with another sequence in place of the one that is playing.</summary>
    public void ContinueWith(IEnumerable<Wait> waits)
    {
        Stop();
        Begin(waits);
    }

    public void Stop()
    {
        sequence?.Stop();
        (sequence, HasBegun) = (null, false);
    }

    /// <summary>The ball is back in hand and the runs stand.</summary>
    public IEnumerable<Wait> DeadBall()
    {
        yield return Stay(1);
        RunsStand();
    }

    /// <summary>
    /// Ends the ball as it would end if it were fair, allowing for a no-ball or a free hit of either kind. Every ending
    /// that can meet one of them comes here: a free hit saves the batsman and is used up, and a no-ball costs a run.
    /// </summary>
    void Conclude(BallReport ifFair)
    {
        var freeHits = state.freeHits;
        var notOut = ifFair with { wicketType = Dismissal.None };
        if (state.replayMode)
        {
            EndReplay();
        }
        else if (noBalls.overStepBall)
        {
            ContinueWith(SignalNoBall(notOut.AsNoBall()));
        }
        else if (freeHits.line)
        {
            Send(notOut);
            OnceTold(noBalls.EndFreeHit);
        }
        else if (joker.noBall)
        {
            Send(notOut.AsJokersNoBall());
            OnceTold(joker.NoBallReported);
        }
        else if (freeHits.joker)
        {
            Send(notOut);
            OnceTold(freeHits.EndJokers);
        }
        else
        {
            Send(ifFair);
        }
    }

    /// <summary>Reports exactly this. A replay has nothing to report, and just ends.</summary>
    void Report(BallReport report)
    {
        if (state.replayMode) EndReplay();
        else Send(report);
    }

    /// <summary>Every report leaves the ground here, and is told who faced and bowled the ball and whether the bowler
    /// overstepped. The replay and the third umpire hand back here the reports that they were given to hold.</summary>
    public void Send(BallReport report) => tell(report with
    {
        batsmanID = CONTROLLER.StrikerIndex,
        bowlerID = CONTROLLER.CurrentBowlerIndex,
        overStep = noBalls.overStepBall,
    });

    /// <summary>What a ball's end leaves over, such as a free hit used up, waits until the match has taken the ball in: its
    /// flow to the next ball still finds the ball as it was reported.</summary>
    public void OnceTold(Action action) => steps.OnceTold(action);

    /// <summary>Whatever a replay has shown, the third umpire who was watching it now gives his decision.</summary>
    public void EndReplay()
    {
        if (thirdUmpire.IsReviewing) thirdUmpire.Decide();
        else replay.HideReplay();
    }

    /// <summary>The main umpire signals a front-foot no-ball.</summary>
    public IEnumerable<Wait> SignalNoBall(BallReport noBall)
    {
        noBalls.showMainUmpireForNoBallAction();
        noBalls.SignalNoBall(noBall.runsScored + BallReport.NoBallRun, WicketsAfter(noBall));
        yield return Stay(noBalls.noBallActionWaitTime);
        ScoreNoBall(noBall);
    }

    /// <summary>The overstep is replayed first, unless there is a wicket, which gets its own replay.</summary>
    public void ScoreNoBall(BallReport noBall)
    {
        if (noBall.isWicket) Send(noBall);
        else replay.ShowThenReport(noBall);
    }

    /// <summary>Wickets down once this ball is scored, or 0 if it takes none.</summary>
    public static int WicketsAfter(BallReport report) => report.isWicket ? CONTROLLER.BattingTeam.currentMatchWickets + 1 : 0;
}
