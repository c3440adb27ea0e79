using KVX.Net;

namespace KVX.Services;

/// <summary>Registers this device for push messages, and remembers that the review prompt has been answered.</summary>
public sealed class PushNotification : Component
{
    public static PushNotification? instance => Scene.Current.Find<PushNotification>();

    public void registrationSucceededEvent(string registrationId) => CONTROLLER.deviceRegistrationID = registrationId;

    /// <summary>Without a token the server sends no push messages; nothing else waits for one.</summary>
    public void registrationFailedEvent(string error) { }

    /// <summary>A message that arrives while the game runs needs nothing of it.</summary>
    public void notificationReceivedEvent(IReadOnlyDictionary<string, string> table) { }

    public void RegisterDeviceToPHP()
    {
        if (CONTROLLER.deviceRegistrationID != "") PHPChallengeIntegrator.instance?.RegisterUserDevice();
    }

    protected override void OnStart()
    {
        if (CONTROLLER.STORE == "android") Device.Review.Answered += StopAskingForReview;
    }

    static void StopAskingForReview(ReviewAnswer answer)
    {
        if (answer != ReviewAnswer.Later) SavePlayerPrefs.setAskForReviewStatus();
    }
}
