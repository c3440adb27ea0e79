using KVX.Art.Equipment;
using KVX.Ground.Presentation.Scenes;

namespace KVX.Ground.Presentation;

/// <summary>Freezes a big hit on the bat while the camera circles it, then sends it a long way.</summary>
public sealed class UltraSlowShot
{
    const float SettleSeconds = 0.01f, FrozenSeconds = 4, OffTheBat = 0.12f;

    /// <summary>Metres from the bottom of the picture to its top.</summary>
    const float ViewHeight = 3.4f;

    readonly IDeliveryState state;
    readonly IFieldPlayers players;
    readonly IDeliveryParts play;
    readonly IGroundShow show;
    readonly IGroundSteps steps;
    Routine? freeze;

    public UltraSlowShot(IDeliveryState state, IFieldPlayers players, IDeliveryParts play, IGroundShow show, IGroundSteps steps)
    {
        (this.state, this.players, this.play, this.show, this.steps) = (state, players, play, show, steps);
        dummyBall.Add(new MeshRenderer(CricketBall.Mesh, CricketBall.White));
        show.cameras.ultraMotionCamera.LightsItsSubject = true;
    }

    /// <summary>This contact is to be shown frozen.</summary>
    public bool UltraSlow { get; private set; }

    /// <summary>Marks this contact to be shown frozen.</summary>
    public void FreezeThisContact() => UltraSlow = true;

    public bool playedUltraSlowMotion { get; private set; }
    public bool IsFrozen => freeze is not null;

    /// <summary>Its camera is on, for this or for a batsman's celebration.</summary>
    public bool IsShowing => show.cameras.ultraMotionCamera.Enabled;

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
        players.ball.ShowBall(false);
        players.ball.Pause(true);
        HoldTheSwing();

        var camera = show.cameras.ultraMotionCamera;
        show.presentation.ShowOnly(camera);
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
        show.sounds.Play("Boundary");
        // The rise of the main camera began at the contact and has run its course, so the side camera follows at once.
        show.cameras.TurnOn(show.cameras.mainCamera);
        players.ball.ShowBall(true);
        players.ball.Pause(false);
        players.bowler.Hurry();
        play.shot.FollowThrough();
        players.umpires.mainUmpire.Play("idle");
        play.contacts.ActivateColliders(false);

        play.hit.LeaveTheBat();
        players.fielders.SetActiveFielders();
        resetUltraMotionVariables();
        state.MoveOn(GroundAction.Hit);
    }

    public void resetUltraMotionVariables()
    {
        freeze?.Stop();
        freeze = null;
        dummyBall.Active = UltraSlow = playedUltraSlowMotion = false;
        players.keeper.HoldStill(false);
        show.cameras.ParkUltraMotionCamera();
    }

    void HoldTheSwing()
    {
        var (batsman, clip) = (players.striker.body, play.shot.batsmanAnimation);
        var (first, second) = FrozenTimes(clip);
        var swing = batsman.Play(clip);
        (swing.Time, swing.Speed) = (CosmeticDice.Chance(0.5f) ? first : second, 0);
        players.keeper.body.Animator.Stop();
        players.bowler.runUp.Speed = 0;

        dummyBall.Active = true;
        dummyBall.Position = batsman.SweetSpot + Headings.Along(players.ball.flight.ballAngle) * OffTheBat;
        dummyBall.EulerAngles = new(AnyAngle(), AnyAngle(), AnyAngle());
    }

    static float AnyAngle() => CosmeticDice.Exclusive(0, 360);
}
