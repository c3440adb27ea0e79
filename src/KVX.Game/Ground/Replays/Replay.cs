using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.PowerUps;
using KVX.Ground.Presentation;

namespace KVX.Ground.Replays;

/// <summary>Bowls the last ball again from its record, and holds a report that has to wait until that is over.</summary>
/// <param name="setReplayMode">Puts the ground into its replay (true) or back to live play (false).</param>
public sealed class Replay(
    IDeliveryState state, MatchCameras cameras, Ball ball, Bowler bowler, BowlerSide bowlerSide, ShotPlay shot, Striker striker,
    Boundary boundary, NoBalls noBalls, Fielders fielders, Fielder10 fielder10, WicketKeeper keeper, ThirdUmpire thirdUmpire,
    BallEnding ending, GroundSounds sounds, Func<GroundPresentation> presentation, Func<PowerUpEffects> powerUps,
    Func<IPlayerProfiles?> profiles, IGroundSteps steps, IBannersAndReviews banners, Action<bool> setReplayMode) : IEndingReplay
{
    BallReport? pendingReport;
    Routine? slowMotion;

    public ReplayCamera camera { get; } = new(state, cameras, ball, bowler, bowlerSide, boundary, noBalls, fielders, thirdUmpire,
        presentation);

    public ReplayEffectAnimation replayEffect { get; } = Scene.Spawn(new ReplayEffectAnimation(cameras.replayCamera));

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
        presentation().celebration.destroyCelebrationBatsman();
        profiles()?.RemoveFielderProfile();
        setReplayMode(true);
        steps.ResetAll();
        cameras.CutTo(cameras.replayCamera);
        presentation().bigScreen.UpdateDigitalScreen("intro");
        Time.Scale = 1;
        powerUps().StartReplay();

        shot.Replays(state.saved.savedShotPlayed);
        bowler.StartBowling(state.saved.savedDelivery);
        presentation().ActivateStadiumAndSkybox(true);
        camera.Open();
    }

    public void HideReplay()
    {
        setReplayMode(false);
        state.MoveOn(GroundAction.Idle);
        ending.Stop();
        slowMotion?.Stop();
        Time.Scale = 1;
        camera.Close();
        powerUps().EndReplay();
        presentation().players.ApplyLowPolyFielderMesh();
        RecallBoundary();
        if (state is { bowlingBy: PlayedBy.Computer, outcome.currentBallNoOfRuns: 4 or 6 })
            fielders.SetComputerFieldIndex(state.fieldRestriction ? Dice.Inclusive(1, 5) : Dice.Inclusive(6, 9));

        // Taken first, because the match may call the next ball from inside ReplayCompleted.
        var report = pendingReport;
        pendingReport = null;
        banners.ReplayEnded();
        state.freeHits.JokersCallHeard();
        if (report is not null) ending.Send(report.Value);
    }

    /// <summary>Ends the replay at once. A ball whose replay is not shown ends this way too.</summary>
    public void SkipReplay()
    {
        cameras.mainCamera.Owner.StopTweens();
        cameras.umpireCamera.Owner.StopTweens();
        striker.body.Owner.StopTweens();
        keeper.StandStill();
        fielder10.StandStill();
        fielders.StandStill();
        bowler.body.Play("BowlerIdle");

        if (PowerUpController.BadCallActive) state.freeHits.KeepJokers();
        if (CONTROLLER.gameMode == "DEZ") sounds.StopPowerUps();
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
