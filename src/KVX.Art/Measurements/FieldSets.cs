namespace KVX.Art.Measurements;

/// <summary>Nine places in the field, for a right-handed striker.</summary>
public sealed record FieldSet(string Name, IReadOnlyList<Vector3> Places);

/// <summary>The ten fields: 1 to 5 keep all but two men in the circle, and 6 to 10 spread out.</summary>
public static class FieldSets
{
    public const int Count = 10;

    static readonly Vector3
        FirstSlip = At(-2.6f, 18.2f), SecondSlip = At(-4.3f, 17.4f), ThirdSlip = At(-5.8f, 16.4f), Gully = At(-12, 15.5f),
        ShortThirdMan = At(-17, 28), BackwardPoint = At(-23, 15), Point = At(-24, 9), Cover = At(-24, -3),
        ExtraCover = At(-20, -12), ShortCover = At(-12, -2), MidOff = At(-10, -24), MidOn = At(10, -24),
        MidWicket = At(22, -6), ShortMidWicket = At(12, -2), SquareLeg = At(23, 13), ShortFineLeg = At(14, 29),
        ThirdMan = At(-33, 52), DeepPoint = At(-60, 13), DeepCover = At(-59, -17), DeepExtraCover = At(-46, -41),
        LongOff = At(-19, -59), LongOn = At(19, -59), DeepMidWicket = At(53, -31), DeepSquareLeg = At(59, 17),
        FineLeg = At(29, 54);

    public static readonly IReadOnlyList<FieldSet> All =
    [
        new("New ball", [FirstSlip, SecondSlip, Point, Cover, MidOff, MidOn, MidWicket, FineLeg, ThirdMan]),
        new("Slip cordon", [FirstSlip, SecondSlip, ThirdSlip, Gully, Cover, MidOff, MidOn, SquareLeg, FineLeg]),
        new("Off-side ring", [FirstSlip, BackwardPoint, ShortCover, ExtraCover, MidOff, MidOn, SquareLeg, DeepCover, ThirdMan]),
        new("Leg-side trap",
            [FirstSlip, Point, ExtraCover, MidOff, MidOn, ShortMidWicket, ShortFineLeg, DeepSquareLeg, DeepMidWicket]),
        new("Saving one", [ShortThirdMan, Point, Cover, MidOff, MidWicket, SquareLeg, ShortFineLeg, LongOn, DeepExtraCover]),
        new("Middle overs", [ThirdMan, Point, Cover, MidOff, MidWicket, ShortFineLeg, LongOn, DeepSquareLeg, DeepCover]),
        new("Spinner's field",
            [ShortThirdMan, Point, ExtraCover, DeepCover, LongOff, LongOn, DeepMidWicket, MidWicket, ShortFineLeg]),
        new("Short ball", [ThirdMan, BackwardPoint, Cover, MidOff, MidOn, DeepMidWicket, DeepSquareLeg, FineLeg, DeepPoint]),
        new("Wide yorker", [ThirdMan, DeepPoint, BackwardPoint, Cover, DeepExtraCover, LongOff, LongOn, MidWicket, ShortFineLeg]),
        new("Death overs",
            [ShortThirdMan, Point, ExtraCover, DeepCover, LongOff, LongOn, DeepMidWicket, DeepSquareLeg, ShortFineLeg]),
    ];

    /// <summary>Where fielder 1 to 9 stands in set 1 to 10.</summary>
    public static Vector3 Position(int set, int fielder) => All[set - 1].Places[fielder - 1];

    static Vector3 At(float x, float z) => new(x, 0, z);
}
