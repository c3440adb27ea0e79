namespace KVX.Services;

// TODO(rewards)
/// <summary>The retailer's button.</summary>
public sealed class RetailAffiliate : AffiliateProgram;
