/*
 * Holds advertising state as plain fields, with one set of texts for the full ad and another for
 * the in-game one, so writing to one set leaves the other as it was.
 */
namespace KVX.Core.State;

// Ads and promotions.
public sealed partial class GameState
{
    public bool isAdloading;
    public bool receivedAdEvent;
    public int fullScreenAdDisplayOver = 6;

    /// <summary>Seconds.</summary>
    public int adRefreshTime = 30;

    public string fullAdID = "";
    public string fullAdBannerURL = "";
    public string fullAdAppURL = "";
    public string fullAdBannerCName = "";
    public string fullAdBannerTrackingID = "";
    /// <summary>
    /// A text, so compare it with "0", not the number.
    /// </summary>
    public string innerAdToShow = "0";
    public string InGameFullAdBannerCName = "";
    public string InGameFullAdBannerTrackingID = "";
    public string InGameFullAdBannerURL = "";
    public string InGameFullAdAppURL = "";
    public bool isPayAppInstalled = true;
    public bool alertFromCampaign;
    public bool isDeepLinkShown;
}
