namespace KVX.Art.Measurements;

/// <summary>Nine places in the field, for a right-handed striker.</summary>
public sealed record FieldSet(string Name, IReadOnlyList<Vector3> Places);

/// <summary>The ten fields: 1 to 5 keep all but two men in the circle, and 6 to 10 spread out.</summary>
public static class FieldSets
{
    public const int Count = 10;

    // A batsman sets off only when the ball will be fielded more than 35 from the bat, and stops once it is held within
    // 45 of the stumps. So the sweepers stand some 45 to 50 out, where a ball hit along the ground to them comes in
    // for one, and the ring men stand where little is hit along the ground: behind the bat and straight.
    static readonly Vector3 FirstSlip = At(-3, 19.2f), SecondSlip = At(-6.6f, 17.4f), Gully = At(-12, 19);

    public static readonly IReadOnlyList<FieldSet> All =
    [
        new("New ball",
            [FirstSlip, At(-15.3f, 14.2f), At(-13.8f, -33.2f), At(-7.8f, -37), At(-42.4f, -14),
             At(18.9f, -31.9f), At(18.1f, -2.7f), At(5.5f, 31.1f), At(47.7f, 17.6f)]),
        new("Slip cordon",
            [FirstSlip, SecondSlip, Gully, At(-13.5f, -33.6f), At(-8.4f, -36.7f),
             At(19.1f, -31.4f), At(16.8f, 0.1f), At(-42.4f, -11.6f), At(47.9f, 17.2f)]),
        new("Off-side ring",
            [At(-20.2f, 16.3f), At(-14, 10.7f), At(-13.6f, -33.6f), At(-8.4f, -37), At(-10.6f, 26.4f),
             At(19.2f, -31.4f), At(19.4f, 2), At(46.5f, 22.5f), At(-42.2f, -11.8f)]),
        new("Leg-side trap",
            [FirstSlip, At(-20.9f, 16.6f), At(-13.2f, -34.4f), At(-9.6f, -37.3f), At(-41.9f, -13.3f),
             At(23.8f, -26.7f), At(5.3f, 30.4f), At(47.8f, 17.2f), At(14.5f, 1.9f)]),
        new("Saving one",
            [At(-4.5f, 18.4f), At(-18.9f, 15.2f), At(-14.9f, -32.7f), At(-8.4f, -37), At(23.7f, -26.6f),
             At(27.4f, 3.7f), At(19.5f, 15.5f), At(-12.8f, 30.9f), At(-41.9f, -13.4f)]),
        new("Middle overs",
            [At(-10.5f, 28), At(-7.6f, -37), At(16.7f, -32.7f), At(3.5f, 22.7f), At(-43.1f, -13),
             At(-64.9f, -11.4f), At(35.3f, -24.4f), At(45.6f, 22.4f), At(-45.3f, 24.4f)]),
        new("Spinner's field",
            [FirstSlip, At(-4, -35.6f), At(17.7f, -32.4f), At(-42.9f, -12.9f), At(-57.5f, -26.3f),
             At(36, -24.6f), At(47.9f, 17.3f), At(-45.3f, 24.4f), At(-10.6f, 28.5f)]),
        new("Short ball",
            [At(3.2f, 16.9f), At(47.9f, 17.3f), At(-47.8f, 26), At(-6.3f, -37), At(17, -33),
             At(-41.8f, -13.3f), At(-35.9f, -55.2f), At(36.2f, -24.8f), At(-10.9f, 29.1f)]),
        new("Wide yorker",
            [At(-10.8f, 28.8f), At(-46.7f, 24.4f), At(-42.1f, -11.9f), At(-57.8f, 23.5f), At(-7.6f, -37),
             At(-13.4f, -33.7f), At(17.8f, -32.6f), At(36.1f, -24.9f), At(46.4f, 22.7f)]),
        new("Death overs",
            [At(-10.6f, 28.5f), At(-4, -35.5f), At(17.7f, -32.2f), At(3, 16.9f), At(-41.9f, -13.3f),
             At(-54.6f, -35.9f), At(35.5f, -24.4f), At(47.8f, 17.3f), At(-45.7f, 24.6f)]),
    ];

    /// <summary>Where fielder 1 to 9 stands in set 1 to 10.</summary>
    public static Vector3 Position(int set, int fielder) => All[set - 1].Places[fielder - 1];

    static Vector3 At(float x, float z) => new(x, 0, z);
}
