/*
 * Mixes int, byte and bool switches, so the numeric ones must be compared with a number while the
 * bool ones can be tested directly.
 */
namespace KVX.Core.State;

// Switches from the flag file and the remote configuration; 0 and false select the built-in data.
public sealed partial class GameState
{
    public int isServerValueChanged;
    public int isBrandValueChanged;
    public int isInAdValueChanged;
    public int isKVXVariableValueChanged;
    public int isGoodiesValueChanged;
    public int isGroundAdValueChanged;
    public int isContestDataValueChanged;

    /// <summary>The latest build number.</summary>
    public int isBuildVerEqual = 86;

    /// <summary>
    /// Starts at 1, unlike the switches above that start at 0, so it stays 1 unless something
    /// writes to it.
    /// </summary>
    public int isFacebookaccessDone = 1;
    public string forcedUpdateDesc = "";
    public byte TextureAd_ON;
    public byte PlacementAd_ON;
    public int partnerAdsEnabled = 1;
    public int canShowBrandFloatAd;
    public bool isbrandEnbaled;
    public bool loadDefaultBanner;
    public bool isReedemCoinDisplay = true;
    /// <summary>
    /// Null until settings are assigned, so check it before reading.
    /// </summary>
    public AdAppSettings.AppSettingsRoot? appSettingsRoot;
    public string priorityInterstitialAdUnit = "";
    public string priorityBannerViewAdUnit = "";
    public string priorityRewardedVideoAdUnit = "";
}
