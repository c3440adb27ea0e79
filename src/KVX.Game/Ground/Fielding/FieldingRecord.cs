using KVX.Ground.Fielding.Outfield;
using KVX.Ground.Fielding.Running;
using KVX.Ground.Fielding.Wickets;

namespace KVX.Ground.Fielding;

/// <summary>What the fielding side and the runners did on the live ball, for its replay to repeat.</summary>
public sealed class FieldingRecord
{
    public readonly List<RunCall> savedRunCalls = [];

    /// <summary>The fielder who took the ball out of the air, and the one who picked it up.</summary>
    public Fielder? savedCatcher, savedPickedUpFielder;

    public string? pickingupAnimationToPlay, savedCelebration;
    public bool savedPickupIsDead;
    public WicketEnd? savedThrowTo;
    public ThrowLength? savedThrowLength;
    public bool? savedThrowBreaksWicket;
    public KeeperTake? savedTake;
    public bool? savedReturnsOnASlant;
    public float? savedBatsmanReturnToCreaseSpeed;
    public bool savedIsStumped;

    /// <summary>The batsman was short of his ground as the wicket was put down, whether or not the joker gave him in.</summary>
    public bool savedIsRunOut;

    /// <summary>The runs completed when the wicket was broken.</summary>
    public int savedCurrentBallNoOfRuns;
}
