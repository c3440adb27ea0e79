namespace KVX.Server.Progress;

/// <summary>Sums the trophy counters that an account's devices upload.</summary>
sealed class Achievements : IFeature
{
    static readonly (string Name, int Length)[] Lists = [("oldFameShame", 27), ("newFame", 19), ("newShame", 5)];

    public void Map(Routes routes)
    {
        routes.Actions.Changes("offlineAchievements", AddGains);
        routes.Actions.Reads("achievements", Download);
    }

    static Element AddGains(Call call)
    {
        long user = call.User();
        foreach (var (name, length) in Lists)
        {
            // Some counters also fall, such as the number of buddies.
            int[] gains = call.Form.Numbers(name, '|', length, least: int.MinValue);
            var totals = Totals(call, user, name, length)
                .Select((total, place) => Math.Clamp(total + gains.ElementAtOrDefault(place), 0, int.MaxValue));
            Records.Write(call, user, name, string.Join('|', totals));
        }
        return call.Reply();
    }

    // Zeros for a new account, because an empty list makes the game upload again.
    static Element Download(Call call)
    {
        long user = call.User();
        return call.Reply().Add(Lists.Select(list =>
            new Element(list.Name, string.Join('|', Totals(call, user, list.Name, list.Length)))));
    }

    static IEnumerable<long> Totals(Call call, long user, string name, int length) =>
        Records.Read(call, user, name) is { Length: > 0 } text ? text.Split('|').Select(long.Parse) : new long[length];
}
