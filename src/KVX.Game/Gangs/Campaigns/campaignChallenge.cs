namespace KVX.Gangs.Campaigns;

/// <summary>The user's counters for one mission.</summary>
public sealed record campaignChallenge
{
    public const int StoredFields = 18;

    public int totalSix, totalFour, totalBoundary, totalRuns, totalSingleRuns;
    public int totalWickets, lBw, bowLed, cauGht, runOut;
    public string wicketType = "";
    public int totalExtraRuns, totalMaidenOvers, totalMaidenWickets;
    public int totalMatches, winningStreak, lossingStreak, totalWinningTournaments;

    /// <summary>Members of the gang who have completed the mission. It comes from the server and is not stored.</summary>
    public int totalMembers;

    public string ToText() => StoredText.Join<object>(
        totalSix, totalFour, totalBoundary, totalRuns, totalSingleRuns, totalWickets, lBw, bowLed, cauGht, runOut, wicketType,
        totalExtraRuns, totalMaidenOvers, totalMaidenWickets, totalMatches, winningStreak, lossingStreak,
        totalWinningTournaments);

    /// <summary>A field that is missing or no number reads as 0.</summary>
    public void Restore(string[] fields)
    {
        (totalSix, totalFour, totalBoundary, totalRuns, totalSingleRuns) = (At(0), At(1), At(2), At(3), At(4));
        (totalWickets, lBw, bowLed, cauGht, runOut) = (At(5), At(6), At(7), At(8), At(9));
        wicketType = fields.ElementAtOrDefault(10) ?? "";
        (totalExtraRuns, totalMaidenOvers, totalMaidenWickets) = (At(11), At(12), At(13));
        (totalMatches, winningStreak, lossingStreak, totalWinningTournaments) = (At(14), At(15), At(16), At(17));

        int At(int index) => CampaignText.NumberOrZero(fields.ElementAtOrDefault(index));
    }
}
