using KVX.Art.Actors;
using KVX.Art.Equipment;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Presentation;

namespace KVX.Ground.PowerUps;

/// <summary>Tells the nine power-ups of the moments of a delivery. A power-up lasts for one ball and its replays.</summary>
public sealed class PowerUpEffects : IPowerUpsOnTheField
{
    readonly IDeliveryState state;
    readonly Ball ball;
    readonly Runners runners;
    readonly JokerUmpire jokerUmpire;
    readonly GroundSounds sounds;
    readonly PlayHold hold;
    readonly GroundPresentation presentation;
    readonly IScenesBetweenBalls scenes;
    readonly IPowerUpShop shop;
    readonly AstroBat astroBat;
    readonly Duzadezurur zombies;
    readonly JokersCall joker;
    readonly VeteransCall veteran;
    readonly FireBall fireBall;
    readonly TwisterBall twister;
    readonly PsychOut psychOut;
    readonly BallOPhobia phobia;
    readonly Super11 super11;

    /// <param name="stump1">The striker's stumps, which a fire ball can set alight.</param>
    /// <param name="profiles">The labels over the players, which come back with play after a count of three.</param>
    public PowerUpEffects(IDeliveryState state, Ball ball, Bowler bowler, Striker striker, Runners runners, Fielders fielders,
        Fielder10 fielder10, WicketKeeper keeper, Umpires umpires, JokerUmpire jokerUmpire, StumpsActor stump1, MatchCameras cameras,
        GroundSounds sounds, PlayHold hold, GroundPresentation presentation, IGroundSteps steps, IBannersAndReviews banners,
        IScenesBetweenBalls scenes, IPowerUpShop shop, Func<IPlayerProfiles?> profiles)
    {
        (this.state, this.ball, this.runners, this.jokerUmpire, this.sounds, this.hold, this.presentation, this.scenes, this.shop) =
            (state, ball, runners, jokerUmpire, sounds, hold, presentation, scenes, shop);
        var side = new FieldingSide(fielders, keeper, bowler, fielder10);
        Stage = new(state, bowler, cameras, presentation, steps, hold, scenes, profiles);
        Burns = new(striker.body, runners.runner, stump1);
        (astroBat, zombies) = (new(ball, sounds, Stage), new(state, fielders, side, sounds, Stage));
        (joker, veteran) = (new(state, umpires, sounds, presentation, banners, Stage), new(striker, side, sounds, Stage));
        fireBall = new(state, ball, striker, sounds, Stage, Burns);
        twister = new(state, ball, striker, sounds, presentation, Stage);
        psychOut = new(state, striker, bowler, sounds, presentation, Stage);
        phobia = new(state, striker, sounds, presentation, Stage);
        super11 = new(state, bowler, fielders, fielder10, keeper, sounds, presentation, Stage);
    }

    public PowerUpStage Stage { get; }
    public Burns Burns { get; }

    public void PassBurnsOn(Actor figure) => Burns.PassOnTo(figure);

    /// <summary>A power-up popup or a purchase page covers the match.</summary>
    public bool ShopIsOpen => shop.ShopIsOpen;

    public int jokersCallCommentary => joker.jokersCallCommentary;
    public int super11Commentary => super11.super11Commentary;

    // The components stand as they are written, far past full strength, so the ball shows a flat bright white.
    static readonly Material ResetBall =
        CricketBall.White with { Colour = new(103, 103, 103, 255), Emission = new(122, 122, 122, 255) };

    static bool IsDez => CONTROLLER.gameMode == "DEZ";

    // What five of the power-ups do as soon as they are chosen.
    public void ActivateDuzadezurur() => zombies.ActivateDuzadezurur();

    public void ActivateBadCall() => Stage.Run(joker.ActivateBadCall());

    public void FreezeTheBatsman() => Stage.Run(psychOut.FreezeTheBatsman());

    public void DecreaseTheSizeOfTheBatsman() => phobia.DecreaseTheSizeOfTheBatsman();

    public void ActivateSuper11() => Stage.Run(super11.ActivateSuper11());

    /// <summary>Every tick.</summary>
    public void CheckTheBall()
    {
        fireBall.checkFireBallPosition();
        twister.checkGooglyBallPosition();
        Stage.Update();
    }

    /// <summary>In the actions from the camera's move to the bowler to his run-up, and not in the match's opening.</summary>
    public void PowerUpLoop()
    {
        if (!Stage.TurnTheIntroduction()) zombies.DuzadezururPowerUpLoop();
    }

    public void HoldOrResumeRunUp()
    {
        if (IsDez) veteran.HoldOrResumeRunUp();
    }

    public void ReleaseTheBall()
    {
        // The effects ride on this, and would otherwise streak in from where the last ball ended.
        (ball.reference.Position, ball.reference.Rotation) = (ball.Position, Quaternion.Identity);
        if (PowerUpController.FireBallActive) fireBall.Release();
        if (PowerUpController.GooglyBallActive) twister.Release();
    }

    public void ShowAstroBall() => astroBat.ShowAstroBall();

    public void ShowJetPack(Actor fielder) => super11.ShowJetPack(fielder);

    public void DressUmpiresAsJokers() => joker.DressUmpires();

    public void DeleteIceCube() => psychOut.DeleteIceCube();

    public void increaseTheSizeOfTheRunner() => phobia.PassOnTo(runners.runner, delay: 2);

    public void TurnOffCameras() => Stage.TurnOffCamera();

    public void StartReplay()
    {
        if (PowerUpController.DuzadezururActive) zombies.ActivateDuzadezurur();
        if (PowerUpController.FireBallActive) Burns.Rewind();
        psychOut.KeepFrozen();
        super11.StartReplay();
    }

    /// <summary>Whether the replay ran to its end or was skipped, leaves the ground as the live ball did.</summary>
    public void EndReplay()
    {
        if (!IsDez) return;
        EndTheShow();
        Burns.EndReplay();
    }

    /// <summary>Before every delivery, live or replayed. The players are back in their places by now.</summary>
    public void ResetForBall()
    {
        if (!IsDez) return;
        scenes.PowerUpsAreOn();
        twister.Reset();
        EndTheShow();
        ball.view.Renderer.Material = ResetBall;
        sounds.StopPowerUps();
        hold.Hold(false);
        if (state.replayMode) return;
        Burns.NextBall();
        DeleteIceCube();
    }

    /// <summary>Gives play its cameras and its pitch back. Zombies and their darkness stay behind the banner.</summary>
    public void EndOfBall()
    {
        Stage.Strike();
        veteran.Reset();
        fireBall.Reset();
        twister.Calm();
        presentation.ShowPitch();
    }

    /// <param name="walker">The figure that walks off for the dismissed striker; it takes over his burns and his size.</param>
    public void PrepareBatsmanExit(Actor walker)
    {
        if (!IsDez) return;
        EndTheShow();
        DeleteIceCube();
        sounds.StopPowerUps();
        phobia.PassOnTo(walker, delay: 1);
        Burns.PassOnTo(walker);
    }

    public void NewInnings()
    {
        if (!IsDez) return;
        ClearDEZPowerUps();
        Burns.NewInnings();
        DeleteIceCube();
    }

    public void ClearDEZPowerUps()
    {
        if (!IsDez) return;
        EndTheShow();
        jokerUmpire.ForgetOverturn();
        phobia.increaseTheSizeOfTheBatsman();
        if (PowerUpController.DuzadezururActive) Time.Scale = 1;
        if (PowerUpController.Super11Active) super11.DeactivateSuper11();
        if (PowerUpController.BadCallActive) joker.DeactivateBadCall();
        PowerUpController.ResetPowerUpsActivity();
        hold.Hold(false);
        scenes.HideMatchPages(false);
    }

    // Kits, ice, burns and a small batsman stay for the replay.
    void EndTheShow()
    {
        EndOfBall();
        zombies.Reset();
        Stage.Brighten();
    }
}
