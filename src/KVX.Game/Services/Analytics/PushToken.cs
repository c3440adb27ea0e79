/*
 * Registers for push messages and keeps the token in CONTROLLER, whether it comes through
 * TokenReceived or as the answer to RequestToken. Keep also saves the build number, which stops
 * OnCreate from asking again in the same build.
 */
namespace KVX.Services.Analytics;

/// <summary>Obtains the push-messaging token, asking for it once in each build.</summary>
sealed class PushToken(AnalyticsManager analytics) : Component
{
    const string VersionKey = "Push_Version";
    const int FirstDelaySeconds = 5, SettingsWaitSeconds = 5, TokenWaitSeconds = 10;

    protected override void OnCreate()
    {
        Prefs.SetString("setdeviceid", Device.Info.DeviceId);
        Cloud.Messaging.TokenReceived += Keep;
        Cloud.Messaging.EnableRegistration();
        if (Prefs.GetInt(VersionKey) != CONTROLLER.CURRENT_VERSION) StartRoutine(RequestToken());
    }

    static void Keep(string token)
    {
        CONTROLLER.deviceRegistrationID = token;
        Prefs.SetInt(VersionKey, CONTROLLER.CURRENT_VERSION);
    }

    IEnumerable<Wait> RequestToken()
    {
        yield return Wait.RealSeconds(FirstDelaySeconds);
        // Checks once a second, at most five times, for analytics to be ready.
        for (int waited = 0; waited < SettingsWaitSeconds && !analytics.isCloudInitialized; waited++)
            yield return Wait.RealSeconds(1);
        // Leaving without Keep leaves the saved build number as it was, so the next OnCreate tries
        // again.
        if (!NetworkManager.Instance.CheckInternetUsingNative() || !analytics.isCloudInitialized) yield break;

        string? token = null;
        Cloud.Messaging.RequestToken(answer => token = answer);
        // An answer that comes after this ten-second wait only sets the local variable and is not
        // kept from here.
        for (int waited = 0; waited < TokenWaitSeconds && token is null; waited++) yield return Wait.RealSeconds(1);
        if (token is not null) Keep(token);
    }
}
