using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Delivery;
using KVX.Match;

namespace KVX.Ground.Fielding;

/// <summary>The two batsmen between the wickets.</summary>
// TODO(ball): running, turning back, and the computer's calls.
public sealed class Runners(GroundController ground)
{
    /// <summary>The batsman who starts the ball at the bowler's end.</summary>
    public BatsmanActor runner { get; } = Scene.Spawn(new BatsmanActor(), "Runner");

    public bool takeRun { get; set; }
    public bool canTakeRun { get; set; }
    public bool CancelRun { get; private set; }
    public bool computerBatsmanNewRunAttempt { get; set; }

    /// <summary>The runner's x and mirroring are set afterwards, with the bowler's side.</summary>
    public void Reset()
    {
        takeRun = canTakeRun = CancelRun = false;
        (runner.Position, runner.Yaw) = (RunningMarks.RunnerInitPosition, 180);
        runner.Play("idle").Speed = 0.3f;
    }

    /// <summary>The runner walks in with the bowler; his status becomes "getReady".</summary>
    public void BackUp() => runner.CrossFade("getReady").Speed = 1.3f;

    public void AllowRunsOff(Shot shot)
    {
        if (shot.IsDefensive()) return;
        canTakeRun = true;
        if (!ground.ultraSlow.UltraSlow) GameModel.instance?.Batting.EnableRun(true);
    }

    public void disableRunCancelBtn()
    {
        GameModel.instance?.Batting.EnableRun(false);
        GameModel.instance?.Batting.EnableCancelRun(false);
    }

    public void touchCancelRun() { }
    public void RunnerActions() { }
    public void LookForRunByComputerBatsman() { }
}
