using KVX.Art.Actors;
using KVX.Art.Measurements;

namespace KVX.Ground.Fielding;

/// <summary>What the keeper is doing.</summary>
public enum KeeperStatus { None, CatchMissed }

/// <summary>Takes the delivery behind the stumps, or runs up to them for the throw.</summary>
// TODO(ball): takes, stumpings, throws and their endings.
public sealed class WicketKeeper(GroundController ground)
{
    public KeeperActor body { get; } = Scene.Spawn(new KeeperActor(), "WicketKeeper");

    public KeeperStatus wicketKeeperStatus { get; private set; }
    public float wicketKeeperOppositeLength { get; private set; }
    public bool canKeeperCollectBall { get; set; }

    /// <summary>He stays where he is, because the shot is being shown frozen.</summary>
    public bool StopKeeper { get; set; }

    public void Reset()
    {
        StandStill();
        canKeeperCollectBall = body.HoldsBall = false;
        body.Yaw = 180;
        body.Position = (ground.bowler.currentBowlerType, ground.striker.currentBatsmanHand) switch
        {
            (BowlerKind.Fast, Side.Right) => FieldingMarks.WicketKeeperInitPos4RHBFast,
            (BowlerKind.Fast, Side.Left) => FieldingMarks.WicketKeeperInitPos4LHBFast,
            (_, Side.Right) => FieldingMarks.WicketKeeperInitPos4RHBSpin,
            _ => FieldingMarks.WicketKeeperInitPos4LHBSpin,
        };
    }

    /// <summary>Stops his glides and empties his state.</summary>
    public void StandStill()
    {
        wicketKeeperStatus = KeeperStatus.None;
        body.Owner.StopTweens();
        body.Play("idle");
    }

    public void ActivateWicketKeeper() { }

    /// <summary>Empties his state, forgets the take that he had chosen, and aims him again.</summary>
    public void GoForTheEdge() { }

    /// <summary>Where he will take a throw: off side for 90 to 210, straight below 330, otherwise leg side.</summary>
    public void ChooseSideOfStumps(float ballAngle) { }

    public void MoveWicketKeeperToStumps() { }
    public void WicketKeeperPreBattingActions() { }
    public void WicketKeeperPostBattingActions() { }
}
