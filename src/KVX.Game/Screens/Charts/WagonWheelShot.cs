using KVX.Ground;
using KVX.Ground.Delivery.Flight;

namespace KVX.Screens.Charts;

/// <summary>Where a shot came down, and how high it rose on the way there.</summary>
public readonly record struct Landing(Vector3 Point, float Height);

/// <summary>A scoring shot as the wagon wheel draws it: an arch to each landing, then a line to where it ended.</summary>
public sealed record WagonWheelShot(int Runs, Landing[] Landings, Vector3 FinalPoint)
{
    const float VertexDistance = 2;
    const int FewestSegments = 8;

    public static readonly Vector3 wagonOriginPosition = new(0, 0.1f, 8.75f);

    /// <summary>The scoring shots of the innings. There are none in a league that keeps no such record.</summary>
    public static List<WagonWheelShot> OfTheInnings()
    {
        var log = CONTROLLER;
        List<WagonWheelShot> shots = [];
        for (int ball = 1; ball <= log.TotalMatchBalls && ball < log.Wagon_RunScored.Length; ball++)
        {
            if (log.Wagon_RunScored[ball] == 0) continue;
            Landing[] landings =
            [
                new(log.Wagon_FirstPitchPoint[ball], log.Wagon_FirstPitchHeight[ball]),
                new(log.Wagon_SecondPitchPoint[ball], log.Wagon_SecondPitchHeight[ball]),
                new(log.Wagon_ThirdPitchPoint[ball], log.Wagon_ThirdPitchHeight[ball]),
            ];
            Landing[] drawn = [.. landings.Take(log.Wagon_NoOfBounce[ball])];
            shots.Add(new(log.Wagon_RunScored[ball], drawn, log.Wagon_FinalPitchPoint[ball]));
        }
        return shots;
    }

    public static Colour ColourOf(int runs) => runs switch
    {
        1 => Palette.White,
        2 or 3 => Palette.Gold,
        4 => Palette.Four,
        6 => Palette.Six,
        _ => Palette.Muted,
    };

    public Vector3[] Path()
    {
        List<Vector3> path = Landings is [] ? [wagonOriginPosition] : [];
        // Each arch starts on the grass below the landing before it, but is as long as the flight between the two landings.
        var (start, landing) = (wagonOriginPosition, wagonOriginPosition);
        foreach (var (point, height) in Landings)
        {
            float length = Vector3.Distance(landing, point);
            path.AddRange(Arches.Whole(start, start.HeadingTo(point), length, height, Segments(landing, point)));
            (start, landing) = (WagonWheelRecord.Mark(point), point);
        }
        return [.. path, WagonWheelRecord.Mark(FinalPoint)];
    }

    /// <summary>The tube slows down after the first bounce.</summary>
    public float SecondsToReach(int point) =>
        point <= (Landings is [] ? FewestSegments : Segments(wagonOriginPosition, Landings[0].Point)) ? 0.05f : 0.08f;

    static int Segments(Vector3 from, Vector3 to) => Math.Max((int)(Vector3.Distance(from, to) / VertexDistance), FewestSegments);
}
