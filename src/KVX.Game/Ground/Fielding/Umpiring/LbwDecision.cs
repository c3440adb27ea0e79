/*
 * Plays the appeal for leg before through to its report, taking the answer from state.outcome.LBW
 * without judging it again. Play waits out the appeal, leaves early for a replay or an overstepped
 * ball, and otherwise runs Signal, which shows the answer, and then Score, which reports it. The
 * one draw in callsItEarly is shared by Signal and Play, so their two lines for a wicket are never
 * both spoken.
 */
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Presentation;
using static KVX.Ground.Fielding.Umpiring.BallEnding;

namespace KVX.Ground.Fielding.Umpiring;

/// <summary>The bowler's appeal for leg before, and the umpire's answer.</summary>
sealed class LbwDecision(IDeliveryState state, Fielders fielders, Umpires umpires, NoBalls noBalls, JokerUmpire joker,
    BallEnding ending, MatchCameras cameras, GroundPresentation presentation, GroundSounds sounds)
{
    /// <summary>The commentator calls the wicket either as the camera finds the umpire, or as the finger goes up.</summary>
    readonly bool callsItEarly = CosmeticDice.Chance(0.5f);

    bool IsOut => state.outcome.LBW;

    public IEnumerable<Wait> Play()
    {
        yield return Hold(0.25f);
        if (!IsOut && !PowerUpController.BadCallActive) sounds.Commentate(FieldingCommentary.LoudAppeal);
        yield return Stay(1.25f);

        if (state.replayMode && IsOut && !noBalls.overStepBall) cameras.replayCamera.Enabled = false;
        if (state.replayMode || noBalls.overStepBall)
        {
            ending.NoRun();
            yield break;
        }

        Signal();
        yield return Stay(-0.1f);
        if (IsOut && !callsItEarly) sounds.Commentate(FieldingCommentary.FingerGoesUp);
        // The argument governs only the spoken line; the power-up sound is played either way.
        if (!IsOut && PowerUpController.BadCallActive) umpires.JokerSaysNo(joker.badCallByJokerUmpire);
        yield return Hold(2.1f);
        Score();
    }

    void Signal()
    {
        bool reprieved = ending.JokerProtectsBatsman;
        fielders.ResetFielders();
        cameras.FaceMainUmpire();
        cameras.DriftUmpireCamera();
        umpires.mainUmpire.Play(IsOut && !reprieved ? "out2" : "notOut");
        if (!IsOut) sounds.PlayLive("Beaten");
        // A reprieve skips the spoken verdict below and, even when the ball is out, leaves the big
        // screen alone.
        if (reprieved) return;

        if (!IsOut) sounds.Commentate(FieldingCommentary.TurnedDown);
        else if (callsItEarly) sounds.Commentate("NoBall/lbwout");
        if (IsOut) presentation.bigScreen.UpdateDigitalScreen("out", 4);
    }

    void Score()
    {
        if (IsOut)
        {
            // Reached on a reprieve too, since the joker's protection is not tested in this
            // method.
            ending.Lbw();
            return;
        }

        state.MoveOn(GroundAction.AppealTurnedDown);
        if (joker.noBall)
        {
            ending.LbwTurnedDownOnJokersNoBall();
            ending.OnceTold(joker.NoBallReported);
        }
        else
        {
            ending.NoRun();
        }
    }
}
