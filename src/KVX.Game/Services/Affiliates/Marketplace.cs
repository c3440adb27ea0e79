/*
 * Fills the user's id into the store's address, opens the result in the device's web view, and
 * reports the opening and the closing as separate events.
 */
namespace KVX.Services.Affiliates;

/// <summary>The button whose store opens in a web view inside the game.</summary>
public sealed class Marketplace() : AffiliateProgram(RemoteKey, Palette.GreenTile)
{
    public const string RemoteKey = "marketplace_config";

    protected override void ExecuteActionUrl(AffiliateConfig store, string uid)
    {
        // A rejected address returns before either event is reported, so the counts cover only
        // stores passed to the web view.
        if (!WebAddress.TryParse(store.AddressFor(uid), out var address))
        {
            Log.LogWarning("Refused to open a store that has no http or https address.");
            return;
        }

        var options = new WebViewOptions(store.StoreName ?? "", Colour.Hex(0x4B96E6), Colour.Hex(0xFFFFFF));
        Device.WebView.Open(address, options, () => CloudAnalyticsManager.Report(CloudEvent.MarketplaceWebViewClose));
        CloudAnalyticsManager.Report(CloudEvent.MarketplaceWebViewOpen);
    }
}
