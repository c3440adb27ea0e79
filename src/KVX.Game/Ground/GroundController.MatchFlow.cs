using KVX.Ground.Delivery.Bowling;

namespace KVX.Ground;

// What the match asks of the ground between deliveries.
public sealed partial class GroundController
{
    /// <summary>The next reset opens the match's intro instead of preparing a ball.</summary>
    public bool playIntro { get; private set; } = true;

    public bool newInning { get; private set; } = true;

    /// <summary>Null until the first ball is called, as is <see cref="bowlingBy"/>.</summary>
    public PlayedBy? battingBy { get; private set; }
    public PlayedBy? bowlingBy { get; private set; }

    public bool fieldRestriction { get; set; } = true;
    public bool hattrickBall { get; private set; }

    /// <summary>The confidence meter is in use this innings.</summary>
    public bool batsmanConfidenceLevel { get; private set; }

    public GroundPause pause => field ??= new(contacts, hold, () => profiles, match, match, screens);

    /// <summary>Hands the screen to the cut scene that comes before a ball.</summary>
    public void showAnimation()
    {
        Time.Scale = 1;
        cameras.TurnOffAllButMain();
        match.CutSceneStarting();
        presentation.cutScenes.showCutScene();
        powerUps.TurnOffCameras();
        cameras.introCamera.Enabled = false;
    }

    public void BowlNextBall(PlayedBy batting, PlayedBy bowling)
    {
        playIntro = newInning = false;
        cameras.replayCamera.Enabled = false;
        Time.Scale = 1;
        freeHits.NextBall();
        noBalls.Bowled();
        ForgetLastBall();

        (battingBy, bowlingBy) = (batting, bowling);
        fieldRestriction = CONTROLLER.PowerPlay;
        hattrickBall = CONTROLLER.HattrickBall;
        striker.TakeStrike();
        bowler.TakeTheBall();
        if (bowling == PlayedBy.Computer) bowlerSide.LookToChangeBowlerSideInBetweenTheOver();
        SetTheComputersField();
        profiles?.RemoveFielderProfile();
        profiles?.ShowStrikerProfile();

        if (joker.noBall) StartRoutine(joker.freehitscenario());
        else ResetAll();
        powerUps.ClearDEZPowerUps();
    }

    /// <summary>Drops whatever had to outlive a ball only for its replay.</summary>
    public void ForgetLastBall()
    {
        saved = new();
        outcome.CallWide(false);
        wagonWheel.Clear();
        ballSimulation.Clear();
        replay.ForgetLastBall();
        thirdUmpire.ForgetLastBall();
        presentation.shadows.HideBatShadow();
        presentation.bigScreen.SetDefaultDigitalDisplayContent(newInnings: false);
        thirdUmpire.ForgetReferrals();
    }

    /// <summary>Puts everyone back in place for a delivery, live or replayed.</summary>
    public void ResetAll()
    {
        ending.Stop();
        outcome.Reset();
        noBalls.Reset();
        stump1.Play("idle");
        stump2.Play("idle");
        umpires.Reset();
        bowler.Reset();
        fielder10.Reset();
        keeper.Reset();
        fielders.Reset();
        ball.Reset();
        delivery.Reset();
        striker.Reset();
        battingInput.Reset();
        shot.Reset();
        bowlingSpot.Reset();
        runners.Reset();
        boundary.Reset();
        cameras.Reset();
        coverage.Reset();

        action = playIntro ? GroundAction.Intro : GroundAction.CameraToBowler;
        if (playIntro) cameras.mainCamera.Enabled = false;
        else OpenTheBall();

        bowlerSide.SetBowlerSide();
        ultraSlow.resetUltraMotionVariables();
        presentation.bigScreen.Reset();
        powerUps.ResetForBall();
    }

    public void NewInnings()
    {
        newInning = true;
        replayMode = false;
        batsmanConfidenceLevel = CONTROLLER.isConfidenceLevel && CONTROLLER.UserBats;
        bowlerSide.Toss();
        fielders.EnableFielders(true);
        fielders.setFieldersPosition();
        contacts.ActivateColliders(false);
        ball.ShowBall(false);
        cameras.NewInnings();
        coverage.CancelZoom();
        presentation.NewInnings();
        StandAtEase();
        powerUps.NewInnings();
    }

    public void NewOver()
    {
        if (bowlingBy == PlayedBy.Computer) bowlerSide.Toss();
        coverage.captions.NewOver();
        presentation.uniforms.SwapUmpires();
        powerUps.increaseTheSizeOfTheRunner();
        presentation.players.ShowAllPlayers();
    }

    /// <summary>Clears a power-up's effects away once its ball is over.</summary>
    public void CurrentBallActionCompleted()
    {
        if (CONTROLLER.gameMode != "DEZ") return;
        powerUps.EndOfBall();
        ball.ShowBall(false);
        sounds.StopPowerUps();
    }

    public void removeGround()
    {
        presentation.RemoveStadium();
        powerUps.ClearDEZPowerUps();
    }

    void OpenTheBall()
    {
        if (isLive && !PowerUpController.Super11Active) presentation.uniforms.DressPlayers();
        coverage.BeginZoom();
        fielders.FielderExtraActions();
        cameras.TurnOn(cameras.mainCamera);
        cameras.introCamera.Enabled = false;
    }

    // Reads the last ball's outcome, so it must come before the reset.
    void SetTheComputersField()
    {
        if (batsmanConfidenceLevel && CONTROLLER.UserBats && !fieldRestriction)
        {
            fielders.SetComputerFieldIndex(striker.Player.ConfidenceVal switch
            {
                > 7 => Dice.Inclusive(8, 10),
                > 5 => Dice.Inclusive(6, 7),
                _ => Dice.Inclusive(1, 5),
            });
        }
        if (bowlingBy == PlayedBy.Computer && outcome is { ballToFineLeg: true, currentBallNoOfRuns: 4 or 6 })
            fielders.SetComputerFieldIndex(fieldRestriction ? 1 : 8);
    }

    /// <summary>Takes the delivery that the bowling controls hand over to the bowler.</summary>
    public void StartBowling(DeliveryInput input) => bowler.StartBowling(input);

    /// <summary>The bowler's speed is locked, so he keeps his side of the stumps.</summary>
    public void BlockBowlerSideChange() => bowlerSide.BlockBowlerSideChange();

    public void SetBatsmanHand() => striker.SetBatsmanHand();

    public void GameIsPaused(bool paused) => pause.GameIsPaused(paused);

    /// <summary>No free hit is owed at the start of a match or an innings.</summary>
    public void resetNoBallVairables() => noBalls.resetNoBallVairables();

    /// <summary>A watched video takes the bowler's no-ball back.</summary>
    public void UndoNoBall() => noBalls.UndoNoBall();

    public void ResetFielders() => fielders.ResetFielders();

    /// <summary>Puts back what a saved match keeps of the ground: the bowler's side and a free hit that is owed.</summary>
    public void RestoreSavedBall(Side bowlerSideFrom)
    {
        bowlerSide.RestartBowlerSide(bowlerSideFrom);
        noBalls.ResumeSavedFreeHit();
    }

    /// <summary>Forgets an edge to the slips, as the scorecard comes up between overs.</summary>
    public void ForgetTheSlipShot() => outcome.ForgetTheSlipShot();

    public void StandAtEase()
    {
        stump1.Play("idle");
        stump2.Play("idle");
        fielder10.body.Play("idle");
        umpires.mainUmpire.Play("idle");
        umpires.sideUmpire.Play("idle");
        keeper.body.Play("idle");
        runners.runner.Play("idle");
        striker.body.Play("batStanding");
        bowler.fastBowler.Play("BowlerIdle");
        bowler.spinBowler.Play("BowlerIdle");
    }
}
