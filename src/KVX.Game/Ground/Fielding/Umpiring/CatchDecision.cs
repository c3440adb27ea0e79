/*
 * Plays a clean catch as two sequences run by BallEnding. Celebrate shows the fielders' joy, and
 * in a replay ends there; on a live ball it hands over to Judge, which shows the umpire's decision
 * and reports the ball.
 */
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Replays;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>A clean catch in the field, from the catcher's celebration to the umpire's finger.</summary>
sealed class CatchDecision(IDeliveryState state, Fielders fielders, Fielder10 fielder10, Umpires umpires, BallEnding ending,
    GroundSounds sounds)
{
    static readonly string[] Celebrations = ["celebration", "celebration2", "appeal"];

    public IEnumerable<Wait> Celebrate(Fielder catcher)
    {
        state.saved.savedSummary = BallSummary.Catch;
        fielder10.StandStill();
        fielder10.Appeal();
        fielders.makeFieldersToCelebrate(catcher.body);

        // Lets the catching clip play out first: 2 seconds long, 0.5 in, at speed 1.5, it leaves a
        // wait of 1 second.
        if (catcher.body.Animator.Current is { IsPlaying: true, Clip.Loops: false } take)
            yield return Hold((take.Length - take.Time) / take.Speed);
        // Kept with the delivery, so that its replay shows the same celebration.
        string celebration = state.saved.fielding.savedCelebration ??= CosmeticDice.Pick(Celebrations);
        yield return Hold(catcher.body.CrossFade(celebration).AtSpeed(1).Length);

        catcher.body.CrossFade("celebrationRun");
        if (state.replayMode)
        {
            // The replay has shown the catch; the run back and the umpire belong to the live ball alone.
            fielders.ResetFielders();
            ending.EndReplay();
            yield break;
        }
        catcher.Does(FielderAction.CelebrationRun);
        yield return Stay(-0.5f);

        fielders.ResetFielders();
        // Begin would be ignored here, because this sequence still counts as begun; ContinueWith
        // stops it first.
        ending.ContinueWith(Judge(catcher));
    }

    IEnumerable<Wait> Judge(Fielder catcher)
    {
        // Protection from a joker's no-ball or free hit comes first, so a bad call turns down only
        // a catch that would otherwise stand.
        bool reprieved = ending.JokerProtectsBatsman, turnedDown = !reprieved && PowerUpController.BadCallActive;
        umpires.ShowAfterCatch();
        umpires.mainUmpire.Play(reprieved || turnedDown ? "notOut" : "out2");
        if (turnedDown) umpires.JokerSaysNo();
        sounds.PlayLive("Cheer");
        yield return Stay(2);

        // A reprieved catch also goes to Caught, where Conclude takes the wicket off the report.
        if (turnedDown) ending.CatchTurnedDown();
        else ending.Caught(catcher.Number);
    }
}
