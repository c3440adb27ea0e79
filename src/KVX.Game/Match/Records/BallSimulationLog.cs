/*
 * Stores the flight of each ball of an over in parallel arrays, all indexed by the ball's number
 * from 1, with a text beside each array for saving. Record adds a ball to both through LogColumn,
 * and SplitBallSimulationStrings rebuilds the arrays from the texts. Texts grow at the end
 * whatever the number, so balls must be recorded in order, 1, 2, 3, after a Reset.
 */
using static KVX.Match.Records.LogColumn;

namespace KVX.Match.Records;

/// <summary>How each legal ball of the current over was bowled.</summary>
public static class BallSimulationLog
{
    /// <summary>
    /// Index 0 stays unused, so seven places hold balls 1 to 6.
    /// </summary>
    const int Length = 7;
    const float ReleaseZ = -8.8f, ReleaseHeight = 2.2f, UsualBounce = 1.38f;

    /// <summary>
    /// Empties every text but just the one array of ball numbers. A zero there marks a ball not yet
    /// bowled, while the other arrays keep old figures until Record overwrites them.
    /// </summary>
    public static void Reset()
    {
        var log = CONTROLLER;
        log.BSString_BallNumber = log.BSString_swingAdded = log.BSString_BallOrigin = log.BSString_InitialAngle = "";
        log.BSString_InitialHeight = log.BSString_PitchPoint = log.BSString_FirstPitchAngle = log.BSString_FirstPitchHeight = "";
        Array.Clear(log.BS_BallNumber);
    }

    /// <summary>Makes the arrays anew from their saved texts.</summary>
    public static void SplitBallSimulationStrings()
    {
        var log = CONTROLLER;
        log.BS_BallNumber = Ints(log.BSString_BallNumber, Length);
        log.BS_swingAdded = Floats(log.BSString_swingAdded, Length);
        log.BS_BallOrigin = Points(log.BSString_BallOrigin, Length);
        log.BS_InitialAngle = Floats(log.BSString_InitialAngle, Length);
        log.BS_InitialHeight = Floats(log.BSString_InitialHeight, Length);
        log.BS_PitchPoint = Points(log.BSString_PitchPoint, Length);
        log.BS_FirstPitchAngle = Floats(log.BSString_FirstPitchAngle, Length);
        log.BS_FirstPitchHeight = Floats(log.BSString_FirstPitchHeight, Length);
    }

    /// <param name="number">The ball's number in the over, from 1.</param>
    public static void Record(int number, BallSimulationFigures flight, Side bowlerSide, Side bowlingArm)
    {
        var origin = new Vector3(ReleaseX(bowlerSide, bowlingArm), 0.1f, ReleaseZ);
        // A pitch point at the origin or a second angle of 0 or above 100 counts as missing, and a
        // straight ball replaces it.
        if (flight.BPitch.LengthSquared() < 1e-10f || flight.BAngle2 is 0 or > 100) flight = StraightToTheSpot(flight, origin);

        var log = CONTROLLER;
        Write(log.BS_BallNumber, ref log.BSString_BallNumber, number, number);
        Write(log.BS_swingAdded, ref log.BSString_swingAdded, number, flight.BSwing);
        Write(log.BS_BallOrigin, ref log.BSString_BallOrigin, number, origin);
        Write(log.BS_InitialAngle, ref log.BSString_InitialAngle, number, flight.BAngle1);
        Write(log.BS_InitialHeight, ref log.BSString_InitialHeight, number, ReleaseHeight);
        Write(log.BS_PitchPoint, ref log.BSString_PitchPoint, number, flight.BPitch);
        Write(log.BS_FirstPitchAngle, ref log.BSString_FirstPitchAngle, number, flight.BAngle2);
        Write(log.BS_FirstPitchHeight, ref log.BSString_FirstPitchHeight, number, flight.BHeight);
    }

    /// <summary>
    /// The bowler's side sets the sign, and an arm on that same side releases wider: 0.9 against
    /// 0.7.
    /// </summary>
    static float ReleaseX(Side bowlerSide, Side bowlingArm) => (bowlerSide, bowlingArm) switch
    {
        (Side.Left, Side.Right) => -0.7f,
        (Side.Left, _) => -0.9f,
        (_, Side.Right) => 0.9f,
        _ => 0.7f,
    };

    static BallSimulationFigures StraightToTheSpot(BallSimulationFigures flight, Vector3 origin)
    {
        var spot = flight.BSpotPos;
        // One heading serves before and after the bounce, so the ball does not turn. The swing
        // stays as given.
        float heading = Angles.Wrap(270 - Angles.Atan2(origin.X - spot.X, origin.Z - spot.Z));
        return flight with { BPitch = spot, BAngle1 = heading, BAngle2 = heading, BHeight = UsualBounce };
    }
}
