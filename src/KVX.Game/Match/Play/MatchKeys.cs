/*
 * Reads one snapshot of the player's commands and acts on at most one of them, in a fixed order.
 * Back comes first and works while paused; the rest do not. The continue key skips whatever
 * skipStatus names, or else moves on the step in match.action. A click goes directly to
 * CutSceneShort, so it closes no card and skips no replay.
 */
using KVX.Store;

namespace KVX.Match.Play;

/// <summary>Gives the back key, the continue key and a click their meaning in each step of the match.</summary>
sealed class MatchKeys(GameModel match, IPlayerCommands commands)
{
    MatchScreens Screens => match.Screens;

    public void GetKeyBoardInput()
    {
        var now = commands.Now;
        // During a replay the back key is passed over, and the other commands still get their
        // turn.
        if (now.Back && !CONTROLLER.ReplayShowing) Back();
        else if (match.isGamePaused) return;
        else if (now.Power.Pressed) ChangeSwing();
        else if (now.Continue) ContinueOrSkip();
        else if (now.Pointer.Tap) CutSceneShort();
    }

    void Back()
    {
        if (match.Shows.wagonBallUpdate || match.skipStatus is Skippable.BarChart or Skippable.Fireworks) return;
        CustomFullAd.instance?.HideMe();
        // An open free-hit message takes the key for itself; pausing needs another press.
        if (Screens.FreeHitMessage.IsShown) Screens.FreeHitMessage.hideMe();
        else match.Pause.BackKeySelected();
    }

    void ChangeSwing()
    {
        if (match.action == MatchAction.Bowling) Screens.BowlingControls.ChangeSwingParameter();
    }

    void ContinueOrSkip()
    {
        if (Screens.FreeHitMessage.IsShown) return;
        // Something skippable comes before the step in match.action, which is left for a later
        // press.
        if (match.skipStatus == Skippable.Nothing) Continue();
        else match.Replays.SkipReplay();
    }

    void Continue()
    {
        switch (match.action)
        {
            case MatchAction.GameOver:
            // Has to stand before the plain BattingCard case, or the card of a finished game would
            // lead on to the bowling card.
            case MatchAction.BattingCard when CONTROLLER.gameCompleted:
                Screens.GameOver.GameQuit();
                break;
            case MatchAction.BattingCard:
                Screens.BattingCard.Hide(true);
                match.Flow.ShowBowlingScoreCard();
                break;
            case MatchAction.BowlingCard: Screens.BowlingCard.Continue(); break;
            case MatchAction.Bowling: Screens.BowlingControls.Lock(); break;
            case MatchAction.Earnings: Screens.Earnings.HideMe(); break;
            case MatchAction.Target:
                // Leaves the step before continuing, so that another press does not find the
                // target still waiting.
                match.action = MatchAction.Idle;
                Screens.Target.Continue();
                break;
            default: CutSceneShort(); break;
        }
    }

    /// <summary>
    /// In any other step this does nothing, so a stray click is harmless to the flow.
    /// </summary>
    void CutSceneShort()
    {
        switch (match.action)
        {
            case MatchAction.FieldersWalkOn: match.Flow.ShowGroundPreview(); break;
            case MatchAction.GroundPreview: match.Flow.introCompleted(); break;
            case MatchAction.CutScene: match.Ground.CutTheSceneShort(); break;
            case MatchAction.BatsmanOut: match.Walks.batsmanExitStopped(); break;
            case MatchAction.BatsmanIn: match.Walks.batsmanEntryStopped(); break;
        }
    }
}
