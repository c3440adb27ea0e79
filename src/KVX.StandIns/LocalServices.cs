/*
 * Registers one local implementation for each service interface on the launch, after entering it.
 * Most are built here directly, while LocalCloud and LocalAds register their own groups, since
 * their parts share settings. A new outside service needs its line here or in one of those two.
 */
using KVX.StandIns.Ads;
using KVX.StandIns.Backend;
using KVX.StandIns.Hosting;
using KVX.StandIns.Machine;
using KVX.StandIns.Notifications;
using KVX.StandIns.Purchases;
using KVX.StandIns.Rewards;

namespace KVX.StandIns;

/// <summary>Gives a launch the local version of every outside service.</summary>
public static class LocalServices
{
    public static void ProvideTo(Launch launch)
    {
        launch.Enter();
        launch.Provide<IDeviceInfo>(new LocalDeviceInfo());
        launch.Provide<IAlerts>(new LocalAlerts());
        launch.Provide<IPermissions>(new LocalPermissions());
        launch.Provide<IPictureChooser>(new LocalPictureChooser());
        launch.Provide<IReviewPrompt>(new LocalReviewPrompt());
        launch.Provide<IDisplay>(new LocalDisplay());
        launch.Provide<ILinkOpener>(new LocalLinkOpener());
        launch.Provide<IPurchasing>(new LocalPurchasing());
        // Here the service is its own settings object: the section fills the properties that
        // SignIn later reads.
        launch.Provide<ISocialSignIn>(launch.SettingsOf<LocalSocialSignIn>("SocialSignIn"));
        launch.Provide<IHostingPage>(launch.SettingsOf<LocalHostingPage>("HostingPage"));
        launch.Provide<IWebView>(new LocalWebView());
        launch.Provide<INotificationCentre>(new LocalNotificationCentre());
        launch.Provide<IRewardsSdk>(new LocalRewardsSdk());
        LocalCloud.ProvideTo(launch);
        LocalAds.ProvideTo(launch);
    }
}
