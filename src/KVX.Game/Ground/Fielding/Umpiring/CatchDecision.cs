using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Replays;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>A clean catch in the field, from the catcher's celebration to the umpire's finger.</summary>
sealed class CatchDecision(IDeliveryState state, IFieldPlayers players, IRulings rulings, GroundSounds sounds)
{
    static readonly string[] Celebrations = ["celebration", "celebration2", "appeal"];

    public IEnumerable<Wait> Celebrate(Fielder catcher)
    {
        state.saved.savedSummary = BallSummary.Catch;
        players.fielder10.StandStill();
        players.fielder10.Appeal();
        players.fielders.makeFieldersToCelebrate(catcher.body);

        if (catcher.body.Animator.Current is { IsPlaying: true, Clip.Loops: false } take)
            yield return Hold((take.Length - take.Time) / take.Speed);
        string celebration = state.saved.fielding.savedCelebration ??= CosmeticDice.Pick(Celebrations);
        yield return Hold(catcher.body.CrossFade(celebration).AtSpeed(1).Length);

        catcher.body.CrossFade("celebrationRun");
        if (state.replayMode)
        {
            // The replay has shown the catch; the run back and the umpire belong to the live ball alone.
            players.fielders.ResetFielders();
            rulings.ending.EndReplay();
            yield break;
        }
        catcher.Does(FielderAction.CelebrationRun);
        yield return Stay(-0.5f);

        players.fielders.ResetFielders();
        rulings.ending.ContinueWith(Judge(catcher));
    }

    IEnumerable<Wait> Judge(Fielder catcher)
    {
        bool reprieved = rulings.ending.JokerProtectsBatsman, turnedDown = !reprieved && PowerUpController.BadCallActive;
        players.umpires.ShowAfterCatch();
        players.umpires.mainUmpire.Play(reprieved || turnedDown ? "notOut" : "out2");
        if (turnedDown) players.umpires.JokerSaysNo();
        sounds.PlayLive("Cheer");
        yield return Stay(2);

        if (turnedDown) rulings.ending.CatchTurnedDown();
        else rulings.ending.Caught(catcher.Number);
    }
}
