namespace KVX.Art.Measurements;

/// <summary>Nine places in the field, for a right-handed striker.</summary>
public sealed record FieldSet(string Name, IReadOnlyList<Vector3> Places);

/// <summary>The ten fields: 1 to 5 keep all but two men in the circle, and 6 to 10 spread out.</summary>
public static class FieldSets
{
    public const int Count = 10;

    // A man cuts off what passes within about 15 degrees of him, so each stands in the middle of a stroke's arc.
    static readonly Vector3
        FirstSlip = At(-2.6f, 18.2f), SecondSlip = At(-4.3f, 17.4f), Gully = At(-12, 19), ShortThirdMan = At(-15, 33),
        BackwardPoint = At(-24, 21), Point = At(-26, 11), Cover = At(-26, -7), ExtraCover = At(-20, -17),
        MidOff = At(-9, -23), MidOn = At(12, -21), MidWicket = At(26, -5), SquareLeg = At(26, 13), ShortFineLeg = At(17, 32),
        ThirdMan = At(-30, 58), DeepPoint = At(-60, 27), DeepCover = At(-63, -18), DeepExtraCover = At(-45, -48),
        LongOff = At(-23, -62), LongOn = At(25, -61), DeepMidWicket = At(58, -31), DeepSquareLeg = At(65, 8),
        FineLeg = At(42, 50);

    public static readonly IReadOnlyList<FieldSet> All =
    [
        new("New ball", [FirstSlip, BackwardPoint, Cover, MidOff, LongOff, MidOn, MidWicket, SquareLeg, FineLeg]),
        new("Slip cordon", [FirstSlip, SecondSlip, Gully, Cover, MidOff, MidOn, MidWicket, LongOn, DeepSquareLeg]),
        new("Off-side ring", [BackwardPoint, Cover, ExtraCover, MidOff, ThirdMan, MidOn, MidWicket, SquareLeg, DeepMidWicket]),
        new("Leg-side trap", [FirstSlip, BackwardPoint, Cover, MidOff, DeepCover, MidOn, MidWicket, ShortFineLeg, DeepSquareLeg]),
        new("Saving one", [ShortThirdMan, Point, Cover, MidOff, DeepExtraCover, MidOn, MidWicket, SquareLeg, FineLeg]),
        new("Middle overs", [BackwardPoint, Cover, MidOff, LongOff, DeepCover, LongOn, MidWicket, DeepSquareLeg, ShortFineLeg]),
        new("Spinner's field",
            [ShortThirdMan, Point, ExtraCover, DeepPoint, LongOff, MidOn, DeepMidWicket, MidWicket, DeepSquareLeg]),
        new("Short ball", [ThirdMan, BackwardPoint, Cover, MidOff, DeepPoint, MidOn, DeepMidWicket, DeepSquareLeg, FineLeg]),
        new("Wide yorker", [ThirdMan, Point, MidOff, DeepPoint, DeepExtraCover, LongOn, MidWicket, SquareLeg, FineLeg]),
        new("Death overs",
            [ShortThirdMan, Point, ExtraCover, DeepCover, LongOff, LongOn, DeepMidWicket, DeepSquareLeg, ShortFineLeg]),
    ];

    /// <summary>Where fielder 1 to 9 stands in set 1 to 10.</summary>
    public static Vector3 Position(int set, int fielder) => All[set - 1].Places[fielder - 1];

    static Vector3 At(float x, float z) => new(x, 0, z);
}
