namespace KVX.Core.Records;

/// <summary>One league fixture of a team.</summary>
public sealed class MatchInfo
{
    /// <summary>The team index of the opponent.</summary>
    public int teamID;

    public string resultStr = "";
}
