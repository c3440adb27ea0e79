/*
 * Each property asks the current world for its service anew on every read and keeps nothing here,
 * so a change of world changes what callers get. The world must therefore be current, and hold the
 * service, before a property is read.
 */
namespace KVX.Platform;

/// <summary>What the machine that the game runs on offers it.</summary>
public static class Device
{
    public static IDeviceInfo Info => World.Current.Service<IDeviceInfo>();
    public static IAlerts Alerts => World.Current.Service<IAlerts>();
    public static IPermissions Permissions => World.Current.Service<IPermissions>();
    public static IPictureChooser Pictures => World.Current.Service<IPictureChooser>();
    public static IReviewPrompt Review => World.Current.Service<IReviewPrompt>();
    public static IDisplay Display => World.Current.Service<IDisplay>();
    public static IWebView WebView => World.Current.Service<IWebView>();
    public static INotificationCentre Notifications => World.Current.Service<INotificationCentre>();
}
