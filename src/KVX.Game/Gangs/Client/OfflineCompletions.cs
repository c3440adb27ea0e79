using KVX.Gangs.Campaigns;
using KVX.Net.Sync;

namespace KVX.Gangs.Client;

/// <summary>A completed mission, as the server is told of it.</summary>
public sealed record Completion(string OrderId, string CampaignId, string MissionId)
{
    public static Completion Of(gangchallengedetail mission) =>
        new($"{mission.orderID}", $"{GANGCONTROLLER.campaignID}", mission.challengeID);
}

/// <summary>Keeps the completions that could not be posted, and posts them in order once the server can be reached.</summary>
public sealed class OfflineCompletions : Component
{
    const float RetrySeconds = 60, RestoreDelay = 2;

    Routine? retry;
    bool isReplaying;

    public static OfflineCompletions? instance => Scene.Current.Find<OfflineCompletions>();

    /// <summary>Each entry is three fields joined by bars and ended by "$". Damaged ones are left out.</summary>
    static Completion[] Queue
    {
        get =>
        [
            .. from entry in Prefs.GetString(CampaignKeys.OfflineQueue).Split('$').SkipLast(1)
               let fields = entry.Split('|')
               where fields.Length >= 3
               select new Completion(fields[0], fields[1], fields[2]),
        ];
        set
        {
            string text = string.Concat(value.Select(each => $"{each.OrderId}|{each.CampaignId}|{each.MissionId}$"));
            if (text == "") Prefs.DeleteKey(CampaignKeys.OfflineQueue);
            else Prefs.SetString(CampaignKeys.OfflineQueue, text);
        }
    }

    /// <summary>Queues the mission whose post has failed, if it is still completed and still open for the gang.</summary>
    public void OfflineChallengeUpdateStore(string campID)
    {
        if (GangGameModel.instance is { } model) Queue = [.. Queue, .. model.StillOwed(campID)];
        RecursiveCheckMissionupdate();
    }

    /// <summary>Posts the queue, and then fetches the account's data with its new marks.</summary>
    public void offLineUpdate()
    {
        if (!isReplaying) PostNext();
    }

    void PostNext()
    {
        isReplaying = Queue is not [];
        if (Queue is [var next, ..])
        {
            CampaignRequests.Post(next, failed: GiveUpForNow, delivered: () =>
            {
                Queue = [.. Queue.Where(each => each != next)];
                PostNext();
            });
            return;
        }
        After(RestoreDelay, CareerSync.CatchUp);
    }

    void GiveUpForNow()
    {
        isReplaying = false;
        RecursiveCheckMissionupdate();
    }

    // A replay that finds the device still offline comes back here. Only one retry waits at a time: starting another at
    // each failure, as a fresh count would, adds one more loop a minute for every failure while the device stays offline.
    void RecursiveCheckMissionupdate()
    {
        if (retry is { IsRunning: true }) return;
        retry = After(RetrySeconds, () =>
        {
            if (Queue is not []) offLineUpdate();
        });
    }
}
