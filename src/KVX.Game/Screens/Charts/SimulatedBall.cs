using KVX.Ground.Delivery.Flight;

namespace KVX.Screens.Charts;

/// <summary>A delivery of the last over as it is drawn, from the bowler's hand to just past the stumps.</summary>
public sealed record SimulatedBall(int Number, Vector3[] Path)
{
    const int SegmentsToThePitch = 50, SegmentsOffThePitch = 25;
    const float ShareOfSwing = 0.25f, BehindTheStumps = 11;

    static readonly Colour[] Colours = [Palette.Wicket, Palette.Gold, Palette.Four, Palette.White, Palette.Six, Palette.Cyan];

    public Colour Colour => Colours[Number - 1];

    public static List<SimulatedBall> OfTheOver() =>
        [.. Enumerable.Range(1, Colours.Length).Where(ball => CONTROLLER.BS_BallNumber[ball] != 0).Select(Read)];

    /// <summary>The point where it pitches is in the path twice, and costs no time.</summary>
    public static float SecondsToReach(int point) => point switch
    {
        <= SegmentsToThePitch => 0.02f,
        SegmentsToThePitch + 1 => 0,
        _ => 0.04f,
    };

    static SimulatedBall Read(int ball)
    {
        var log = CONTROLLER;
        var (origin, pitch) = (log.BS_BallOrigin[ball], log.BS_PitchPoint[ball]);
        float length = Vector3.Distance(origin, pitch), swing = log.BS_swingAdded[ball] * ShareOfSwing;
        var down = Arches.Falling(
            origin, log.BS_InitialAngle[ball], length, log.BS_InitialHeight[ball], swing, SegmentsToThePitch);
        var bounce = WagonWheelRecord.Mark(pitch);
        var up = Arches.Whole(bounce, log.BS_FirstPitchAngle[ball], length, log.BS_FirstPitchHeight[ball], SegmentsOffThePitch);
        return new(ball, [.. down.Concat(up).TakeWhile((point, index) => index < 2 || point.Z <= BehindTheStumps)]);
    }
}
