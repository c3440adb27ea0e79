/*
 * Moves the match between opening scene, overs and scorecards by setting its action and pause
 * flags and calling the ground, screens and bowling in turn. ResetVariables opens an innings with
 * either the preview, which ends in introCompleted, or the fielders' walk-on. CheckForOverComplete
 * bowls again or closes the over, after which AfterTheBreak picks a new over, the batting card or
 * the fireworks. ShowScoreCard hands control back to the bowling. The innings state lives on the
 * match, while CONTROLLER.currentInnings holds 0 for the first innings and 1 for the chase.
 */
using KVX.Core.Events;
using KVX.Match.Records;
using KVX.Match.Rules;
using KVX.Screens;
using KVX.Store;

namespace KVX.Match.Flow;

/// <summary>Leads an innings from its opening scenes through its overs and the scorecards between them.</summary>
public sealed class InningsFlow(GameModel match)
{
    MatchScreens Screens => match.Screens;
    /// <summary>
    /// Read through the match on every use, because ResetVariables replaces the object and a stored
    /// reference would keep the previous innings.
    /// </summary>
    InningsState Innings => match.Innings;

    /// <summary>Opens the innings that <see cref="GameState.currentInnings"/> names.</summary>
    public void ResetVariables()
    {
        match.CanPauseGame = false;
        match.action = MatchAction.Idle;
        match.Replays.Reset();
        Screens.GroundText.isHattrick = false;
        match.Innings = Scorer.StartInnings();
        var state = CONTROLLER;
        // The swap toggles, so running this method twice at currentInnings 1 would put the two
        // indices back.
        if (state is { gameMode: "VOD" or "DEZ", currentInnings: 1 })
            (state.VODBattingTeamIndex, state.VODBowlingTeamIndex) = (state.VODBowlingTeamIndex, state.VODBattingTeamIndex);
        ShowTheSides();
        match.Ground.NewInnings();
        match.Ground.ResetFielders();
        StartOpeningScene();
        // This call restarts the notice count at 0 or 1, so the chase uses ShowIfDue instead and
        // carries the count on.
        if (state.currentInnings == 0) OfflineNotice.ShowAtMatchStart();
    }

    /// <summary>The player has seen the target: the second innings opens.</summary>
    public void StartTheChase()
    {
        // Must be set before ResetVariables, which reads it for the team swap and the target
        // strip.
        CONTROLLER.currentInnings = 1;
        OfflineNotice.ShowIfDue();
        ResetVariables();
        if (!CONTROLLER.IsChallenge) AdIntegrate.instance?.showTheInterstitialAd();
    }

    public void ShowGroundPreview()
    {
        match.action = MatchAction.GroundPreview;
        match.Ground.initGameIntro();
    }

    /// <summary>The preview has run its course, or the player has cut it short.</summary>
    public void introCompleted()
    {
        // The first call sets the action to Idle, so a skip followed by the natural end cannot
        // send in the openers or start the fade twice.
        if (match.action != MatchAction.GroundPreview) return;
        match.action = MatchAction.Idle;
        Scorer.SendInOpeners();
        Screens.BowlingCard.ResetBowlingCard();
        Screens.BowlingCard.Rotation.OverCompleted();
        match.StartRoutine(FadeToTheScorecard());
    }

    public void ShowBattingScoreCard()
    {
        // A paused match keeps its action, since MatchPause.Resume reads it to decide which
        // controls to bring back.
        if (!match.isGamePaused) match.action = MatchAction.BattingCard;
        match.CanPauseGame = false;
        match.Ground.ForgetTheSlipShot();
        Screens.PauseMenu.Hide(true);
        Screens.BattingCard.Hide(false);
        ShowInGameCustomAdBanner();
    }

    public void ShowBowlingScoreCard()
    {
        if (!match.isGamePaused) match.action = MatchAction.BowlingCard;
        Screens.BowlingCard.Hide(false);
    }

    /// <summary>Goes on from the scorecards, once the next bowler is chosen.</summary>
    public void ShowScoreCard()
    {
        match.action = MatchAction.Idle;
        if (Innings.inningsCompleted)
        {
            match.Ending.LeaveTheField();
            return;
        }
        InningsRules.SetFielders();
        if (InningsRules.EarlyChallengeOutcome() is { } outcome) match.Ending.DecideChallenge(outcome);
        match.CanPauseGame = true;
        match.isGamePaused = false;
        match.Ground.GameIsPaused(false);
        Screens.BowlingCard.Rotation.ContinueSelected();
        match.Bowling.BowlNextBall();
    }

    /// <summary>Decides what comes next, once everything about a ball has been shown.</summary>
    public void CheckForOverComplete()
    {
        // Stored first because AfterTheBreak and ShowScoreCard branch on it later. An innings that
        // ends in mid-over also passes the check below and sends the over event.
        Innings.inningsCompleted = InningsRules.CheckForInningsComplete();
        if (!Innings.inningsCompleted && !Innings.IsOverComplete)
        {
            match.Bowling.BowlNextBall();
            return;
        }
        SendOverCompleteEvent();
        match.CanPauseGame = false;
        if (Innings.inningsCompleted) match.Ending.CloseTheInnings();
        else
        {
            match.Ground.showPreviewCamera(false);
            OfflineNotice.ShowIfDue();
        }
        // When a show starts, the match does not go on from here; AfterTheBreak has to be called
        // once the show is over.
        if (!match.Shows.StartIfDue()) AfterTheBreak();
    }

    internal void AfterTheBreak()
    {
        if (!Innings.inningsCompleted) NewOver();
        else if (CONTROLLER.currentInnings == 0) ShowBattingScoreCard();
        else match.Ending.enableFireworks();
    }

    internal void NewOver()
    {
        Scorer.StartOver(Innings);
        // Both ends are included: 1 to 5 in a power play, otherwise 6 to 10. When the user is not
        // batting, the old value stays.
        if (CONTROLLER.UserBats)
            CONTROLLER.computerFielderChangeIndex = CONTROLLER.PowerPlay ? Dice.Inclusive(1, 5) : Dice.Inclusive(6, 10);
        match.Ground.initCutSceneArray();
        ChoosePowerup.instance?.DestroyThisObject();
        Screens.Scoreboard.Opponent.ShowChallengeOpponent();
        Screens.HidePlayScreens();
        ShowBattingScoreCard();
        Screens.BowlingCard.Rotation.OverCompleted();
        match.Ground.NewOver();
        BallSimulationLog.Reset();
    }

    /// <summary>Tells the strip who bats now.</summary>
    internal void ShowTheSides()
    {
        Screens.Scoreboard.ShowTargetScreen(CONTROLLER.currentInnings == 1);
        Screens.Scoreboard.HideStrip(true);
        ChoosePowerup.instance?.DestroyThisObject();
    }

    // One innings in five opens with the fly-over alone.
    void StartOpeningScene()
    {
        if (match.Ground.DrawOpeningScene())
        {
            ShowGroundPreview();
            return;
        }
        match.action = MatchAction.FieldersWalkOn;
        match.Ground.FieldersEntry();
    }

    IEnumerable<Wait> FadeToTheScorecard()
    {
        // The batsmen and the card change between two fades of 0.2 seconds each, while the fade
        // view is up, and the view is hidden last.
        yield return Screens.FadeIn();
        match.Walks.ReturnToThePitch();
        CONTROLLER.firstTimeInTheGame = 0;
        ShowBattingScoreCard();
        yield return Screens.FadeOut();
        Screens.Fade.Hide(true);
    }

    /// <summary>
    /// The innings index counts from 0, so the event carries 1 for the first innings and 2 for the
    /// chase.
    /// </summary>
    static void SendOverCompleteEvent() => KVXEvents.OverComplete.TriggerEvent(
        new CompletedOver(Reckoning.WholeOvers(CONTROLLER.BattingTeam.currentMatchBalls), CONTROLLER.currentInnings + 1));

    static void ShowInGameCustomAdBanner()
    {
        if (AdIntegrate.instance is not { } ads || !ShowRules.CanShowFullScreenAd()) return;
        // Only "0" brings the interstitial and asks for banner information; any other value shows
        // the custom ad.
        if (CONTROLLER.innerAdToShow == "0")
        {
            ads.showTheInterstitialAd();
            CustomFullAd.instance?.GetFullAdBannerInfo();
        }
        else CustomFullAd.instance?.ShowMe();
    }
}
