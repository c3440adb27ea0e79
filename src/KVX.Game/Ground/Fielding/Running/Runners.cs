using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Presentation;

namespace KVX.Ground.Fielding.Running;

/// <summary>The two batsmen between the wickets. A run counts when the one who runs to the keeper's end gets there.</summary>
public sealed class Runners
{
    const int MostRuns = 4;
    const float Pace = 7;

    // The last run of a replay is a shade slower or faster, so that the picture agrees with the decision.
    const float PaceWhenRunOut = 6.6f, PaceWhenSafe = 7.2f;

    // The computer runs for a ball that will be fielded beyond the first distance, until it is held within the second.
    const float WorthARun = 35, TooRisky = 45;

    readonly IDeliveryState state;
    readonly Ball ball;
    readonly Striker batsman;
    readonly BowlerSide bowlerSide;
    readonly ShotPlay shot;
    readonly Boundary boundary;
    readonly Fielders fielders;
    readonly Func<Umpires> umpires;
    readonly Func<MatchCameras> cameras;
    readonly Func<UltraSlowShot> ultraSlow;
    readonly IBattingButtons buttons;
    readonly IMatchQuestions questions;
    readonly IRunButtons runButtons;
    readonly RunningBatsman onStrike, offStrike;
    readonly RunCalls calls;

    // By the end that each starts the present run from.
    RunningBatsman striker, nonStriker;
    bool aiCancelRun;

    /// <param name="batsman">The striker, whose figure starts the ball at the keeper's end.</param>
    public Runners(IDeliveryState state, Ball ball, Striker batsman, BowlerSide bowlerSide, ShotPlay shot, HitBall hit,
        Boundary boundary, Fielders fielders, Func<Umpires> umpires, Func<MatchCameras> cameras, Func<UltraSlowShot> ultraSlow,
        IBattingButtons buttons, IMatchQuestions questions, IRunButtons runButtons)
    {
        (this.state, this.ball, this.batsman, this.bowlerSide, this.shot, this.boundary, this.fielders) =
            (state, ball, batsman, bowlerSide, shot, boundary, fielders);
        (this.umpires, this.cameras, this.ultraSlow) = (umpires, cameras, ultraSlow);
        (this.buttons, this.questions, this.runButtons) = (buttons, questions, runButtons);
        striker = onStrike = new(batsman.body);
        nonStriker = offStrike = new(runner);
        calls = new(state, hit);
    }

    /// <summary>The batsman who starts the ball at the bowler's end.</summary>
    public BatsmanActor runner { get; } = Scene.Spawn(new BatsmanActor(), "Runner");

    /// <summary>A run has been asked for.</summary>
    public bool takeRun { get; private set; }

    public bool canTakeRun { get; private set; }

    /// <summary>A run is asked for, or the call is taken back.</summary>
    public void CallRun(bool run) => takeRun = run;

    /// <summary>A catch off a no-ball or a free hit leaves the batsmen free to run.</summary>
    public void FreeToRun() => canTakeRun = true;

    /// <summary>The batsmen are turning back.</summary>
    public bool CancelRun { get; private set; }

    /// <summary>They have set off at least once on this ball.</summary>
    public bool takingRun { get; private set; }

    /// <summary>They are between the creases, so a throw is worth breaking the wicket for.</summary>
    public bool runOut => nonStrikerStatus is RunnerStatus.Run or RunnerStatus.ReachTheCrease;

    /// <summary>The wicket was broken in time, so the run in progress will not count.</summary>
    public bool isRunOut { get; private set; }

    /// <summary>The computer has yet to decide on a first run.</summary>
    public bool computerBatsmanNewRunAttempt { get; private set; }

    /// <summary>The third umpire's word on the run in progress.</summary>
    public void RuledRunOut(bool isOut) => isRunOut = isOut;

    /// <summary>The computer's shot is away, and he has yet to decide on a first run.</summary>
    public void ComputerShotAway() => computerBatsmanNewRunAttempt = true;

    public RunnerStatus nonStrikerStatus => nonStriker.status;

    int Runs => state.outcome.currentBallNoOfRuns;
    bool OnTheRope => boundary.ballOnboundaryLine;
    bool ComputerDecides => state is { battingBy: PlayedBy.Computer, isLive: true, outcome.edgeCatch: false } && canTakeRun;

    bool IsInFirstHalfOfRun => batsman.body.Position.Z * (Runs % 2 == 0 ? 1 : -1) is >= 0 and <= Pitch.CreaseZ;

    /// <summary>The runner's x and mirroring are set afterwards, with the bowler's side.</summary>
    public void Reset()
    {
        takeRun = canTakeRun = CancelRun = takingRun = isRunOut = aiCancelRun = false;
        (striker, nonStriker) = (onStrike, offStrike);
        striker.Becomes(RunnerStatus.Idle);
        nonStriker.Becomes(RunnerStatus.Idle);
        calls.Rewind();
        (runner.Position, runner.Yaw) = (RunningMarks.RunnerInitPosition, 180);
        runner.Play("idle").Speed = 0.3f;
    }

    /// <summary>The runner walks in with the bowler.</summary>
    public void BackUp()
    {
        nonStriker.Becomes(RunnerStatus.GetReady);
        runner.CrossFade("getReady").Speed = 1.3f;
    }

    public void AllowRunsOff(Shot shot)
    {
        if (shot.IsDefensive()) return;
        canTakeRun = true;
        if (!ultraSlow().UltraSlow) buttons.ShowRunButtons(run: true, cancel: false);
    }

    /// <summary>A run in progress is finished, but no other can start.</summary>
    public void StopRunning()
    {
        canTakeRun = false;
        disableRunCancelBtn();
    }

    public void disableRunCancelBtn() => buttons.ShowRunButtons(run: false, cancel: false);

    /// <summary>Why a run asked for now would not start.</summary>
    public NoRun WhyNoRun() => this switch
    {
        _ when OnTheRope => NoRun.OverTheRope,
        _ when state.outcome.edgeCatch => NoRun.OffTheEdge,
        _ when Runs >= MostRuns => NoRun.FourRun,
        _ when !canTakeRun => NoRun.BallIsIn,
        _ when CancelRun => NoRun.TurningBack,
        _ when runOut => NoRun.StillRunning,
        _ => NoRun.None,
    };

    public void touchCancelRun()
    {
        if (state.isLive && nonStrikerStatus == RunnerStatus.Run && IsInFirstHalfOfRun && !CancelRun && !OnTheRope) TurnBack();
    }

    public void RunnerActions()
    {
        if (nonStrikerStatus == RunnerStatus.GetReady) WatchTheDelivery();
        OfferButtons();
        if (state.replayMode && nonStrikerStatus == RunnerStatus.Run && calls.IsDue(sendsBack: true)) TurnBack();

        bool called = state.replayMode ? calls.IsDue(sendsBack: false) : takeRun;
        // A call while they pull up after being sent back waits: started then, the run would carry them on past their
        // own crease, since they are still heading home.
        bool ready = !CancelRun && nonStrikerStatus is RunnerStatus.BackToCrease or RunnerStatus.ComeToHalt;
        if (called && ready && canTakeRun) SetOff();
        StepNonStriker();
        StepStriker();
    }

    public void LookForRunByComputerBatsman()
    {
        if (!ComputerDecides) return;
        if (fielders.ballPickedByFielder)
        {
            if (ball.Position.FlatDistanceTo(fielders.throwToGO.Position) < TooRisky)
                (takeRun, aiCancelRun) = (false, true);
        }
        else if (!aiCancelRun && Time.Now > shot.shotExecutionTime + 1 && fielders.shortestBallPickupDistance > WorthARun)
        {
            (takeRun, computerBatsmanNewRunAttempt) = (true, false);
        }
    }

    void WatchTheDelivery()
    {
        if (ball.Position.Z <= Pitch.CreaseZ && ball.ballStatus != BallStatus.ShotSuccess) return;
        striker.Becomes(RunnerStatus.BackToCrease);
        nonStriker.Becomes(RunnerStatus.BackToCrease);
        runner.Play("backToCrease");
    }

    void OfferButtons()
    {
        if (!canTakeRun) return;
        if (nonStrikerStatus == RunnerStatus.Run && !IsInFirstHalfOfRun) runButtons.HideCancelButton();
        else if (runOut && !CancelRun) showRunInterface(run: nonStrikerStatus == RunnerStatus.ReachTheCrease);
    }

    void showRunInterface(bool run)
    {
        if (state.battingBy == PlayedBy.Computer || state.replayMode || questions.IsPaused) return;
        runButtons.ShowBattingButtons();
        buttons.ShowRunButtons(run, cancel: !run);
    }

    void SetOff()
    {
        calls.Made(sendsBack: false);
        if (!takingRun) umpires().MoveSquare();
        if (Runs == 0 && state.isLive) cameras().showPreviewCamera(true);
        (takeRun, takingRun) = (false, true);

        float pace = state.isLive || !calls.WasTheLastStart ? Pace
            : state.saved.fielding.savedIsRunOut ? PaceWhenRunOut : PaceWhenSafe;
        bool even = Runs % 2 == 0;
        (striker, nonStriker) = even ? (onStrike, offStrike) : (offStrike, onStrike);
        onStrike.SetOff(even ? RunningMarks.RHBStrikerRunningSpot : RunningMarks.RHBNonStrikerRunningSpot, pace);

        var spot = even ? RunningMarks.RunnerNonStrikerRunningSpot : RunningMarks.RunnerStrikerRunningSpot;
        offStrike.SetOff(bowlerSide.Current == Side.Right ? spot with { X = -spot.X } : spot, pace);
    }

    void TurnBack()
    {
        calls.Made(sendsBack: true);
        CancelRun = true;
        disableRunCancelBtn();
        striker.TurnBack();
        nonStriker.TurnBack();
    }

    void StepNonStriker()
    {
        switch (nonStriker.Step())
        {
            case RunMoment.Stretches:
                if (canTakeRun && !CancelRun && Runs + 1 >= MostRuns) StopRunning();
                buttons.ReachedCrease();
                break;
            case RunMoment.MakesHisGround when !CancelRun:
                if (!isRunOut && !OnTheRope) state.outcome.RunCompleted();
                if (ComputerDecides && !fielders.ballPickedByFielder && !computerBatsmanNewRunAttempt) takeRun = true;
                break;
            case RunMoment.Stops: CancelRun = false; break;
        }
    }

    void StepStriker()
    {
        if (striker.Step() != RunMoment.Stops || !canTakeRun || OnTheRope) return;
        if (Vector3.Distance(ball.Position, fielders.throwToGO.Position) > 3) showRunInterface(run: true);
    }
}
