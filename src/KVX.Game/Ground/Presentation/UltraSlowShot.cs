using KVX.Art.Equipment;
using KVX.Ground.Cameras;
using KVX.Ground.Delivery.Batting;
using KVX.Ground.Delivery.Bowling;
using KVX.Ground.Delivery.Flight;
using KVX.Ground.Delivery.Rulings;
using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Umpiring;
using KVX.Ground.Fielding.Wickets;
using KVX.Ground.Presentation.Scenes;

namespace KVX.Ground.Presentation;

/// <summary>Freezes a big hit on the bat while the camera circles it, then sends it a long way.</summary>
public sealed class UltraSlowShot
{
    const float SettleSeconds = 0.01f, FrozenSeconds = 4, OffTheBat = 0.12f;

    /// <summary>Metres from the bottom of the picture to its top.</summary>
    const float ViewHeight = 3.4f;

    readonly IDeliveryState state;
    readonly MatchCameras cameras;
    readonly Ball ball;
    readonly Bowler bowler;
    readonly Striker striker;
    readonly ShotPlay shot;
    readonly Contacts contacts;
    readonly HitBall hit;
    readonly Fielders fielders;
    readonly WicketKeeper keeper;
    readonly Umpires umpires;
    readonly GroundSounds sounds;
    readonly Func<GroundPresentation> presentation;
    readonly IGroundSteps steps;
    Routine? freeze;

    public UltraSlowShot(IDeliveryState state, MatchCameras cameras, Ball ball, Bowler bowler, Striker striker, ShotPlay shot,
        Contacts contacts, HitBall hit, Fielders fielders, WicketKeeper keeper, Umpires umpires, GroundSounds sounds,
        Func<GroundPresentation> presentation, IGroundSteps steps)
    {
        (this.state, this.cameras, this.ball, this.bowler, this.striker, this.shot, this.contacts, this.hit) =
            (state, cameras, ball, bowler, striker, shot, contacts, hit);
        (this.fielders, this.keeper, this.umpires, this.sounds, this.presentation, this.steps) =
            (fielders, keeper, umpires, sounds, presentation, steps);
        dummyBall.Add(new MeshRenderer(CricketBall.Mesh, CricketBall.White));
        cameras.ultraMotionCamera.LightsItsSubject = true;
    }

    /// <summary>This contact is to be shown frozen.</summary>
    public bool UltraSlow { get; private set; }

    /// <summary>Marks this contact to be shown frozen.</summary>
    public void FreezeThisContact() => UltraSlow = true;

    public bool playedUltraSlowMotion { get; private set; }
    public bool IsFrozen => freeze is not null;

    /// <summary>Its camera is on, for this or for a batsman's celebration.</summary>
    public bool IsShowing => cameras.ultraMotionCamera.Enabled;

    public SceneObject dummyBall { get; } = new("DummyBall") { Active = false, LocalScale = new(1.3f) };

    /// <summary>The two times, in seconds, at which a stroke's clip may be held.</summary>
    public static (float First, float Second) FrozenTimes(string clip) => clip switch
    {
        "loftStraight" => (0.46f, 0.47f),
        "batLegGlance" => (0.48f, 0.49f),
        "loftLegSide" => (0.40f, 0.41f),
        "loftOffSide" => (0.56f, 0.57f),
        "powerfulSweepShot" => (0.85f, 0.9f),
        "batPullShot" or "batHookShot" => (0.7f, 0.75f),
        "batSquareCut" => (0.59f, 0.64f),
        "frontFootOffDrive" => (0.75f, 0.8f),
        _ => (0, 0),
    };

    public void play360DegreeShot()
    {
        (UltraSlow, playedUltraSlowMotion) = (false, true);
        ball.ShowBall(false);
        ball.Pause(true);
        HoldTheSwing();

        var camera = cameras.ultraMotionCamera;
        presentation().ShowOnly(camera);
        camera.Frame(dummyBall.Position, ViewHeight);
        freeze = steps.After(SettleSeconds, CircleTheBat);
    }

    void CircleTheBat()
    {
        state.MoveOn(GroundAction.UltraSlowShot);
        freeze = steps.After(FrozenSeconds, continuePlayingGame);
    }

    /// <summary>Ends the freeze when its time is up.</summary>
    public void continuePlayingGame()
    {
        if (!IsFrozen) return;
        sounds.Play("Boundary");
        // The rise of the main camera began at the contact and has run its course, so the side camera follows at once.
        cameras.TurnOn(cameras.mainCamera);
        ball.ShowBall(true);
        ball.Pause(false);
        bowler.Hurry();
        shot.FollowThrough();
        umpires.mainUmpire.Play("idle");
        contacts.ActivateColliders(false);

        hit.LeaveTheBat();
        fielders.SetActiveFielders();
        resetUltraMotionVariables();
        state.MoveOn(GroundAction.Hit);
    }

    public void resetUltraMotionVariables()
    {
        freeze?.Stop();
        freeze = null;
        dummyBall.Active = UltraSlow = playedUltraSlowMotion = false;
        keeper.HoldStill(false);
        cameras.ParkUltraMotionCamera();
    }

    void HoldTheSwing()
    {
        var (batsman, clip) = (striker.body, shot.batsmanAnimation);
        var (first, second) = FrozenTimes(clip);
        var swing = batsman.Play(clip);
        (swing.Time, swing.Speed) = (CosmeticDice.Chance(0.5f) ? first : second, 0);
        keeper.body.Animator.Stop();
        bowler.runUp.Speed = 0;

        dummyBall.Active = true;
        dummyBall.Position = batsman.SweetSpot + Headings.Along(ball.flight.ballAngle) * OffTheBat;
        dummyBall.EulerAngles = new(AnyAngle(), AnyAngle(), AnyAngle());
    }

    static float AnyAngle() => CosmeticDice.Exclusive(0, 360);
}
