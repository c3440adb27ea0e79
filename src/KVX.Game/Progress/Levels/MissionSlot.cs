/*
 * Holds only an index; the values live in the shared mission state, so slots with equal indexes
 * read and write the same fields. The ref properties let callers assign straight into that state.
 */
using System.Collections.Immutable;

namespace KVX.Progress.Levels;

/// <summary>One of the three missions, as a view of its fields in <c>MissionControl</c>.</summary>
public sealed record MissionSlot(int Index)
{
    const int SkipPointsPerXP = 10;

    public static ImmutableArray<MissionSlot> All { get; } = [new(0), new(1), new(2)];

    public MissionKind Kind => (MissionKind)Code;

    public ref int Progress => ref Own(ref State.leftOver1, ref State.leftOver2, ref State.leftOver3);

    public ref int Target => ref Own(ref State.limit1, ref State.limit2, ref State.limit3);

    public ref int Reward => ref Own(ref State.xpForMission1, ref State.xpForMission2, ref State.xpForMission3);

    /// <summary>Whether it waits for a new mission.</summary>
    public ref bool IsCompleted =>
        ref Own(ref State.isMissionOneCompleted, ref State.isMissionTwoCompleted, ref State.isMissionThreeCompleted);

    /// <summary>
    /// A reward of 500 XP costs 5000 points to skip.
    /// </summary>
    public int SkipCost => Reward * SkipPointsPerXP;

    public string Description => MissionRules.Of(Kind)?.Describe(Target) ?? "";

    static MissionState State => MissionControl;

    ref int Code => ref Own(ref State.mission1, ref State.mission2, ref State.mission3);

    /// <summary>
    /// Sets every field together, so a new mission starts at zero progress and no longer counts as
    /// completed.
    /// </summary>
    public void Fill(MissionKind kind, int target, int reward) =>
        (Code, Progress, Target, Reward, IsCompleted) = ((int)kind, 0, target, reward, false);

    /// <summary>
    /// Returns the field itself, not a copy. Any index other than 0 or 1 selects the third.
    /// </summary>
    ref T Own<T>(ref T first, ref T second, ref T third) => ref Index == 0 ? ref first : ref Index == 1 ? ref second : ref third;
}
