using KVX.Art.Actors;
using KVX.Art.Measurements;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Replays;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The wicket is broken during a run, and an umpire decides. Only the bowler's end has a review.</summary>
/// <param name="stump1">The striker's stumps.</param>
/// <param name="stump2">The stumps at the bowler's end.</param>
sealed class RunOutAppeal(IDeliveryState state, ThrowReceiver receiver, Striker striker, Runners runners, Fielders fielders,
    Umpires umpires, StumpsActor stump1, StumpsActor stump2, NoBalls noBalls, JokerUmpire joker, ThirdUmpire thirdUmpire,
    BallEnding ending, Replay replay, GroundSounds sounds)
{
    Closeness closeness;

    FieldingRecord saved => state.saved.fielding;
    bool AtBowlersEnd => receiver.End == WicketEnd.Bowlers;
    /// <summary>The joker gives no batsman run out, though the record keeps that he was short: the fielders still
    /// appeal, and the replay still shows him short.</summary>
    bool IsOut => saved.savedIsRunOut && !PowerUpController.BadCallActive;
    int Runs => state.outcome.currentBallNoOfRuns;

    /// <summary>The joker lets them finish the run; anyone else counts those completed when the wicket was broken.</summary>
    int RunsWhenNotOut => PowerUpController.BadCallActive ? Runs : saved.savedCurrentBallNoOfRuns;

    /// <summary>Read afresh at each decision, since the batsmen may still be moving.</summary>
    RunOutCall Call => new(IsOut, Creases.IsStrikerOut(receiver.End, striker.body.Position.Z), AtBowlersEnd);

    public IEnumerable<Wait> Play()
    {
        receiver.body.Face(AtBowlersEnd ? Pitch.Stump2Spot : Pitch.Stump1Spot);
        if (AtBowlersEnd) receiver.body.Yaw -= 5;
        yield return Wait.Until(() => receiver.HasBrokenTheWicket);

        // Judged as the wicket is put down, not as the ball is gathered: he may ground his bat in between.
        if (state.isLive) Judge();
        DropTheJokersCalls();
        BreakTheWicket();
        Commentate();
        yield return Stay(1);

        if (state.replayMode) ending.EndReplay();
        else ending.ContinueWith(closeness == Closeness.Clear ? DecideOnTheField() : Refer());
    }

    void Judge()
    {
        var batsman = striker.body;
        (saved.savedIsRunOut, saved.savedCurrentBallNoOfRuns) = (Creases.isBatsmanRunOut(batsman), Runs);
        if (PowerUpController.BadCallActive)
        {
            if (saved.savedIsRunOut) joker.Overturn();
        }
        else if (AtBowlersEnd && !ending.IsNoBallOrFreeHit)
        {
            closeness = Creases.ClosenessOf(batsman.BatEdge.Z);
        }
    }

    /// <summary>In a replay too, where he has called the no-ball all over again.</summary>
    void DropTheJokersCalls()
    {
        if (PowerUpController.BadCallActive) joker.DropNoBall();
        if (AtBowlersEnd) state.freeHits.UseUpJokers();
    }

    void BreakTheWicket()
    {
        runners.RuledRunOut(IsOut);
        if (state.replayMode) replay.UltraSlowMotion();
        receiver.body.TurnTo(AtBowlersEnd && umpires.umpireRunDirection != -1 ? 270 : 90, 0.5f).Delayed(0.2f);
        (AtBowlersEnd ? stump2 : stump1).Play(receiver.post.BreakingClip);
        fielders.makeFieldersToCelebrate(null);
    }

    void Commentate()
    {
        bool remarks = CosmeticDice.Chance(4f / 9);
        if (IsOut && remarks && closeness == Closeness.Clear) sounds.Commentate("RunOut/Poor running between");
        if (thirdUmpire is { IsReviewing: true, IsVeryTight: false } review && (remarks || !IsOut))
            review.PlayTightRunoutCallResultCommentary();
    }

    IEnumerable<Wait> Refer()
    {
        umpires.ShowSquareOfTheCrease();
        umpires.mainUmpire.Play("ThirdUmpire");
        sounds.PlayLive(IsOut ? "Cheer" : "Beaten");
        var verdict = ending.RunOutVerdict(Call, RunsWhenNotOut);
        return thirdUmpire.ReviewRunOut(verdict, veryTight: closeness == Closeness.VeryTight);
    }

    IEnumerable<Wait> DecideOnTheField()
    {
        Signal();
        yield return Stay(1);
        if (IsOut) sounds.Commentate(FieldingCommentary.FingerGoesUp);
        if (PowerUpController.BadCallActive && joker.badCallByJokerUmpire)
        {
            sounds.PlayLive("Cheer");
            umpires.JokerSaysNo();
        }
        yield return Hold(2);

        if (noBalls.overStepBall) CallNoBall();
        else if (IsOut) ScoreWicket();
        // Not out on a free hit names nobody as out, even at the keeper's end: a report without a wicket carries no batsman.
        else if (state.freeHits is { line: true } or { joker: true }) ending.RunsStand();
        else ending.NotRunOut(RunsWhenNotOut);
    }

    void Signal()
    {
        if (AtBowlersEnd)
        {
            umpires.ShowSquareOfTheCrease();
            umpires.mainUmpire.Play(IsOut ? "runOut" : "notRunOut");
        }
        else
        {
            umpires.ShowSideUmpireForRunOut();
            umpires.sideUmpire.CrossFade(IsOut ? "out" : "notOut");
        }
        if (!IsOut) sounds.Commentate(FieldingCommentary.NotOut());
        sounds.PlayLive(IsOut ? "Cheer" : "Beaten");
    }

    /// <summary>A free hit is no protection against a run-out, and is used up by it.</summary>
    void ScoreWicket()
    {
        ending.RunOut(Call);
        ending.OnceTold(() =>
        {
            if (state.freeHits.line) noBalls.EndFreeHit();
            state.freeHits.UseUpJokers();
        });
    }

    void CallNoBall()
    {
        var noBall = ending.RunOutOffANoBall(Call);
        if (AtBowlersEnd)
        {
            ending.ContinueWith(SignalFromSquare(noBall));
            return;
        }
        // At the keeper's end he stands with his arms folded before he signals the no-ball.
        umpires.mainUmpire.Play("foldidle");
        ending.ContinueWith(ending.SignalNoBall(noBall));
    }

    IEnumerable<Wait> SignalFromSquare(BallReport noBall)
    {
        bool freeHit = noBalls.GrantsFreeHit(noBall.runsScored + BallReport.NoBallRun, WicketsAfter(noBall));
        umpires.mainUmpire.Play(IsOut ? "NoBallOut" : "NoBallNotOut");
        if (freeHit) noBalls.GrantFreeHit();
        noBalls.OfferUndo(IsOut ? 2 : freeHit ? 6 : 4);
        yield return Stay(freeHit ? 7 : 5);
        ending.ScoreNoBall(noBall);
    }
}
