using KVX.Art.Actors;

namespace KVX.Ground.Fielding;

/// <summary>The bowler once he has bowled.</summary>
// TODO(ball): fielding his own bowling, backing up, appeals.
public sealed class Fielder10(GroundController ground)
{
    public FielderActor body { get; } = Scene.Spawn(new FielderActor(), "Fielder10");

    public bool canActivateBowler { get; set; }

    /// <summary>His place is set afterwards, with the bowler's side.</summary>
    public void Reset()
    {
        canActivateBowler = false;
        StandStill();
        body.Yaw = 0;
        ShowFielder10(false, false);
    }

    /// <summary>Stops his glides and empties his state.</summary>
    public void StandStill()
    {
        body.Owner.StopTweens();
        body.Play("idle");
    }

    public void ShowFielder10(bool fielder10Status, bool ball10Status)
    {
        (body.Visible, body.HoldsBall) = (fielder10Status, ball10Status);
        canActivateBowler |= fielder10Status;
    }

    public void ActivateBowler() => _ = ground;
}
