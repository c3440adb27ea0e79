using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The bowler's appeal for leg before, and the umpire's answer.</summary>
sealed class LbwDecision(IDeliveryState state, IFieldPlayers players, IRulings rulings, IGroundShow show)
{
    /// <summary>The commentator calls the wicket either as the camera finds the umpire, or as the finger goes up.</summary>
    readonly bool callsItEarly = CosmeticDice.Chance(0.5f);

    bool IsOut => state.outcome.LBW;

    public IEnumerable<Wait> Play()
    {
        yield return Hold(0.25f);
        if (!IsOut && !PowerUpController.BadCallActive) show.sounds.Commentate(FieldingCommentary.LoudAppeal);
        yield return Stay(1.25f);

        if (state.replayMode && IsOut && !rulings.noBalls.overStepBall) show.cameras.replayCamera.Enabled = false;
        if (state.replayMode || rulings.noBalls.overStepBall)
        {
            rulings.ending.NoRun();
            yield break;
        }

        Signal();
        yield return Stay(-0.1f);
        if (IsOut && !callsItEarly) show.sounds.Commentate(FieldingCommentary.FingerGoesUp);
        if (!IsOut && PowerUpController.BadCallActive) players.umpires.JokerSaysNo(rulings.joker.badCallByJokerUmpire);
        yield return Hold(2.1f);
        Score();
    }

    void Signal()
    {
        bool reprieved = rulings.ending.JokerProtectsBatsman;
        players.fielders.ResetFielders();
        show.cameras.FaceMainUmpire();
        show.cameras.DriftUmpireCamera();
        players.umpires.mainUmpire.Play(IsOut && !reprieved ? "out2" : "notOut");
        if (!IsOut) show.sounds.PlayLive("Beaten");
        if (reprieved) return;

        if (!IsOut) show.sounds.Commentate(FieldingCommentary.TurnedDown);
        else if (callsItEarly) show.sounds.Commentate("NoBall/lbwout");
        if (IsOut) show.presentation.bigScreen.UpdateDigitalScreen("out", 4);
    }

    void Score()
    {
        if (IsOut)
        {
            rulings.ending.Lbw();
            return;
        }

        state.MoveOn(GroundAction.AppealTurnedDown);
        if (rulings.joker.noBall)
        {
            rulings.ending.LbwTurnedDownOnJokersNoBall();
            rulings.joker.NoBallReported();
        }
        else
        {
            rulings.ending.NoRun();
        }
    }
}
