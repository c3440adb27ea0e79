using KVX.Ground.Delivery.Flight;
using KVX.Ground.Fielding.Running;

namespace KVX.Ground.Delivery.Batting;

/// <summary>The keys that the striker is playing by, whether they come from the keyboard, a swipe or the computer.</summary>
public sealed class BattingInput(
    IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IGroundShow show, IBattingButtons buttons,
    IRunButtons runButtons, IPlayerCommands commands)
{
    /// <summary>Speeds of a side-step.</summary>
    public const float DraggedStep = 1, KeyedStep = 0.3f;

    float batsmanStep = KeyedStep;
    bool touchDeviceShotInput, runKeyCalls;

    public ShotKeys keys { get; private set; }

    public bool powerKeyDown { get; private set; }

    /// <summary>A swipe has chosen this ball's shot.</summary>
    public bool swiped => touchDeviceShotInput;

    /// <summary>A swipe waits for the ball; the shot key counts only on the tick that it is pressed.</summary>
    public bool AsksForShot => touchDeviceShotInput || (Time.Scale > 0 && commands.Now.Continue);

    Side Hand => players.striker.currentBatsmanHand;

    public void Reset()
    {
        keys = ShotKeys.None;
        powerKeyDown = touchDeviceShotInput = false;
    }

    /// <summary>Takes a swipe, whose sectors are numbered clockwise from 1, straight down.</summary>
    public void ShotSelected(bool isPower, int SelectedAngle)
    {
        keys = ShotDirections.OfSwipe(SelectedAngle).For(Hand);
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

        bool ballIsNear = state.action == GroundAction.Delivered && players.ball.Position.Z > BowledBall.NearTheBatsman;
        if (ballIsNear && state.isLive && !touchDeviceShotInput) buttons.ReadShotGesture();
    }

    public void GetComputerBattingKeyInput()
    {
        float? confidence = state.batsmanConfidenceLevel ? players.striker.Player.ConfidenceVal : null;
        var match = new BattingSituation(confidence, CONTROLLER.ReqRunRate, CONTROLLER.difficultyMode)
        {
            PowerPlay = CONTROLLER.PowerPlay,
            SlogOvers = CONTROLLER.SlogOvers,
            FreeHit = state.freeHits.line,
            CloseFielders = players.fielders.closeFielders,
        };
        var (line, length) = (play.delivery.ballSpotAtCreaseLine.X, play.delivery.ballSpotLength);
        powerKeyDown = ComputerBatting.GoesForPower(match, Dice);
        keys = ComputerBatting.Direction(Hand, line, length, players.bowler.currentBowlerType, Dice);
    }

    /// <summary>Ends the recording of a step that is still held when the batsman has to stand still.</summary>
    public void CloseSteps() => RecordSteps(offSide: false, legSide: false);

    void GetUserBattingKeyboardInput()
    {
        if (CONTROLLER.gameMode == "DEZ" && show.hold.IsHeld) return;
        var now = commands.Now;
        Follow(now.Up, ShotKeys.Up);
        Follow(now.Down, ShotKeys.Down);
        Follow(now.Left, ShotKeys.Left.For(Hand));
        Follow(now.Right, ShotKeys.Right.For(Hand));
        if (now.Power.Speaks) powerKeyDown = now.Power.Held;
        batsmanStep = now.Pointer.Down ? DraggedStep : KeyedStep;

        if (now.SendBack) players.runners.touchCancelRun();
        if (now.Run.Pressed) AskForRun();
        if (now.Run.LetGo && runKeyCalls)
        {
            players.runners.CallRun(false);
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
        var (fielders, runners) = (players.fielders, players.runners);
        if (!runners.canTakeRun) return;
        if (fielders.isFielderthrown && Vector3.Distance(players.ball.Position, fielders.throwToGO.Position) < 1.5f)
        {
            runners.disableRunCancelBtn();
            runButtons.SayWhyNoRun(NoRun.BallIsIn);
        }
        else if (runButtons.OffersRun)
        {
            runButtons.CallRun();
        }
        else if (state.outcome is { ballHitTheBall: true, edgeCatch: false }
            && !runners.CancelRun && !show.ultraSlow.UltraSlow)
        {
            runners.CallRun(true);
            runKeyCalls = true;
        }
    }

    void SideStep()
    {
        if (!players.striker.batsmanCanMoveLeftRight) return;
        if (state.isLive) RecordSteps(keys.Has(ShotKeys.Left), keys.Has(ShotKeys.Right));

        float time = players.bowler.RunUpSeconds;
        if (state.saved.savedLeftSteps.SpeedAt(time) is > 0 and var forward) players.striker.Step(toTheOffSide: true, forward);
        else if (state.saved.savedRightSteps.SpeedAt(time) is > 0 and var back) players.striker.Step(toTheOffSide: false, back);
        else players.striker.StopStepping();
    }

    void RecordSteps(bool offSide, bool legSide)
    {
        state.saved.savedLeftSteps.Record(players.bowler.RunUpSeconds, offSide ? batsmanStep : 0);
        state.saved.savedRightSteps.Record(players.bowler.RunUpSeconds, legSide ? batsmanStep : 0);
    }
}
