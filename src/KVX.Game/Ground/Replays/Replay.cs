
namespace KVX.Ground.Replays;

/// <summary>Bowls the last ball again from its record, and holds a report that has to wait until that is over.</summary>
public sealed class Replay(GroundController ground)
{
    BallReport? pendingReport;
    Routine? slowMotion;

    public ReplayCamera camera { get; } = new(ground);

    public ReplayEffectAnimation replayEffect { get; } = Scene.Spawn(new ReplayEffectAnimation(ground.cameras.replayCamera));

    public void ForgetLastBall()
    {
        pendingReport = null;
        camera.limitReplayCameraHeight = false;
    }

    /// <summary>Replays the ball if replays are on, and reports it when that ends, however it ends.</summary>
    public void ShowThenReport(BallReport report)
    {
        pendingReport = report;
        ground.match.ReplayTheBall();
    }

    public void ShowReplay()
    {
        ground.presentation.celebration.destroyCelebrationBatsman();
        ground.profiles?.RemoveFielderProfile();
        ground.replayMode = true;
        ground.ResetAll();
        ground.cameras.CutTo(ground.cameras.replayCamera);
        ground.presentation.bigScreen.UpdateDigitalScreen("intro");
        Time.Scale = 1;
        ground.powerUps.StartReplay();

        ground.shot.shotPlayed = ground.saved.savedShotPlayed;
        ground.bowler.StartBowling(ground.saved.savedDelivery);
        ground.presentation.ActivateStadiumAndSkybox(true);
        camera.Open();
    }

    public void HideReplay()
    {
        ground.replayMode = false;
        ground.action = GroundAction.Idle;
        ground.ending.Stop();
        slowMotion?.Stop();
        Time.Scale = 1;
        camera.Close();
        ground.powerUps.EndReplay();
        ground.presentation.players.ApplyLowPolyFielderMesh();
        RecallBoundary();
        if (ground is { bowlingBy: PlayedBy.Computer, outcome.currentBallNoOfRuns: 4 or 6 })
            ground.fielders.SetComputerFieldIndex(ground.fieldRestriction ? Dice.Inclusive(1, 5) : Dice.Inclusive(6, 9));

        // Taken first, because the match may call the next ball from inside ReplayCompleted.
        var report = pendingReport;
        pendingReport = null;
        ground.match.ReplayEnded();
        ground.freeHits.jokerCalled = false;
        if (report is not null) ground.ending.Send(report.Value);
    }

    /// <summary>Ends the replay at once. A ball whose replay is not shown ends this way too.</summary>
    public void SkipReplay()
    {
        ground.cameras.mainCamera.Owner.StopTweens();
        ground.cameras.umpireCamera.Owner.StopTweens();
        ground.striker.body.Owner.StopTweens();
        ground.keeper.StandStill();
        ground.fielder10.StandStill();
        ground.fielders.StandStill();
        ground.bowler.body.Play("BowlerIdle");

        if (PowerUpController.BadCallActive) ground.freeHits.joker = true;
        if (CONTROLLER.gameMode == "DEZ") ground.sounds.StopPowerUps();
        HideReplay();
    }

    /// <summary>Almost stops the replay for the moment that the bails come off.</summary>
    public void UltraSlowMotion()
    {
        Time.Scale = 0.03f;
        slowMotion = ground.After(0.1f, () => Time.Scale = ground.replayMode ? ReplayCamera.SlowMotion : 1);
    }

    // A replay scores nothing and may be skipped before the shot, but the computer sets its field by the live ball.
    void RecallBoundary()
    {
        var (saved, outcome) = (ground.saved, ground.outcome);
        if (saved.savedBoundaryRuns == 0) return;
        (outcome.currentBallNoOfRuns, outcome.ballToFineLeg) = (saved.savedBoundaryRuns, saved.savedLaunch.ballToFineLeg);
    }
}
