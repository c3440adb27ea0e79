namespace KVX.Store;

/// <summary>The values of <see cref="GameState.RewardedType"/>, which analytics is sent as they are.</summary>
public static class RewardedTypes
{
    public const string Wicket = "Wicket", NoBall = "NoBall";
    public const string MinOvers = "minovers", Entry = "entryRV", TossReverse = "tossReverse", FreeEntry = "freeentryallmode";
    public const string Points = "PointsReward", Coins = "Coins", PowerUp = "PowerUp";
}
