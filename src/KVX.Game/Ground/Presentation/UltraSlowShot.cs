namespace KVX.Ground.Presentation;

/// <summary>Freezes a big hit on the bat while the camera circles it, then sends it a long way.</summary>
public sealed class UltraSlowShot(GroundController ground)
{
    /// <summary>This contact is to be shown frozen.</summary>
    public bool UltraSlow { get; set; }

    public bool playedUltraSlowMotion { get; private set; }
    public bool IsShowing => ground.cameras.ultraMotionCamera.Enabled;

    public SceneObject dummyBall { get; } = new("DummyBall") { Active = false };

    // TODO(broadcast): freeze the swing and circle it for four seconds before play goes on.
    public void Start()
    {
        (UltraSlow, playedUltraSlowMotion) = (false, true);
        continuePlayingGame();
    }

    public void resetUltraMotionVariables()
    {
        dummyBall.Active = UltraSlow = playedUltraSlowMotion = ground.keeper.StopKeeper = false;
        ground.cameras.ParkUltraMotionCamera();
    }

    void continuePlayingGame()
    {
        ground.hit.LeaveTheBat();
        ground.fielders.SetActiveFielders();
        resetUltraMotionVariables();
        ground.action = GroundAction.Hit;
    }
}
