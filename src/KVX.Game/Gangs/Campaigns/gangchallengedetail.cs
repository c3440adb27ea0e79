namespace KVX.Gangs.Campaigns;

/// <summary>One mission of a campaign. A target of 0 means that the mission does not count that quantity.</summary>
#pragma warning disable CS8981
public sealed record gangchallengedetail
{
    /// <summary>Any league, and then each of the three.</summary>
    public const int GameModes = 4;

    public string challengeID = "", description = "", rewards = "";
    public int orderID, challengeType;

    /// <summary>Seconds.</summary>
    public int duRation;

    /// <summary>How many members close the mission for their gang by completing it.</summary>
    public int totalMembers;

    // The settings under which play counts.
    public int gameMode, confiDence;
    public string diffCulty = "";

    public int totalSix, totalFour, totalBoundary, totalRuns, totalSingleRuns;
    public int totalWickets, totalExtraRuns, totalMaidenOvers, totalMaidenWickets;
    public int totalMatches, winningStreak, lossingStreak, totalWinningTournaments;

    /// <summary>"1" bowled, "2" lbw, "3" caught, "4" run out; "0" or empty for any wicket.</summary>
    public string targetwicketType = "";

    /// <summary>Null for a mission that counts in any league.</summary>
    public string? League => gameMode switch { 1 => "KVX", 2 => "VOD", 3 => "DEZ", _ => null };

    /// <remarks>
    /// A mission of one league counts only while that league is played, not on in another league after a match in its
    /// own.
    /// </remarks>
    public bool CountsIn(string league, string difficulty, int confidence) =>
        (League ?? league) == league && diffCulty == difficulty && confiDence == confidence;
}
