using KVX.Art.Measurements;

namespace KVX.Ground.Fielding.Outfield;

/// <summary>The ten field sets of this innings, with whatever the captain has moved. Sets and fielders count from 1.</summary>
public sealed class FieldPlan
{
    /// <summary>The sets up to this one are the only ones allowed under fielding restrictions.</summary>
    public const int LastCloseSet = 5;

    readonly Dictionary<(int Set, int Fielder), Vector3> moved = [];

    public Vector3 Position(int set, int fielder, Side striker) =>
        Mirrored(moved.GetValueOrDefault((set, fielder), FieldSets.Position(set, fielder)), striker);

    /// <summary>The place is kept as it would be for a right-hander, so it swaps sides with the striker.</summary>
    public void Move(int set, int fielder, Side striker, Vector3 position) => moved[(set, fielder)] = Mirrored(position, striker);

    public void Restore() => moved.Clear();

    static Vector3 Mirrored(Vector3 position, Side striker) => position with { X = position.X * striker.Mirror() };
}
