/*
 * Works out how the ball leaves the bat: its heading, its speed, where it first bounces, and
 * whether it goes to slip, to fine leg or off an edge. ShotLaunch.Of takes a heading from the
 * stroke's arc, lets a slip chance or an edge replace it, then mirrors it for a left-hander. One
 * helper at most then rewrites the flight through ref, with Carry giving the distance and speed of
 * a power shot. Chances come from the random source passed in, so reordering the conditions
 * changes which draws are made.
 */
using KVX.Ground.Delivery.Flight;
using static KVX.Ground.Delivery.Batting.Shot;

namespace KVX.Ground.Delivery.Batting;

/// <summary>Everything that bears on where a ball goes off the bat.</summary>
public readonly record struct BatContact(Shot Shot, Side Hand, float Height)
{
    public bool Power { get; init; }
    public bool SquareGlance { get; init; }
    public bool MayGoToSlips { get; init; }
    public bool MayEdge { get; init; }

    /// <summary>The ball pitched within reach of him: the chance of an edge is drawn, but he finds none.</summary>
    public bool OverTheSpot { get; init; }

    /// <summary>Null when the innings is played without confidence.</summary>
    public float? Confidence { get; init; }
    /// <summary>
    /// With a confidence level, this picks the computer's own carry formula, in which AstroBat and
    /// AfterUltraSlow play no part.
    /// </summary>
    public bool ByComputer { get; init; }
    /// <summary>
    /// Counts only for a computer batsman who has a confidence level.
    /// </summary>
    public bool SlogOvers { get; init; }
    public bool Hard { get; init; }
    public bool AstroBat { get; init; }
    public bool AfterUltraSlow { get; init; }
}

/// <summary>How a ball leaves the bat.</summary>
public readonly record struct ShotLaunch(BallFlight Flight, bool slipShot, bool ballToFineLeg, bool edgeCatch)
{
    /// <summary>
    /// Headings in degrees for a right-hander, mirrored later like the arcs.
    /// </summary>
    const float ToTheSlips = 105, ToTheKeeper = 96;

    /// <param name="flight">The delivery's flight, whose arc an edge keeps.</param>
    public static ShotLaunch Of(in BatContact contact, BallFlight flight, RandomSource random)
    {
        // A stroke with no part of the field of its own sends the ball on along its heading.
        var arc = Arc(contact);
        // The positional pattern fails on null even with var, so a stroke without an arc takes the
        // second branch.
        float heading = arc is var (centre, spread) ? centre + random.Exclusive(-spread, spread) : flight.ballAngle;

        // These numbers must match the centres in Arc. Defensive strokes share 270 with the
        // straight drives, hence the second test.
        bool isDrive = arc?.Centre is 210 or 240 or 270 && !contact.Shot.IsDefensive();
        // A draw above 98 out of 100 is about one drive in fifty.
        bool slip = isDrive && random.Real(0, 100) > 98 && contact.MayGoToSlips;
        if (slip) heading = ToTheSlips;
        // Judged before an edge or the mirroring alters the heading, so the range is a
        // right-hander's for either hand.
        bool fineLeg = heading is > 40 and < 90;

        bool edge = contact.MayEdge && contact.Shot.CanEdge() && random.Exclusive(0, 20) <= 1 && !contact.OverTheSpot;
        // An edge cancels the slip, so the two flags are never both set.
        if (edge) (slip, heading) = (false, ToTheKeeper + random.Real(0.5f, 1.5f));
        // Mirrors about the line of the pitch: 210 becomes 330 and 270 stays 270. Adding 360 keeps
        // the remainder from going negative.
        flight.ballAngle = contact.Hand == Side.Left ? (180 - heading + 360) % 360 : heading;

        // Order matters: defence and slip both outrank power. An edge without power on an
        // attacking stroke matches no branch, and only its heading changes.
        if (contact.Shot.IsDefensive()) Drop(ref flight, contact.Height, 3, speed: 5 + random.Exclusive(-1, 1));
        else if (slip) CarryToSlip(ref flight, contact.Height, random);
        else if (contact.Power) HitInTheAir(ref flight, contact, edge, random);
        else if (!edge) Drop(ref flight, contact.Height, 10, speed: 15 + random.Exclusive(0, 10));
        return new(flight, slip, fineLeg, edge);
    }

    /// <summary>The part of the field that a right-hander's stroke sends the ball to.</summary>
    static (int Centre, int Spread)? Arc(in BatContact contact) => contact.Shot switch
    {
        HookShot => (20, 20),
        PowerfulSweepShot => (15, 15),
        LegGlance or LegGlanceYorkerLength when contact.SquareGlance => (15, 15),
        LegGlance or LegGlanceYorkerLength or Sweep or PaddleSweep => (55, 15),
        LateCut or ReverseSweep or LateCutLowHeight => (120, 15),
        SquareCut => (150, 15),
        SquareDrive or LateSquareDrive or FrontFootOffDrive => (180, 15),
        CoverDrive or InsideOutCoverDrive or ExtraCoverDrive => (210, 15),
        OffDrive or BackFootOffDrive or LoftOffSide => (240, 15),
        PullShot or LowPullShot => (341, 19),
        OnDrive or BackFootOnDrive or LoftLegSide => (303, 19),
        StraightDrive or BackFootStraightDrive or LoftStraight => (270, 15),
        Defense or BackFootDefenseHighBall or FrontFootOffSideDefense => (270, 15),
        _ => null,
    };

    /// <summary>
    /// The bounce distance grows with the height of contact: at 0.8, a factor of 10 gives 8 and the
    /// defensive 3 gives 2.4.
    /// </summary>
    static void Drop(ref BallFlight flight, float height, float carryPerHeight, float speed)
    {
        (flight.ballTimingFirstBounceDistance, flight.horizontalSpeed) = (height * carryPerHeight, speed);
        flight.DropFrom(height, flight.ballTimingFirstBounceDistance);
    }

    static void CarryToSlip(ref BallFlight flight, float height, RandomSource random)
    {
        (flight.ballTimingFirstBounceDistance, flight.horizontalSpeed) = (19, 20 + random.Real(0, 4));
        flight.Loft(height, random.Exclusive(2, 4), flight.ballTimingFirstBounceDistance);
    }

    static void HitInTheAir(ref BallFlight flight, in BatContact contact, bool edge, RandomSource random)
    {
        var (distance, speed) = Carry(contact, random);
        if (contact is { Hard: true, ByComputer: false } && !edge) distance *= 0.9f;
        // Comes after the cut for Hard, so both apply: 80 becomes 72, then 18. The speed from
        // Carry is replaced, not scaled.
        if (contact is { Shot: LateCut or LateCutLowHeight or ReverseSweep, AstroBat: false })
            (distance, speed) = (distance * 0.25f, 18 + random.Exclusive(0, 5));

        (flight.ballTimingFirstBounceDistance, flight.horizontalSpeed) = (distance, speed);
        // An edge gets the new distance and speed but no new arc.
        if (!edge) flight.Loft(contact.Height, distance / (6 + random.Exclusive(-1, 2)), distance);
    }

    static (float Distance, float Speed) Carry(in BatContact contact, RandomSource random)
    {
        if (contact is { Confidence: { } level, ByComputer: true })
        {
            // Overrides the batsman's own confidence for both distance and speed.
            if (contact.SlogOvers) level = random.Exclusive(8, 10);
            return (5 * level + random.Exclusive(contact.SlogOvers ? 25 : 10, 30), level + 15);
        }

        // The first match wins, so AstroBat outranks AfterUltraSlow, and both outrank confidence.
        float distance = contact switch
        {
            { AstroBat: true } => 60 + random.Exclusive(150, 160),
            { AfterUltraSlow: true } => 60 + random.Exclusive(28, 32),
            { Confidence: { } confidence } => 4 * confidence + random.Exclusive(25, 30),
            _ => 60 + random.Exclusive(-15, 30),
        };
        // Addition binds tighter than ??, so a confidence of 5 gives 20, and the random speed is
        // drawn only when confidence is null.
        return (distance, contact.Confidence + 15 ?? 20 + random.Exclusive(1, 6));
    }
}
