
namespace KVX.Field;

/// <summary>What the field may read of the innings as the scorer keeps it; only the scorer writes it.</summary>
public interface IInningsSoFar
{
    /// <summary>Legal balls of this over, minus one: -1 before the first and 5 after the last.</summary>
    int currentBall { get; }

    bool IsOverComplete { get; }
    int runsScoredInOver { get; }

    /// <summary>Counted only while the user bats.</summary>
    int currentPartnership { get; }

    int batsmanOutIndex { get; }

    /// <summary>How the last batsman out was out.</summary>
    Dismissal howOut { get; }

    /// <summary>The last batsman sent in.</summary>
    int NewBatsmanIndex { get; }

    bool inningsCompleted { get; }
}
