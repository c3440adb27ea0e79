/*
 * Keeps the platform's last balances as JSON in the preferences, and can lay pending payments over
 * a list of balances. Each read builds a new list, so merging into it leaves the stored cache as
 * it was.
 */
using System.Text.Json;

namespace KVX.Services.Rewards;

/// <summary>The balances that the platform last answered, which never include pending payments.</summary>
public static class BalanceCache
{
    public const string OnlineBalanceCachePrefKey = "OnlineBalanceCachePrefKey";

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static List<CoinBalance> GetOnlineBalanceCache()
    {
        var stored = Prefs.GetString(OnlineBalanceCachePrefKey);
        var cache = JsonText.Read<CoinBalanceWrapper>(stored, "Failed to load offline balances : ");
        // A missing or unreadable cache gives an empty list, and null entries are dropped.
        return [.. cache?.List?.OfType<CoinBalance>() ?? []];
    }

    public static void SetOnlineBalanceCache(List<CoinBalance> balances) =>
        Prefs.SetString(OnlineBalanceCachePrefKey, JsonSerializer.Serialize(new CoinBalanceWrapper(balances), Indented));

    /// <summary>Adds what is still owed to <paramref name="balances"/>, and answers that list.</summary>
    public static List<CoinBalance> MergeWithOfflineBalances(List<CoinBalance> balances, IEnumerable<PendingTransaction> pending)
    {
        foreach (var (_, coinId, amount) in pending)
        {
            // Payments for one coin add up: a balance of 5 with 2 and 3 pending becomes 10. A coin
            // not in the list is added by its first payment, and later ones find that entry.
            int index = balances.FindIndex(balance => balance.id == coinId);
            if (index < 0) balances.Add(new(coinId, "Unknown", "", amount));
            else balances[index] = balances[index] with { amount = balances[index].amount + amount };
        }
        return balances;
    }

    sealed record CoinBalanceWrapper(List<CoinBalance>? List = null);
}
