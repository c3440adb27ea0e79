using KVX.Net;

namespace KVX.Services;

/// <summary>Registers this device for push messages, and remembers that the review prompt has been answered.</summary>
public sealed class PushNotification : Component
{
    public static PushNotification? instance => Scene.Current.Find<PushNotification>();

    public void registrationSucceededEvent(string registrationId) => CONTROLLER.deviceRegistrationID = registrationId;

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
