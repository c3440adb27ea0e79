using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Replays;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>A clean catch in the field, from the catcher's celebration to the umpire's finger.</summary>
sealed class CatchDecision(GroundController ground)
{
    static readonly string[] Celebrations = ["celebration", "celebration2", "appeal"];

    public IEnumerable<Wait> Celebrate(Fielder catcher)
    {
        ground.saved.savedSummary = BallSummary.Catch;
        ground.fielder10.StandStill();
        ground.fielder10.Appeal();
        ground.fielders.makeFieldersToCelebrate(catcher.body);

        if (catcher.body.Animator.Current is { IsPlaying: true, Clip.Loops: false } take)
            yield return Hold((take.Length - take.Time) / take.Speed);
        string celebration = ground.saved.fielding.savedCelebration ??= CosmeticDice.Pick(Celebrations);
        yield return Hold(catcher.body.CrossFade(celebration).AtSpeed(1).Length);

        catcher.body.CrossFade("celebrationRun");
        catcher.action = FielderAction.CelebrationRun;
        yield return Stay(-0.5f);

        ground.fielders.ResetFielders();
        if (ground.replayMode) ground.ending.EndReplay();
        else ground.ending.ContinueWith(Judge(catcher));
    }

    IEnumerable<Wait> Judge(Fielder catcher)
    {
        bool reprieved = ground.ending.JokerProtectsBatsman, turnedDown = !reprieved && PowerUpController.BadCallActive;
        ground.umpires.ShowAfterCatch();
        ground.umpires.mainUmpire.Play(reprieved || turnedDown ? "notOut" : "out2");
        if (turnedDown) ground.umpires.JokerSaysNo();
        ground.sounds.PlayLive("Cheer");
        yield return Stay(2);

        if (turnedDown) ground.ending.Report(BallReport.Legal(ground.outcome.currentBallNoOfRuns));
        else ground.ending.Conclude(BallReport.Legal().WithWicket(Dismissal.Caught, CONTROLLER.StrikerIndex, catcher.Number));
    }
}
