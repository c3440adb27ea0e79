using KVX.Gangs.Client;

namespace KVX.Gangs.Campaigns;

/// <summary>Counts the campaign down, sets itself by the server every five minutes, and unlocks the missions.</summary>
public sealed class CampaignClock : Component
{
    const float RefreshSeconds = 300;

    Routine? refreshing, counting;
    int? lastHeard;
    double? lastShown;
    bool hasRunOut;

    /// <summary>Missions that are still locked.</summary>
    public int yetToActiveChallenge { get; set; }

    /// <summary>Seconds left.</summary>
    public double realTime { get; private set; }

    /// <summary>The campaign has expired, and play counts no more.</summary>
    public bool timeStop { get; private set; }

    public string timeTxt =>
        hasRunOut ? "Expired" : lastShown is { } seconds ? CampaignCalendar.TimeLeft(seconds) ?? "Calculating..." : "";

    /// <summary>These are the first missions of the campaign.</summary>
    public int ActiveCount => Math.Clamp(GANGCONTROLLER.challengeCount - yetToActiveChallenge, 0, GANGCONTROLLER.challengeCount);

    public void Servertimecheck()
    {
        lastHeard = null;
        CampaignRequests.serverTime();
        // One refresh for the launch: every campaign reply starting another would ask the server ever more often.
        refreshing?.Stop();
        refreshing = StartRoutine(UpdateserverTime());
    }

    public void SetByServer(int secondsLeft)
    {
        counting?.Stop();
        // The count stands still while the game is paused, so the server may be into the next campaign before it ends.
        if (secondsLeft > lastHeard)
        {
            Expire();
            return;
        }
        (realTime, lastHeard) = (secondsLeft, secondsLeft);
        counting = StartRoutine(CampaigntimeTrigger());
    }

    public void activeChallenge()
    {
        if (ActiveCount == 0) return;
        yetToActiveChallenge = CampaignCalendar.Locked(realTime, DurationOf(0), DurationOf(1)) ?? yetToActiveChallenge;
    }

    static int DurationOf(int mission) => GANGCONTROLLER.challengedetail.ElementAtOrDefault(mission)?.duRation ?? 0;

    IEnumerable<Wait> UpdateserverTime()
    {
        while (true)
        {
            yield return Wait.Seconds(RefreshSeconds);
            counting?.Stop();
            CampaignRequests.serverTime();
        }
    }

    IEnumerable<Wait> CampaigntimeTrigger()
    {
        yield return Wait.Seconds(1);
        timeStop = hasRunOut = false;
        yetToActiveChallenge = Prefs.GetInt(CampaignKeys.LockedMissions, CampaignCalendar.LockedAtFirst);
        activeChallenge();
        yield return Wait.Seconds(1);
        // A campaign that the server already gives up stops quietly, with nothing to refresh.
        if (realTime < 0)
        {
            timeStop = true;
            yield break;
        }
        while (true)
        {
            realTime--;
            if (realTime != 0 || lastShown is null) lastShown = realTime;
            if (realTime < 0) break;
            yield return Wait.Seconds(1);
        }
        Expire();
    }

    void Expire()
    {
        timeStop = hasRunOut = true;
        if (GANGCONTROLLER.campaignID != 0) CONTROLLER.isCampaignupdate = true;
    }
}
