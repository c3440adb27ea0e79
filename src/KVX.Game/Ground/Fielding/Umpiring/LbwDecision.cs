using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The bowler's appeal for leg before, and the umpire's answer.</summary>
sealed class LbwDecision(GroundController ground)
{
    /// <summary>The commentator calls the wicket either as the camera finds the umpire, or as the finger goes up.</summary>
    readonly bool callsItEarly = CosmeticDice.Chance(0.5f);

    bool IsOut => ground.outcome.LBW;

    public IEnumerable<Wait> Play()
    {
        yield return Hold(0.25f);
        if (!IsOut && !PowerUpController.BadCallActive) ground.sounds.Commentate(FieldingCommentary.LoudAppeal);
        yield return Stay(1.25f);

        if (ground.replayMode && IsOut && !ground.noBalls.overStepBall) ground.cameras.replayCamera.Enabled = false;
        if (ground.replayMode || ground.noBalls.overStepBall)
        {
            ground.ending.Conclude(BallReport.Legal());
            yield break;
        }

        Signal();
        yield return Stay(-0.1f);
        if (IsOut && !callsItEarly) ground.sounds.Commentate(FieldingCommentary.FingerGoesUp);
        if (!IsOut && PowerUpController.BadCallActive) ground.umpires.JokerSaysNo(ground.joker.badCallByJokerUmpire);
        yield return Hold(2.1f);
        Score();
    }

    void Signal()
    {
        bool reprieved = ground.ending.JokerProtectsBatsman;
        ground.fielders.ResetFielders();
        ground.cameras.FaceMainUmpire();
        ground.cameras.DriftUmpireCamera();
        ground.umpires.mainUmpire.Play(IsOut && !reprieved ? "out2" : "notOut");
        if (!IsOut) ground.sounds.PlayLive("Beaten");
        if (reprieved) return;

        if (!IsOut) ground.sounds.Commentate(FieldingCommentary.TurnedDown);
        else if (callsItEarly) ground.sounds.Commentate("NoBall/lbwout");
        if (IsOut) ground.presentation.bigScreen.UpdateDigitalScreen("out", 4);
    }

    void Score()
    {
        if (IsOut)
        {
            ground.ending.Conclude(BallReport.Legal().WithWicket(Dismissal.Lbw, CONTROLLER.StrikerIndex));
            return;
        }

        ground.action = GroundAction.AppealTurnedDown;
        if (ground.joker.noBall)
        {
            ground.ending.Report(BallReport.JokersNoBallAfterAppeal());
            CONTROLLER.isJokerCall = false;
        }
        else
        {
            ground.ending.Conclude(BallReport.Legal());
        }
    }
}
