/*
 * Counts the slow password checks and fills the server's two login lines on purpose, one for
 * addresses that lately failed and one for all others. A login with the password
 * PasswordWatch.Held stays in its line until Passwords.Open, so a test can fill a line, wait for
 * Holds to confirm it and then see who still gets through. Each device names a forwarded address
 * of its own, which the server heeds because BehindProxy makes it trust the local proxy.
 */
using KVX.Harness.Servers;
using KVX.Server.Actions;

namespace KVX.Server.Tests.Accounts;

/// <summary>What a login costs the server, which its time would tell, and whom a guesser's logins may not hold up.</summary>
public class LoginCostTests
{
    [Fact]
    public void Every_answer_costs_one_slow_check_whether_or_not_a_mailed_password_is_waiting()
    {
        using var server = new TestServer();
        var (asha, ben) = (server.Register("Asha"), server.Register("Ben"));
        server.NewClient().Post("forgot", new { email = asha.Email });
        var guesser = server.NewClient();
        (bool, int) Answer(string email, string password)
        {
            int before = server.Passwords.SlowSteps;
            // A tuple is evaluated from left to right, so the counter is read again only after the
            // login has been answered.
            return (guesser.LogIn(email, password), server.Passwords.SlowSteps - before);
        }

        (bool LoggedIn, int SlowChecks)[] answers =
        [
            Answer(asha.Email, "wrong"), Answer(ben.Email, "wrong"), Answer("nobody@example.com", "wrong"),
            Answer(asha.Email, server.MailedPassword(asha.Email)),
        ];

        // A separate check of the mailed password would make Asha's wrong guess count 2, and a
        // short cut for unknown addresses would make the third count 0.
        Assert.Equal([(false, 1), (false, 1), (false, 1), (true, 1)], answers);
    }

    [Fact]
    public async Task A_player_logs_in_while_guessers_fill_their_own_line_as_does_one_who_mistyped_fifteen_minutes_ago()
    {
        using var server = BehindProxy();
        var asha = server.Register("Asha");
        var phone = Device(server, "10.8.0.1");
        Assert.False(phone.LogIn(asha.Email, "typo"));
        // Each device fails once in Guessing, which puts its held login in the guessers' line.
        // ToList sends them all now; left lazy, they would not start before the check below.
        var guesses = Devices(server, "10.6", Script.SuspectsAtOnce).Select(Guessing).Select(Held).ToList();
        Assert.True(await server.Passwords.Holds(Script.SuspectsAtOnce));

        Assert.True(await LogsIn(Device(server, "10.7.0.1"), asha.Email));
        // After 15 minutes the phone's typo is forgotten, so it no longer waits behind the
        // guessers, who still fill their line.
        server.Calendar.Advance(TimeSpan.FromMinutes(15));
        Assert.True(await LogsIn(phone, asha.Email));

        // The gate has to open before the replies are awaited, or they would never come.
        server.Passwords.Open();
        Assert.All(await Task.WhenAll(guesses), reply => Assert.Equal(0, reply.Status()));
    }

    [Fact]
    public async Task For_fifteen_minutes_a_wrong_password_sends_the_addresss_logins_to_the_guessers_line()
    {
        using var server = BehindProxy();
        var asha = server.Register("Asha");
        var phone = Device(server, "10.8.0.1");
        Assert.False(phone.LogIn(asha.Email, "typo"));
        // Everybody else's line is full.
        var held = Devices(server, "10.7", Script.PreparedAtOnce).Select(Held).ToList();
        Assert.True(await server.Passwords.Holds(Script.PreparedAtOnce));

        // One second short of the 15 minutes the phone still counts as a guesser.
        server.Calendar.Advance(TimeSpan.FromMinutes(15) - TimeSpan.FromSeconds(1));
        held.Add(Held(phone, asha.Email));

        // The line for everybody else is full, so one more held login can only mean that the
        // phone's went into the other line.
        Assert.True(await server.Passwords.Holds(Script.PreparedAtOnce + 1));
        server.Passwords.Open();
        await Task.WhenAll(held);
    }

    static TestServer BehindProxy() => new(("TrustedProxies:0", "127.0.0.1"));

    static FormClient Device(TestServer server, string address) => new(server.Address) { ForwardedFor = address };

    /// <summary>Each at an address of its own, and logging in at an address that nobody has, so that no limit is reached.</summary>
    static IEnumerable<FormClient> Devices(TestServer server, string network, int count) =>
        Enumerable.Range(0, count).Select(number => Device(server, $"{network}.{number / 250}.{number % 250 + 1}"));

    /// <summary>
    /// The wrong password comes first so that the server already suspects this address when it is
    /// used again.
    /// </summary>
    static FormClient Guessing(FormClient device)
    {
        Assert.False(device.LogIn(Unknown(device), "wrong"));
        return device;
    }

    static Task<XMLNode> Held(FormClient device) => Held(device, Unknown(device));

    static Task<XMLNode> Held(FormClient device, string email) =>
        device.PostAsync("emaillogin", new { email, password = PasswordWatch.Held });

    static string Unknown(FormClient device) => $"{device.ForwardedFor}@example.com";

    // Bounded, since a login that waits behind the held work would otherwise wait until the gate opens.
    static Task<bool> LogsIn(FormClient device, string email) =>
        Task.Run(() => device.LogIn(email)).WaitAsync(TimeSpan.FromSeconds(30));
}
