using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Presentation;
using KVX.Ground.Fielding.Running;

namespace KVX.Ground.Delivery.Batting;

/// <summary>The keys that the striker is playing by, whether they come from the keyboard, a swipe or the computer.</summary>
public sealed class BattingInput(
    IDeliveryState state, Ball ball, Bowler bowler, BowledBall delivery, Striker striker, PlayHold hold, Func<Fielders> fielders,
    Func<Runners> runners, Func<UltraSlowShot> ultraSlow, IBattingButtons buttons, IRunButtons runButtons, IPlayerCommands commands)
{
    /// <summary>Speeds of a side-step.</summary>
    public const float DraggedStep = 1, KeyedStep = 0.3f;

    float batsmanStep = KeyedStep;
    bool touchDeviceShotInput, runKeyCalls;

    public ShotKeys keys { get; private set; }

    public bool powerKeyDown { get; private set; }

    /// <summary>A swipe has chosen this ball's shot.</summary>
    public bool swiped => touchDeviceShotInput;

    /// <summary>
    /// A swipe waits for the ball; the shot key counts only on the tick that it is pressed, and not while the game is
    /// paused, when the key is the pause menu's.
    /// </summary>
    public bool AsksForShot => touchDeviceShotInput || (Time.Scale > 0 && commands.Now.Continue);

    Side Hand => striker.currentBatsmanHand;

    public void Reset()
    {
        keys = ShotKeys.None;
        powerKeyDown = touchDeviceShotInput = false;
    }

    /// <summary>Takes a swipe, whose sectors are numbered clockwise from 1, straight down.</summary>
    public void ShotSelected(bool isPower, int SelectedAngle)
    {
        keys = ShotDirections.OfSwipe(SelectedAngle).For(Hand);
        // The power key held through a mouse swipe still asks for power: taking the swipe's flag alone would quietly
        // drop the key that the player is holding down.
        powerKeyDown = isPower || commands.Now.Power.Held;
        touchDeviceShotInput = true;
    }

    public void MoveLeftSide(bool pressed) => keys = keys.With(ShotKeys.Left.For(Hand), pressed);

    public void MoveRightSide(bool pressed) => keys = keys.With(ShotKeys.Right.For(Hand), pressed);

    public void GetBattingInput()
    {
        if (state.battingBy != PlayedBy.User) return;
        if (state.isLive) GetUserBattingKeyboardInput();
        SideStep();

        bool ballIsNear = state.action == GroundAction.Delivered && ball.Position.Z > BowledBall.NearTheBatsman;
        if (ballIsNear && state.isLive && !touchDeviceShotInput) buttons.ReadShotGesture();
    }

    public void GetComputerBattingKeyInput()
    {
        float? confidence = state.batsmanConfidenceLevel ? striker.Player.ConfidenceVal : null;
        var match = new BattingSituation(confidence, CONTROLLER.ReqRunRate, CONTROLLER.difficultyMode)
        {
            PowerPlay = CONTROLLER.PowerPlay,
            SlogOvers = CONTROLLER.SlogOvers,
            FreeHit = state.freeHits.line,
            CloseFielders = fielders().closeFielders,
        };
        var (line, length) = (delivery.ballSpotAtCreaseLine.X, delivery.ballSpotLength);
        powerKeyDown = ComputerBatting.GoesForPower(match, Dice);
        keys = ComputerBatting.Direction(Hand, line, length, bowler.currentBowlerType, Dice);
    }

    /// <summary>Ends the recording of a step that is still held when the batsman has to stand still.</summary>
    public void CloseSteps() => RecordSteps(offSide: false, legSide: false);

    void GetUserBattingKeyboardInput()
    {
        if (CONTROLLER.gameMode == "DEZ" && hold.IsHeld) return;
        var now = commands.Now;
        Follow(now.Up, ShotKeys.Up);
        Follow(now.Down, ShotKeys.Down);
        Follow(now.Left, ShotKeys.Left.For(Hand));
        Follow(now.Right, ShotKeys.Right.For(Hand));
        if (now.Power.Speaks) powerKeyDown = now.Power.Held;
        batsmanStep = now.Pointer.Down ? DraggedStep : KeyedStep;

        if (now.SendBack) runners().touchCancelRun();
        if (now.Run.Pressed) AskForRun();
        if (now.Run.LetGo && runKeyCalls)
        {
            runners().CallRun(false);
            runKeyCalls = false;
        }
    }

    void Follow(KeyCommand key, ShotKeys direction)
    {
        if (key.Speaks) keys = keys.With(direction, key.Held);
    }

    /// <summary>
    /// While the run button shows, its key is the button: the call stands for a second, as a click's does, so that a
    /// tap as the batsmen reach the crease is not lost when the key comes up. Otherwise the call lasts while the key is held.
    /// </summary>
    void AskForRun()
    {
        var (chasers, batsmen) = (fielders(), runners());
        if (!batsmen.canTakeRun) return;
        if (chasers.isFielderthrown && Vector3.Distance(ball.Position, chasers.throwToGO.Position) < 1.5f)
        {
            batsmen.disableRunCancelBtn();
            runButtons.SayWhyNoRun(NoRun.BallIsIn);
        }
        else if (runButtons.OffersRun)
        {
            runButtons.CallRun();
        }
        else if (state.outcome is { ballHitTheBall: true, edgeCatch: false }
            && !batsmen.CancelRun && !ultraSlow().UltraSlow)
        {
            batsmen.CallRun(true);
            runKeyCalls = true;
        }
    }

    void SideStep()
    {
        if (!striker.batsmanCanMoveLeftRight) return;
        if (state.isLive) RecordSteps(keys.Has(ShotKeys.Left), keys.Has(ShotKeys.Right));

        float time = bowler.RunUpSeconds;
        if (state.saved.savedLeftSteps.SpeedAt(time) is > 0 and var forward) striker.Step(toTheOffSide: true, forward);
        else if (state.saved.savedRightSteps.SpeedAt(time) is > 0 and var back) striker.Step(toTheOffSide: false, back);
        else striker.StopStepping();
    }

    void RecordSteps(bool offSide, bool legSide)
    {
        state.saved.savedLeftSteps.Record(bowler.RunUpSeconds, offSide ? batsmanStep : 0);
        state.saved.savedRightSteps.Record(bowler.RunUpSeconds, legSide ? batsmanStep : 0);
    }
}
