namespace KVX.Ground.Fielding.Wickets;

/// <summary>How the keeper goes for a ball.</summary>
/// <param name="CatchingFrame">The frame of <paramref name="Clip"/> at which the gloves meet the ball.</param>
public readonly record struct KeeperTake(string Clip, int CatchingFrame)
{
    public const float wicketKeeprMaxCatchingDistance = 1.75f;

    /// <summary>How far from him the ball passes; positive on his right.</summary>
    public float Offset { get; init; }

    public bool IsInReach => MathF.Abs(Offset) <= wicketKeeprMaxCatchingDistance;
    public bool IsStraightAtHim => Clip is "chestCatch" or "spinHipCatch";
    public bool IsFullStretch => Clip is "extremeRightJump2" or "extremeLeftJump";
    public bool IsDivingCatch => Clip is "diveRightAppeal" or "diveCatchLeftAppeal";

    /// <summary>How far from the keeper a ball on this heading will pass; positive on his right.</summary>
    public static float OffsetOf(Vector3 ball, float ballAngle, Vector3 keeper) =>
        ball.FlatDistanceTo(keeper) * MathF.Tan((ballAngle - ball.HeadingTo(keeper)) * Angles.ToRadians);

    /// <param name="low">A spinner has pitched it close in front of him.</param>
    public static KeeperTake For(float offset, bool edge, bool low, bool fireBall)
    {
        var (reach, right) = (MathF.Abs(offset), offset > 0);
        var take = (edge ? ForEdge(reach, right, low) : null) ?? ForMiss(reach, right, low, fireBall);
        return take with { Offset = offset };
    }

    static KeeperTake ForMiss(float reach, bool right, bool low, bool fireBall) => reach switch
    {
        < 0.3f => new(low ? "spinHipCatch" : "chestCatch", 4),
        < 0.8f => new(right ? "rightShortCatch" : "leftShortCatch", 6),
        < 1.2f => new(right ? "rightSideCatch" : "leftSideCatch", 10),
        < wicketKeeprMaxCatchingDistance => right ? new("extremeRightJump2", fireBall ? 18 : 8) : new("extremeLeftJump", 8),
        _ => new(right ? "extremeRightJump2" : "extremeLeftJump", 18),
    };

    static KeeperTake? ForEdge(float reach, bool right, bool low) => reach switch
    {
        < 0.3f => low ? new("spinHipCatchAppeal", 6) : new KeeperTake("chestCatchAppeal", 7),
        < 1.2f when right => new("rightCatchAppeal", 11),
        < 0.8f => new("spinLeftShortAppeal", 8),
        < 1.2f => new("spinLeftAppeal", 12),
        < wicketKeeprMaxCatchingDistance => right ? new("diveRightAppeal", 14) : new KeeperTake("diveCatchLeftAppeal", 16),
        _ => null,
    };
}
