using KVX.Art.Measurements;

namespace KVX.Ground.Fielding.Outfield;

/// <summary>The fielders who stand beside the keeper on this ball.</summary>
public sealed class Slips
{
    const int WarmUps = 5;

    readonly List<Fielder> getSlipArray = [];

    public static bool IsSlip(Vector3 fielder, Vector3 keeper, Side striker, BowlerKind bowler)
    {
        if (fielder.Z <= 0 || fielder.FlatDistanceTo(keeper) >= (bowler == BowlerKind.Spin ? 15 : 7)) return false;
        float heading = Pitch.Stump1Spot.HeadingTo(fielder);
        return striker == Side.Right
            ? keeper.X > fielder.X && heading is > 85 and < 135
            : keeper.X < fielder.X && heading is > 45 and < 85;
    }

    /// <summary>A slip leaves the ball to his neighbour unless it is coming his way.</summary>
    /// <param name="towardsBall">The heading from him to the ball.</param>
    public static bool GoesFor(float ballAngle, float towardsBall, Side striker) => striker == Side.Right
        ? (ballAngle < 110) == (towardsBall < 285)
        : (ballAngle, towardsBall) is ( > 50 and < 75, <= 255) or ( >= 75, > 255);

    public bool Contains(Fielder fielder) => getSlipArray.Contains(fielder);

    public void Find(IEnumerable<Fielder> fielders, Vector3 keeper, Side striker, BowlerKind bowler)
    {
        getSlipArray.Clear();
        getSlipArray.AddRange(fielders.Where(fielder => IsSlip(fielder.Position, keeper, striker, bowler)));
    }

    /// <summary>About half of them loosen up, and no two in the same way.</summary>
    public void WarmUp()
    {
        int[] exercises = [.. Enumerable.Range(-WarmUps, 2 * WarmUps + 1)];
        CosmeticDice.Shuffle<int>(exercises);
        foreach (var (slip, exercise) in getSlipArray.Take(WarmUps).Zip(exercises))
        {
            if (exercise > 0) slip.body.CrossFade($"warmUp{exercise}");
        }
    }

    public void Crouch()
    {
        foreach (var slip in getSlipArray) slip.body.CrossFade("getReadyInSlip").AtSpeed(CosmeticDice.Inclusive(1, 2));
    }

    public void Relax()
    {
        foreach (var slip in getSlipArray) slip.body.CrossFade("backToIdle");
    }
}
