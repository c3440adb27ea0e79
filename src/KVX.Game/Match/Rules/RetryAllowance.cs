/*
 * Keeps the count in Prefs under a key made from the league and the play mode, such as
 * "KVX_QP_Retry", so each pairing has its own. Where no key applies, the count reads 0 and the
 * other methods do nothing.
 */
namespace KVX.Match.Rules;

/// <summary>How many more wickets of this match a video may win back. Challenges have none.</summary>
public static class RetryAllowance
{
    const int PerMatch = 2;

    public static int wicketRetry => Key is { } key ? Prefs.GetInt(key) : 0;

    static string? Key => (CONTROLLER.gameMode, CONTROLLER.PlayModeSelected) switch
    {
        ("KVX" or "VOD" or "DEZ", PlayModes.QuickPlay) => $"{CONTROLLER.gameMode}_QP_Retry",
        ("KVX" or "VOD" or "DEZ", PlayModes.Tournament) => $"{CONTROLLER.gameMode}_TM_Retry",
        _ => null,
    };

    public static void Grant() => Store(PerMatch);

    public static void UseOne() => Store(wicketRetry - 1);

    public static void Withdraw()
    {
        if (Key is { } key) Prefs.DeleteKey(key);
    }

    static void Store(int retries)
    {
        if (Key is { } key) Prefs.SetInt(key, retries);
    }
}
