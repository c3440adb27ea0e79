namespace KVX.Server.Accounts;

/// <summary>Refuses whoever tries too often to guess a password, find an address or have mail sent.</summary>
/// <remarks>It also knows which network addresses have lately given a wrong password, whose slow work waits apart.</remarks>
sealed class Attempts(ServerSettings settings)
{
    const int MostGuesses = 10, MostGuessesFromAll = 100, MostMails = 5;
    const long GuessingSpan = 15 * Minute;

    readonly Dictionary<string, (int Count, long Until)> counts = [];
    readonly Lock counting = new();
    long nextSweep;

    public void Count(Call call) => Count(call, Sender(call.Http), settings.AttemptsPerMinute, Minute);

    /// <summary>One guesser shuts out only their own network address, not the account's owner.</summary>
    public void CountGuess(Call call, long account) => CountGuesses(call, $"{account}");

    /// <summary>A login at an address that nobody has counts as if somebody had it.</summary>
    public void CountGuessAt(Call call, string unknownEmail) => CountGuesses(call, $"at {unknownEmail.ToUpperInvariant()}");

    public void ForgetGuesses(Call call, long account)
    {
        lock (counting) counts.Remove(Guesses(call, $"{account}"));
    }

    public void CountMail(Call call, string email) => Count(call, $"mail {email.ToUpperInvariant()}", MostMails, Hour);

    /// <summary>Notes a wrong password from the request's network address.</summary>
    public void Failed(Call call)
    {
        lock (counting) counts[Failures(call.Http)] = (1, call.Now + GuessingSpan);
    }

    /// <summary>Whether the request's network address has given a wrong password within the guessing span.</summary>
    public bool HasFailed(HttpContext http, long now)
    {
        lock (counting) return counts.TryGetValue(Failures(http), out var tally) && tally.Until > now;
    }

    static string Sender(HttpContext http) => $"from {http.Connection.RemoteIpAddress}";

    static string Failures(HttpContext http) => $"failed {Sender(http)}";

    static string Guesses(Call call, string account) => $"guess {account} {Sender(call.Http)}";

    void CountGuesses(Call call, string account)
    {
        Count(call);
        Count(call, Guesses(call, account), MostGuesses, GuessingSpan);
        Count(call, $"guess {account}", MostGuessesFromAll, GuessingSpan);
    }

    void Count(Call call, string key, int most, long span)
    {
        lock (counting)
        {
            if (call.Now >= nextSweep) Sweep(call.Now);
            if (!counts.TryGetValue(key, out var tally) || tally.Until <= call.Now) tally = (0, call.Now + span);
            Require(tally.Count < most);
            counts[key] = (tally.Count + 1, tally.Until);
        }
    }

    void Sweep(long now)
    {
        foreach (var (key, tally) in counts)
        {
            if (tally.Until <= now) counts.Remove(key);
        }
        nextSweep = now + Minute;
    }
}
