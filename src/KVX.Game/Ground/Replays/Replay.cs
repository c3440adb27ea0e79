
namespace KVX.Ground.Replays;

/// <summary>Bowls the last ball again from its record, and holds a report that has to wait until that is over.</summary>
/// <param name="setReplayMode">Puts the ground into its replay (true) or back to live play (false).</param>
public sealed class Replay(
    IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IRulings rulings, IGroundShow show, IGroundSteps steps,
    IBannersAndReviews banners, Action<bool> setReplayMode) : IEndingReplay
{
    BallReport? pendingReport;
    Routine? slowMotion;

    public ReplayCamera camera { get; } = new(state, players, play, rulings, show);

    public ReplayEffectAnimation replayEffect { get; } = Scene.Spawn(new ReplayEffectAnimation(show.cameras.replayCamera));

    public void ForgetLastBall()
    {
        pendingReport = null;
        camera.KeepLow(false);
    }

    /// <summary>Replays the ball if replays are on, and reports it when that ends, however it ends.</summary>
    public void ShowThenReport(BallReport report)
    {
        pendingReport = report;
        banners.ReplayTheBall();
    }

    public void ShowReplay()
    {
        show.presentation.celebration.destroyCelebrationBatsman();
        show.profiles?.RemoveFielderProfile();
        setReplayMode(true);
        steps.ResetAll();
        show.cameras.CutTo(show.cameras.replayCamera);
        show.presentation.bigScreen.UpdateDigitalScreen("intro");
        Time.Scale = 1;
        show.powerUps.StartReplay();

        play.shot.Replays(state.saved.savedShotPlayed);
        players.bowler.StartBowling(state.saved.savedDelivery);
        show.presentation.ActivateStadiumAndSkybox(true);
        camera.Open();
    }

    public void HideReplay()
    {
        setReplayMode(false);
        state.MoveOn(GroundAction.Idle);
        rulings.ending.Stop();
        slowMotion?.Stop();
        Time.Scale = 1;
        camera.Close();
        show.powerUps.EndReplay();
        show.presentation.players.ApplyLowPolyFielderMesh();
        RecallBoundary();
        if (state is { bowlingBy: PlayedBy.Computer, outcome.currentBallNoOfRuns: 4 or 6 })
            players.fielders.SetComputerFieldIndex(state.fieldRestriction ? Dice.Inclusive(1, 5) : Dice.Inclusive(6, 9));

        // Taken first, because the match may call the next ball from inside ReplayCompleted.
        var report = pendingReport;
        pendingReport = null;
        banners.ReplayEnded();
        state.freeHits.JokersCallHeard();
        if (report is not null) rulings.ending.Send(report.Value);
    }

    /// <summary>Ends the replay at once. A ball whose replay is not shown ends this way too.</summary>
    public void SkipReplay()
    {
        show.cameras.mainCamera.Owner.StopTweens();
        show.cameras.umpireCamera.Owner.StopTweens();
        players.striker.body.Owner.StopTweens();
        players.keeper.StandStill();
        players.fielder10.StandStill();
        players.fielders.StandStill();
        players.bowler.body.Play("BowlerIdle");

        if (PowerUpController.BadCallActive) state.freeHits.KeepJokers();
        if (CONTROLLER.gameMode == "DEZ") show.sounds.StopPowerUps();
        HideReplay();
    }

    /// <summary>Almost stops the replay for the moment that the bails come off.</summary>
    public void UltraSlowMotion()
    {
        Time.Scale = 0.03f;
        slowMotion = steps.After(0.1f, () => Time.Scale = state.replayMode ? ReplayCamera.SlowMotion : 1);
    }

    // A replay scores nothing and may be skipped before the shot, but the computer sets its field by the live ball.
    void RecallBoundary()
    {
        var (saved, outcome) = (state.saved, state.outcome);
        if (saved.savedBoundaryRuns == 0) return;
        outcome.Replays(saved.savedBoundaryRuns, saved.savedLaunch.ballToFineLeg);
    }
}
