/*
 * Turns the text values of the remote configuration into the static fields, stored preferences and
 * ad-unit document that the game reads. get_Adsettings runs the steps in a fixed order: economy,
 * ad units, app settings, priority units, over entries. Text fetches the values and notes the key,
 * so that the warning can name the one that failed. Nothing is rolled back: what was applied
 * before a malformed value stays applied. Defaults supplies the values to register before
 * fetching.
 */
using System.Globalization;
using System.Text.Json;

namespace KVX.Services.Analytics;

/// <summary>Copies the economy and the ad settings from the remote configuration into the game.</summary>
sealed class RemoteSettings
{
    const string AdUnitsKey = "AdUnitIDs_Android";

    string keyBeingRead = "";

    /// <summary>
    /// Both are raised inside get_Adsettings, so AppSettingsRead comes before the priority units
    /// are read and before the caller has its result. A handler added afterwards hears nothing of
    /// that run.
    /// </summary>
    public event Action? AppSettingsRead, PriorityUnitsRead;

    public string AdUnits { get; private set; } = "";

    /// <summary>
    /// The ad units are serialised to JSON because ReadPriorityUnits parses the same key as a
    /// document. This default has no PRIORITY_ADS, so while it is in force the priority fields keep
    /// their values.
    /// </summary>
    public static Dictionary<string, string> Defaults()
    {
        var accounts = ServiceAccounts.Current;
        return new()
        {
            [AdUnitsKey] = JsonSerializer.Serialize(new
            {
                BANNER_AD_UNIT = accounts.BannerUnit,
                INTERSTITIAL_AD_UNIT = accounts.InterstitialUnit,
                REWARDED_VIDEO_AD_UNIT = accounts.RewardedUnit,
            }),
            ["tournEntry"] = "100|200|300|400|500|600|700",
            ["WinAMatch"] = "200",
        };
    }

    /// <summary>False if a malformed value stopped it, which leaves the later settings as they were.</summary>
    public bool get_Adsettings()
    {
        Log.LogInformation("get_Adsettings()");
        try
        {
            ReadEconomy();
            AdUnits = Text(AdUnitsKey);
            // Reached only when the whole economy has parsed, so a malformed number leaves the
            // stored copies as they were.
            Prefs.SetString("TournamentEntry", CONTROLLER.TournamentEntry);
            Prefs.SetInt("WinAMatch", CurrencyPoints.WinAMatch);
            ReadAppSettings();
            ReadPriorityUnits();
            OverEntries.Store(Text("over_entries"));
            return true;
        }
        // A malformed value ends the step where it stands, as a fault left to run would, but the warning names the value
        // so that whoever wrote the configuration can find it.
        catch (Exception fault) when (fault is JsonException or FormatException or OverflowException)
        {
            Log.LogWarning(
                "The remote value {Key} is malformed, so it and the later ones are not used: {Reason}",
                keyBeingRead, fault.Message);
            return false;
        }
    }

    void ReadEconomy()
    {
        CONTROLLER.TextureAd_ON = (byte)Number("TextureAd_Set");
        CONTROLLER.PlacementAd_ON = (byte)Number("PlacementAd_Set");
        CONTROLLER.TournamentEntry = Text("tournEntry");
        CONTROLLER.bonusPointsPercent = (int)Number("BonusPont_Per");
        CurrencyPoints.WinAMatch = (int)Number("WinAMatch");
        CONTROLLER.pointsRewardRV = (int)Number("PointsRewRV");

        var overPoints = Text("overpoints");
        // Blank text keeps the present costs, whereas an empty number above becomes 0. Otherwise
        // "100|200" gives [100, 200], and "100||200" throws before the assignment, so the old
        // costs stay.
        if (string.IsNullOrWhiteSpace(overPoints)) return;
        CONTROLLER.overPointsCost = [.. overPoints.Split('|').Select(fee => int.Parse(fee, CultureInfo.InvariantCulture))];
    }

    void ReadAppSettings()
    {
        var json = Text("App_Settings");
        // The deserialiser throws on empty text, so that case is turned into null first. The JSON
        // document null gives null too, and either way an earlier root is replaced.
        CONTROLLER.appSettingsRoot = json == "" ? null : JsonSerializer.Deserialize<AdAppSettings.AppSettingsRoot>(json);
        if (CONTROLLER.appSettingsRoot is null)
        {
            Log.LogWarning("CONTROLLER.appSettingsRoot Cannot Find from Remote Config, So Using Defaults");
            return;
        }

        Log.LogInformation("CONTROLLER.appSettingsRoot Found from Remote Config");
        AppSettingsRead?.Invoke();
    }

    void ReadPriorityUnits()
    {
        var json = Text(AdUnitsKey);
        Log.LogDebug("JSON ::: {Json}", json);
        var document = json == "" ? null : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json);
        if (document is null || !document.TryGetValue("PRIORITY_ADS", out var units))
        {
            DeveloperLog.Warn("PRIORITY_ADS key is missing.");
        }
        else
        {
            DeveloperLog.Write("PRIORITY_ADS exists");
            ReadUnits(units);
        }

        // The fields are read back instead of the document, so a unit kept from before counts too.
        // One non-empty field of the three is enough to raise the event.
        var (rewarded, interstitial, banner) = (
            CONTROLLER.priorityRewardedVideoAdUnit, CONTROLLER.priorityInterstitialAdUnit, CONTROLLER.priorityBannerViewAdUnit);
        DeveloperLog.Write($"[AnalyticsManager] CONTROLLER.priorityRewardedVideoAdUnit : {rewarded}");
        DeveloperLog.Write($"[AnalyticsManager] CONTROLLER.priorityInterstitialAdUnit : {interstitial}");
        DeveloperLog.Write($"[AnalyticsManager] CONTROLLER.priorityBannerViewAdUnit : {banner}");
        if (rewarded + interstitial + banner == "") DeveloperLog.Write("PRIORITY ADS FAILED, STICKING WITH FALLBACK!");
        else PriorityUnitsRead?.Invoke();
    }

    static void ReadUnits(JsonElement units)
    {
        if (units.ValueKind != JsonValueKind.Object)
        {
            DeveloperLog.Warn("PRIORITY_ADS is not an object.");
            return;
        }

        // Passing the field by reference lets a missing name leave it untouched while the other
        // two are still read.
        Read("REWARDED_ADS", ref CONTROLLER.priorityRewardedVideoAdUnit);
        Read("INTERSTITIAL_ADS", ref CONTROLLER.priorityInterstitialAdUnit);
        Read("BANNER_ADS", ref CONTROLLER.priorityBannerViewAdUnit);

        void Read(string name, ref string unit)
        {
            if (units.TryGetProperty(name, out var value))
            {
                // A JSON string comes out without its quotes, a null as empty text, and a number
                // or object as its raw text.
                unit = value.ToString();
                DeveloperLog.Write($"{name} exists: {unit}");
            }
            else DeveloperLog.Warn($"{name} key is missing.");
        }
    }

    /// <summary>
    /// A value fetched past this method would make the warning in get_Adsettings name the wrong
    /// key.
    /// </summary>
    string Text(string key) => Cloud.Config.GetString(keyBeingRead = key);

    /// <summary>
    /// Empty text counts as 0 and "200" gives 200, while "2.5" throws the FormatException that
    /// get_Adsettings catches.
    /// </summary>
    long Number(string key) => Text(key) is not "" and var text ? long.Parse(text, CultureInfo.InvariantCulture) : 0;
}
