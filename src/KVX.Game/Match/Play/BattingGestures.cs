namespace KVX.Match.Play;

/// <summary>Turns the batting user's drags into side-steps and shots, and passes on his calls for runs.</summary>
public sealed class BattingGestures(GameModel match, IPlayerCommands commands)
{
    const int Straight = 5;
    const float RunCallSeconds = 1;

    // Anticlockwise from a swipe to the right.
    static readonly int[] Directions = [7, 6, 5, 4, 3, 2, 1, 8];

    enum Gesture { None, SideStep, Swipe }

    Gesture userAction;
    Vector2? swipeStart, lastDragPoint;
    bool shotCompleted;

    static bool UserBatsLive => CONTROLLER.UserBats && !CONTROLLER.ReplayShowing;

    MatchScreens Screens => match.Screens;

    /// <summary>The direction of a swipe: 7 is right, 5 up, 3 left and 1 down. A mere click plays straight; a drag dead
    /// level to the right goes right like its neighbours.</summary>
    public static int DirectionOf(Vector2 swipe) => swipe == Vector2.Zero
        ? Straight
        : Directions[(int)(Angles.Wrap(Angles.Atan2(swipe.Y, swipe.X) + 22.5f) / 45)];

    public void EnableMovement(bool enable)
    {
        if (enable)
        {
            EnableShot(true);
            userAction = Gesture.SideStep;
        }
        match.Hints.ShowTutorial(enable ? Hint.Position : Hint.None);
        if (!enable || !match.isGamePaused) Screens.Preview.HidePowerBtn(!enable);
    }

    public void EnableShot(bool enable)
    {
        if (UserBatsLive)
        {
            Screens.BattingControls.Hide(false);
            Screens.BattingControls.EnableShot(enable);
        }
        match.action = enable && UserBatsLive ? MatchAction.Shot : MatchAction.Idle;
        if (enable) return;
        Screens.Scoreboard.HideConfidence(true);
        match.Hints.ShowTutorial(Hint.None);
    }

    public void EnableShotSelection(bool enable)
    {
        if (!enable) return;
        userAction = Gesture.Swipe;
        match.Hints.ShowTutorial(Hint.Shot);
    }

    /// <summary>The ball has arrived, so a swipe still under way counts as far as it has come.</summary>
    public void GetShotSelected()
    {
        if (!match.Innings.inningsCompleted) GetTheShot();
    }

    public void MoveLeft(bool pressed) => match.Ground.MoveLeftSide(pressed);

    public void MoveRight(bool pressed) => match.Ground.MoveRightSide(pressed);

    public void EnableRun(bool enable)
    {
        userAction = Gesture.None;
        match.action = enable && UserBatsLive ? MatchAction.Running : MatchAction.Idle;
        if (UserBatsLive) Screens.BattingControls.EnableRun(enable);
    }

    public void EnableCancelRun(bool enable)
    {
        if (UserBatsLive) Screens.BattingControls.EnableCancelRun(enable);
    }

    /// <summary>The call stands for a second, so that it can come just before the batsmen are ready to turn.</summary>
    /// <remarks>Each call lapses a second after it was made, whatever came since; one that lapses unanswered says why.</remarks>
    public void InitRun(bool run)
    {
        var ground = match.Ground;
        ground.CallRun(run);
        match.After(RunCallSeconds, () =>
        {
            if (ground.LapseRunCall() is { } why && UserBatsLive) Screens.BattingControls.SayWhyNoRun(why);
        });
    }

    public void CancelRun() => match.Ground.touchCancelRun();

    public void ReachedCrease() => Screens.BattingControls.RunCompleted();

    internal void Reset() => (userAction, swipeStart, lastDragPoint, shotCompleted) = (Gesture.None, null, null, false);

    internal void ReadGestures()
    {
        if (!UserBatsLive || match.isGamePaused) return;
        if (userAction == Gesture.SideStep) DetectBatsmanMove();
        else if (userAction == Gesture.Swipe && !shotCompleted) DetectBatsmanShot();
    }

    void DetectBatsmanMove()
    {
        var dragged = commands.Now.Pointer.Drag;
        if (dragged is null && lastDragPoint is null) return;
        float step = dragged is { } at ? at.X - (lastDragPoint ?? at).X : 0;
        lastDragPoint = dragged;
        MoveLeft(step < 0);
        MoveRight(step > 0);
    }

    // A press on the power or pause button is the interface's, and starts no swipe.
    void DetectBatsmanShot()
    {
        var pointer = commands.Now.Pointer;
        bool fingerRests = !Platforms.HasKeyboard && pointer.Down;
        if ((pointer.Pressed || fingerRests) && !pointer.OnAButton) swipeStart ??= pointer.At;
        if (pointer.Released) GetTheShot();
    }

    void GetTheShot()
    {
        if (swipeStart is not { } start) return;
        (userAction, swipeStart, shotCompleted) = (Gesture.None, null, true);
        var swipe = commands.Now.Pointer.At - start;
        match.Ground.ShotSelected(Screens.BattingControls.GetPowerIconStatus(), DirectionOf(swipe));
    }
}
