using System.Globalization;

namespace KVX.Gangs.Campaigns;

/// <summary>
/// The stored form of a campaign's progress: eight groups, each ended by "$". They are the counters of the four game modes,
/// the percentages, the statuses, the campaign's id and the posted flags.
/// </summary>
public sealed class CampaignText(string text)
{
    const string WrittenWithoutMissions = "$$$$$||||||";
    const int PercentGroup = 4, IdGroup = 6, PostedGroup = 7;

    readonly string[] groups = text.Split('$');

    public bool IsBlank => text is "" or WrittenWithoutMissions;

    public bool HasMissions => Fields(0).Length > 1;

    public int CampaignId => NumberOrZero(groups.ElementAtOrDefault(IdGroup));

    public static string Write(GangState gang, CampaignProgress progress)
    {
        string[] groups =
        [
            .. progress.challenge.Select(mode => Listed(mode.Select(counters => counters.ToText()))),
            Listed(progress.progressTxt),
            string.Join('|', progress.status),
            StoredText.Join(gang.campaignID),
            Listed(gang.updatedStatus),
        ];
        return string.Join('$', groups) + '$';

        string Listed(IEnumerable<string> entries) => string.Concat(entries.Take(gang.challengeCount).Select(each => each + '|'));
    }

    public static int NumberOrZero(string? field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out int number) ? number : 0;

    /// <summary>Whatever the text lacks is zero. The statuses are not read back.</summary>
    public void Restore(GangState gang, CampaignProgress progress)
    {
        for (int mission = 0; mission < gang.challengeCount; mission++)
        {
            foreach (var (mode, counters) in progress.challenge.Index())
                counters[mission].Restore([.. Fields(mode).Skip(mission * campaignChallenge.StoredFields)]);
            progress.progressTxt[mission] = Fields(PercentGroup).ElementAtOrDefault(mission) ?? "0";
            gang.updatedStatus[mission] = Fields(PostedGroup).ElementAtOrDefault(mission) ?? "0";
        }
    }

    string[] Fields(int group) => groups.ElementAtOrDefault(group)?.Split('|') ?? [];
}
