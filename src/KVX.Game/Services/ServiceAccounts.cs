namespace KVX.Services;

/// <summary>The "Accounts" settings: what identifies this game to its ad and analytics services.</summary>
public sealed record ServiceAccounts
{
    public static ServiceAccounts Current => Launch.Current.SettingsOf<ServiceAccounts>("Accounts");

    public string BannerUnit { get; init; } = "kvx/built-in/banner";
    public string InterstitialUnit { get; init; } = "kvx/built-in/interstitial";
    public string RewardedUnit { get; init; } = "kvx/built-in/rewarded";

    /// <summary>Separated by commas.</summary>
    public string TestDevices { get; init; } = "test-device-1,test-device-2,test-device-3";

    public string SecondAnalyticsApiKey { get; init; } = "LOCAL000000000000000";
}
