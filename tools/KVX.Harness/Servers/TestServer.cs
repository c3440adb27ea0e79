using System.Collections.Concurrent;
using KVX.Server.Hosting;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;

namespace KVX.Harness.Servers;

/// <summary>The real community server on a free loopback port, with throw-away data and a calendar that a test moves.</summary>
/// <remarks>Disposing of it fails the test if the server logged an error.</remarks>
public sealed class TestServer : IDisposable
{
    readonly IConfiguration configuration;
    readonly ErrorLog errors = new();
    CommunityServer? running;

    /// <param name="settings">Settings of the "Community" section by their names, such as ("Promotions", false).</param>
    public TestServer(params (string Name, object Value)[] settings) : this(store: null, settings) { }

    TestServer(string? store, (string Name, object Value)[] settings)
    {
        (string Name, object Value)[] defaults =
            [("DataFolder", DataFolder), ("PasswordIterations", 1), ("AttemptsPerMinute", 10_000)];
        var all = new Dictionary<string, string?> { ["STORE"] = store };
        foreach (var (name, value) in defaults.Concat(settings)) all[$"{ServerSettings.Section}:{name}"] = value.ToString();
        configuration = new ConfigurationBuilder().AddInMemoryCollection(all).Build();
        Start();
    }

    public string Address { get; private set; } = "http://127.0.0.1:0";

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("kvx-server-").FullName;

    /// <summary>Starts on a Saturday. It keeps up with the games that use the server, and a test may put it ahead.</summary>
    public FakeTimeProvider Calendar { get; } = new(new TestOptions().Date);

    /// <summary>Counts the passwords that the server hashes or checks, and holds up those of one password.</summary>
    public PasswordWatch Passwords { get; } = new();

    /// <summary>A server that also runs the web edition's game script, and sends no promotions.</summary>
    public static TestServer ForTheWeb(params (string Name, object Value)[] settings) =>
        new(Edition.WebStore, [("Promotions", false), .. settings]);

    /// <summary>A game on a profile of its own that plays on this server.</summary>
    public TestGame NewGame(int seed = 1) => new(new TestOptions { Seed = seed, Server = this });

    /// <summary>A device without a game, for setting the stage or playing the other side.</summary>
    public FormClient NewClient() => new(Address);

    /// <summary>Registers "name@example.com" with <see cref="FormClient.DefaultPassword"/>.</summary>
    public FormClient Register(string name, int points = 0) => NewClient().Register(name, points);

    /// <summary>The mails written to an address, oldest first.</summary>
    public IReadOnlyList<string> MailTo(string email) =>
    [
        .. Directory.GetFiles(DataFolder, "*.eml", SearchOption.AllDirectories).Order().Select(File.ReadAllText)
            .Where(mail => mail.StartsWith($"To: {email}\n")),
    ];

    /// <summary>Opens the link in the latest mail to an address, and tells whether the server accepted it.</summary>
    public bool OpenMailedLink(string email) =>
        NewClient().Get(MailTo(email)[^1].Split('\n').Single(line => line.StartsWith("http"))).IsSuccessStatusCode;

    public string MailedPassword(string email) => MailTo(email)[^1].Split("password is: ")[1].Split('\n')[0];

    /// <summary>Starts again after <see cref="Stop"/>, at the same address and with the same data.</summary>
    public void Start()
    {
        running = Task.Run(() => CommunityServer.StartAsync(Address, configuration, Calendar, errors, Passwords.Watch))
            .GetAwaiter().GetResult();
        Address = running.Address;
    }

    public void Stop()
    {
        if (running is { } server) Task.Run(() => server.DisposeAsync().AsTask()).Wait();
        running = null;
    }

    public void Dispose()
    {
        Passwords.Open();
        Stop();
        Directory.Delete(DataFolder, recursive: true);
        if (errors.Entries.TryPeek(out string? first)) throw new InvalidOperationException($"The server failed: {first}");
    }

    internal void KeepUpWith(TimeProvider calendar)
    {
        if (calendar.GetUtcNow() > Calendar.GetUtcNow()) Calendar.SetUtcNow(calendar.GetUtcNow());
    }

    sealed class ErrorLog : ILogger
    {
        public ConcurrentQueue<string> Entries { get; } = [];

        public bool IsEnabled(LogLevel level) => level >= LogLevel.Error;

        public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

        public void Log<TState>(
            LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format)
        {
            if (IsEnabled(level)) Entries.Enqueue($"{format(state, error)}\n{error}");
        }
    }
}
