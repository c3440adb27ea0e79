using System.Text.Encodings.Web;
using System.Text.Json;

namespace KVX.Services.Rewards;

/// <summary>The day's progress: the overs completed, how far the window has revealed them, and the claims.</summary>
public sealed record RewardsMilestoneSyncData(string LastSyncTimeStr, int LastSyncOver, int CurrOver, bool[] ClaimStatus)
{
    public const string PrefKey = "RewardsMileStoneSyncData_v8";

    // Keeps the plus of a time's offset as it is.
    static readonly JsonSerializerOptions Unescaped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    static string Now => Calendar.GetLocalNow().ToString("O");

    public static RewardsMilestoneSyncData New(int milestones) => new(Now, 0, 0, new bool[milestones]);

    /// <summary>The stored record, if any. Should the table have changed its size since, claims keep their places.</summary>
    public static RewardsMilestoneSyncData? Load(int milestones) =>
        JsonText.Read<RewardsMilestoneSyncData>(Prefs.GetString(PrefKey), "The day's rewards cannot be read: ") is { } stored
            ? stored with { ClaimStatus = [.. Enumerable.Range(0, milestones).Select(stored.ClaimStatus.ElementAtOrDefault)] }
            : null;

    public void Save() => Prefs.SetString(PrefKey, JsonSerializer.Serialize(this, Unescaped));

    public RewardsMilestoneSyncData ShownUpTo(int over) => this with { LastSyncTimeStr = Now, LastSyncOver = over };

    public RewardsMilestoneSyncData WithClaim(int index) =>
        this with { ClaimStatus = [.. ClaimStatus.Select((claimed, place) => claimed || place == index)] };

    public bool AllMilestonesClaimed() => !ClaimStatus.Contains(false);

    public bool AnyMilestoneToClaim(IEnumerable<int> overs) =>
        overs.Where((over, i) => CurrOver >= over && !ClaimStatus[i]).Any();
}
