namespace KVX.Ground;

// What the match asks of the batsmen on the batting player's behalf: his steps, his swiped shot and his calls for runs.
public sealed partial class GroundController
{
    public void MoveLeftSide(bool pressed) => battingInput.MoveLeftSide(pressed);

    public void MoveRightSide(bool pressed) => battingInput.MoveRightSide(pressed);

    /// <param name="direction">One of the eight directions of a swipe, 5 straight up the ground.</param>
    public void ShotSelected(bool isPower, int direction) => battingInput.ShotSelected(isPower, direction);

    /// <summary>The player calls for a run (true), or his call lapses (false).</summary>
    public void CallRun(bool run) => runners.CallRun(run);

    /// <summary>Ends a call for a run that the batsmen have not answered, and says why they stayed; null when no call
    /// was standing.</summary>
    public NoRun? LapseRunCall()
    {
        if (!runners.takeRun) return null;
        runners.CallRun(false);
        return runners.WhyNoRun();
    }

    public void touchCancelRun() => runners.touchCancelRun();
}
