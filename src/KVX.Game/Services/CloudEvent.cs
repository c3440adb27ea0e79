/*
 * Gathers the event names in one place, so that code logging an event need not repeat the text.
 * They are compile-time constants, copied into whatever assembly uses them, so a changed value
 * reaches another assembly only when that is rebuilt.
 */
namespace KVX.Services;

/// <summary>The names of the analytics events.</summary>
public static class CloudEvent
{
    public const string MarketplaceWebViewOpen = "marketplace_webview_open";
    public const string MarketplaceWebViewClose = "marketplace_webview_close";
    public const string ClickedRetailAffiliate = "clicked_retail_affiliate";
    public const string RewardsMilestoneAchieved = "rewards_milestone_achieved";
    public const string RewardsMilestoneClaimed = "rewards_milestone_claimed";
    public const string RewardsClickedRedeemPoints = "rewards_clicked_redeem_points";
    public const string OverComplete = "over_complete";
    public const string ModeEntry = "mode_entry";
    /// <summary>
    /// The text is what gets sent, and it need not match the constant's name. Renaming the constant
    /// changes nothing there, but editing the text logs a different event.
    /// </summary>
    public const string TossResult = "toss_res";
    public const string LoginComplete = "Login_comp";
    public const string InterstitialAdShown = "Interstitialads_shown";
    public const string GameTossComplete = "Game_Toss";
    public const string GameStart = "Gamestart";
    public const string GameComplete = "Gamecomp";
    public const string HomeScreenView = "Homescreen_View";
    public const string OverConsumed = "over_consumed";
    public const string PointsRV = "points_rv";
    public const string firstOpen = "first_open_hv";
    public const string userDetails = "user_details";
}
