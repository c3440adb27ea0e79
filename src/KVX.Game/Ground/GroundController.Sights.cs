using System.Numerics;
using KVX.Art.Actors;
using KVX.Engine.Animation;
using KVX.Ground.Delivery.Batting;

namespace KVX.Ground;

// What the pages draw and read of the field: places, the ball's state, who is chasing, the batsman's miss. They read it
// here and never hold a part, so that the parts keep what is theirs.
public sealed partial class GroundController
{
    public Vector3 StrikerAt => striker.body.Position;

    public Vector3 NonStrikerAt => runners.runner.Position;

    public Actor StrikerBody => striker.body;

    public Actor NonStrikerBody => runners.runner;

    public Side StrikersHand => striker.currentBatsmanHand;

    public BowlerKind BowlerKind => bowler.currentBowlerType;

    public int FielderCount => fielders.bodies.Count;

    /// <param name="index">From 0, in the order of the field's places.</param>
    public Vector3 FielderAt(int index) => fielders.bodies[index].Position;

    /// <summary>Where the keeper stands, on the grass under him.</summary>
    public Vector3 KeeperShadowAt => keeper.body.ShadowRef.Flat();

    public bool ShadowsShown => presentation.shadows.showShadows;

    public Vector3 BowlerShadowAt => presentation.shadows.BowlerShadow;

    public bool BallReleased => delivery.ballReleased;

    public Vector3 BallAt => ball.Position;

    /// <summary>Which way the hit ball is going, in degrees round the ground.</summary>
    public float BallHeading => ball.flight.ballAngle;

    public Vector3 HitFrom => hit.ballTimingOrigin;

    /// <summary>When the bat met the ball, on the ground's clock.</summary>
    public float HitAt => hit.ballConnectedTiming;

    public bool BallIsLoose => fielders.BallIsLoose;

    public IEnumerable<Vector3> ChasersAt => fielders.pursuit.activeFielders.Select(fielder => fielder.body.Position);

    /// <summary>The ball as the bowler's marker and release left it: where it crosses the crease, how far up it pitches.</summary>
    public BallAsBowled Bowled => new(delivery.ballSpotAtCreaseLine, delivery.ballSpotLength, bowlingSpot.Position);

    public MissAsRead Missed => new(missReading.verdict, missReading.bySwipe, missReading.lineFromThePitch,
        missReading.lineAtTheBat, missReading.lineOfHim, missReading.outOfHisGround, missReading.keysPlayed);

    public bool BallHitTheBat => outcome.ballHitTheBall;

    public bool EdgedToACatch => outcome.edgeCatch;

    /// <summary>The umpires' current clips, the main umpire's first, for the pages that put their signals in words.</summary>
    public IReadOnlyList<ClipState?> UmpiresSignalling => [umpires.mainUmpire.Animator.Current, umpires.sideUmpire.Animator.Current];

    /// <summary>The fielder who keeps loose in the close look before a ball, numbered from 1, while it is shown.</summary>
    public int? FielderWarmingUp => presentation.cutScenes.warmingUp;
}

/// <summary>Where the ball bowled crosses the crease and pitches, and where the bowler's marker stands.</summary>
public readonly record struct BallAsBowled(Vector3 AtCreaseLine, float Length, Vector3 Marker);

/// <summary>How the batsman's miss of the last ball was read: why, by what, and where the ball passed him.</summary>
public readonly record struct MissAsRead(Miss? Verdict, bool BySwipe, float LineFromThePitch, float LineAtTheBat,
    float LineOfHim, bool OutOfHisGround, ShotKeys KeysPlayed);
