namespace KVX.Services;

// TODO(rewards)
/// <summary>The marketplace's button.</summary>
public sealed class Marketplace : AffiliateProgram;
