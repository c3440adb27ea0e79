namespace KVX.Services.Affiliates;

/// <summary>The button whose store opens in the system's browser.</summary>
public sealed class RetailAffiliate() : AffiliateProgram(RemoteKey, Palette.RedTile)
{
    public const string RemoteKey = "retail_affiliate_config";

    protected override void ExecuteActionUrl(AffiliateConfig store, string uid)
    {
        Links.Open(store.AddressFor(uid));
        CloudAnalyticsManager.Report(CloudEvent.ClickedRetailAffiliate);
    }
}
