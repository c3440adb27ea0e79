using System.Globalization;
using static KVX.Gangs.GangState;

namespace KVX.Gangs.Campaigns;

/// <summary>How far the user has come in each mission of the campaign.</summary>
public sealed class CampaignProgress(GangState gang)
{
    const string Done = "100", Completed = "Completed";

    /// <summary>By game mode and then by mission. A mission uses only the counters of its own mode.</summary>
    public campaignChallenge[][] challenge { get; } =
    [
        .. Enumerable.Range(0, gangchallengedetail.GameModes)
            .Select(_ => Enumerable.Range(0, MostMissions).Select(_ => new campaignChallenge()).ToArray()),
    ];

    /// <summary>Percentages.</summary>
    public string[] progressTxt { get; } = [.. Enumerable.Repeat("", MostMissions)];

    /// <summary>"Completed" for the missions completed in this launch.</summary>
    public string[] status { get; } = [.. Enumerable.Repeat("", MostMissions)];

    public campaignChallenge CountersOf(int mission) => challenge[gang.challengedetail[mission].gameMode][mission];

    public bool IsCompleted(int mission) => status[mission] == Completed;

    /// <summary>
    /// Enough members have completed the mission, and it counts no more for anyone in the gang. More than enough closes it
    /// too, or it would open again.
    /// </summary>
    public bool IsClosed(int mission) => CountersOf(mission).totalMembers >= gang.challengedetail[mission].totalMembers;

    /// <summary>Notes where a counter stands, and tells whether that has completed the mission.</summary>
    public bool Measure(int mission, Tally tally)
    {
        if (tally.IsReached) (progressTxt[mission], status[mission]) = (Done, Completed);
        else progressTxt[mission] = ((float)tally.Count / tally.Target * 100).ToString("G7", CultureInfo.InvariantCulture);
        return tally.IsReached;
    }

    public void ShowAsDone(int mission) => progressTxt[mission] = Done;

    public void Reset()
    {
        // Each mission counts in its own mode only, so the other modes' counters are not touched.
        foreach (int mission in Enumerable.Range(0, gang.challengeCount)) CountersOf(mission).Restore([]);
        Array.Fill(progressTxt, "0");
        Array.Fill(gang.updatedStatus, "0");
        Reopen();
    }

    /// <summary>Forgets what the stored text does not hold, and so would outlive a change of user.</summary>
    public void Reopen()
    {
        foreach (var counters in challenge.SelectMany(mode => mode)) counters.totalMembers = 0;
        Array.Fill(status, "");
    }
}
