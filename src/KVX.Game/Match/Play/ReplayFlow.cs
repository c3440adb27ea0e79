namespace KVX.Match.Play;

/// <summary>What the skip key and button act on.</summary>
public enum Skippable
{
    Nothing,
    Replay,
    StumpingReplay,
    ThirdUmpireRunoutReplay,
    WagonWheel,
    BallSimulation,
    BarChart,
    Fireworks,
}

/// <summary>Leads a notable ball from its banner through its replay to whatever comes next.</summary>
public sealed class ReplayFlow(GameModel match)
{
    const string ActionReplay = "Action Replay", UmpireReplay = "3rd Umpire Replay";

    // The end of this replay has to go on to the over check.
    bool ReplayCompletedCalledFromMe;

    /// <summary>The latest banner.</summary>
    public Banner? stateVar { get; private set; }

    MatchScreens Screens => match.Screens;

    public void InitAnimation(Banner banner)
    {
        stateVar = banner;
        match.CanPauseGame = false;
        Screens.Scoreboard.HidePause(true);

        // The third umpire has shown this ball already.
        if (match.Ground.thirdUmpireWasCalled)
        {
            ReplayCompletedCalledFromMe = true;
            ReplayIsNotShown();
        }
        else Screens.Banner.StartAnimation(banner);
    }

    /// <summary>The banner has faded out.</summary>
    public void AnimationCompleted()
    {
        // The joker's free hit is announced before a ball, so there is nothing to replay and no ball to end.
        if (match.ChallengeCompleted || stateVar == Banner.FreeHit) return;
        ReplayCompletedCalledFromMe = true;
        ReplayIfWanted();
    }

    /// <summary>Shows the ball again, or with replays switched off ends it as a skipped replay would.</summary>
    public void ReplayIfWanted()
    {
        if (!CONTROLLER.canShowReplay)
        {
            ReplayIsNotShown();
            return;
        }
        GameIsOnReplay();
        match.Ground.ShowReplay();
    }

    public void GameIsOnReplay()
    {
        CONTROLLER.ReplayShowing = true;
        match.skipStatus = Skippable.Replay;
        Screens.ClearTheView();
        Screens.Captions.ShowReplay(ActionReplay, startsCentred: true);
    }

    public void ReplayIsNotShown()
    {
        CONTROLLER.ReplayShowing = true;
        match.skipStatus = Skippable.Replay;
        SkipReplay();
    }

    public void SkipReplay()
    {
        switch (match.skipStatus)
        {
            case Skippable.Replay: match.Ground.SkipReplay(); break;
            case Skippable.StumpingReplay: match.Ground.SkipStumpingReplay(); break;
            case Skippable.ThirdUmpireRunoutReplay: match.Ground.SkipThirdUmpireRunoutReplay(); break;
            case Skippable.WagonWheel or Skippable.BallSimulation: match.Shows.TubesSkipped(); break;
            case Skippable.BarChart: match.Shows.BarChartSkipped(); break;
            case Skippable.Fireworks: match.Ending.destroyFireWorks(); break;
        }
    }

    public void GameIsOnStumpingReplay()
    {
        match.CanPauseGame = false;
        match.skipStatus = Skippable.StumpingReplay;
        Screens.Preview.Hide(true);
        Screens.Scoreboard.Hide(true);
        Screens.Captions.ShowReplay(UmpireReplay, startsCentred: false);
    }

    public void GameIsOnThirdUmpireRunoutReplay()
    {
        Reset();
        match.CanPauseGame = false;
        CONTROLLER.ReplayShowing = true;
        match.skipStatus = Skippable.ThirdUmpireRunoutReplay;
        Screens.ClearTheView();
        Screens.Captions.ShowReplay(UmpireReplay, startsCentred: false);
    }

    /// <summary>The third umpire has seen enough, and his decision is coming up.</summary>
    public void GameIsNotOnStumpingReplay()
    {
        match.skipStatus = Skippable.Nothing;
        Screens.HidePlayScreens();
        Screens.PauseMenu.Hide(true);
    }

    public void setReplayCompletedVariable() => ReplayCompletedCalledFromMe = true;

    /// <summary>The ground has taken the replay down.</summary>
    public void ReplayCompleted()
    {
        if (!CONTROLLER.ReplayShowing) return;
        bool endsTheBall = ReplayCompletedCalledFromMe && !CONTROLLER.isJokerCall && !CONTROLLER.freeHits.jokerCalled;
        CONTROLLER.ReplayShowing = ReplayCompletedCalledFromMe = false;
        match.skipStatus = Skippable.Nothing;
        Screens.ShowStripAndMap();
        if (match.Innings.IsWicketBall) match.Walks.InitBatsmanInfo();
        else if (endsTheBall) match.Flow.CheckForOverComplete();
    }

    /// <summary>
    /// A replay that comes before its ball's report must not go on to the next ball. A no-ball that was taken back
    /// leaves that request behind.
    /// </summary>
    internal void Reset() => ReplayCompletedCalledFromMe = false;
}
