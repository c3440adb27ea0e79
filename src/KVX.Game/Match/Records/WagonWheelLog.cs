/*
 * Logs where each ball of an innings went, as arrays indexed from 1 with a text beside each for
 * saving, and keeps running totals of balls and runs. Reset starts an innings, Record corrects a
 * ball's bounces for drawing and appends it, and SplitWagonWheelStrings rebuilds the arrays from
 * the texts. TotalMatchBalls is the index of the last entry, so it must agree with the number of
 * pieces in the texts.
 */
using static KVX.Match.Records.LogColumn;

namespace KVX.Match.Records;

/// <summary>Where the balls of the innings were hit.</summary>
public static class WagonWheelLog
{
    /// <summary>
    /// Sizes the arrays for the innings as a whole. No single over is held to 12.
    /// </summary>
    const int EntriesPerOver = 12;

    // A four that first lands between these distances from the centre is drawn with a bounce.
    const float InnerRing = 30, OuterRing = 66;

    /// <summary>The centre of the ground as the charts mark it, just above the grass.</summary>
    static readonly Vector3 GrassMark = new(0, 0.1f, 0);

    public static void Reset()
    {
        var log = CONTROLLER;
        log.TotalMatchBalls = log.WagonWheelRuns = 0;
        log.WagonString_PlayedBy = log.WagonString_RunScored = log.WagonString_NoOfBounce = log.WagonString_BallAngle = "";
        log.WagonString_FirstPitchPoint = log.WagonString_SecondPitchPoint = "";
        log.WagonString_ThirdPitchPoint = log.WagonString_FinalPitchPoint = "";
        log.WagonString_FirstPitchHeight = log.WagonString_SecondPitchHeight = log.WagonString_ThirdPitchHeight = "";
        // Must come after the texts are emptied, as it then yields arrays of zeros, sized for the
        // overs now selected.
        SplitWagonWheelStrings();
    }

    /// <summary>Makes the arrays anew from their saved texts.</summary>
    public static void SplitWagonWheelStrings()
    {
        var log = CONTROLLER;
        // The extra place is for the unused index 0: 5 overs give 61 places and entries 1 to 60.
        // With storing off the arrays are empty.
        int length = log.canStoreWagonWheelData ? EntriesPerOver * log.Overs[log.oversSelectedIndex] + 1 : 0;
        log.Wagon_PlayedBy = Ints(log.WagonString_PlayedBy, length);
        log.Wagon_RunScored = Ints(log.WagonString_RunScored, length);
        log.Wagon_NoOfBounce = Ints(log.WagonString_NoOfBounce, length);
        log.Wagon_BallAngle = Floats(log.WagonString_BallAngle, length);
        log.Wagon_FirstPitchPoint = Points(log.WagonString_FirstPitchPoint, length);
        log.Wagon_SecondPitchPoint = Points(log.WagonString_SecondPitchPoint, length);
        log.Wagon_ThirdPitchPoint = Points(log.WagonString_ThirdPitchPoint, length);
        log.Wagon_FinalPitchPoint = Points(log.WagonString_FinalPitchPoint, length);
        log.Wagon_FirstPitchHeight = Floats(log.WagonString_FirstPitchHeight, length);
        log.Wagon_SecondPitchHeight = Floats(log.WagonString_SecondPitchHeight, length);
        log.Wagon_ThirdPitchHeight = Floats(log.WagonString_ThirdPitchHeight, length);
    }

    public static void Record(BallReport ball, WagonWheelFigures flight)
    {
        var log = CONTROLLER;
        // Counted before the early returns, so the runs stay complete even when the ball itself
        // finds no room.
        log.WagonWheelRuns += ball.runsScored;

        // No-balls are unlimited, so the arrays can fill up.
        if (log.canStoreWagonWheelData && log.TotalMatchBalls + 1 >= log.Wagon_PlayedBy.Length) return;
        // With storing off the balls are still counted, without limit. With full arrays the count
        // stands still at the last entry.
        int i = ++log.TotalMatchBalls;
        flight = CorrectBounces(ball, flight);
        if (!log.canStoreWagonWheelData) return;
        Write(log.Wagon_PlayedBy, ref log.WagonString_PlayedBy, i, ball.batsmanID);
        Write(log.Wagon_RunScored, ref log.WagonString_RunScored, i, ball.runsScored);
        Write(log.Wagon_NoOfBounce, ref log.WagonString_NoOfBounce, i, flight.TotalBounce);
        Write(log.Wagon_BallAngle, ref log.WagonString_BallAngle, i, flight.WagonAngle);
        Write(log.Wagon_FirstPitchPoint, ref log.WagonString_FirstPitchPoint, i, flight.FirstBouncePoint);
        Write(log.Wagon_SecondPitchPoint, ref log.WagonString_SecondPitchPoint, i, flight.SecondBouncePoint);
        Write(log.Wagon_ThirdPitchPoint, ref log.WagonString_ThirdPitchPoint, i, flight.ThirdBouncePoint);
        Write(log.Wagon_FinalPitchPoint, ref log.WagonString_FinalPitchPoint, i, flight.FinalPoint);
        Write(log.Wagon_FirstPitchHeight, ref log.WagonString_FirstPitchHeight, i, flight.Height1);
        Write(log.Wagon_SecondPitchHeight, ref log.WagonString_SecondPitchHeight, i, flight.Height2);
        Write(log.Wagon_ThirdPitchHeight, ref log.WagonString_ThirdPitchHeight, i, flight.Height3);
    }

    /// <summary>
    /// Fits the bounces to the runs. A ball that is no boundary runs along the ground, and a six
    /// ends where it first lands. A boundary four depends on its first landing: at 20 from the
    /// centre it is drawn along the ground, at 40 it gets a second bounce at its final point, and
    /// at 70 it keeps one bounce.
    /// </summary>
    static WagonWheelFigures CorrectBounces(BallReport ball, WagonWheelFigures flight)
    {
        // A four that is no boundary also passes here, so the rings below then test its final
        // point.
        if (!ball.isBoundary) flight = AlongTheGround(flight);
        if (ball.runsScored == 6) flight = flight with { TotalBounce = 1, FinalPoint = flight.FirstBouncePoint };
        if (ball.runsScored != 4) return flight;

        flight = flight with { TotalBounce = 1 };
        float carry = Vector3.Distance(GrassMark, flight.FirstBouncePoint);
        if (carry < InnerRing) return AlongTheGround(flight);
        if (carry > InnerRing && flight.FirstBouncePoint.Length() < OuterRing)
            return flight with { TotalBounce = 2, SecondBouncePoint = flight.FinalPoint };
        return flight;
    }

    /// <summary>
    /// Puts the first bounce at the final point with no height. The second and third bounces stay
    /// as given, and TotalBounce of 1 leaves them out of the count.
    /// </summary>
    static WagonWheelFigures AlongTheGround(WagonWheelFigures flight) =>
        flight with { TotalBounce = 1, FirstBouncePoint = flight.FinalPoint, Height1 = 0 };
}
