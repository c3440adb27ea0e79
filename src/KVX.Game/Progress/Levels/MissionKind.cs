namespace KVX.Progress.Levels;

/// <summary>What a mission counts. The numbers are stored and sent.</summary>
public enum MissionKind
{
    None = -1,
    HitSixes,
    HitFours,
    TakeWickets,
    TakeCatches,
    Runs,
    Wins,
    Loses,
    Challenges,
    PowerUps,
    Achievements,
    Tournaments,
}
