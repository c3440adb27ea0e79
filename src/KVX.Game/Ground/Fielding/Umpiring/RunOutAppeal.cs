using KVX.Art.Measurements;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Wickets;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The wicket is broken during a run, and an umpire decides. Only the bowler's end has a review.</summary>
sealed class RunOutAppeal(
    IDeliveryState state, IFieldPlayers players, IRulings rulings, IGroundShow show, ThrowReceiver receiver)
{
    Closeness closeness;

    FieldingRecord saved => state.saved.fielding;
    Umpires umpires => players.umpires;
    bool AtBowlersEnd => receiver.End == WicketEnd.Bowlers;
    /// <summary>The joker gives no batsman run out, though the record keeps that he was short: the fielders still
    /// appeal, and the replay still shows him short.</summary>
    bool IsOut => saved.savedIsRunOut && !PowerUpController.BadCallActive;
    int Runs => state.outcome.currentBallNoOfRuns;

    /// <summary>The joker lets them finish the run; anyone else counts those completed when the wicket was broken.</summary>
    int RunsWhenNotOut => PowerUpController.BadCallActive ? Runs : saved.savedCurrentBallNoOfRuns;

    /// <summary>Read afresh at each decision, since the batsmen may still be moving.</summary>
    RunOutCall Call => new(IsOut, Creases.IsStrikerOut(receiver.End, players.striker.body.Position.Z), AtBowlersEnd);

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

        if (state.replayMode) rulings.ending.EndReplay();
        else rulings.ending.ContinueWith(closeness == Closeness.Clear ? DecideOnTheField() : Refer());
    }

    void Judge()
    {
        var batsman = players.striker.body;
        (saved.savedIsRunOut, saved.savedCurrentBallNoOfRuns) = (Creases.isBatsmanRunOut(batsman), Runs);
        if (PowerUpController.BadCallActive)
        {
            if (saved.savedIsRunOut) rulings.joker.Overturn();
        }
        else if (AtBowlersEnd && !rulings.ending.IsNoBallOrFreeHit)
        {
            closeness = Creases.ClosenessOf(batsman.BatEdge.Z);
        }
    }

    /// <summary>In a replay too, where he has called the no-ball all over again.</summary>
    void DropTheJokersCalls()
    {
        if (PowerUpController.BadCallActive) rulings.joker.DropNoBall();
        if (AtBowlersEnd) state.freeHits.UseUpJokers();
    }

    void BreakTheWicket()
    {
        players.runners.RuledRunOut(IsOut);
        if (state.replayMode) show.replay.UltraSlowMotion();
        receiver.body.TurnTo(AtBowlersEnd && umpires.umpireRunDirection != -1 ? 270 : 90, 0.5f).Delayed(0.2f);
        (AtBowlersEnd ? players.stump2 : players.stump1).Play(receiver.post.BreakingClip);
        players.fielders.makeFieldersToCelebrate(null);
    }

    void Commentate()
    {
        bool remarks = CosmeticDice.Chance(4f / 9);
        if (IsOut && remarks && closeness == Closeness.Clear) show.sounds.Commentate("RunOut/Poor running between");
        if (rulings.thirdUmpire is { IsReviewing: true, IsVeryTight: false } review && (remarks || !IsOut))
            review.PlayTightRunoutCallResultCommentary();
    }

    IEnumerable<Wait> Refer()
    {
        umpires.ShowSquareOfTheCrease();
        umpires.mainUmpire.Play("ThirdUmpire");
        show.sounds.PlayLive(IsOut ? "Cheer" : "Beaten");
        var verdict = rulings.ending.RunOutVerdict(Call, RunsWhenNotOut);
        return rulings.thirdUmpire.ReviewRunOut(verdict, veryTight: closeness == Closeness.VeryTight);
    }

    IEnumerable<Wait> DecideOnTheField()
    {
        Signal();
        yield return Stay(1);
        if (IsOut) show.sounds.Commentate(FieldingCommentary.FingerGoesUp);
        if (PowerUpController.BadCallActive && rulings.joker.badCallByJokerUmpire)
        {
            show.sounds.PlayLive("Cheer");
            umpires.JokerSaysNo();
        }
        yield return Hold(2);

        if (rulings.noBalls.overStepBall) CallNoBall();
        else if (IsOut) ScoreWicket();
        else if (state.freeHits is { line: true } or { joker: true }) rulings.ending.RunsStand();
        else rulings.ending.NotRunOut(RunsWhenNotOut);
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
        if (!IsOut) show.sounds.Commentate(FieldingCommentary.NotOut());
        show.sounds.PlayLive(IsOut ? "Cheer" : "Beaten");
    }

    /// <summary>A free hit is no protection against a run-out, and is used up by it.</summary>
    void ScoreWicket()
    {
        rulings.ending.RunOut(Call);
        if (state.freeHits.line) rulings.noBalls.EndFreeHit();
        state.freeHits.UseUpJokers();
    }

    void CallNoBall()
    {
        var noBall = rulings.ending.RunOutOffANoBall(Call);
        rulings.ending.ContinueWith(AtBowlersEnd ? SignalFromSquare(noBall) : rulings.ending.SignalNoBall(noBall));
    }

    IEnumerable<Wait> SignalFromSquare(BallReport noBall)
    {
        bool freeHit = rulings.noBalls.GrantsFreeHit(noBall.runsScored + BallReport.NoBallRun, WicketsAfter(noBall));
        umpires.mainUmpire.Play(IsOut ? "NoBallOut" : "NoBallNotOut");
        if (freeHit) rulings.noBalls.GrantFreeHit();
        rulings.noBalls.OfferUndo(IsOut ? 2 : freeHit ? 6 : 4);
        yield return Stay(freeHit ? 7 : 5);
        rulings.ending.ScoreNoBall(noBall);
    }
}
