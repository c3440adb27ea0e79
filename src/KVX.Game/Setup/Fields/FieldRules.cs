/*
 * Judges fielding positions without changing anything. RefuseSpot tests a single fielder's spot
 * and RefuseField the whole field; both stop at the first broken rule and return its message. The
 * limits themselves are allowed, so a spot exactly 66 from the centre passes.
 */
using KVX.Art.Measurements;
using KVX.Ground;

namespace KVX.Setup.Fields;

/// <summary>Where a captain may put his fielders. Each rule answers with its refusal, or with null.</summary>
public static class FieldRules
{
    public const float FarthestSpot = 66, StripHalfWidth = 2.9f, UmpiresRoom = 3, FieldersRoom = 4;

    public const int MostOnLegSide = 4;

    /// <summary>The same spot for either batsman.</summary>
    public static readonly Vector3 LegUmpire = new(24, 0, 8.8f);

    public static int FewestInside(bool powerPlay) => powerPlay ? 7 : 4;

    /// <summary>
    /// Positive X is the leg side for a right-hander and negative X for a left-hander. X of 0
    /// counts as leg for the right-hander only.
    /// </summary>
    public static bool IsOnLegSide(Vector3 spot, Side batsman) => (spot.X >= 0) == (batsman == Side.Right);

    /// <summary>
    /// The list must leave out the fielder being moved, or his own place would refuse any step
    /// shorter than 4.
    /// </summary>
    public static string? RefuseSpot(Vector3 spot, IEnumerable<Vector3> otherFielders)
    {
        if (spot.DistanceFromCentre() > FarthestSpot) return "Your fielder is too close to the boundary line";
        if (spot.FlatDistanceTo(LegUmpire) < UmpiresRoom) return "You cannot place your fielder in the Leg umpire position";
        if (MathF.Abs(spot.X) < StripHalfWidth) return "You cannot place your fielder in the central strip";
        return otherFielders.Any(other => other.FlatDistanceTo(spot) < FieldersRoom)
            ? "You cannot place a fielder too close to another fielder"
            : null;
    }

    public static string? RefuseField(IReadOnlyList<Vector3> fielders, Side batsman, bool powerPlay)
    {
        if (fielders.Count(InnerCircle.Contains) < FewestInside(powerPlay))
        {
            return powerPlay
                ? "Only 2 fielders are allowed outside the innercircle during powerplay"
                : "You should have atleast 4 fielders inside the innercircle";
        }
        // Four on the leg side pass and a fifth is refused.
        return fielders.Count(spot => IsOnLegSide(spot, batsman)) > MostOnLegSide
            ? "Maximum 4 fielders are allowed in leg side"
            : null;
    }
}
