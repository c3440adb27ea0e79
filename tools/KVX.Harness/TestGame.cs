using System.Runtime.CompilerServices;
using KVX.Harness.Servers;
using KVX.StandIns;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Time.Testing;

namespace KVX.Harness;

/// <summary>How a <see cref="TestGame"/> is launched. Everything here applies again at each restart.</summary>
public sealed record TestOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>False leaves the scene empty, for a test that spawns only what it needs.</summary>
    public bool Starts { get; init; } = true;

    /// <summary>True plays with ads, as a player does. Otherwise none loads, so no offer or interstitial comes between.</summary>
    public bool Ads { get; init; }

    /// <summary>True has the rewards, reminders and affiliate buttons on, as a player does. Otherwise the goodies show.</summary>
    public bool Rewards { get; init; }

    /// <summary>Settings by their names, such as "Offline" or "Section:Name".</summary>
    public Dictionary<string, string?> Settings { get; init; } = [];

    /// <summary>The server to play on. Without one, every request fails as if the server were down.</summary>
    public TestServer? Server { get; init; }

    /// <summary>Runs after the stand-ins are provided and before the first scene opens.</summary>
    public Action<Launch>? Prepare { get; init; }

    public DateTimeOffset Date { get; init; } = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);

    public ILogger? Log { get; init; }

    /// <summary>A profile that outlasts the game, in place of a throw-away one.</summary>
    public string? ProfileFolder { get; init; }
}

/// <summary>The whole game without a window, on a throw-away profile and a calendar that moves with its ticks.</summary>
public sealed partial class TestGame : IDisposable
{
    const float EntranceSeconds = 0.7f;

    // A port where nothing listens. The default one may belong to a game that is running on this machine.
    const string NoServer = "http://127.0.0.1:9";

    const string RewardsKeys = "rewards_config,local_notification_config,marketplace_config,retail_affiliate_config";

    internal static readonly TimeSpan UsualReplyPatience = TimeSpan.FromMinutes(1);

    static readonly TimeSpan TickSpan = TimeSpan.FromSeconds(1.0 / Clock.TicksPerSecond);

    readonly TestOptions options;

    public TestGame(TestOptions? options = null)
    {
        this.options = options ?? new TestOptions();
        ProfileFolder = this.options.ProfileFolder ?? Directory.CreateTempSubdirectory("kvx-").FullName;
        Calendar = new FakeTimeProvider(this.options.Date);
        Launch = NewLaunch();
    }

    public Launch Launch { get; private set; }

    /// <summary>Advance it to let hours or days pass at once.</summary>
    public FakeTimeProvider Calendar { get; }

    public string ProfileFolder { get; }

    /// <summary>How long a tick waits for replies, so that any machine gets them on the same tick. Zero holds one back.</summary>
    public TimeSpan ReplyPatience { get; set; } = UsualReplyPatience;

    /// <summary>Takes the place of the bare tick in each step, so that a real window can run the game.</summary>
    public Action? Ticker { get; set; }

    // A game that names a server of its own in its settings plays on it in real time.
    bool KeepsPaceWithNetwork => !options.Settings.ContainsKey("Server");

    /// <summary>Launches the game from its first scene.</summary>
    public static TestGame Start(int seed = 1) => new(new TestOptions { Seed = seed });

    /// <summary>Launches with the stand-ins but no scene.</summary>
    public static TestGame Empty(int seed = 1) => new(new TestOptions { Seed = seed, Starts = false });

    /// <summary>Makes this the thread's current game. Only a test with two games needs it.</summary>
    public TestGame Enter()
    {
        Launch.Enter();
        return this;
    }

    public T? Find<T>() where T : Component => Enter().Launch.Scene.Find<T>();

    public T Get<T>() where T : Component => Find<T>() ?? throw Failure($"There is no {typeof(T).Name}.");

    public TestGame Step(int ticks = 1)
    {
        for (int i = 0; i < ticks; i++)
        {
            Launch.Enter();
            if (KeepsPaceWithNetwork) Launch.Service<HttpService>().AwaitReplies(ReplyPatience);
            Calendar.Advance(TickSpan);
            options.Server?.KeepUpWith(Calendar);
            if (Ticker is null) Launch.Tick();
            else Ticker();
        }
        return this;
    }

    public TestGame StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.TicksPerSecond));

    /// <summary>Lets entrances and scrolling finish, as before a picture.</summary>
    public TestGame Settle() => StepSeconds(EntranceSeconds);

    /// <summary>Steps until the condition holds, and fails if it does not within some seconds of ticks.</summary>
    public TestGame StepUntil(
        Func<bool> condition, float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Enter();
        for (int left = (int)(seconds * Clock.TicksPerSecond); !condition(); left--)
        {
            if (left <= 0) throw Failure($"Waited {seconds} s in vain for: {what}.");
            Step();
        }
        return this;
    }

    /// <summary>Steps at about the speed of a real window, for a condition that waits on a server or another thread.</summary>
    public TestGame Await(
        Func<bool> condition, float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        const int QuickTicks = 120;
        int ticks = 0;
        return StepUntil(
            () =>
            {
                if (condition()) return true;
                Thread.Sleep(++ticks < QuickTicks ? TimeSpan.FromMilliseconds(1) : TickSpan);
                return false;
            },
            seconds, what);
    }

    /// <summary>Takes the focus from the window or gives it back.</summary>
    public TestGame SetFocus(bool focused)
    {
        Launch.SetFocus(focused);
        return Step();
    }

    /// <summary>Closes the window and launches again on the same profile.</summary>
    public TestGame Restart()
    {
        Launch.Quit();
        return Relaunch();
    }

    /// <summary>Launches again on the same profile without letting the quit hooks run, as after a crash.</summary>
    public TestGame Relaunch()
    {
        Launch.Dispose();
        Launch = NewLaunch();
        return this;
    }

    public void Dispose()
    {
        Launch.Dispose();
        if (options.ProfileFolder is null && Directory.Exists(ProfileFolder)) Directory.Delete(ProfileFolder, recursive: true);
    }

    Launch NewLaunch()
    {
        var launch = new Launch(new LaunchOptions
        {
            ProfileFolder = ProfileFolder,
            Seed = options.Seed,
            Calendar = Calendar,
            Log = options.Log,
            Configuration = new ConfigurationBuilder()
                .AddInMemoryCollection([new("Server", options.Server?.Address ?? NoServer), new("Ads:Fills", $"{options.Ads}")])
                .AddInMemoryCollection([new("Cloud:Omits", options.Rewards ? "" : RewardsKeys)])
                .AddInMemoryCollection(options.Settings)
                .Build(),
        });
        LocalServices.ProvideTo(launch);
        if (KeepsPaceWithNetwork) TakeRealTimeOutOf(launch.Service<HttpService>());
        options.Prepare?.Invoke(launch);
        if (options.Starts) launch.Start();
        // Left in the middle, the pointer would light up whatever control appears there.
        launch.Input.SendPointerMove(new Vector2(0, Canvas.Height / 2));
        launch.Tick();
        return launch;
    }

    void TakeRealTimeOutOf(HttpService http)
    {
        http.Timeout = UsualReplyPatience;
        // Some systems take seconds to refuse a connection.
        if (options.Server is null) http.Transport = (_, _) => throw new HttpRequestException("Connection refused");
    }

    InvalidOperationException Failure(string message) => new(
        $"{message}\nScene: {Launch.Scene.Name}\nPages: {string.Join(", ", PageNames)}\nTexts: {string.Join(" | ", Texts)}");
}
