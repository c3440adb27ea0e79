using KVX.Ground;
using KVX.Match.Rules;

namespace KVX.Match.Play;

/// <summary>How far the user has come with the bowling meters.</summary>
public enum BowlingStep { None, ChoosingSpeed, ChoosingAngle, Locked }

/// <summary>Takes a ball from its cut scene through the bowling controls to the run-up.</summary>
public sealed class BallStart(GameModel match)
{
    public BowlingStep bowlingControl { get; private set; }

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
            match.action = MatchAction.Idle;
            return;
        }
        match.action = MatchAction.BallInPlay;
        match.Batting.Reset();
        NewBall();
        SetGameDatas();
        if (CONTROLLER.UserBats) match.Ground.BowlNextBall(PlayedBy.User, PlayedBy.Computer);
        else match.Ground.BowlNextBall(PlayedBy.Computer, PlayedBy.User);
    }

    public void ShowBowlingInterface(bool show)
    {
        if (match.gameQuit) return;
        if (show) OpenTheControls();
        else CloseTheControls();
    }

    /// <summary>Stops whichever meter is running, for a click or the continue key.</summary>
    public void enableBlocker()
    {
        if (bowlingControl == BowlingStep.ChoosingSpeed)
        {
            bowlingControl = BowlingStep.ChoosingAngle;
            Screens.BowlingControls.LockSpeed();
        }
        else if (bowlingControl == BowlingStep.ChoosingAngle)
        {
            bowlingControl = BowlingStep.Locked;
            Screens.BowlingControls.LockAngle();
        }
    }

    public void speedLocked()
    {
        match.Ground.bowlerSide.BlockBowlerSideChange();
        Screens.Preview.hideBtns(false);
        if (!CONTROLLER.UserBats) Screens.Preview.enableManualField(false);
    }

    public void SendBowlingDatasToGame()
    {
        bowlingControl = BowlingStep.Locked;
        Screens.BowlingControls.HideBlocker();
        match.Ground.bowler.StartBowling();
    }

    internal void BowlNextBall()
    {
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
        if (CONTROLLER.BattingTeam.currentMatchBalls % InningsState.BallsInOver == 0) Screens.Scoreboard.Opponent.ShowOppBg();
        Screens.ShowStripAndMap();
    }

    static void SetGameDatas()
    {
        var bowler = CONTROLLER.Bowler.BowlerList;
        CONTROLLER.StrikerHand = HandOf(CONTROLLER.Striker.BatsmanList.BattingHand) ?? CONTROLLER.StrikerHand;
        CONTROLLER.BowlerHand = HandOf(bowler.BowlingHand) ?? CONTROLLER.BowlerHand;
        CONTROLLER.BowlerType = bowler.bowlingRank == "" ? 0 : StoredText.Int(bowler.bowlingRank);
    }

    static string? HandOf(string letter) => letter switch { "L" => "left", "R" => "right", _ => null };

    void OpenTheControls()
    {
        bool userBowls = !CONTROLLER.UserBats;
        match.action = MatchAction.Bowling;
        if (userBowls) bowlingControl = BowlingStep.ChoosingSpeed;
        Screens.Scoreboard.HideConfidence(userBowls || !CONTROLLER.isConfidenceLevel);
        Screens.Scoreboard.HideStrip(false);
        Screens.Scoreboard.BowlerToBatsman();
        Screens.BowlingControls.ShowBlocker();
        Screens.BowlingControls.Hide(false);
        Screens.BowlingControls.ActivateBowlingControls();
        if (!userBowls) return;
        Screens.Preview.enableManualField(true);
        Screens.Preview.hideBtns(true);
        if (!match.isGamePaused) Screens.Preview.HidePowerBtn(false);
    }

    void CloseTheControls()
    {
        bool chasing = CONTROLLER.currentInnings == 1;
        match.action = MatchAction.Idle;
        Screens.Scoreboard.HideStrip(!chasing);
        if (chasing) Screens.Scoreboard.TargetToWin();
        Screens.BowlingControls.Hide(true);
    }
}
