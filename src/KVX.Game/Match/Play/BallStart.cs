/*
 * Brings a ball from its cut scene to the point where it can be bowled. BowlNextBall starts the
 * scene, setAction marks its start, and afterCutScene resets the batting input, opens the ball in
 * the innings and tells the ground which side the user plays. ShowBowlingInterface then opens or
 * closes the controls. Their events are wired in the constructor: locking the speed comes back
 * here, while the delivery goes directly to the ground.
 */
using KVX.Match.Rules;
using KVX.Store;

namespace KVX.Match.Play;

/// <summary>Takes a ball from its cut scene to the bowling controls, which hand the delivery to the bowler.</summary>
public sealed class BallStart
{
    readonly GameModel match;

    /// <summary>
    /// Screens and Ground must exist already. The Bowled handler is bound to the Ground object of
    /// this moment and would not follow a later replacement.
    /// </summary>
    public BallStart(GameModel match)
    {
        this.match = match;
        match.Screens.BowlingControls.SpeedLocked += speedLocked;
        match.Screens.BowlingControls.Bowled += match.Ground.StartBowling;
    }

    MatchScreens Screens => match.Screens;

    /// <summary>The ground is starting the cut scene.</summary>
    public void setAction()
    {
        match.CanPauseGame = false;
        match.action = MatchAction.CutScene;
        Screens.ClearTheView();
    }

    public void afterCutScene()
    {
        if (match.ChallengeCompleted)
        {
            // No ball follows a decided challenge, so the cut scene's call to continue must not stay over its result.
            match.action = MatchAction.Idle;
            return;
        }
        match.action = MatchAction.BallInPlay;
        // Drops what is left of the last ball's gestures; a shot still marked as completed would
        // keep the next swipe from being read.
        match.Batting.Reset();
        NewBall();
        SetGameDatas();
        CONTROLLER.commentaryFlagBeatenTheBatsman = false;  // Until the keeper says otherwise.
        if (CONTROLLER.UserBats) match.Ground.BowlNextBall(PlayedBy.User, PlayedBy.Computer);
        else match.Ground.BowlNextBall(PlayedBy.Computer, PlayedBy.User);
    }

    public void ShowBowlingInterface(bool show)
    {
        if (match.gameQuit) return;
        if (show) OpenTheControls();
        else CloseTheControls();
    }

    /// <summary>
    /// Undoes for the user's bowling what OpenTheControls allowed: the manual field closes once the
    /// speed is settled.
    /// </summary>
    void speedLocked()
    {
        match.Ground.BlockBowlerSideChange();
        Screens.Preview.hideBtns(false);
        if (!CONTROLLER.UserBats) Screens.Preview.enableManualField(false);
    }

    internal void BowlNextBall()
    {
        // A bad call has no cut scene, so setAction has no part in it and the ball is set up at
        // once.
        if (PowerUpController.BadCallActive)
        {
            afterCutScene();
            return;
        }
        match.Ground.showAnimation();
    }

    void NewBall()
    {
        match.Innings.StartBall();
        match.CanPauseGame = true;
        Screens.Preview.HidePowerBtn(true);
        // True when no ball of the current over has been bowled; OpenTheControls hides this
        // background again.
        if (Reckoning.BallsOfOver(CONTROLLER.BattingTeam.currentMatchBalls) == 0) Screens.Scoreboard.Opponent.ShowOppBg();
        Screens.ShowStripAndMap();
    }

    static void SetGameDatas()
    {
        var bowler = CONTROLLER.Bowler.BowlerList;
        // A letter other than L or R gives null, and the hand set earlier is kept.
        CONTROLLER.StrikerHand = HandOf(CONTROLLER.Striker.BatsmanList.BattingHand) ?? CONTROLLER.StrikerHand;
        CONTROLLER.BowlerHand = HandOf(bowler.BowlingHand) ?? CONTROLLER.BowlerHand;
        // An empty rank counts as type 0 and is not parsed.
        CONTROLLER.BowlerType = bowler.bowlingRank == "" ? 0 : StoredText.Int(bowler.bowlingRank);
    }

    static string? HandOf(string letter) => letter switch { "L" => "left", "R" => "right", _ => null };

    void OpenTheControls()
    {
        bool userBowls = !CONTROLLER.UserBats;
        match.action = MatchAction.Bowling;
        // Confidence shows only when the user bats and the setting is on.
        Screens.Scoreboard.HideConfidence(userBowls || !CONTROLLER.isConfidenceLevel);
        Screens.Scoreboard.HideStrip(false);
        Screens.Scoreboard.BowlerToBatsman();
        Screens.BowlingControls.ShowBlocker();
        Screens.BowlingControls.Hide(false);
        Screens.Scoreboard.Opponent.HideOppBg();
        AdIntegrate.instance?.hideTheBannerAd();
        match.Ground.SetBatsmanHand();
        match.Ground.ShowAllPlayers();
        Screens.BowlingControls.ActivateBowlingControls();
        // What follows belongs to a bowling user; a batting one gets no field or power buttons
        // here.
        if (!userBowls) return;
        Screens.Preview.enableManualField(true);
        Screens.Preview.hideBtns(true);
        if (!match.isGamePaused) Screens.Preview.HidePowerBtn(false);
    }

    void CloseTheControls()
    {
        // Innings count from 0, so 1 is the chase: the strip stays up and shows the target. In the
        // first innings it is hidden.
        bool chasing = CONTROLLER.currentInnings == 1;
        match.action = MatchAction.Idle;
        Screens.Scoreboard.HideStrip(!chasing);
        if (chasing) Screens.Scoreboard.TargetToWin();
        Screens.BowlingControls.Hide(true);
    }
}
