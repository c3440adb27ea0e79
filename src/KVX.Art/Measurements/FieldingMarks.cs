namespace KVX.Art.Measurements;

/// <summary>Where the keeper, the bowler and the umpires stand to take the ball or to judge.</summary>
public static class FieldingMarks
{
    // Each stands where his reach spans the wides on either side, so that few of them run on to the rope.
    public static readonly Vector3 WicketKeeperInitPos4RHBFast = new(-0.5f, 0, 13);
    public static readonly Vector3 WicketKeeperInitPos4LHBFast = new(0.5f, 0, 13);
    public static readonly Vector3 WicketKeeperInitPos4RHBSpin = new(-0.4f, 0, 11);
    public static readonly Vector3 WicketKeeperInitPos4LHBSpin = new(0.4f, 0, 11);

    // A throw is taken with the stumps between the thrower and the taker. The off side is -x here for either hand.
    public static readonly Vector3 WicketKeeperStraightBallStumping = new(0, 0, 10.75f);
    public static readonly Vector3 WicketKeeperOffSideBallStumping = new(0.65f, 0, 10.25f);
    public static readonly Vector3 WicketKeeperLegSideBallStumping = new(-0.65f, 0, 10.25f);
    public static readonly Vector3 FielderStraightBallStumping = new(0, 0, -10.75f);
    public static readonly Vector3 FielderOffSideBallStumping = new(0.65f, 0, -10.25f);
    public static readonly Vector3 FielderLegSideBallStumping = new(-0.65f, 0, -10.25f);

    /// <summary>Any nearer the stumps, his hat would hide a short ball's spot from the main camera.</summary>
    public static readonly Vector3 MainUmpireInitPosition = new(0, 0, -16);

    public static readonly Vector3 UmpireLeftSideSpot = new(-6, 0, -Pitch.CreaseZ);
    public static readonly Vector3 UmpireRightSideSpot = new(6, 0, -Pitch.CreaseZ);

    /// <summary>He faces the striker, at yaw 270.</summary>
    public static readonly Vector3 SideUmpire = new(24, 0, Pitch.CreaseZ);
}
