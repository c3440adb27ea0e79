namespace KVX.Core.State;

// The build, the device and the update on offer.
public sealed partial class GameState
{
    /// <summary>"standalone" and "web" read the mouse and keys; "android" reads touches.</summary>
    public string TargetPlatform = "standalone";

    /// <summary>The store that this build serves. Test for the web edition with <see cref="Edition.IsWeb"/>.</summary>
    public string STORE = "android";

    public bool isFreeVersion = true;

    /// <summary>Developer switch for extra logging and toasts.</summary>
    public bool EnableHardcode;

    /// <summary>Developer switch for the alternative menu layout.</summary>
    public bool KVXBuilt;

    public string matchType = "oneday";
    public bool isChallengeOn = true;

    /// <summary>The start scene has been passed.</summary>
    public bool preloaderSceneLoader;

    public string DeviceID = "";
    public string deviceRegistrationID = "";
    public bool canSendPushNotification = true;

    /// <summary>The build under which this device was last registered for push messages.</summary>
    public int PrevBuildupdated;

    public int TotalRAMSize = 1024;
    public bool LowEndMobile;

    /// <summary>"low", "medium" or "high".</summary>
    public string graphicsLevel = "medium";

    public bool GameIsOnFocus = true;
    public bool isQuit;
    public bool SceneIsLoading;

    public int updatedVersion;
    public string updateDescription = "";
    public string updateAppLink = "";

    /// <summary>"dontshow" once the review prompt has been answered.</summary>
    public string canShowReview = "";
}
