/*
 * Measures real time, so both tests compare logins with each other and leave slack for a busy
 * machine. The first compares wrong logins with and without a mailed password waiting. The second
 * starts the server as a process of its own on two cores, floods it with guessers and counts how
 * many are answered before one player gets in.
 */
using System.Diagnostics;
using KVX.Harness.Servers;

namespace KVX.Server.Tests.Accounts;

/// <summary>What the time of a login may not tell, and whom a guesser's logins may not hold up.</summary>
public class LoginTimeTests
{
    [Fact]
    public void A_wrong_password_takes_no_longer_when_a_mailed_one_is_waiting()
    {
        // With this many iterations the password check outweighs the rest of the request, so a
        // second check would nearly double the time and break the limit of 1.5.
        using var server = new TestServer(("PasswordIterations", 100_000));
        var (asha, ben) = (server.Register("Asha"), server.Register("Ben"));
        server.NewClient().Post("forgot", new { email = asha.Email });
        var guesser = server.NewClient();
        List<TimeSpan> waiting = [], none = [];

        // The two kinds take turns, so that a change in load meets both. Five wrong guesses for
        // each account stay below the ten that lock a login, which the last line relies on.
        for (int guess = 0; guess < 5; guess++)
        {
            waiting.Add(Time(() => guesser.LogIn(asha.Email, "wrong")));
            none.Add(Time(() => guesser.LogIn(ben.Email, "wrong")));
        }

        // The quickest of each, since whatever else the machine does slows only some.
        Assert.True(waiting.Min() < none.Min() * 1.5, $"{waiting.Min()} with a mailed password, {none.Min()} without");
        Assert.True(guesser.LogIn(asha.Email, server.MailedPassword(asha.Email)));
    }

    [Fact]
    public async Task A_login_from_an_address_that_has_not_failed_waits_behind_no_guesser()
    {
        // Two processors give the server few lines for slow work, as on a small host.
        using var server = new ServerProcess(
            cores: "0-1", settings: ["--Community:TrustedProxies:0=127.0.0.1", "--Community:PasswordIterations=50000"]);
        new FormClient(server.Address).Register("Asha");
        var guessers = Enumerable.Range(1, 30).Select(number => new FormClient(server.Address) { ForwardedFor = $"10.6.0.{number}" })
            .ToList();
        Task<XMLNode> Guess(FormClient guesser) =>
            guesser.PostAsync("emaillogin", new { email = $"{guesser.ForwardedFor}@example.com", password = "wrong" });
        // Every guesser fails once before the flood, so that the whole flood comes from addresses
        // that have failed.
        await Task.WhenAll(guessers.Select(Guess));
        int answered = 0;
        var flood = guessers.Concat(guessers).Select(async guesser =>
        {
            await Guess(guesser);
            // The guesses finish on different threads, so a plain increment could lose some.
            Interlocked.Increment(ref answered);
        }).ToList();
        // The pause lets the flood build up, and what is answered by then is left out of the
        // count.
        await Task.Delay(300);
        int before = Volatile.Read(ref answered);

        var login = Stopwatch.StartNew();
        var player = new FormClient(server.Address) { ForwardedFor = "10.7.0.1" };
        Assert.True(player.LogIn("asha@example.com"));
        int meanwhile = Volatile.Read(ref answered) - before, waiting = flood.Count - before;

        // If 12 of the 60 guesses were answered before, 48 are waiting and at most 11 of them may
        // finish ahead of the player. In a line shared with them the player would wait for most of
        // the flood.
        Assert.True(meanwhile < waiting / 4, $"{meanwhile} of {waiting} guesses answered first, in {login.ElapsedMilliseconds} ms");
        await Task.WhenAll(flood);
    }

    static TimeSpan Time(Action login)
    {
        var watch = Stopwatch.StartNew();
        login();
        return watch.Elapsed;
    }
}
