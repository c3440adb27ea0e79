namespace KVX.Core.Permissions;

/// <summary>Reports an install that came from a campaign. The report holds placeholders only, and no id.</summary>
public sealed class InstallAttribution : Component
{
    const string Endpoint = "/attribution?attr_uuid=0&kvx_id=0&android_id=0&en=install";
    const float IdPatienceSeconds = 10, PollSeconds = 0.5f, LogDelaySeconds = 3;

    bool isRequestingAdvertisingId;

    /// <summary>The referrer that the store last gave.</summary>
    public string Referrer { get; private set; } = "";

    public string attributionCampaignReferrerData { get; private set; } = "";

    public string advertisingIdd { get; private set; } = "";

    public void checkAnyAttributionCampignReferred(string referrer)
    {
        if (Prefs.HasKey("refererPushedToAttribution") || referrer.Length < 2) return;
        if (referrer.Contains("google")) attributionCampaignReferrerData = referrer;
        if (attributionCampaignReferrerData != "") StartRoutine(hitTheAttributionEvent());
    }

    internal void RequestReferrer()
    {
        if (Prefs.GetInt("refererPushed") == 0) Device.Info.RequestInstallReferrer(referrer => Referrer = referrer);
    }

    IEnumerable<Wait> hitTheAttributionEvent()
    {
        if (!NetworkManager.Instance.CheckInternetUsingNative()) yield break;
        if (advertisingIdd == "" && !isRequestingAdvertisingId) getAdvertisingId();
        for (float waited = 0; isRequestingAdvertisingId && waited < IdPatienceSeconds; waited += PollSeconds)
            yield return Wait.RealSeconds(PollSeconds);
        if (advertisingIdd == "") advertisingIdd = CONTROLLER.DeviceID;

        var report = Http.Post(CONTROLLER.OnServer(Endpoint), new Form { { "asd", "" } });
        yield return report;
        yield return Wait.Seconds(LogDelaySeconds);
        if (!report.Failed) Log.LogInformation("Attribution AppInstalled hit webRequest.responseCode:{Status}", report.Status);
    }

    void getAdvertisingId()
    {
        isRequestingAdvertisingId = true;
        Device.Info.RequestAdvertisingId(id =>
        {
            advertisingIdd = id;
            // The line is logged without the id itself: an id that follows the player from app to app is not to be kept
            // in a log file that anyone with the machine can read, and none of the player's ids are.
            Log.LogInformation("advertisingIdd:");
            isRequestingAdvertisingId = false;
        });
    }
}
