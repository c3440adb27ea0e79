namespace KVX.Net.Accounts;

/// <summary>Tells the server where to send the user's push messages, and when to stop. Failures are silent.</summary>
public static class DeviceRequests
{
    public static void Register()
    {
        var c = CONTROLLER;
        if (!c.canSendPushNotification || c.deviceRegistrationID == "") return;

        // Logged out, the id is empty but set, so the device is registered for a user all the same.
        Describe(c.ChallengeMyUid is null ? "registerdevice" : "registeruserdevice")
            .With("buildVer", c.CURRENT_VERSION).With("deviceid", c.DeviceID)
            .Post(() =>
            {
                Prefs.SetInt("DeviceRegistered", c.PrevBuildupdated = c.CURRENT_VERSION);
                c.canSendPushNotification = false;
            });
    }

    public static void Unregister() => Describe("unregisteruserdevice").Post();

    static ServerRequest Describe(string action) => new ServerRequest(action)
        .With("registerid", CONTROLLER.deviceRegistrationID).With("platform", CONTROLLER.TargetPlatform)
        .With("store", CONTROLLER.STORE).With("apikey", "0").WithUser();
}
